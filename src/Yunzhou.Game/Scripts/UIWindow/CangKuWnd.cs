using System.Globalization;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The general warehouse: its stock tab lists every resource item with its count and share of the whole, the
/// fill of the whole against the level's capacity and what the next level adds; its upgrade tab is the upgrade page.
/// </summary>
public class CangKuWnd : WindowRoot
{
    public const string ResourceKind = "ziyuan";
    public const string UpgradeTitle = "建筑升级";

    public Button MaskCloseButton = null!;
    public Toggle ProductionToggle = null!;
    public Toggle UpBuildingToggle = null!;
    public Text TipText = null!;
    public Button CloseButton = null!;
    public SceneObject CangKuGroupObj = null!;
    public Text BuildLevelText = null!;
    public RichText UpDescriptionText = null!;
    public SceneObject ItemGroupObj = null!;
    public Slider AllNumSlider = null!;
    public Text AllNumText = null!;

    public BuildingData? BuildingData;

    protected override void Awake()
    {
        MaskCloseButton = Widgets.Get<Button>(Owner, nameof(MaskCloseButton));
        ProductionToggle = Widgets.Get<Toggle>(Owner, nameof(ProductionToggle));
        UpBuildingToggle = Widgets.Get<Toggle>(Owner, nameof(UpBuildingToggle));
        TipText = Widgets.Get<Text>(Owner, nameof(TipText));
        CloseButton = Widgets.Get<Button>(Owner, nameof(CloseButton));
        CangKuGroupObj = Widgets.GetObject(Owner, nameof(CangKuGroupObj));
        BuildLevelText = Widgets.Get<Text>(Owner, nameof(BuildLevelText));
        UpDescriptionText = Widgets.Get<RichText>(Owner, nameof(UpDescriptionText));
        ItemGroupObj = Widgets.GetObject(Owner, nameof(ItemGroupObj));
        AllNumSlider = Widgets.Get<Slider>(Owner, nameof(AllNumSlider));
        AllNumText = Widgets.Get<Text>(Owner, nameof(AllNumText));

        UIWire.Changed(ProductionToggle, on => PageToggleOnValueChange(on, true));
        UIWire.Changed(UpBuildingToggle, on => PageToggleOnValueChange(on, false));
        UIWire.Click(MaskCloseButton, () => SetWndState(false));
        UIWire.Click(CloseButton, () => SetWndState(false));
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        BuildingData = DataSvc.ClickBuildingData;
        bool upgrading = BuildingData?.BuildStage == BuildingStage.Upgrading;
        ProductionToggle.SetIsOnWithoutNotify(!upgrading);
        UpBuildingToggle.SetIsOnWithoutNotify(upgrading);
        PageToggleOnValueChange(true, !upgrading);
    }

    public void PageToggleOnValueChange(bool ison, bool ifFunction)
    {
        if (!ison || BuildingData == null) return;
        var upgrade = BuildingSys.Instance.UpBuildingWnd;
        if (ifFunction)
        {
            TipText.Value = ResSvc.Instance.GetBuildingCfg(BuildingData.BuildingType, BuildingData.Level)?.Name ?? "";
            if (upgrade.Owner.ActiveSelf) upgrade.SetWndState(false);
            CangKuGroupObj.SetActive(true);
            ShowStock();
        }
        else
        {
            TipText.Value = UpgradeTitle;
            upgrade.SetWndState(true);
            CangKuGroupObj.SetActive(false);
        }
    }

    protected override void ClearWnd()
    {
        var upgrade = BuildingSys.Instance.UpBuildingWnd;
        if (upgrade.Owner.ActiveSelf) upgrade.SetWndState(false);
        base.ClearWnd();
    }

    void ShowStock()
    {
        var res = ResSvc.Instance;
        var data = DataSvc.Instance;
        var building = BuildingData!;
        int level = building.Level;
        BuildLevelText.Value = level + "级" + (res.GetBuildingCfg(building.BuildingType, level)?.Name ?? "");

        var next = res.GetCangKuCfg(level + 1);
        bool hasNext = level < res.GetBuildingMaxLevel(building.BuildingType) && next != null;
        UpDescriptionText.Owner.Parent().SetActive(hasNext);
        if (hasNext) UpDescriptionText.Value = "升级至" + (level + 1) + "级,存储量+" + next!.Capacity;

        var items = res.GetItemCfgList(ResourceKind);
        int total = data.GetZiYuanAllNum();
        var rows = ItemGroupObj.Transform;
        for (int i = 0; i < rows.ChildCount; i++)
        {
            var row = rows.GetChild(i).Owner;
            row.SetActive(i < items.Count);
            if (i >= items.Count) continue;
            var cfg = items[i];
            int held = data.GetItemNum(cfg.ID);
            SetImage(Widgets.Get<Image>(row, "Item_Image"), PathDefine.ItemIconImage + cfg.Icon);
            Widgets.Get<Text>(row, "ItemName_Text").Value = cfg.Name ?? "";
            Widgets.Get<Text>(row, "ItemNum_Text").Value = held.ToString(CultureInfo.InvariantCulture);
            Widgets.Get<Text>(row, "bg/Percent_Text").Value = Share(held, total);
        }

        int capacity = res.GetCangKuCfg(level)?.Capacity ?? 0;
        AllNumSlider.Value = capacity > 0 ? Math.Min(1f, (float)total / capacity) : 1f;
        AllNumText.Value = total + " / " + capacity;
    }

    /// <summary>The share in per cent to one decimal (ties to even), in its shortest form; nothing held reads 0%.</summary>
    public static string Share(int held, int total)
    {
        if (total == 0) return "0%";
        float percent = MathF.Round((float)held / total * 100f, 1, MidpointRounding.ToEven);
        return percent.ToString(CultureInfo.InvariantCulture) + "%";
    }
}
