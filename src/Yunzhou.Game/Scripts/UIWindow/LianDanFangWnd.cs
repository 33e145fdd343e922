using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The alchemy house. An idle furnace shows its tip and the button to the recipes (the choose view). A furnace
/// with a run shows the pill being brewed, its progress counted down once a second, and the pills waiting; a
/// furnace in another stage without a run falls back to the choose view.
/// </summary>
public class LianDanFangWnd : WindowRoot
{
    public Button ChooseButton = null!;
    public Text LianDanTipText = null!;
    public SceneObject HarvestObj = null!;
    public SceneObject HarvestContent = null!;
    public Button HarvestButton = null!;
    public SceneObject DanYaoItemObj = null!;
    public Image QualityImage = null!;
    public Image ItemImage = null!;
    public RichText NameNumText = null!;
    public Image LianDanSlider = null!;
    public Text TimeText = null!;
    public SceneObject LianDanOverTipObj = null!;
    public Button CloseButton = null!;
    public Button MaskCloseButton = null!;

    public BuildingData? BuildingData;
    Routine? countDown;
    bool listening;

    protected override void Awake()
    {
        ChooseButton = Widgets.Get<Button>(Owner, nameof(ChooseButton));
        LianDanTipText = Widgets.Get<Text>(Owner, nameof(LianDanTipText));
        HarvestObj = Widgets.GetObject(Owner, nameof(HarvestObj));
        HarvestContent = Widgets.GetObject(Owner, nameof(HarvestContent));
        HarvestButton = Widgets.Get<Button>(Owner, nameof(HarvestButton));
        DanYaoItemObj = Widgets.GetObject(Owner, nameof(DanYaoItemObj));
        QualityImage = Widgets.Get<Image>(Owner, nameof(QualityImage));
        ItemImage = Widgets.Get<Image>(Owner, nameof(ItemImage));
        NameNumText = Widgets.Get<RichText>(Owner, nameof(NameNumText));
        LianDanSlider = Widgets.Get<Image>(Owner, nameof(LianDanSlider));
        TimeText = Widgets.Get<Text>(Owner, nameof(TimeText));
        LianDanOverTipObj = Widgets.GetObject(Owner, nameof(LianDanOverTipObj));
        CloseButton = Widgets.Get<Button>(Owner, nameof(CloseButton));
        MaskCloseButton = Widgets.Get<Button>(Owner, nameof(MaskCloseButton));

        UIWire.Click(ChooseButton, () => BuildingSys.Instance.SetChooseLianDanWndStage(true));
        UIWire.Click(CloseButton, () => SetWndState(false));
        UIWire.Click(MaskCloseButton, () => SetWndState(false));
        World.Events.AddListener(EventSysType.StartLianDan, Reopen);
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (listening) World.Events.RemoveListener(EventSysType.StartLianDan, Reopen);
    }

    void Reopen()
    {
        if (Owner.ActiveSelf) InitWnd();
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        StopRoutine(countDown);
        countDown = null;
        BuildingData = DataSvc.ClickBuildingData;
        var run = BuildingData == null ? null : DataSvc.GetLianDanData(BuildingData.Id);
        bool choose = BuildingData == null || BuildingData.BuildStage == BuildingStage.Unlock || run == null;
        HarvestObj.SetActive(!choose);
        DanYaoItemObj.SetActive(!choose);
        LianDanTipText.Owner.SetActive(choose);
        ChooseButton.Owner.SetActive(choose);
        if (!choose) ShowRun(run!);
    }

    void ShowRun(LianDanData run)
    {
        var recipe = ResSvc.GetLianDanCfg(run.PeiFangID);
        var products = StringTools.SplitString(recipe.Production);
        if (products.Count > 0 && ResSvc.GetItemCfg(products[0][0]) is { } pill)
        {
            SetImage(QualityImage, PathDefine.ItemQualityImage + pill.Quality);
            SetImage(ItemImage, PathDefine.ItemIconImage + pill.Icon);
            NameNumText.Value = pill.Name + "  " + run.HarvesTimes + "/" + run.LianDanCount;
        }
        bool over = run.HarvesTimes >= run.LianDanCount;
        LianDanSlider.Owner.Parent().SetActive(!over);
        LianDanOverTipObj.SetActive(over);
        if (!over) countDown = StartRoutine(CountDown(run, recipe));
        ShowHarvest(run);
    }

    IEnumerator CountDown(LianDanData run, LianDanCfg recipe)
    {
        while (true)
        {
            var elapsed = World.Clock.Now - run.StartLianDanTime.AddSeconds(run.HarvesTimes * recipe.Time);
            LianDanSlider.FillAmount = recipe.Time <= 0 ? 1 : Math.Clamp((float)(elapsed.TotalSeconds / recipe.Time), 0, 1);
            int left = recipe.Time * (run.LianDanCount - run.HarvesTimes) - (int)elapsed.TotalSeconds;
            TimeText.Value = StringTools.FormatTime(Math.Max(0, left));
            yield return new WaitForSeconds(1);
        }
    }

    void ShowHarvest(LianDanData run)
    {
        var cells = HarvestContent.Transform;
        int i = 0;
        foreach (var item in run.HarvestItemDic!.Values)
        {
            SceneObject cell;
            if (i < cells.ChildCount) cell = cells.GetChild(i).Owner;
            else
            {
                cell = ResSvc.LoadPrefab(PathDefine.ItemGroup, true)
                    ?? throw new InvalidOperationException($"template \"{PathDefine.ItemGroup}\" is missing");
                cell.Transform.SetParent(cells, false);
            }
            cell.SetActive(true);
            cell.GetComponent<ItemGroup>()!.Init(item.ItemID, item.Num, ShowItemType.Harvest);
            i++;
        }
        for (; i < cells.ChildCount; i++) cells.GetChild(i).Owner.SetActive(false);
    }

    protected override void ClearWnd()
    {
        StopRoutine(countDown);
        countDown = null;
        if (BuildingData != null) World.Events.Broadcast(EventSysType.RefreshBuilding, BuildingData.Id);
        base.ClearWnd();
    }
}
