namespace Yunzhou.Game.Tests;

/// <summary>A headless world with the game's root built on a test assets folder; collects the log.</summary>
public sealed class TestGame : IDisposable
{
    readonly TestAssets? ownedAssets;

    public TestGame(TestAssets? assets = null, bool launch = true)
    {
        if (assets == null) assets = ownedAssets = new TestAssets();
        Assets = assets;
        Host = new HeadlessHost(assets.Root);
        World.Log.AddSink((level, line) => Log.Add((level, line)));
        RootObject = RootBuilder.Build(World);
        Root = RootObject.GetComponent<GameRoot>()!;
        Root.CheckDataAtStart = false; // the tables here are small partial ones made by each test
        NoticeLog.TakeSinceLastCheck(); // what earlier games in this process said is not ours
        if (launch) Launch();
    }

    public TestAssets Assets { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public SceneObject RootObject { get; }
    public GameRoot Root { get; }
    public List<(LogLevel Level, string Line)> Log { get; } = new();

    readonly List<string> notices = new();

    /// <summary>Every notice queued since the root was built, in order (the notice layer shows and drops them).</summary>
    public List<string> Notices
    {
        get { notices.AddRange(NoticeLog.TakeSinceLastCheck()); return notices; }
    }

    public IEnumerable<string> InfoLines => Log.Where(l => l.Level == LogLevel.Info).Select(l => l.Line);
    public IEnumerable<string> Errors => Log.Where(l => l.Level == LogLevel.Error).Select(l => l.Line);

    public ResSvc Res => RootObject.GetComponent<ResSvc>()!;
    public DataSvc Data => RootObject.GetComponent<DataSvc>()!;

    public void Launch()
    {
        RootObject.SetActive(true);
        Assert.True(Root.Started, "start-up stopped: " + Root.StartupError);
    }

    public T Window<T>() where T : WindowRoot => RootObject.GetComponentInChildren<T>(includeInactive: true)!;

    /// <summary>Presses and releases the pointer on the centre of a laid-out UI object, a frame each.</summary>
    public void Click(SceneObject obj)
    {
        World.UI.UpdateLayout();
        var centre = obj.RectTransform!.ReferenceRect.Center;
        Host.MovePointer(Yunzhou.Engine.UI.ScreenFit.For(World.Platform).ReferenceToWindow(centre));
        Host.PointerDown();
        Host.RunFrames(1);
        Host.PointerUp();
        Host.RunFrames(1);
    }

    public void Dispose()
    {
        Host.Dispose();
        ownedAssets?.Dispose();
    }
}
