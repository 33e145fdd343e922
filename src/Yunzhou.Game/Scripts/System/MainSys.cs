namespace Yunzhou.Game;

/// <summary>The main screen and the scene changes between the dwelling and the sect grounds.</summary>
public class MainSys : SystemRoot
{
    public static MainSys Instance { get; private set; } = null!;

    public MainWnd mainWnd = null!;
    public TopResWnd topResWnd = null!;
    public KnapsackWnd knapsackWnd = null!;
    YangChengMgr? m_YangChengMgr { get; set; }

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init MainSys...");
    }

    /// <summary>Loads the cave dwelling of the character's rank and opens the main window there (the dwelling's
    /// set-up comes with the main screen's own work).</summary>
    public void EnterDongfuScene()
    {
        dataSvc.IsInDongFu = true;
        var zhiWu = dataSvc.CharacterData.ZhiWu;
        string scene = zhiWu is >= ZhiWuType.WaiMen and <= ZhiWuType.FengZhu ? "DongFu_ZaYi" : "DongFu_ZaYiTest";
        resSvc.AsyncLoadScene(scene, () =>
        {
            mainWnd.SetWndState(true);
            audioSvc.PlayBGMusic(Constants.BGMainCity, true);
        });
    }
}
