/*
 * Builds the production window inside the common building frame: one body holds the options page
 * and the harvest page, and a second body holds the forging notice. Both production pages fill the
 * same area, with the options page active and the harvest page inactive at first, so whoever
 * switches them must hide one when showing the other. Column objects stack the rows of each page
 * from the top down. At the end the named widgets are looked up from the window object and kept in
 * the fields.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The production window: the options page, the harvest page of a running production, and the tabs.</summary>
public sealed class ProductionWndLayout : WindowLayout
{
    public Button MaskCloseButton = null!;
    public Toggle ProductionToggle = null!;
    public Toggle LianQiToggle = null!;
    public Toggle UpBuildingToggle = null!;
    public Text TipText = null!;
    public Button CloseButton = null!;
    public SceneObject ProductionObj = null!;
    public SceneObject DuanZaoObj = null!;
    public SceneObject ProductionGroupObj = null!;
    public Text BuildLevelText = null!;
    public Text TopText = null!;
    public SceneObject ProductionContentObj = null!;
    public Toggle ChaKanToggle = null!;
    public Toggle ConsumeToggle = null!;
    public SceneObject HarvestGroupObj = null!;
    public Image BuildingImage = null!;
    public Button StopProductionButton = null!;
    public Text ProductionStageText = null!;
    public SceneObject HarvestContentObj = null!;
    public Button AddSpeedButton = null!;
    public Button GetHarvestButton = null!;
    public SceneObject ProductionTimeObj = null!;
    public Text ProductionTimeText = null!;

    public override void Build(SceneObject wnd)
    {
        // Each pair is a widget name and its caption; the names must match the toggle fields
        // looked up below. MaskCloseButton, CloseButton and TipText are looked up too but not made
        // in this method, so the frame has to provide them.
        var frame = BuildingFrame.Build(wnd, "生产",
            ("ProductionToggle", "生产"), ("LianQiToggle", "炼器"), ("UpBuildingToggle", "升级"));
        var body = BuildingFrame.Body(frame, "ProductionObj");
        // The usable width is the frame's width less the border inset on both sides.
        float w = BuildingFrame.Width - 2 * Kit.FrameInset;

        // This page and HarvestGroupObj are both children of ProductionObj, so hiding that body
        // hides whichever page is open.
        var options = Kit.Node(body, "ProductionGroupObj");
        options.Fill();
        var top = new Column(options, 0, 0, w, 10);
        top.Text("BuildLevelText", "", KitFont.Label);
        top.Text("TopText", "", KitFont.Label);
        var switches = top.Group("Switches", 64);
        // Both radios join one group, so choosing one view clears the other. Each is 300 wide and
        // the second starts at 320, which leaves a gap of 20.
        var views = Kit.TabGroup(switches);
        Kit.Radio(switches, "ConsumeToggle", "查看消耗", views, 52, KitFont.Small).Owner.At(Pin.Left, 0, 0, 300, 64);
        Kit.Radio(switches, "ChaKanToggle", "查看特产", views, 52, KitFont.Small).Owner.At(Pin.Left, 320, 0, 300, 64);
        var list = Kit.ScrollList(options, "ProductionScroll", "ProductionContentObj");
        // The returned object is the content, and its parent is the scroll view that needs sizing.
        // It starts at top.Y, the height used so far, so any new row of this column has to be
        // added before this line.
        list.Parent().Fill(0, top.Y, 0, 0);

        // The forging tab of the forge has no work yet.
        var forging = BuildingFrame.Body(frame, "DuanZaoObj");
        Kit.Label(forging, "DuanZaoText", "功能暂未开放", KitFont.Body, KitPalette.InkSoft).Owner.Fill();
        // The forging body lies in the same frame as ProductionObj and starts hidden, leaving the
        // production body as the one shown first.
        forging.SetActive(false);

        var harvest = Kit.Node(body, "HarvestGroupObj");
        harvest.Fill();
        // The harvest page starts hidden because it would otherwise lie over the options page.
        harvest.SetActive(false);
        var h = new Column(harvest, 0, 0, w, 16);
        h.Add(Kit.Picture(harvest, "BuildingImage", null), 380, 480);
        h.Text("ProductionStageText", "", KitFont.Body, Alignment.Center);
        // The time text sits in a named row of its own, so the window can hide ProductionTimeObj
        // and the text goes with it.
        var time = h.Group("ProductionTimeObj", 60);
        Kit.Label(time, "ProductionTimeText", "", KitFont.Label, KitPalette.Ink).Owner.Fill();
        BuildingFrame.CellGroup(h, "HarvestGroup", "产出", "HarvestContentObj");
        var buttons = h.Group("Buttons", 104);
        // The three buttons share one row and are pinned to its left, centre and right, so they
        // spread with the width of the column.
        Kit.Button(buttons, "StopProductionButton", "停止", ButtonStyle.Red, KitFont.Label).Owner.At(Pin.Left, 0, 0, 260, 104);
        Kit.Button(buttons, "AddSpeedButton", "加速", ButtonStyle.Gold, KitFont.Label).Owner.At(Pin.Center, 0, 0, 260, 104);
        Kit.Button(buttons, "GetHarvestButton", "收获", ButtonStyle.Jade, KitFont.Label).Owner.At(Pin.Right, 0, 0, 260, 104);
        // The lookups go by field name while the widgets above are named with string literals, so
        // renaming a field means changing its literal as well. They start from wnd because the
        // frame's own controls lie outside the body.
        MaskCloseButton = Widgets.Get<Button>(wnd, nameof(MaskCloseButton));
        ProductionToggle = Widgets.Get<Toggle>(wnd, nameof(ProductionToggle));
        LianQiToggle = Widgets.Get<Toggle>(wnd, nameof(LianQiToggle));
        UpBuildingToggle = Widgets.Get<Toggle>(wnd, nameof(UpBuildingToggle));
        TipText = Widgets.Get<Text>(wnd, nameof(TipText));
        CloseButton = Widgets.Get<Button>(wnd, nameof(CloseButton));
        ProductionObj = Widgets.GetObject(wnd, nameof(ProductionObj));
        DuanZaoObj = Widgets.GetObject(wnd, nameof(DuanZaoObj));
        ProductionGroupObj = Widgets.GetObject(wnd, nameof(ProductionGroupObj));
        BuildLevelText = Widgets.Get<Text>(wnd, nameof(BuildLevelText));
        TopText = Widgets.Get<Text>(wnd, nameof(TopText));
        ProductionContentObj = Widgets.GetObject(wnd, nameof(ProductionContentObj));
        ChaKanToggle = Widgets.Get<Toggle>(wnd, nameof(ChaKanToggle));
        ConsumeToggle = Widgets.Get<Toggle>(wnd, nameof(ConsumeToggle));
        HarvestGroupObj = Widgets.GetObject(wnd, nameof(HarvestGroupObj));
        BuildingImage = Widgets.Get<Image>(wnd, nameof(BuildingImage));
        StopProductionButton = Widgets.Get<Button>(wnd, nameof(StopProductionButton));
        ProductionStageText = Widgets.Get<Text>(wnd, nameof(ProductionStageText));
        HarvestContentObj = Widgets.GetObject(wnd, nameof(HarvestContentObj));
        AddSpeedButton = Widgets.Get<Button>(wnd, nameof(AddSpeedButton));
        GetHarvestButton = Widgets.Get<Button>(wnd, nameof(GetHarvestButton));
        ProductionTimeObj = Widgets.GetObject(wnd, nameof(ProductionTimeObj));
        ProductionTimeText = Widgets.Get<Text>(wnd, nameof(ProductionTimeText));
    }
}
