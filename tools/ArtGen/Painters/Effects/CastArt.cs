/*
 * Draws single frames of two kinds of combat effect onto a canvas the caller supplies. Release
 * paints a turning glyph circle, rising motes and a beam of light, while Warning paints a filling
 * red ground shape picked by a string. Each takes t as progress from 0 to 1, so an animation comes
 * from calling them once per frame with a growing t. Neither clears the canvas first.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Scenery;

namespace Yunzhou.ArtGen.Painters.Effects;

/// <summary>Release effects (a glyph circle opening under the caster with rising motes) and
/// warning markers (red ground shapes that fill up before the blow lands).</summary>
public static class CastArt
{
    /// <summary>
    /// Release centres itself by this size, but its radii, rise and beam width are fixed pixels, so
    /// changing it moves the effect without scaling it.
    /// </summary>
    public const int FxSize = 256;

    public static void Release(SKCanvas c, SKColor col, float t, Rng seed)
    {
        float cx = FxSize / 2f, cy = FxSize / 2f + 30;
        // The circle finishes opening at t = 1 / 2.2, about 0.45, and holds until 0.6; then the
        // fade runs in a straight line, 0.5 at t = 0.8 and 0 at t = 1.
        float open = MathF.Min(1, t * 2.2f), fade = t < 0.6f ? 1 : 1 - (t - 0.6f) / 0.4f;
        // The glyph circle lies on the ground in perspective.
        c.Save();
        c.Translate(cx, cy);
        // The squash is set before the turn, so points are rotated first and flattened after; the
        // other way round the ellipse itself would tumble.
        c.Scale(1, 0.42f);
        c.RotateDegrees(t * 90);
        float r = 30 + 80 * open;
        Ink.Glow(c, 0, 0, r * 1.3f, col, 0.55f * fade);
        using (var ring = Ink.Stroke(Palette.Alpha(col, 0.95f * fade), 5)) c.DrawCircle(0, 0, r, ring);
        using (var ring2 = Ink.Stroke(Palette.Alpha(Palette.Lighter(col, 0.5f), 0.85f * fade), 2.5f)) c.DrawCircle(0, 0, r * 0.78f, ring2);
        using (var tri = Ink.Stroke(Palette.Alpha(Palette.GoldLight, 0.8f * fade), 2.5f))
        {
            for (int k = 0; k < 2; k++)
            {
                using var p = new SKPath();
                for (int i = 0; i < 3; i++)
                {
                    // Corners lie 120 degrees apart and k = 1 adds 60, so the two triangles make a
                    // six-pointed star touching the 0.78 r ring.
                    float a = k * MathF.PI / 3 + i * MathF.PI * 2 / 3;
                    var q = new SKPoint(MathF.Cos(a) * r * 0.78f, MathF.Sin(a) * r * 0.78f);
                    if (i == 0) p.MoveTo(q); else p.LineTo(q);
                }
                p.Close();
                c.DrawPath(p, tri);
            }
        }
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            Plates.Stud(c, MathF.Cos(a) * r, MathF.Sin(a) * r, 6, Palette.Alpha(Palette.GoldLight, fade));
        }
        c.Restore();
        // Motes of energy rising round the caster.
        var rng = new Rng(seed.NextULong());
        for (int i = 0; i < 14; i++)
        {
            float a = rng.Range(0, MathF.PI * 2), dist = rng.Range(20, 90) * open;
            float x = cx + MathF.Cos(a) * dist, y = cy + MathF.Sin(a) * dist * 0.42f - t * rng.Range(60, 150);
            float alpha = fade * rng.Range(0.5f, 1);
            Ink.Glow(c, x, y, 9, col, alpha);
            using var dot = Ink.Fill(Palette.Alpha(SKColors.White, alpha));
            c.DrawCircle(x, y, 2.2f, dot);
        }
        // A column of light at the height of the cast.
        if (t < 0.7f)
        {
            float a = (0.7f - t) / 0.7f;
            using var beam = Ink.Fill(Ink.Vertical(new SKRect(0, 20, 0, cy), Palette.Alpha(col, 0), Palette.Alpha(col, 0.45f * a)));
            c.DrawRect(cx - 34 * open, 20, 68 * open, cy - 20, beam);
        }
    }

    public static readonly SKColor Warn = new(0xE8, 0x2E, 0x22);

    /// <summary>A warning marker: its outline pulses and its fill grows over the frames.</summary>
    public static void Warning(SKCanvas c, string shape, float t, int w, int h)
    {
        // Two full pulses run over t from 0 to 1, between 0.2 and 1.
        float pulse = 0.6f + 0.4f * MathF.Sin(t * MathF.PI * 4);
        using var rimUnder = Ink.Stroke(Palette.Alpha(Palette.Ink, 0.9f), 12);
        // A light warm line on a dark ink one: the rim reads on pale ground and on dark.
        using var edge = Ink.Stroke(Palette.Alpha(new SKColor(0xFF, 0xE0, 0xC8), 0.8f + 0.2f * pulse), 5);
        using var dim = Ink.Fill(Palette.Alpha(Warn, 0.18f));
        using var fill = Ink.Fill(Palette.Alpha(new SKColor(0xF8, 0x4A, 0x34), 0.62f));
        switch (shape)
        {
            case "line":
            {
                // Starts at the left edge (the caster) and points along +x.
                var r = new SKRect(4, 10, w - 4, h - 10);
                c.DrawRoundRect(r, 14, 14, dim);
                c.Save();
                // Clipping the full shape, not drawing a narrower one, keeps the round corners in
                // place as the fill advances. With w = 208 and t = 0.5 it stops at x = 104.
                c.ClipRect(new SKRect(r.Left, r.Top, r.Left + r.Width * t, r.Bottom));
                c.DrawRoundRect(r, 14, 14, fill);
                c.Restore();
                c.DrawRoundRect(r, 14, 14, rimUnder);
                c.DrawRoundRect(r, 14, 14, edge);
                using var arrow = Ink.Stroke(Palette.Alpha(SKColors.White, 0.5f * pulse), 4);
                for (int i = 1; i < 5; i++)
                {
                    float x = r.Left + i * r.Width / 5;
                    c.DrawLine(x - 10, h / 2f - 14, x + 4, h / 2f, arrow);
                    c.DrawLine(x + 4, h / 2f, x - 10, h / 2f + 14, arrow);
                }
                break;
            }
            case "sector":
            {
                // The apex sits at the left-middle of the picture; the fan opens along +x.
                float cx = 4, cy = h / 2f, r = w - 8;
                var box = new SKRect(cx - r, cy - r, cx + r, cy + r);
                using var full = new SKPath();
                full.MoveTo(cx, cy);
                full.ArcTo(box, -45, 90, false);
                full.Close();
                c.DrawPath(full, dim);
                using var part = new SKPath();
                var inner = new SKRect(cx - r * t, cy - r * t, cx + r * t, cy + r * t);
                part.MoveTo(cx, cy);
                part.ArcTo(inner, -45, 90, false);
                part.Close();
                c.DrawPath(part, fill);
                c.DrawPath(full, rimUnder);
                c.DrawPath(full, edge);
                break;
            }
            default:
            {
                // Any other shape name lands here. Only w sets the centre and radius, so the
                // picture has to be square; r leaves 6 pixels, exactly the outer half of the 12
                // wide rim.
                float cx = w / 2f, r = w / 2f - 6;
                c.DrawCircle(cx, cx, r, dim);
                c.DrawCircle(cx, cx, r * t, fill);
                c.DrawCircle(cx, cx, r, rimUnder);
                c.DrawCircle(cx, cx, r, edge);
                using var inner = Ink.Stroke(Palette.Alpha(Warn, 0.5f * pulse), 2);
                c.DrawCircle(cx, cx, r * 0.6f, inner);
                using var cross = Ink.Stroke(Palette.Alpha(SKColors.White, 0.45f * pulse), 3);
                c.DrawLine(cx - 16, cx, cx + 16, cx, cross);
                c.DrawLine(cx, cx - 16, cx, cx + 16, cross);
                break;
            }
        }
    }
}
