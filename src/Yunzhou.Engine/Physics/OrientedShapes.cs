using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// Overlap tests of boxes against circles and of turned boxes against anything. A box (turned or not) is a centre, two unit axes and
/// half extents; two boxes are tested on their four axes, a circle against the nearest point of the box in the
/// box's own frame. The normal points from a to b; the depth is the smallest push that parts them.
/// </summary>
internal static class OrientedShapes
{
    readonly struct Box(Vector2 center, Vector2 axisX, Vector2 axisY, Vector2 half)
    {
        public readonly Vector2 Center = center, AxisX = axisX, AxisY = axisY, Half = half;

        /// <summary>Half the length of the box's shadow on a unit axis.</summary>
        public float Radius(Vector2 axis) =>
            MathF.Abs(Vector2.Dot(AxisX, axis)) * Half.X + MathF.Abs(Vector2.Dot(AxisY, axis)) * Half.Y;
    }

    public static bool Overlap(Collider2D a, Collider2D b, out Vector2 normal, out float depth)
    {
        if (a is CircleCollider2D)
        {
            bool hit = BoxCircle(BoxOf(b), b, a, out normal, out depth);
            normal = -normal;
            return hit;
        }
        if (b is CircleCollider2D) return BoxCircle(BoxOf(a), a, b, out normal, out depth);
        return BoxBox(BoxOf(a), BoxOf(b), out normal, out depth);
    }

    static Box BoxOf(Collider2D c) => c is OrientedBoxCollider2D o
        ? new Box(o.center, o.axisX, o.axisY, o.half)
        : new Box((c.min + c.max) * 0.5f, Vector2.UnitX, Vector2.UnitY, (c.max - c.min) * 0.5f);

    static bool BoxBox(in Box a, in Box b, out Vector2 normal, out float depth)
    {
        normal = Vector2.UnitY;
        depth = float.MaxValue;
        var d = b.Center - a.Center;
        return Axis(a.AxisX, a, b, d, ref normal, ref depth) && Axis(a.AxisY, a, b, d, ref normal, ref depth)
            && Axis(b.AxisX, a, b, d, ref normal, ref depth) && Axis(b.AxisY, a, b, d, ref normal, ref depth);
    }

    /// <summary>False when the axis separates the boxes; else keeps the axis if it needs the smallest push so far.</summary>
    static bool Axis(Vector2 axis, in Box a, in Box b, Vector2 d, ref Vector2 normal, ref float depth)
    {
        float along = Vector2.Dot(d, axis);
        float overlap = a.Radius(axis) + b.Radius(axis) - MathF.Abs(along);
        if (overlap <= 0) return false;
        if (overlap < depth)
        {
            depth = overlap;
            normal = along < 0 ? -axis : axis;
        }
        return true;
    }

    static bool BoxCircle(in Box box, Collider2D boxCollider, Collider2D circle, out Vector2 normal, out float depth)
    {
        var c = (circle.min + circle.max) * 0.5f;
        float r = (circle.max.X - circle.min.X) * 0.5f;
        var rel = c - box.Center;
        var local = new Vector2(Vector2.Dot(rel, box.AxisX), Vector2.Dot(rel, box.AxisY));
        var nearest = Vector2.Clamp(local, -box.Half, box.Half);
        var away = local - nearest;
        float dist2 = away.LengthSquared();
        normal = Vector2.UnitY;
        depth = 0f;
        if (dist2 >= r * r) return false;
        if (dist2 > 1e-12f)
        {
            float dist = MathF.Sqrt(dist2);
            var n = away / dist;
            normal = box.AxisX * n.X + box.AxisY * n.Y;
            depth = r - dist;
            return true;
        }
        // The centre is inside the box: leave by the nearest face.
        float ex = box.Half.X - MathF.Abs(local.X), ey = box.Half.Y - MathF.Abs(local.Y);
        if (ex < ey) { normal = local.X < 0 ? -box.AxisX : box.AxisX; depth = ex + r; }
        else { normal = local.Y < 0 ? -box.AxisY : box.AxisY; depth = ey + r; }
        return true;
    }
}
