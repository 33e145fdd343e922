using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

public static partial class Kit
{
    /// <summary>
    /// A vertically scrolling grid: a clipping viewport named <paramref name="name"/> and inside it the content
    /// node <paramref name="contentName"/>, whose children are laid out in rows of cells and which grows with them.
    /// Returns the content node.
    /// </summary>
    public static SceneObject ScrollGrid(SceneObject parent, string name, string contentName, Vector2 cell, Vector2 spacing,
        int columns, float padding = 12)
    {
        var content = ScrollView(parent, name, contentName);
        Grid(content, cell, spacing, columns, padding).FitHeightToChildren = true;
        return content;
    }

    /// <summary>
    /// Empty slots behind the cells of a scrolling grid (<paramref name="slots"/> of them, laid out like the
    /// cells and moving with the content), so a bag looks like a bag however little it holds.
    /// </summary>
    public static void SlotBackdrop(SceneObject content, int slots, Vector2 cell, Vector2 spacing, int columns, float padding = 12)
    {
        var viewport = content.Parent();
        var backdrop = Node(viewport, content.Name + "Slots");
        backdrop.TopBand(0, 0);
        backdrop.Transform.SetSiblingIndex(content.Transform.GetSiblingIndex());
        Grid(backdrop, cell, spacing, columns, padding).FitHeightToChildren = true;
        for (int i = 0; i < slots; i++) Image(backdrop, "Slot", KitSprite.CellEmpty, sliced: true).Color = Color.White.WithAlpha(0.55f);
        backdrop.AddComponent<ScrollBackdrop>().Content = content.RectTransform!;
    }

    static GridLayoutGroup Grid(SceneObject node, Vector2 cell, Vector2 spacing, int columns, float padding)
    {
        var grid = node.AddComponent<GridLayoutGroup>();
        grid.CellSize = cell;
        grid.Spacing = spacing;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        grid.Padding = Padding.All(padding);
        grid.ChildAlignment = Alignment.TopLeft;
        return grid;
    }

    /// <summary>A vertically scrolling list of full-width rows <paramref name="rowHeight"/> high.</summary>
    public static SceneObject ScrollList(SceneObject parent, string name, string contentName, float spacing = 12)
    {
        var content = ScrollView(parent, name, contentName);
        var list = content.AddComponent<VerticalLayoutGroup>();
        list.Spacing = spacing;
        list.ControlChildWidth = true;
        list.Padding = Padding.All(8);
        list.FitHeightToChildren = true;
        return content;
    }

    /// <summary>A row of cells that does not scroll (costs, rewards), centred in its node.</summary>
    public static SceneObject CellRow(SceneObject parent, string name, float spacing = 20)
    {
        var row = Node(parent, name);
        var h = row.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = spacing;
        h.ChildAlignment = Alignment.Center;
        return row;
    }

    static SceneObject ScrollView(SceneObject parent, string name, string contentName)
    {
        var viewport = Colour(parent, name, Color.Clear);
        viewport.RaycastTarget = true; // drags anywhere in the view scroll it
        viewport.Owner.AddComponent<RectMask>();
        var scroll = viewport.Owner.AddComponent<ScrollRect>();
        var content = Node(viewport.Owner, contentName);
        content.TopBand(0, 0);
        scroll.Content = content.RectTransform;
        scroll.Viewport = viewport.RectTransform;
        scroll.Horizontal = false;
        return content;
    }
}
