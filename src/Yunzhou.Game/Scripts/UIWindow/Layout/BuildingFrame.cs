using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The shared shape of the building windows (repair, production, warehouse): one frame size with the tabs on
/// top, so the upgrade page, which is a window of its own, lies exactly over their body.
/// </summary>
public static class BuildingFrame
{
    public const float Width = 980, Height = 1500;

    /// <summary>Top of the body below the tabs, from the frame's top.</summary>
    public const float BodyTop = 200;

    public static readonly Vector2 Cell = new(ItemGroupLayout.CellSize, ItemGroupLayout.CellSize);

    /// <summary>The frame with its title ("TipText") and, when given, a row of tabs under it.</summary>
    public static SceneObject Build(SceneObject wnd, string title, params (string name, string label)[] tabs)
    {
        var frame = Kit.WindowFrame(wnd, title, Width, Height);
        if (tabs.Length > 0)
        {
            var row = Kit.Node(frame, "Tabs");
            row.TopBand(100, 88, Kit.FrameInset, Kit.FrameInset);
            var group = Kit.TabGroup(row);
            float w = Math.Min(260, (Width - 2 * Kit.FrameInset - (tabs.Length - 1) * 12) / tabs.Length);
            for (int i = 0; i < tabs.Length; i++)
                Kit.Tab(row, tabs[i].name, tabs[i].label, group).Owner.At(Pin.TopLeft, i * (w + 12), 0, w, 88);
        }
        return frame;
    }

    /// <summary>A page filling the body of a building frame.</summary>
    public static SceneObject Body(SceneObject frame, string name)
    {
        var body = Kit.Node(frame, name);
        body.Fill(Kit.FrameInset, BodyTop, Kit.FrameInset, Kit.FrameInset);
        return body;
    }

    /// <summary>The condition group of the repair and upgrade pages: its caption and the condition itself.</summary>
    public static void ConditionGroup(Column column, string caption)
    {
        var cond = column.Group("ConditionGroupObj", 110);
        Kit.Label(cond, "ConditionTipText", caption, KitFont.Label, KitPalette.InkSoft, Alignment.Left).Owner.TopBand(0, 48);
        Kit.Rich(cond, "ConditionText", "", KitFont.Label, KitPalette.Ink, Alignment.Left).Owner.TopBand(54, 50);
    }

    /// <summary>The finishing row of the repair and upgrade pages: the action button, and in its place the
    /// "done" button once a running job has ended.</summary>
    public static void ActionButtons(Column column, string actionName, string actionLabel)
    {
        var buttons = column.Group("Buttons", 104);
        Kit.Button(buttons, actionName, actionLabel).Owner.At(Pin.Center, 0, 0, 360, 104);
        var over = Kit.Button(buttons, "BuildOverButton", "完成", ButtonStyle.Gold);
        over.Owner.At(Pin.Center, 0, 0, 360, 104);
        over.Owner.SetActive(false);
    }

    /// <summary>A titled group of item cells in a row (costs, harvests): returns the row that holds the cells.</summary>
    public static SceneObject CellGroup(Column column, string groupName, string caption, string cellsName)
    {
        var group = column.Group(groupName, 230);
        Kit.Label(group, groupName + "Caption", caption, KitFont.Label, KitPalette.InkSoft, Alignment.Left).Owner.TopBand(0, 48);
        var cells = Kit.CellRow(group, cellsName, 16);
        cells.TopBand(56, ItemGroupLayout.CellSize);
        return cells;
    }
}
