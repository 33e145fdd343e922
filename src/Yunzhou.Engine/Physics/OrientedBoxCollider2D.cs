using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// A box of <see cref="Size"/> units (scaled by the object) that turns with its object: its local x axis follows
/// the object's world rotation plus <see cref="Angle"/> degrees. For shapes that aim, such as a slash or a beam
/// laid along a line of flight. It meets every other shape exactly (separating axes), as a trigger or solid.
/// </summary>
public sealed class OrientedBoxCollider2D : Collider2D
{
    internal Vector2 center, axisX, axisY, half; // world shape of the last step

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise added to the object's own rotation.</summary>
    public float Angle { get; set; }

    internal override void UpdateBounds()
    {
        center = WorldCenter;
        half = Size * Scale2D * 0.5f;
        float r = (Transform.Rotation + Angle) * MathF.PI / 180f;
        axisX = new Vector2(MathF.Cos(r), MathF.Sin(r));
        axisY = new Vector2(-axisX.Y, axisX.X);
        var extent = new Vector2(
            MathF.Abs(axisX.X) * half.X + MathF.Abs(axisY.X) * half.Y,
            MathF.Abs(axisX.Y) * half.X + MathF.Abs(axisY.Y) * half.Y);
        min = center - extent;
        max = center + extent;
    }

    public override bool OverlapPoint(Vector2 point)
    {
        UpdateBounds();
        var d = point - center;
        return MathF.Abs(Vector2.Dot(d, axisX)) <= half.X && MathF.Abs(Vector2.Dot(d, axisY)) <= half.Y;
    }
}
