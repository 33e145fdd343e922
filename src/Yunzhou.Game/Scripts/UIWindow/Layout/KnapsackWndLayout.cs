using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The backpack: four category tabs over a scrolling grid of item cells, five to a row.</summary>
public sealed class KnapsackWndLayout : WindowLayout
{
    /// <summary>Whole rows in view: the frame is as tall as these rows need, so no row is cut at the bottom.</summary>
    public const int SlotRows = 7;
    const float CellGap = 14, GridPadding = 12, PageTop = 196, ViewportInset = 12;
    /// <summary>The frame height that holds exactly <see cref="SlotRows"/> rows of cells in the view.</summary>
    public const float FrameHeight = PageTop + Kit.FrameInset + 2 * ViewportInset + 2 * GridPadding
        + SlotRows * ItemGroupLayout.CellSize + (SlotRows - 1) * CellGap;

    public Button MaskCloseButton = null!;
    public Toggle ItemToggle = null!;
    public Toggle MaterialsToggle = null!;
    public Toggle EquipToggle = null!;
    public Toggle FaBaoToggle = null!;
    public Button CloseButton = null!;
    public SceneObject ContentObj = null!;

    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "储物袋", 980, FrameHeight, titleName: "TitleText");
        var tabs = Kit.Node(frame, "Tabs");
        tabs.TopBand(100, 88, Kit.FrameInset, Kit.FrameInset);
        var group = Kit.TabGroup(tabs);
        float w = (980 - 2 * Kit.FrameInset - 3 * 12) / 4f;
        Toggle Tab(int i, string name, string label) => Kit.Tab(tabs, name, label, group).At(Pin.TopLeft, i * (w + 12), 0, w, 88);
        ItemToggle = Tab(0, "ItemToggle", "道具");
        MaterialsToggle = Tab(1, "MaterialsToggle", "材料");
        EquipToggle = Tab(2, "EquipToggle", "装备");
        FaBaoToggle = Tab(3, "FaBaoToggle", "法宝");

        var page = Kit.Panel(frame, "Page");
        page.Owner.Fill(Kit.FrameInset - 10, PageTop, Kit.FrameInset - 10, Kit.FrameInset);
        var cell = new Vector2(ItemGroupLayout.CellSize, ItemGroupLayout.CellSize);
        // Five cells a row, centred: 864 px of view less 5 × 160 px of cells leaves 4 gaps of 10 and 12 each side.
        var spacing = new Vector2(10, CellGap);
        var content = ContentObj = Kit.ScrollGrid(page.Owner, "ItemScroll", "ContentObj", cell, spacing, 5, GridPadding);
        content.Parent().Fill(4, ViewportInset, 4, ViewportInset);
        Kit.SlotBackdrop(content, 5 * SlotRows, cell, spacing, 5, GridPadding);
        MaskCloseButton = Widgets.Get<Button>(wnd, "MaskCloseButton");
        CloseButton = Widgets.Get<Button>(wnd, "CloseButton");
    }
}
