using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// Children in one row or one column, in hierarchy order, <see cref="Spacing"/> apart. The block of children
/// sits in the inner box by <see cref="LayoutGroup.ChildAlignment"/>; across the line each child is aligned the
/// same way. With <see cref="ControlChildWidth"/> / <see cref="ControlChildHeight"/> the group sets the children's
/// size on that axis: across the line to the full inner size, along it to equal shares.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }

    /// <summary>0 for a row (along x), 1 for a column (along y).</summary>
    internal abstract int Axis { get; }

    internal override Vector2 ContentSize(RectTransform rt)
    {
        float along = 0f, across = 0f;
        int n = 0;
        var children = rt.children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!Takes(children[i], out var c)) continue;
            var s = SizeOf(c);
            along += Axis == 0 ? s.X : s.Y;
            across = MathF.Max(across, Axis == 0 ? s.Y : s.X);
            n++;
        }
        if (n > 1) along += Spacing * (n - 1);
        return Axis == 0 ? new Vector2(along, across) : new Vector2(across, along);
    }

    internal override void Arrange(RectTransform rt)
    {
        var inner = Inner(rt);
        var children = rt.children;
        int n = 0;
        for (int i = 0; i < children.Count; i++) if (Takes(children[i], out _)) n++;
        if (n == 0) return;

        bool controlAlong = Axis == 0 ? ControlChildWidth : ControlChildHeight;
        bool controlAcross = Axis == 0 ? ControlChildHeight : ControlChildWidth;
        float innerAlong = Axis == 0 ? inner.Width : inner.Height, innerAcross = Axis == 0 ? inner.Height : inner.Width;
        float share = MathF.Max(0f, (innerAlong - Spacing * (n - 1)) / n);

        float total = 0f;
        if (controlAlong) total = innerAlong;
        else
        {
            for (int i = 0; i < children.Count; i++)
                if (Takes(children[i], out var c)) total += Along(SizeOf(c));
            total += Spacing * (n - 1);
        }
        float alongFrac = Axis == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        float acrossFrac = Axis == 0 ? ChildAlignment.Vertical() : ChildAlignment.Horizontal();
        float pos = (innerAlong - total) * alongFrac;

        for (int i = 0; i < children.Count; i++)
        {
            if (!Takes(children[i], out var c)) continue;
            var s = SizeOf(c);
            float a = controlAlong ? share : Along(s);
            float b = controlAcross ? innerAcross : Across(s);
            float off = (innerAcross - b) * acrossFrac;
            if (Axis == 0) Drive(c, inner.X + pos, inner.Y - off, new Vector2(a, b));
            else Drive(c, inner.X + off, inner.Y - pos, new Vector2(b, a));
            pos += a + Spacing;
        }
    }

    float Along(Vector2 s) => Axis == 0 ? s.X : s.Y;
    float Across(Vector2 s) => Axis == 0 ? s.Y : s.X;
}
