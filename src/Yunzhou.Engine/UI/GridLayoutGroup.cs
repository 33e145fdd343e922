/*
 * Lays out the children that Takes accepts in equal cells, filled row by row. ContentSize and
 * Arrange both count those children, let Shape turn the count into columns and rows, and let Block
 * turn these into a size, so the reported size and the placed cells agree. Only the settings are
 * kept between calls.
 */
using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// Children in cells of one size, row by row from the top-left, <see cref="Spacing"/> apart. The block of
/// cells sits in the inner box by <see cref="LayoutGroup.ChildAlignment"/>.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;

    internal override Vector2 ContentSize(RectTransform rt)
    {
        int n = CountChildren(rt);
        var (cols, rows) = Shape(rt, n);
        return Block(cols, rows);
    }

    internal override void Arrange(RectTransform rt)
    {
        int n = CountChildren(rt);
        if (n == 0) return;
        var inner = Inner(rt);
        var (cols, rows) = Shape(rt, n);
        var block = Block(cols, rows);
        float x0 = inner.X + (inner.Width - block.X) * ChildAlignment.Horizontal();
        // Y runs upwards here, so the spare height is subtracted from the top edge.
        float y0 = inner.Y - (inner.Height - block.Y) * ChildAlignment.Vertical();
        int k = 0;
        var children = rt.children;
        for (int i = 0; i < children.Count; i++)
        {
            // A skipped child does not advance k, so it leaves no empty cell.
            if (!Takes(children[i], out var c)) continue;
            int col = k % cols, row = k / cols;
            Drive(c, x0 + col * (CellSize.X + Spacing.X), y0 - row * (CellSize.Y + Spacing.Y), CellSize);
            k++;
        }
    }

    static int CountChildren(RectTransform rt)
    {
        int n = 0;
        var children = rt.children;
        for (int i = 0; i < children.Count; i++) if (Takes(children[i], out _)) n++;
        return n;
    }

    Vector2 Block(int cols, int rows) => cols == 0 || rows == 0 ? Vector2.Zero
        : new Vector2(cols * CellSize.X + (cols - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);

    (int cols, int rows) Shape(RectTransform rt, int n)
    {
        if (n == 0) return (0, 0);
        int count = Math.Max(1, ConstraintCount);
        int cols = Constraint switch
        {
            GridConstraint.FixedColumnCount => count,
            GridConstraint.FixedRowCount => (n + count - 1) / count,
            _ => FlexibleColumns(rt),
        };
        // Must come before the row count: it cuts the int.MaxValue of a width fitted to its
        // children down to n, giving one row, and keeps the sum below from overflowing.
        cols = Math.Clamp(cols, 1, n);
        return (cols, (n + cols - 1) / cols);
    }

    /// <summary>Columns that fit the inner width (the width set on the rect, or as last laid out).</summary>
    int FlexibleColumns(RectTransform rt)
    {
        float width = rt.AnchorMin.X == rt.AnchorMax.X ? rt.SizeDelta.X : rt.LayoutSize.X;
        if (FitWidthToChildren) return int.MaxValue;
        float inner = width - Padding.Horizontal;
        // Columns have one gap fewer than their number, so one spacing is added before dividing:
        // inner 320, cells 100, spacing 10 gives 330.001 / 110, so 3. The 0.001 keeps an exact fit
        // from rounding down.
        return Math.Max(1, (int)MathF.Floor((inner + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
    }
}
