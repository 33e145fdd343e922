namespace Yunzhou.Game;

/// <summary>
/// The way into the game for a new character: the story scene "X0" with the stories of the first level, then the
/// dwelling. A loaded game goes straight to the dwelling.
/// </summary>
public class GameSys : SystemRoot
{
    public static GameSys Instance { get; private set; } = null!;

    public const string StoryScene = "X0";

    /// <summary>True from entering the story scene until its stories are over and the dwelling is on its way.</summary>
    bool inOpening;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init GameSys...");
    }

    protected override void Awake() => World.Events.AddListener(EventSysType.NetShowAllPlotOver, AllPlotOver);

    protected override void OnDestroy() => World.Events.RemoveListener(EventSysType.NetShowAllPlotOver, AllPlotOver);

    /// <summary>Loads the story scene and plays the stories of level 1; the dwelling follows when they are over
    /// (at once when there are none).</summary>
    public void EnterGame()
    {
        inOpening = true;
        ResSvc.AsyncLoadScene(StoryScene, () =>
        {
            AudioSvc.Instance.PlayBGMusic(Constants.BGLogin, true);
            if (!PlotSys.Instance.GetUnlockPlot(1)) AllPlotOver();
        });
    }

    void AllPlotOver()
    {
        if (!inOpening) return;
        inOpening = false;
        MainSys.Instance.EnterDongfuScene();
    }
}
