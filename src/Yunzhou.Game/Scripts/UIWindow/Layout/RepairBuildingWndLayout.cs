/*
 * Stacks the repair page of a building in one column inside the common building frame: picture,
 * introduction, condition, cost, time and the repair button. The picture and the introduction are
 * kept as they are made, while the other fields are looked up by name once the column is complete.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The repair window of a building of level 0: its picture, introduction, condition, cost and time.</summary>
public sealed class RepairBuildingWndLayout : BuildingRaiseLayout
{
    public Button MaskCloseButton = null!;
    public Text TipText = null!;
    public Button CloseButton = null!;
    public Image BuildingImage = null!;
    public Text IntroduceText = null!;
    public Button RepairButton = null!;

    public override void Build(SceneObject wnd)
    {
        var frame = BuildingFrame.Build(wnd, "修缮建筑");
        var body = Kit.Node(frame, "Body");
        body.Fill(Kit.FrameInset, 100, Kit.FrameInset, Kit.FrameInset);
        float w = BuildingFrame.Width - 2 * Kit.FrameInset;
        var c = new Column(body, 0, 0, w, 18);
        BuildingImage = c.Add(Kit.Picture(body, "BuildingImage", null), 420, 520);
        IntroduceText = c.Add(Kit.Paragraph(body, "IntroduceText", ""), 130);
        BuildingFrame.ConditionGroup(c, "修缮条件");
        BuildingFrame.CellGroup(c, "ConsumeGroupObj", "修缮消耗", "ItemGroupObj");
        c.Text("RepairTimeText", "", KitFont.Label, Alignment.Center);
        BuildingFrame.ActionButtons(c, "RepairButton", "修缮");
        // This inherited step comes after the condition, cost and time rows are built.
        // UpBuildingWndLayout makes rows of the same kind and names and calls it at the same
        // point, so those names should stay alike in both.
        KeepShared(wnd);
        MaskCloseButton = Widgets.Get<Button>(wnd, nameof(MaskCloseButton));
        TipText = Widgets.Get<Text>(wnd, nameof(TipText));
        CloseButton = Widgets.Get<Button>(wnd, nameof(CloseButton));
        RepairButton = Widgets.Get<Button>(wnd, nameof(RepairButton));
    }
}
