namespace Yunzhou.Game;

/// <summary>Cultivation, pills, tribulation and the character sheet.</summary>
public class XiuXingSys : SystemRoot
{
    public static XiuXingSys Instance { get; private set; } = null!;

    public XiuXingWnd XiuXingWnd = null!;
    public CharacterMessageWnd CharacterMessageWnd = null!;
    public UseDanYaoWnd UseDanYaoWnd = null!;
    public DuJieWnd DuJieWnd = null!;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init XiuXingSys...");
    }

    public void SetXiuXingWndStage(bool isActive) => XiuXingWnd.SetWndState(isActive);
}
