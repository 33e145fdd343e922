namespace Yunzhou.Game;

/// <summary>
/// Schedules the stories that fall due at realm levels: at a level every black-screen story plays before any
/// dialogue, each story once per character. What was shown lives in the player state, so it is saved with it.
/// </summary>
public class PlotSys : SystemRoot
{
    public static PlotSys Instance { get; private set; } = null!;

    public PlotWnd PlotWnd = null!;

    /// <summary>The level of the last request; the next story after one ends is looked for there.</summary>
    int currentLevel;

    /// <summary>Black-screen stories already shown, in the order they ended.</summary>
    public List<int> BlackPlotList => DataSvc.Instance.PlotShowData.BlackPlotList ??= new List<int>();

    /// <summary>Dialogue stories already shown, in the order they ended.</summary>
    public List<int> NormalPlotList => DataSvc.Instance.PlotShowData.NormalPlotList ??= new List<int>();

    /// <summary>True while a story is on screen.</summary>
    public bool IsPlaying => PlotWnd.Owner.ActiveSelf;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init SystemRoot...");
    }

    protected override void Awake()
    {
        World.Events.AddListener<int>(EventSysType.NetShowBlackPlotOver, BlackPlotOver);
        World.Events.AddListener<int>(EventSysType.NetShowNormalPlotOver, NormalPlotOver);
    }

    protected override void OnDestroy()
    {
        World.Events.RemoveListener<int>(EventSysType.NetShowBlackPlotOver, BlackPlotOver);
        World.Events.RemoveListener<int>(EventSysType.NetShowNormalPlotOver, NormalPlotOver);
    }

    /// <summary>Starts the next story due at <paramref name="level"/>; true if one was started.</summary>
    public bool GetUnlockPlot(int level)
    {
        currentLevel = level;
        var due = ResSvc.Instance.GetPlotUnlockID(level);
        if (due == null) return false;
        if (due.TryGetValue(PlotType.BlackPlot, out var black) && FirstNotIn(black, BlackPlotList) is int blackId)
        {
            PlotWnd.SetWndState(true);
            PlotWnd.PlayBlackPlot(blackId);
            return true;
        }
        if (due.TryGetValue(PlotType.NormalPlot, out var normal) && FirstNotIn(normal, NormalPlotList) is int normalId)
        {
            PlotWnd.SetWndState(true);
            PlotWnd.PlayNormalPlot(normalId);
            return true;
        }
        return false;
    }

    static int? FirstNotIn(List<int> ids, List<int> shown)
    {
        foreach (int id in ids)
            if (!shown.Contains(id)) return id;
        return null;
    }

    void BlackPlotOver(int id) => PlotOver(id, BlackPlotList);

    void NormalPlotOver(int id) => PlotOver(id, NormalPlotList);

    /// <summary>One story ended: the next one due at the same level follows, or the end of them all is announced.</summary>
    void PlotOver(int id, List<int> shown)
    {
        PlotWnd.SetWndState(false);
        if (!shown.Contains(id)) shown.Add(id);
        if (!GetUnlockPlot(currentLevel)) World.Events.Broadcast(EventSysType.NetShowAllPlotOver);
    }
}
