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

    public MainWnd mainWnd = null!;
    public TopResWnd topResWnd = null!;
    public KnapsackWnd knapsackWnd = null!;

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
        dataSvc.IsInDongFu = true;
        resSvc.AsyncLoadScene(DongFuSceneFor(dataSvc.CharacterData.ZhiWu), () =>
        {
            BuildingSys.Instance.InitDongFuBuilding();
            SetMainWndStage(true);
            audioSvc.PlayBGMusic(Constants.BGMainCity, true);
        });
    }

    /// <summary>The sect grounds are the same for every rank; nothing is set up there.</summary>
    public void EnterZongMenScene(ZhiWuType zhiWuType)
    {
        dataSvc.IsInDongFu = false;
        resSvc.AsyncLoadScene(ZongMenScene, () =>
        {
            SetMainWndStage(true);
            audioSvc.PlayBGMusic(Constants.BGMainCity, true);
        });
    }

    public void SetTopResWndStage(bool isAction, List<int>? itemIDList)
    {
        topResWnd.SetWndState(isAction);
        if (isAction) topResWnd.Init(itemIDList);
    }

    public void RefreshTopResWnd() => topResWnd.RefreshUI();

    public void SetKnapsackWndStage(bool isActive) => knapsackWnd.SetWndState(isActive);

    public void SetMainWndStage(bool isActive) => mainWnd.SetWndState(isActive);

    /// <summary>The cultivation window closed: the main window's tabs go back to the home scene.</summary>
    public void SetXiuXingWndStage() => mainWnd.CloseXiuXingWndHandle();

    public void LingMuGame(bool IsAction) => mainWnd.LingMuGame(IsAction);

    public void KanShuTime(float time) => mainWnd.KanShuTime(time);

    public void RefreshMainTopUI(int count) => mainWnd.RefreshTopLingShi(count);
}
