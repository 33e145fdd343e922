using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Desktop.Diagnostics;

/// <summary>One line of text as glyph commands, for the desktop's own overlays (the game's text goes through its widgets).</summary>
public static class GlyphRun
{
    /// <summary>Adds the glyphs of a line with its top-left at a point; returns the line's width.</summary>
    public static float Add(RenderList list, ITextBackend metrics, ReadOnlySpan<char> text, Vector2 topLeft, float size, Color color)
    {
        float x = topLeft.X;
        foreach (var rune in text.EnumerateRunes())
        {
            list.AddGlyph(rune.Value, new Vector2(x, topLeft.Y), size, color);
            x += metrics.GetAdvance(rune.Value, size);
        }
        return x - topLeft.X;
    }

    public static float Measure(ITextBackend metrics, ReadOnlySpan<char> text, float size)
    {
        float w = 0;
        foreach (var rune in text.EnumerateRunes()) w += metrics.GetAdvance(rune.Value, size);
        return w;
    }
}
