using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Buildings;

/// <summary>A lacquered sign-board lettered with a building's name in the brush hand: gold letters on
/// a dark board with a gold rim, or dark letters on a light one. Letters are cut large (the board
/// reads at the building's size in the sect grounds, about a third of the picture's pixels).</summary>
public static class SignBoard
{
    /// <summary>A horizontal board centred at (cx, cy) whose letters are <paramref name="letter"/> px tall.</summary>
    public static void Horizontal(SKCanvas c, float cx, float cy, string text, float letter, SKColor board, SKColor ink)
    {
        using var font = new SKFont(Fonts.Brush, letter) { Embolden = true, Subpixel = true };
        float gap = letter * 0.12f, textWidth = 0;
        foreach (char ch in text) textWidth += font.MeasureText(ch.ToString()) + gap;
        textWidth -= gap;
        float w = textWidth + letter * 0.9f, h = letter * 1.45f;
        var r = new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2);
        Plates.Lacquer(c, r, letter * 0.16f, board, goldRim: true, shadow: 0.6f);
        Letters(c, font, text, cx - textWidth / 2, cy + letter * 0.36f, gap, ink);
    }

    /// <summary>A vertical board (letters top to bottom) centred at (cx, cy).</summary>
    public static void Vertical(SKCanvas c, float cx, float cy, string text, float letter, SKColor board, SKColor ink)
    {
        using var font = new SKFont(Fonts.Brush, letter) { Embolden = true, Subpixel = true };
        float step = letter * 1.08f, h = step * text.Length + letter * 0.5f, w = letter * 1.5f;
        var r = new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2);
        Plates.Lacquer(c, r, letter * 0.16f, board, goldRim: true, shadow: 0.6f);
        for (int i = 0; i < text.Length; i++)
        {
            string ch = text[i].ToString();
            float x = cx - font.MeasureText(ch) / 2, y = r.Top + letter * 0.25f + step * i + letter * 0.86f;
            Letters(c, font, ch, x, y, 0, ink);
        }
    }

    private static void Letters(SKCanvas c, SKFont font, string text, float x, float baseline, float gap, SKColor ink)
    {
        using var shade = Ink.Fill(Palette.Alpha(Palette.Ink, 0.55f));
        using var fill = Ink.Fill(ink);
        foreach (char ch in text)
        {
            string s = ch.ToString();
            c.DrawText(s, x + 1.2f, baseline + 1.4f, font, shade);
            c.DrawText(s, x, baseline, font, fill);
            x += font.MeasureText(s) + gap;
        }
    }
}
