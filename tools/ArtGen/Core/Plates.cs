using SkiaSharp;

namespace Yunzhou.ArtGen.Core;

/// <summary>Decorated surfaces shared by the UI kit, quality frames and icons:
/// lacquered plates with gold rims, parchment, inset grooves and cloud-scroll ornaments.</summary>
public static class Plates
{
    /// <summary>A lacquered plate: soft shadow, vertical gradient, ink outline, thin gold inner
    /// line and a sheen across the top.</summary>
    public static void Lacquer(SKCanvas c, SKRect r, float radius, SKColor color, bool goldRim = true, float shadow = 1f, bool sheen = true)
    {
        using var path = new SKPath();
        path.AddRoundRect(r, radius, radius);
        if (shadow > 0) Ink.Shadow(c, path, 0, 4 * shadow, 5 * shadow, Palette.Alpha(Palette.Ink, 0.45f));
        Ink.Shape(c, path, Ink.Vertical(r, Palette.Lighter(color, 0.18f), color, Palette.Darker(color, 0.28f)), Palette.Ink, 0);
        Ink.InnerShade(c, path, Palette.Alpha(Palette.Darker(color, 0.6f), 0.7f), 4, 0, -3);
        if (sheen)
        {
            var band = new SKRect(r.Left + radius * 0.5f, r.Top + 3, r.Right - radius * 0.5f, r.Top + r.Height * 0.45f);
            using var sheenPath = new SKPath();
            sheenPath.AddRoundRect(band, radius * 0.6f, radius * 0.6f);
            using var sp = Ink.Fill(Ink.Vertical(band, Palette.Alpha(SKColors.White, 0.32f), Palette.Alpha(SKColors.White, 0.02f)));
            c.DrawPath(sheenPath, sp);
        }
        if (goldRim)
        {
            var inner = SKRect.Inflate(r, -5, -5);
            using var rim = Ink.Stroke(SKColors.White, 2.2f);
            rim.Shader = Ink.Vertical(inner, Palette.GoldLight, Palette.Gold, Palette.GoldDark);
            c.DrawRoundRect(inner, Math.Max(radius - 5, 2), Math.Max(radius - 5, 2), rim);
        }
        using var outline = Ink.Stroke(Palette.Darker(color, 0.65f), 2.5f);
        c.DrawPath(path, outline);
    }

    /// <summary>Parchment: warm paper gradient with grain and a soft darkening at the edges.</summary>
    public static void Parchment(SKCanvas c, SKRect r, float radius, int seed, float grain = 0.10f)
    {
        using var path = new SKPath();
        path.AddRoundRect(r, radius, radius);
        Ink.Shape(c, path, Ink.Vertical(r, Palette.Paper, Palette.PaperWarm), Palette.Ink, 0);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        Ink.Grain(c, r, grain, seed, 0.045f);
        c.Restore();
        Ink.InnerShade(c, path, Palette.Alpha(Palette.GoldDark, 0.45f), 10, 0, 0);
    }

    /// <summary>A recessed groove (slider tracks, bar backgrounds, input fields).</summary>
    public static void Groove(SKCanvas c, SKRect r, float radius, SKColor color)
    {
        using var path = new SKPath();
        path.AddRoundRect(r, radius, radius);
        using (var hl = Ink.Stroke(Palette.Alpha(SKColors.White, 0.35f), 2))
        {
            c.Save();
            c.Translate(0, 1.5f);
            c.DrawPath(path, hl);
            c.Restore();
        }
        Ink.Shape(c, path, Ink.Vertical(r, Palette.Darker(color, 0.25f), color), Palette.Ink, 0);
        Ink.InnerShade(c, path, Palette.Alpha(Palette.Ink, 0.7f), 3, 0, 3);
        using var o = Ink.Stroke(Palette.Alpha(Palette.Ink, 0.85f), 2);
        c.DrawPath(path, o);
    }

    /// <summary>A gold cloud-scroll (xiangyun) curl, the ornament of corners and plate ends.
    /// Drawn around (x, y) with the given size; flip mirrors it.</summary>
    public static void CloudCurl(SKCanvas c, float x, float y, float size, float rotation, SKColor color, bool flip = false)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(rotation);
        if (flip) c.Scale(-1, 1);
        c.Scale(size / 40f);
        using var path = new SKPath();
        // A spiral that opens into a tail: the classic auspicious cloud.
        path.MoveTo(-18, 10);
        path.CubicTo(-22, -6, -6, -16, 6, -10);
        path.CubicTo(16, -5, 14, 8, 4, 9);
        path.CubicTo(-3, 10, -6, 2, -1, -1);
        path.CubicTo(2, -3, 6, -1, 5, 2);
        using var shadow = Ink.Stroke(Palette.Alpha(Palette.Ink, 0.35f), 6.5f);
        c.Save();
        c.Translate(0.8f, 1.6f);
        c.DrawPath(path, shadow);
        c.Restore();
        using var dark = Ink.Stroke(Palette.Darker(color, 0.45f), 6.5f);
        c.DrawPath(path, dark);
        using var light = Ink.Stroke(color, 3.6f);
        c.DrawPath(path, light);
        using var tail = new SKPath();
        tail.MoveTo(-18, 10);
        tail.CubicTo(-10, 16, 8, 16, 20, 12);
        c.DrawPath(tail, dark);
        c.DrawPath(tail, light);
        c.Restore();
    }

    /// <summary>A small gold diamond stud.</summary>
    public static void Stud(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = Ink.Polygon(Ink.P(x, y - r), Ink.P(x + r, y), Ink.P(x, y + r), Ink.P(x - r, y));
        Ink.Shadow(c, p, 0.5f, 1.2f, 1.2f, Palette.Alpha(Palette.Ink, 0.5f));
        Ink.Shape(c, p, Ink.Linear(x - r, y - r, x + r, y + r, Palette.Lighter(color, 0.5f), color, Palette.Darker(color, 0.4f)), Palette.Darker(color, 0.6f), 1.2f);
    }
}
