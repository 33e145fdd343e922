using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Lays out the dwelling's row of herb plots from the herb plot record: every plot up to the one for sale is
/// switched on and set up, the plots after it are hidden. It settles the plot's payment: when the price is covered the set-aside units leave the
/// inventory and the next plot goes on sale; when the avatar steps off they count as paid towards the plot.
/// </summary>
public class PlotManager : ItemRoot
{
    public BaseResType ResType = BaseResType.LingCao;
    public List<LingTianItem> PlotItemList = new();
    PlotData? plotData;
    bool listening;
    readonly List<KeyValuePair<int, int>> snapshot = new();

    protected override void Awake()
    {
        World.Events.AddListener<BaseResType>(EventSysType.UnLockPlot, UnLockPlot);
        World.Events.AddListener<BaseResType>(EventSysType.UnLockPlotAddItem, UnLockPlotAddItem);
        listening = true;
    }

    /// <summary>A payment still running when the dwelling goes away counts as stepping off: what was set aside is paid
    /// towards the plot instead of staying set aside for good.</summary>
    protected override void OnDestroy()
    {
        if (!listening) return;
        World.Events.RemoveListener<BaseResType>(EventSysType.UnLockPlot, UnLockPlot);
        World.Events.RemoveListener<BaseResType>(EventSysType.UnLockPlotAddItem, UnLockPlotAddItem);
        // On quitting the whole game the state service goes too; what was set aside then was never taken.
        if (ResType == BaseResType.LingCao && DataSvc.Instance is { IsDestroyed: false }) UnLockPlotAddItem(ResType);
    }

    public override void Init()
    {
        base.Init();
        plotData = DataSvc.GetPlotData(BaseResType.LingCao);
        for (int i = 0; i < PlotItemList.Count; i++)
        {
            bool shown = i <= plotData.CurrentUnLockPosition;
            PlotItemList[i].Owner.SetActive(shown);
            if (shown && ResType == BaseResType.LingCao) PlotItemList[i].Init(plotData);
        }
    }

    /// <summary>The price is covered: take the set-aside units, open the plot and put the next one on sale.</summary>
    public void UnLockPlot(BaseResType type)
    {
        if (type != ResType) return;
        var data = DataSvc.Instance;
        TakeSnapshot(data);
        foreach (var (item, amount) in snapshot)
        {
            data.SetItemNum(item, -amount);
            data.SetLockAddItem(item, -amount);
        }
        var plots = data.GetPlotData(BaseResType.LingCao);
        plots.ConsumeItemDic!.Clear();
        (plots.PlotItemLockDic ??= new())[plots.CurrentUnLockPosition] = true;
        plots.CurrentUnLockPosition++;
        data.SetPlotData(plots);
        AudioSvc.Instance.PlayUIAudio(GatheringSounds.Unlock);
        Init();
        RefreshCounters();
    }

    /// <summary>The avatar stepped off the plot for sale: what was set aside is taken and counts as paid.</summary>
    public void UnLockPlotAddItem(BaseResType type)
    {
        if (type != ResType) return;
        var data = DataSvc.Instance;
        TakeSnapshot(data);
        bool any = false;
        foreach (var (_, amount) in snapshot) any |= amount > 0;
        if (!any) return;
        var plots = data.GetPlotData(BaseResType.LingCao);
        foreach (var (item, amount) in snapshot)
        {
            data.SetItemNum(item, -amount);
            plots.ConsumeItemDic![item] = plots.ConsumeItemDic.GetValueOrDefault(item) + amount;
            data.SetLockAddItem(item, -amount);
        }
        data.SetPlotData(plots);
        RefreshCounters();
    }

    void TakeSnapshot(DataSvc data)
    {
        snapshot.Clear();
        foreach (var pair in data.GetAllLockAddItem())
            if (pair.Value != 0) snapshot.Add(pair);
    }

    static void RefreshCounters()
    {
        if (MainSys.Instance?.MainWnd is { IsDestroyed: false } main) main.RefreshTopGroup();
        BuildingSys.Instance?.SetCangKuResUI(BaseResType.LingMu);
        BuildingSys.Instance?.SetCangKuResUI(BaseResType.LingCao);
    }
}
