using Yunzhou.Engine;
using Yunzhou.Game.Lint;

namespace Yunzhou.Game;

/// <summary>
/// The root component. When the root object first becomes active it starts the game in a fixed order: the UI root
/// cleared down to the notice layer, the four services, the seven systems, and last the login window. A start-up
/// failure (bad table data above all) stops the sequence; its one-line message is logged and kept in
/// <see cref="StartupError"/> for the screen.
/// </summary>
public class GameRoot : Behaviour
{
    public static GameRoot Instance { get; private set; } = null!;

    public LoadingWnd LoadingWnd = null!;
    public DynamicWnd DynamicWnd = null!;
    public TipWnd TipWnd = null!;
    public GetItemWnd GetItemWnd = null!;

    /// <summary>Why start-up stopped, as one line naming file, row and field for bad data; null when it ran through.
    /// It is also shown on screen (<see cref="StartupErrorView"/>).</summary>
    public string? StartupError { get; private set; }

    /// <summary>The developer controls of the main window are shown (a developer run of the game).</summary>
    public bool DevControls { get; set; }

    /// <summary>Whether start-up checks the tables with the data check's error rules before reading them. Only tests
    /// that build small partial tables of their own turn it off.</summary>
    public bool CheckDataAtStart { get; set; } = true;

    /// <summary>True once the whole start-up sequence has run.</summary>
    public bool Started { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        if (Owner.Transform.Parent == null) World.Scenes.KeepAcrossScenes(Owner);
        World.Log.Info("Game Start...");
        try
        {
            ClearUIRoot();
            DynamicWnd.SetWndState(true);
            if (CheckDataAtStart) StartupDataCheck.Run(World);
            Require<ResSvc>().InitSvc();
            Require<AudioSvc>().InitSvc();
            Require<DataSvc>().InitSvc();
            Require<SaveSvc>().InitSvc();
            Require<TimerSvc>().InitSvc();
            Require<LoginSys>().InitSys();
            Require<GameSys>().InitSys();
            Require<PlotSys>().InitSys();
            Require<MainSys>().InitSys();
            Require<BuildingSys>().InitSys();
            Require<XiuXingSys>().InitSys();
            Require<BattleSys>().InitSys();
            LoginSys.Instance.EnterLogin();
            bool settingsKept = World.Prefs.ProbeWritable(), progressKept = SaveSvc.Instance.ProbeWritable();
            if (!settingsKept || !progressKept) AddTips(Constants.StorageUnwritableTip);
            Started = true;
        }
        catch (ConfigDataException e)
        {
            Fail(e.Message, e.Message);
        }
        catch (StartupDataException e)
        {
            Fail(e.Message, e.Message);
        }
        catch (Exception e)
        {
            Fail("启动失败: " + e.Message, e.ToString());
        }
    }

    void Fail(string shown, string logged)
    {
        StartupError = shown;
        World.Log.Error(logged);
        StartupErrorView.Show(Owner, shown);
    }

    /// <summary>Hides every window: each child of each layer container under "Canvas". The containers stay active and
    /// objects deeper down keep their own state.</summary>
    void ClearUIRoot()
    {
        var canvas = Owner.Transform.Find("Canvas") ?? throw new InvalidOperationException($"{Owner.Name} has no child \"Canvas\"");
        foreach (var layer in canvas.Children)
            foreach (var window in layer.Children)
                window.Owner.SetActive(false);
    }

    T Require<T>() where T : class =>
        Owner.GetComponent<T>() ?? throw new InvalidOperationException($"{Owner.Name} has no {typeof(T).Name} component");

    /// <summary>Queues a short notice; the one way refusals and errors reach the player.</summary>
    public static void AddTips(string tips)
    {
        NoticeLog.Add(tips);
        Instance.DynamicWnd.AddTips(tips);
    }

    /// <summary>Opens the reward window, then hands it the list (an empty list still opens it).</summary>
    public static void ShowAward(List<NetWork.ItemData> itemList)
    {
        Instance.GetItemWnd.SetWndState(true);
        Instance.GetItemWnd.Init(itemList);
    }

    protected override void OnDestroy() => World.Quit();
}
