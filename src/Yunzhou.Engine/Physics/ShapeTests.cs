using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>Overlap of two collider shapes from their world boxes: whether they overlap, and the normal (from a
/// to b) and depth of the smallest push that separates them. A box against a circle, and any turned box, go to <see cref="OrientedShapes"/>.</summary>
internal static class ShapeTests
{
    public static bool Overlap(Collider2D a, Collider2D b, out Vector2 normal, out float depth)
    {
        normal = Vector2.Zero;
        depth = 0f;
        if (a.max.X <= b.min.X || b.max.X <= a.min.X || a.max.Y <= b.min.Y || b.max.Y <= a.min.Y) return false;
        bool ac = a is CircleCollider2D, bc = b is CircleCollider2D;
        if (ac && bc) return CircleCircle(a, b, out normal, out depth);
        if (!ac && !bc && a is not OrientedBoxCollider2D && b is not OrientedBoxCollider2D) return BoxBox(a, b, out normal, out depth);
        return OrientedShapes.Overlap(a, b, out normal, out depth);
    }

    static Vector2 Center(Collider2D c) => (c.min + c.max) * 0.5f;
    static Vector2 Half(Collider2D c) => (c.max - c.min) * 0.5f;

    static bool BoxBox(Collider2D a, Collider2D b, out Vector2 normal, out float depth)
    {
        var d = Center(b) - Center(a);
        var h = Half(a) + Half(b);
        float px = h.X - MathF.Abs(d.X), py = h.Y - MathF.Abs(d.Y);
        if (px < py) { normal = new Vector2(d.X < 0 ? -1 : 1, 0); depth = px; }
        else { normal = new Vector2(0, d.Y < 0 ? -1 : 1); depth = py; }
        return px > 0 && py > 0;
    }

    static bool CircleCircle(Collider2D a, Collider2D b, out Vector2 normal, out float depth)
    {
        var d = Center(b) - Center(a);
        float r = Half(a).X + Half(b).X;
        float dist2 = d.LengthSquared();
        normal = Vector2.UnitY;
        depth = 0f;
        if (dist2 >= r * r) return false;
        float dist = MathF.Sqrt(dist2);
        if (dist > 1e-6f) normal = d / dist;
        depth = r - dist;
        return true;
    }
}
