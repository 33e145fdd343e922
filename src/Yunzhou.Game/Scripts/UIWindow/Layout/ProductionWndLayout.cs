using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The production window: the options page, the harvest page of a running production, and the tabs.</summary>
public sealed class ProductionWndLayout : WindowLayout
{
    public override void Build(SceneObject wnd)
    {
        var frame = BuildingFrame.Build(wnd, "生产",
            ("ProductionToggle", "生产"), ("LianQiToggle", "炼器"), ("UpBuildingToggle", "升级"));
        var body = BuildingFrame.Body(frame, "ProductionObj");
        float w = BuildingFrame.Width - 2 * Kit.FrameInset;

        var options = Kit.Node(body, "ProductionGroupObj");
        options.Fill();
        var top = new Column(options, 0, 0, w, 10);
        top.Text("BuildLevelText", "", KitFont.Label);
        top.Text("TopText", "", KitFont.Label);
        var switches = top.Group("Switches", 64);
        Kit.CheckBox(switches, "ChaKanToggle", "查看特产", 52, KitFont.Small).Owner.At(Pin.Left, 0, 0, 300, 64);
        Kit.CheckBox(switches, "ConsumeToggle", "查看消耗", 52, KitFont.Small).Owner.At(Pin.Left, 320, 0, 300, 64);
        var list = Kit.ScrollList(options, "ProductionScroll", "ProductionContentObj");
        list.Parent().Fill(0, top.Y, 0, 0);

        var harvest = Kit.Node(body, "HarvestGroupObj");
        harvest.Fill();
        harvest.SetActive(false);
        var h = new Column(harvest, 0, 0, w, 16);
        h.Add(Kit.Picture(harvest, "BuildingImage", null), 380, 480);
        h.Text("ProductionStageText", "", KitFont.Body, Alignment.Center);
        var time = h.Group("ProductionTimeObj", 60);
        Kit.Label(time, "ProductionTimeText", "", KitFont.Label, KitPalette.Ink).Owner.Fill();
        BuildingFrame.CellGroup(h, "HarvestGroup", "产出", "HarvestContentObj");
        var buttons = h.Group("Buttons", 104);
        Kit.Button(buttons, "StopProductionButton", "停止", ButtonStyle.Red, KitFont.Label).Owner.At(Pin.Left, 0, 0, 260, 104);
        Kit.Button(buttons, "AddSpeedButton", "加速", ButtonStyle.Gold, KitFont.Label).Owner.At(Pin.Center, 0, 0, 260, 104);
        Kit.Button(buttons, "GetHarvestButton", "收获", ButtonStyle.Jade, KitFont.Label).Owner.At(Pin.Right, 0, 0, 260, 104);
    }
}
