using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// Places the active children of its object (those not marked to be ignored). A child's size is its own
/// (its size delta, or the size a group inside it fitted to its children) unless the group controls it.
/// With <see cref="FitWidthToChildren"/> / <see cref="FitHeightToChildren"/> the group's own rect takes the
/// size its children need plus the padding, so lists of item cells grow with their items.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public Padding Padding { get; set; }
    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;
    public bool FitWidthToChildren { get; set; }
    public bool FitHeightToChildren { get; set; }

    /// <summary>Sets the fitted size of the group's rect from its children (children already fitted).</summary>
    internal void ComputeFit(RectTransform rt)
    {
        if (!FitWidthToChildren && !FitHeightToChildren) return;
        var need = ContentSize(rt);
        if (FitWidthToChildren) rt.fitWidth = need.X + Padding.Horizontal;
        if (FitHeightToChildren) rt.fitHeight = need.Y + Padding.Vertical;
    }

    /// <summary>The size the children take together, without padding.</summary>
    internal abstract Vector2 ContentSize(RectTransform rt);

    /// <summary>Gives each placed child its slot for this layout pass (the group's own rect is placed already).</summary>
    internal abstract void Arrange(RectTransform rt);

    /// <summary>True for a child the group places.</summary>
    internal static bool Takes(Transform t, out RectTransform child)
    {
        child = (t as RectTransform)!;
        if (child == null || !t.Owner.ActiveSelf) return false;
        var e = UISystem.FindEnabled<LayoutItem>(t.Owner);
        return e == null || !e.IgnoreLayout;
    }

    /// <summary>The size a child brings to the layout.</summary>
    internal static Vector2 SizeOf(RectTransform c)
    {
        float w = !float.IsNaN(c.fitWidth) ? c.fitWidth : c.AnchorMin.X == c.AnchorMax.X ? c.SizeDelta.X : c.LayoutSize.X;
        float h = !float.IsNaN(c.fitHeight) ? c.fitHeight : c.AnchorMin.Y == c.AnchorMax.Y ? c.SizeDelta.Y : c.LayoutSize.Y;
        var e = UISystem.FindEnabled<LayoutItem>(c.Owner);
        if (e != null)
        {
            if (e.PreferredWidth >= 0) w = e.PreferredWidth;
            if (e.PreferredHeight >= 0) h = e.PreferredHeight;
        }
        return new Vector2(MathF.Max(0, w), MathF.Max(0, h));
    }

    /// <summary>The group's inner box in its own space (y up): left, top, width, height.</summary>
    internal RectF Inner(RectTransform rt)
    {
        var r = rt.Rect;
        return new RectF(r.X + Padding.Left, r.YMax - Padding.Top, MathF.Max(0, r.Width - Padding.Horizontal), MathF.Max(0, r.Height - Padding.Vertical));
    }

    /// <summary>Gives a child a slot by its top-left corner in the group's space (y up) and its size.</summary>
    internal static void Drive(RectTransform child, float left, float top, Vector2 size)
    {
        child.driven = true;
        child.drivenSize = size;
        child.drivenPivot = new Vector2(left + child.Pivot.X * size.X, top - (1f - child.Pivot.Y) * size.Y);
    }
}
