namespace Yunzhou.Game;

/// <summary>Cultivation, pills, tribulation and the character sheet.</summary>
public class XiuXingSys : SystemRoot
{
    public static XiuXingSys Instance { get; private set; } = null!;

    public XiuXingWnd xiuXingWnd = null!;
    public CharacterMessageWnd characterMessageWnd = null!;
    public UseDanYaoWnd useDanYaoWnd = null!;
    public DuJieWnd duJieWnd = null!;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init XiuXingSys...");
    }

    public void SetXiuXingWndStage(bool isActive) => xiuXingWnd.SetWndState(isActive);
}
