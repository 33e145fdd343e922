using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>An axis-aligned box of <see cref="Size"/> units (scaled by the object) around the offset point.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal Vector2 HalfExtents => Size * Scale2D * 0.5f;

    internal override void UpdateBounds()
    {
        var c = WorldCenter;
        var h = HalfExtents;
        min = c - h;
        max = c + h;
    }

    public override bool OverlapPoint(Vector2 point)
    {
        var c = WorldCenter;
        var h = HalfExtents;
        return MathF.Abs(point.X - c.X) <= h.X && MathF.Abs(point.Y - c.Y) <= h.Y;
    }
}
