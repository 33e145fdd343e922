using SkiaSharp;

namespace Yunzhou.ArtGen.Core;

/// <summary>The standard look of a solid object in an icon: drop shadow, body gradient lit from
/// the top left, inner shade, ink outline and an optional sheen.</summary>
public static class Solid
{
    public static void Draw(SKCanvas c, SKPath path, SKColor color, float outline = 2.6f, bool gloss = true, bool shadow = true)
    {
        var b = path.Bounds;
        if (shadow) Ink.Shadow(c, path, 2.5f, 4, 3.5f, Palette.Alpha(Palette.Ink, 0.4f));
        Ink.Shape(c, path, Ink.Linear(b.Left, b.Top, b.Right, b.Bottom, Palette.Lighter(color, 0.4f), color, Palette.Darker(color, 0.4f)), Palette.Ink, 0);
        Ink.InnerShade(c, path, Palette.Alpha(Palette.Darker(color, 0.55f), 0.55f), Math.Max(2, b.Width * 0.05f), -b.Width * 0.04f, -b.Height * 0.04f);
        if (gloss) Ink.Gloss(c, path, 0.4f);
        using var o = Ink.Stroke(Palette.Darker(color, 0.7f), outline);
        c.DrawPath(path, o);
    }
}
