/*
 * Builds the upgrade page as a paper panel that covers the body of a building window while leaving
 * that window's header free. A column stacks the comparison of two levels, a scrolling list of
 * level rows, the condition, the cost, the time and the upgrade button. Side makes both halves of
 * the comparison, and its name prefixes produce the widget names that Build looks up at the end.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The upgrade page, shown over the body of a building window: this level and the next side by side, the
/// level rows, the condition, the cost and the upgrade time. It has no frame of its own.
/// </summary>
public sealed class UpBuildingWndLayout : BuildingRaiseLayout
{
    public SceneObject LeftBuildingObj = null!;
    public Text LeftBuildingTipText = null!;
    public Text LeftBuildingLevelText = null!;
    public Image LeftBuildingImage = null!;
    public SceneObject RightBuildingObj = null!;
    public Text RightBuildingTipText = null!;
    public Text RightBuildingLevelText = null!;
    public Image RightBuildingImage = null!;
    public SceneObject Content = null!;
    public Button UpBuildingButton = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        // Its own paper, so it covers the body of the window it lies on.
        var page = Kit.Panel(wnd, "Page").Owner;
        // The page has to take the pointer, or taps would reach the controls of the window it
        // covers.
        page.GetComponent<Image>()!.RaycastTarget = true;
        // The page is BodyTop + FrameInset shorter than the frame. Moving its centre down by half
        // of BodyTop and up by half of FrameInset puts its top edge at BodyTop and its bottom edge
        // one inset above the frame's.
        page.At(Pin.Center, 0, BuildingFrame.BodyTop / 2 - Kit.FrameInset / 2,
            BuildingFrame.Width - 2 * Kit.FrameInset, BuildingFrame.Height - BuildingFrame.BodyTop - Kit.FrameInset);
        // The 48 is the column's margin of 24 on both sides.
        float w = BuildingFrame.Width - 2 * Kit.FrameInset - 48;
        var c = new Column(page, 24, 24, w, 14);

        var compare = c.Group("Compare", 380);
        Side(compare, "Left", Pin.Left, "当前");
        Kit.Picture(compare, "Arrow", KitSprite.IconArrowRight).Owner.At(Pin.Center, 0, 0, 80, 80);
        Side(compare, "Right", Pin.Right, "下一级");

        var levels = Kit.ScrollList(page, "LevelScroll", "Content", 6);
        // The column has to place the scroll view, which is the parent of the returned content.
        // The content itself is kept as Content below without a lookup.
        c.Place(levels.Parent(), 260);
        BuildingFrame.ConditionGroup(c, "升级条件");
        BuildingFrame.CellGroup(c, "ConsumeGroupObj", "升级消耗", "ItemGroupObj");
        c.Text("RepairTimeText", "", KitFont.Label, Alignment.Center);
        BuildingFrame.ActionButtons(c, "UpBuildingButton", "升级");
        KeepShared(wnd);
        LeftBuildingObj = Widgets.GetObject(wnd, nameof(LeftBuildingObj));
        LeftBuildingTipText = Widgets.Get<Text>(wnd, nameof(LeftBuildingTipText));
        LeftBuildingLevelText = Widgets.Get<Text>(wnd, nameof(LeftBuildingLevelText));
        LeftBuildingImage = Widgets.Get<Image>(wnd, nameof(LeftBuildingImage));
        RightBuildingObj = Widgets.GetObject(wnd, nameof(RightBuildingObj));
        RightBuildingTipText = Widgets.Get<Text>(wnd, nameof(RightBuildingTipText));
        RightBuildingLevelText = Widgets.Get<Text>(wnd, nameof(RightBuildingLevelText));
        RightBuildingImage = Widgets.Get<Image>(wnd, nameof(RightBuildingImage));
        Content = levels;
        UpBuildingButton = Widgets.Get<Button>(wnd, nameof(UpBuildingButton));
    }

    /// <summary>
    /// Makes one half of the comparison. The side prefix is part of each widget name, so "Left"
    /// gives LeftBuildingObj, LeftBuildingImage and so on, and must match the field names.
    /// </summary>
    static void Side(SceneObject parent, string side, Pin pin, string caption)
    {
        var panel = Kit.Panel(parent, side + "BuildingObj");
        panel.Owner.At(pin, 0, 0, 360, 380);
        Kit.Label(panel.Owner, side + "BuildingTipText", caption, KitFont.Label, KitPalette.InkSoft).Owner.TopBand(16, 48);
        // The insets of 70 leave a picture 280 wide and 240 high, clear of the two text bands,
        // which each end 64 from their edge.
        Kit.Picture(panel.Owner, side + "BuildingImage", null).Owner.Fill(40, 70, 40, 70);
        Kit.Label(panel.Owner, side + "BuildingLevelText", "", KitFont.Label).Owner.BottomBand(16, 48);
    }
}
