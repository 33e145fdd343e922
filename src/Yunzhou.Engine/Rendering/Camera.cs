using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// An orthographic camera looking at the world from its object's x and y. The main camera (the first active
/// one tagged "MainCamera", else the first active one) draws the world onto the 1080 × 1920 reference canvas:
/// with the default size it shows 10.8 × 19.2 units, 100 reference pixels to a unit.
/// </summary>
public sealed class Camera : Component
{
    public const float ReferenceWidth = 1080f, ReferenceHeight = 1920f;
    public const string MainCameraTag = "MainCamera";

    internal int renderIndex = -1;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 9.6f;
    public Color BackgroundColor { get; set; } = new(20, 20, 24);
    public int CullingMask { get; set; } = ~0;
    public bool Enabled { get; set; } = true;

    /// <summary>Reference pixels per world unit.</summary>
    public float PixelsPerUnit => ReferenceHeight / (2f * OrthographicSize);

    /// <summary>The visible world rectangle (x, y = bottom-left, in units).</summary>
    public RectF ViewRect
    {
        get
        {
            var c = Center;
            float h = OrthographicSize, w = h * ReferenceWidth / ReferenceHeight;
            return new RectF(c.X - w, c.Y - h, 2 * w, 2 * h);
        }
    }

    Vector2 Center { get { var p = Transform.Position; return new Vector2(p.X, p.Y); } }

    /// <summary>Where a world point appears on the reference canvas (pixels, origin top-left, y down).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var c = Center;
        float ppu = PixelsPerUnit;
        return new Vector2(ReferenceWidth / 2f + (world.X - c.X) * ppu, ReferenceHeight / 2f - (world.Y - c.Y) * ppu);
    }

    /// <summary>The world point (z = 0) under a point of the reference canvas.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var c = Center;
        float ppu = PixelsPerUnit;
        return new Vector3(c.X + (screen.X - ReferenceWidth / 2f) / ppu, c.Y - (screen.Y - ReferenceHeight / 2f) / ppu, 0f);
    }

    internal bool IsLive => Enabled && !IsDestroyed && Owner.ActiveInHierarchy;

    internal override void ResetAfterClone() { base.ResetAfterClone(); renderIndex = -1; }

    internal override void OnAddedToWorld() => World.Rendering.Add(this);
    internal override void OnRemoved() => World.Rendering.Remove(this);
}
