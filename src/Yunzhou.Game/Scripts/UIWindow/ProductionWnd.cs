using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The window of a production building: its production tab lists the options of its level (or, while a run is
/// under way, the run's progress and harvest), its upgrade tab is the upgrade page, and the forge has a forging
/// tab besides. Closing it redraws the building.
/// </summary>
[Window(WindowLayer.Win, 40)]
public class ProductionWnd : WindowRoot<ProductionWndLayout>
{
    public const string UpgradeTitle = "建筑升级";
    public const string ForgingTitle = "锻造装备";
    public const string ConsumeHeader = "消耗";
    public const string SpecialtyHeader = "特产";
    public const string RunningText = "生产中";
    public const string DoneText = "生产完成了";


    public BuildingData? BuildingData;
    /// <summary>Extra ingredients chosen per item id, shared by every option row.</summary>
    public readonly Dictionary<int, int> AddItemIDDic = new();
    public readonly List<ProductionItem> ProductionItems = new();
    Routine? countDown;

    protected override void Awake()
    {

        UIWire.Changed(Ui.ProductionToggle, on => PageToggleOnValueChange(on, FunctionType.Production));
        UIWire.Changed(Ui.UpBuildingToggle, on => PageToggleOnValueChange(on, FunctionType.UpBuilding));
        UIWire.Changed(Ui.LianQiToggle, on => PageToggleOnValueChange(on, FunctionType.DuanZao));
        UIWire.Click(Ui.MaskCloseButton, () => SetWndState(false));
        UIWire.Click(Ui.CloseButton, () => SetWndState(false));
        UIWire.Changed(Ui.ChaKanToggle, on => ProductionToggleOnValueChange(on, true));
        UIWire.Changed(Ui.ConsumeToggle, on => ProductionToggleOnValueChange(on, false));
        UIWire.Click(Ui.GetHarvestButton, GetHarvestButtonHandle);
        // Stopping and hurrying a run are not offered yet; the buttons say so.
        UIWire.Click(Ui.StopProductionButton, () => GameRoot.AddTips("功能暂未开放"));
        UIWire.Click(Ui.AddSpeedButton, () => GameRoot.AddTips("功能暂未开放"));
        World.Events.AddListener(EventSysType.StartProduction, StartProductionHandle);
        upgradeTabPlace = Ui.UpBuildingToggle.Owner.RectTransform!.AnchoredPosition;
        forgingTabPlace = Ui.LianQiToggle.Owner.RectTransform!.AnchoredPosition;
    }

    System.Numerics.Vector2 upgradeTabPlace, forgingTabPlace;

    protected override void OnDestroy() => World.Events.RemoveListener(EventSysType.StartProduction, StartProductionHandle);

    protected override void InitWnd()
    {
        base.InitWnd();
        BuildingData = DataSvc.ClickBuildingData;
        bool forge = BuildingData?.BuildingType == BuildingType.LianQiGe;
        SetActive(Ui.LianQiToggle.Owner, forge);
        // Without the forging tab the upgrade tab moves up beside the production tab.
        Ui.UpBuildingToggle.Owner.RectTransform!.AnchoredPosition = forge ? upgradeTabPlace : forgingTabPlace;
        bool upgrading = BuildingData?.BuildStage == BuildingStage.Upgrading;
        var tab = upgrading ? FunctionType.UpBuilding : FunctionType.Production;
        Ui.ProductionToggle.SetIsOnWithoutNotify(!upgrading);
        Ui.LianQiToggle.SetIsOnWithoutNotify(false);
        Ui.UpBuildingToggle.SetIsOnWithoutNotify(upgrading);
        if (!upgrading) PageToggleOnValueChange(false, FunctionType.UpBuilding);
        PageToggleOnValueChange(false, FunctionType.DuanZao);
        if (upgrading) PageToggleOnValueChange(false, FunctionType.Production);
        PageToggleOnValueChange(true, tab);
    }

    protected override void ClearWnd()
    {
        StopCountDown();
        base.ClearWnd();
        BuildingSys.Instance.SetUpBuildingWndStage(false);
        if (BuildingData != null) World.Events.Broadcast(EventSysType.RefreshBuilding, BuildingData.Id);
    }

    /// <summary>A tab switched; runs from toggle notices too, so it reaches the services through their instances.</summary>
    public void PageToggleOnValueChange(bool ison, FunctionType function)
    {
        var sys = BuildingSys.Instance;
        if (!ison)
        {
            if (function == FunctionType.UpBuilding && sys.UpBuildingWnd.Owner.ActiveSelf) sys.SetUpBuildingWndStage(false);
            else if (function == FunctionType.DuanZao)
            {
                sys.SetDuanZaoWndStage(false);
                SetActive(Ui.DuanZaoObj, false);
            }
            else if (function == FunctionType.Production)
            {
                StopCountDown();
                SetActive(Ui.ProductionObj, false);
            }
            return;
        }
        var building = BuildingData;
        if (building == null) return;
        switch (function)
        {
            case FunctionType.UpBuilding:
                SetText(Ui.TipText, UpgradeTitle);
                sys.SetUpBuildingWndStage(true);
                break;
            case FunctionType.DuanZao:
                SetText(Ui.TipText, ForgingTitle);
                sys.SetDuanZaoWndStage(true);
                SetActive(Ui.DuanZaoObj, true);
                break;
            case FunctionType.Production:
                var cfg = ResSvc.Instance.GetBuildingCfg(building.BuildingType, building.Level);
                SetText(Ui.TipText, cfg?.Name ?? "");
                SetActive(Ui.ProductionObj, true);
                SetText(Ui.BuildLevelText, building.Level + "级" + (cfg?.Name ?? ""));
                bool running = building.BuildStage == BuildingStage.Production && DataSvc.Instance.GetProductionData(building.Id) != null;
                SetActive(Ui.HarvestGroupObj, running);
                SetActive(Ui.ProductionGroupObj, !running);
                if (running) InitHarvestPage();
                else InitProductionPage();
                break;
        }
    }

    /// <summary>The option rows of the level, then the consumption view.</summary>
    public void InitProductionPage()
    {
        StopCountDown();
        ProductionItems.Clear();
        var building = BuildingData!;
        var cfg = ResSvc.Instance.GetCreateBuildingCfg(building.BuildingType, building.Level);
        int count = cfg == null ? 0 : StringTools.SplitString(cfg.ProductionTime).Count;
        ItemCells.Fill<ProductionItem>(Ui.ProductionContentObj, PathDefine.ProductionItem, count, (row, i) =>
        {
            row.Init(building, cfg!, i, AddItemIDDic);
            ProductionItems.Add(row);
        });
        Ui.ConsumeToggle.SetIsOnWithoutNotify(true);
        Ui.ChaKanToggle.SetIsOnWithoutNotify(false);
        ProductionToggleOnValueChange(true, false);
    }

    /// <summary>Every row shows the same view: what it consumes, or the specialties it may bring.</summary>
    public void ProductionToggleOnValueChange(bool ison, bool isChaKan)
    {
        if (!ison) return;
        SetText(Ui.TopText, isChaKan ? SpecialtyHeader : ConsumeHeader);
        foreach (var row in ProductionItems) row.ProductionToggleOnValueChange(isChaKan);
    }

    /// <summary>The run under way: the building, its state and time left, and the harvest once it waits.</summary>
    public void InitHarvestPage()
    {
        var building = BuildingData!;
        var sys = BuildingSys.Instance;
        // A run whose time is over gets its harvest before it is drawn.
        sys.TickBuildings();
        var run = DataSvc.Instance.GetProductionData(building.Id);
        if (run == null || building.BuildStage != BuildingStage.Production)
        {
            PageToggleOnValueChange(true, FunctionType.Production);
            return;
        }
        var cfg = ResSvc.Instance.GetBuildingCfg(building.BuildingType, building.Level);
        if (cfg != null) SetImage(Ui.BuildingImage, PathDefine.BuildingImage + cfg.Image);
        var create = ResSvc.Instance.GetCreateBuildingCfg(building.BuildingType, building.Level);
        int duration = create == null ? 0 : BuildingSys.OptionSeconds(create, run.ProductionPosition);
        double elapsed = sys.ProductionElapsed(run);
        StopCountDown();
        bool done = elapsed >= duration;
        SetText(Ui.ProductionStageText, done ? DoneText : RunningText);
        SetActive(Ui.StopProductionButton, !done);
        SetActive(Ui.ProductionTimeObj, !done);
        if (!done)
        {
            int left = (int)(duration - elapsed);
            SetText(Ui.ProductionTimeText, StringTools.FormatTime(left));
            countDown = StartRoutine(CountDown(left));
        }
        var harvest = run.HarvestItemDic;
        var entries = harvest == null ? new List<ItemData>() : new List<ItemData>(harvest.Values);
        ItemCells.Fill(Ui.HarvestContentObj, entries.Count, (cell, i) => cell.Init(entries[i].ItemID, entries[i].Num, ShowItemType.Harvest));
        SetActive(Ui.GetHarvestButton, entries.Count > 0);
    }

    IEnumerator CountDown(int left)
    {
        while (left >= 0)
        {
            SetText(Ui.ProductionTimeText, StringTools.FormatTime(left));
            yield return new WaitForSeconds(1);
            left--;
        }
        countDown = null;
        InitHarvestPage();
    }

    void StopCountDown()
    {
        StopRoutine(countDown);
        countDown = null;
    }

    /// <summary>A run started from one of the rows: the tab shows it.</summary>
    public void StartProductionHandle()
    {
        if (!Owner.ActiveSelf || BuildingData == null) return;
        Ui.ProductionToggle.SetIsOnWithoutNotify(true);
        PageToggleOnValueChange(true, FunctionType.Production);
    }

    /// <summary>Takes the harvest into the backpack (through the reward window); the options show again.</summary>
    public void GetHarvestButtonHandle()
    {
        if (BuildingData == null) return;
        BuildingSys.Instance.GetHarvest(BuildingData);
        PageToggleOnValueChange(true, FunctionType.Production);
    }
}
