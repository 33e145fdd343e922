using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>A circle of <see cref="Radius"/> units (scaled by the larger of the object's x and y scale).</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal float WorldRadius { get { var s = Scale2D; return Radius * MathF.Max(s.X, s.Y); } }

    internal override void UpdateBounds()
    {
        var c = WorldCenter;
        var r = new Vector2(WorldRadius);
        min = c - r;
        max = c + r;
    }

    public override bool OverlapPoint(Vector2 point)
    {
        float r = WorldRadius;
        return Vector2.DistanceSquared(point, WorldCenter) <= r * r;
    }
}
