using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// One frame's drawing, in painter's order, in reference-canvas pixels (1080×1920, origin top-left, y down).
/// The arrays are reused frame after frame, so a steady frame allocates nothing.
/// </summary>
public sealed class RenderList
{
    DrawCommand[] commands = new DrawCommand[1024];

    public int Count { get; private set; }
    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);

    /// <summary>Colour the target is cleared to before the commands.</summary>
    public Color ClearColor { get; set; } = new(20, 20, 24, 255);

    public void Clear() => Count = 0;

    public void Add(in DrawCommand c)
    {
        if (Count == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        commands[Count++] = c;
    }

    /// <summary>A textured quad: source rectangle in texture pixels, four destination corners (TL, TR, BR, BL).</summary>
    public void AddQuad(int texture, RectF source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color color) =>
        Add(new DrawCommand { Kind = DrawKind.Quad, Texture = texture, Source = source, P0 = tl, P1 = tr, P2 = br, P3 = bl, Color = color });

    /// <summary>A filled axis-aligned rectangle without a texture.</summary>
    public void AddRect(RectF dest, Color color) =>
        Add(new DrawCommand { Kind = DrawKind.Rect, P0 = new(dest.X, dest.Y), P2 = new(dest.X + dest.Width, dest.Y + dest.Height), Color = color });

    /// <summary>One glyph with its top-left at a point, at a pixel size.</summary>
    public void AddGlyph(int codepoint, Vector2 topLeft, float size, Color color) =>
        Add(new DrawCommand { Kind = DrawKind.Glyph, Codepoint = codepoint, P0 = topLeft, Size = size, Color = color });

    /// <summary>Limits the following commands to a rectangle (intersected with the current one) until PopClip.</summary>
    public void PushClip(RectF rect) => Add(new DrawCommand { Kind = DrawKind.PushClip, P0 = new(rect.X, rect.Y), P2 = new(rect.X + rect.Width, rect.Y + rect.Height) });

    public void PopClip() => Add(new DrawCommand { Kind = DrawKind.PopClip });
}

public enum DrawKind : byte
{
    /// <summary>A textured quad.</summary>
    Quad,
    /// <summary>A filled rectangle.</summary>
    Rect,
    /// <summary>A text glyph.</summary>
    Glyph,
    /// <summary>Starts clipping to a rectangle.</summary>
    PushClip,
    /// <summary>Ends the last clip.</summary>
    PopClip,
}

/// <summary>One drawing step; which fields count depends on <see cref="Kind"/>.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public int Texture;
    public int Codepoint;
    public float Size;
    public RectF Source;
    public Vector2 P0, P1, P2, P3;
    public Color Color;
}
