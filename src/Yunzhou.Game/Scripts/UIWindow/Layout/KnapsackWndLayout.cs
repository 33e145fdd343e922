using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The backpack: four category tabs over a scrolling grid of item cells, five to a row.</summary>
public static class KnapsackWndLayout
{
    /// <summary>Rows of empty slots behind the cells: the whole view and a little more.</summary>
    const int SlotRows = 9;

    public static void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "储物袋", 980, 1480, titleName: "TitleText");
        var tabs = Kit.Node(frame, "Tabs");
        tabs.TopBand(100, 88, Kit.FrameInset, Kit.FrameInset);
        var group = Kit.TabGroup(tabs);
        string[] names = ["ItemToggle", "MaterialsToggle", "EquipToggle", "FaBaoToggle"];
        string[] labels = ["道具", "材料", "装备", "法宝"];
        float w = (980 - 2 * Kit.FrameInset - 3 * 12) / 4f;
        for (int i = 0; i < names.Length; i++)
            Kit.Tab(tabs, names[i], labels[i], group).Owner.At(Pin.TopLeft, i * (w + 12), 0, w, 88);

        var page = Kit.Panel(frame, "Page");
        page.Owner.Fill(Kit.FrameInset - 10, 196, Kit.FrameInset - 10, Kit.FrameInset);
        var cell = new Vector2(ItemGroupLayout.CellSize, ItemGroupLayout.CellSize);
        // Five cells a row, centred: 864 px of view less 5 × 160 px of cells leaves 4 gaps of 10 and 12 each side.
        var spacing = new Vector2(10, 14);
        var content = Kit.ScrollGrid(page.Owner, "ItemScroll", "ContentObj", cell, spacing, 5, 12);
        content.Parent().Fill(4, 12, 4, 12);
        Kit.SlotBackdrop(content, 5 * SlotRows, cell, spacing, 5, 12);
    }
}
