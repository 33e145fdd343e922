using System.Globalization;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The general warehouse: its stock tab lists every resource item with its count and share of the whole, the
/// fill of the whole against the level's capacity and what the next level adds; its upgrade tab is the upgrade page.
/// </summary>
// Below the upgrade page, which lies over the stock page when its tab is chosen.
[Window(WindowLayer.Win, 45)]
public class CangKuWnd : WindowRoot<CangKuWndLayout>
{
    public const string ResourceKind = "ziyuan";
    public const string UpgradeTitle = "建筑升级";

    public BuildingData? BuildingData;

    protected override void Awake()
    {

        UIWire.Changed(Ui.ProductionToggle, on => PageToggleOnValueChange(on, true));
        UIWire.Changed(Ui.UpBuildingToggle, on => PageToggleOnValueChange(on, false));
        UIWire.Click(Ui.MaskCloseButton, () => SetWndState(false));
        UIWire.Click(Ui.CloseButton, () => SetWndState(false));
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        BuildingData = DataSvc.ClickBuildingData;
        bool upgrading = BuildingData?.BuildStage == BuildingStage.Upgrading;
        Ui.ProductionToggle.SetIsOnWithoutNotify(!upgrading);
        Ui.UpBuildingToggle.SetIsOnWithoutNotify(upgrading);
        PageToggleOnValueChange(true, !upgrading);
    }

    public void PageToggleOnValueChange(bool ison, bool ifFunction)
    {
        if (!ison || BuildingData == null) return;
        var upgrade = BuildingSys.Instance.UpBuildingWnd;
        if (ifFunction)
        {
            Ui.TipText.Value = ResSvc.Instance.GetBuildingCfg(BuildingData.BuildingType, BuildingData.Level)?.Name ?? "";
            if (upgrade.Owner.ActiveSelf) upgrade.SetWndState(false);
            Ui.CangKuGroupObj.SetActive(true);
            ShowStock();
        }
        else
        {
            Ui.TipText.Value = UpgradeTitle;
            upgrade.SetWndState(true);
            Ui.CangKuGroupObj.SetActive(false);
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
        Ui.BuildLevelText.Value = level + "级" + (res.GetBuildingCfg(building.BuildingType, level)?.Name ?? "");

        var next = res.GetCangKuCfg(level + 1);
        bool hasNext = level < res.GetBuildingMaxLevel(building.BuildingType) && next != null;
        Ui.UpDescriptionText.Owner.Parent().SetActive(hasNext);
        if (hasNext) Ui.UpDescriptionText.Value = "升级至" + (level + 1) + "级,存储量+" + next!.Capacity;

        var items = res.GetItemCfgList(ResourceKind);
        int total = data.GetZiYuanAllNum();
        var rows = Ui.ItemGroupObj.Transform;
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
        Ui.AllNumSlider.Value = capacity > 0 ? Math.Min(1f, (float)total / capacity) : 1f;
        Ui.AllNumText.Value = total + " / " + capacity;
    }

    /// <summary>The share in per cent to one decimal (ties to even), in its shortest form; nothing held reads 0%.</summary>
    public static string Share(int held, int total)
    {
        if (total == 0) return "0%";
        float percent = MathF.Round((float)held / total * 100f, 1, MidpointRounding.ToEven);
        return percent.ToString(CultureInfo.InvariantCulture) + "%";
    }
}
