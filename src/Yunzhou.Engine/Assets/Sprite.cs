using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// An image ready to draw: a texture of the backend, the part of it used (in texture pixels, y down), the pivot
/// as a fraction of the size measured from the bottom-left, the nine-slice border in pixels (left, bottom, right,
/// top) and the pixels per world unit (100).
/// </summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100f;

    public Sprite(string name, int texture, RectF rect, Vector2 pivot, Vector4 border, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The last segment of the asset path ("lingshi" for "UI/Icon/lingshi").</summary>
    public string Name { get; }
    public int Texture { get; }
    public RectF Rect { get; }
    public float Width => Rect.Width;
    public float Height => Rect.Height;
    public Vector2 Pivot { get; }
    public Vector4 Border { get; }
    public float PixelsPerUnit { get; }

    /// <summary>True for the stand-in of a sprite that could not be loaded; drawn as a loud magenta block.</summary>
    public bool IsStandIn { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    public override string ToString() => $"Sprite({Name} {Rect.Width}x{Rect.Height})";
}
