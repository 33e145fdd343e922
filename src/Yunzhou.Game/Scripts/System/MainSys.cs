namespace Yunzhou.Game;

/// <summary>
/// Moves the player between the two home scenes, the cave dwelling and the sect's outer grounds, and owns the
/// main window, the resource strip and the backpack.
/// </summary>
public class MainSys : SystemRoot
{
    public static MainSys Instance { get; private set; } = null!;

    public const string DongFuScene = "DongFu_ZaYi";
    public const string DongFuTestScene = "DongFu_ZaYiTest";
    public const string ZongMenScene = "ZongMen_WaiMen";

    public MainWnd MainWnd = null!;
    public GuideWnd GuideWnd = null!;
    public HintWnd HintWnd = null!;
    public TopResWnd TopResWnd = null!;
    public KnapsackWnd KnapsackWnd = null!;
    public TuJianWnd TuJianWnd = null!;
    /// <summary>Volumes, full screen, 重新开始 and where the saves are; opened by the main window's gear.</summary>
    public SettingsWnd SettingsWnd = null!;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init MainSys...");
    }

    /// <summary>The dwelling a rank lives in: outer disciples and above have the full dwelling, a handyman
    /// (and any rank the game does not know) the small one.</summary>
    public static string DongFuSceneFor(ZhiWuType zhiWu) =>
        zhiWu is >= ZhiWuType.WaiMen and <= ZhiWuType.FengZhu ? DongFuScene : DongFuTestScene;

    public void EnterDongfuScene()
    {
        DataSvc.IsInDongFu = true;
        ResSvc.AsyncLoadScene(DongFuSceneFor(DataSvc.CharacterData.ZhiWu), () =>
        {
            BuildingSys.Instance.InitDongFuBuilding();
            SetMainWndStage(true);
            AudioSvc.PlayBGMusic(Constants.BGMainCity, true);
        });
    }

    /// <summary>The sect grounds are the same for every rank; nothing is set up there.</summary>
    public void EnterZongMenScene(ZhiWuType zhiWuType)
    {
        DataSvc.IsInDongFu = false;
        ResSvc.AsyncLoadScene(ZongMenScene, () =>
        {
            SetMainWndStage(true);
            AudioSvc.PlayBGMusic(Constants.BGMainCity, true);
        });
    }

    public void SetTopResWndStage(bool isAction, List<int>? itemIDList)
    {
        TopResWnd.SetWndState(isAction);
        if (isAction) TopResWnd.Init(itemIDList);
    }

    public void RefreshTopResWnd() => TopResWnd.RefreshUI();

    public void SetKnapsackWndStage(bool isActive) => KnapsackWnd.SetWndState(isActive);

    public void SetMainWndStage(bool isActive) => MainWnd.SetWndState(isActive);

    /// <summary>The cultivation window closed: the main window's tabs go back to the home scene.</summary>
    public void SetXiuXingWndStage() => MainWnd.CloseXiuXingWndHandle();

    public void LingMuGame(bool IsAction) => MainWnd.LingMuGame(IsAction);

    public void KanShuTime(float time) => MainWnd.KanShuTime(time);

    public void RefreshMainTopUI(int count) => MainWnd.RefreshTopLingShi(count);
}
