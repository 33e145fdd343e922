using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The repair window of a building of level 0: its picture, introduction, condition, cost and time.</summary>
public static class RepairBuildingWndLayout
{
    public static void Build(SceneObject wnd)
    {
        var frame = BuildingFrame.Build(wnd, "修缮建筑");
        var body = Kit.Node(frame, "Body");
        body.Fill(Kit.FrameInset, 100, Kit.FrameInset, Kit.FrameInset);
        float w = BuildingFrame.Width - 2 * Kit.FrameInset;
        var c = new Column(body, 0, 0, w, 18);
        c.Add(Kit.Picture(body, "BuildingImage", null), 420, 520);
        c.Add(Kit.Paragraph(body, "IntroduceText", ""), 130);
        var cond = c.Group("ConditionGroupObj", 110);
        Kit.Label(cond, "ConditionTipText", "修缮条件", KitFont.Label, KitPalette.InkSoft, Alignment.Left).Owner.TopBand(0, 48);
        Kit.Rich(cond, "ConditionText", "", KitFont.Label, KitPalette.Ink, Alignment.Left).Owner.TopBand(54, 50);
        BuildingFrame.CellGroup(c, "ConsumeGroupObj", "修缮消耗", "ItemGroupObj");
        c.Text("RepairTimeText", "", KitFont.Label, Alignment.Center);
        var buttons = c.Group("Buttons", 104);
        Kit.Button(buttons, "RepairButton", "修缮").Owner.At(Pin.Center, 0, 0, 360, 104);
        var over = Kit.Button(buttons, "BuildOverButton", "完成", ButtonStyle.Gold);
        over.Owner.At(Pin.Center, 0, 0, 360, 104);
        over.Owner.SetActive(false);
    }
}
