/*
 * Paints one square ground texture for a theme. Draw fills the base colour and then either hands
 * over to Slabs for the sect or lays two Mottle layers and scatters small details. Wrap places a
 * detail at its point and at the matching points beyond the tile's edges, and Detail chooses the
 * shape from the theme and a random kind. The blotches use fixed seeds, so scenes of one theme
 * share them and differ through the rng-driven parts.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Icons;

namespace Yunzhou.ArtGen.Painters.Scenes;

/// <summary>Seamless ground tiles: stitched noise plus details drawn with wrap-around copies,
/// so the tile repeats without seams.</summary>
public static class GroundTile
{
    public const int Size = 512;

    public static void Draw(SKCanvas c, Theme theme, Rng rng)
    {
        var (bas, dark, light) = Themes.Ground(theme);
        var r = new SKRect(0, 0, Size, Size);
        using (var fill = Ink.Fill(bas)) c.DrawRect(r, fill);
        if (theme == Theme.Sect)
        {
            // The courtyard does its own mottling and moss, so the scattered details are skipped.
            Slabs(c, rng, bas, dark, light);
            return;
        }
        Mottle(c, dark, 0.045f, 3, 0.55f);
        Mottle(c, light, 0.02f, 9, 0.35f);
        int details = theme is Theme.Cave or Theme.Blood ? 26 : 60;
        for (int i = 0; i < details; i++)
        {
            float x = rng.Range(0, Size), y = rng.Range(0, Size);
            int kind = rng.Int(0, 10);
            // The reach of 40 has to cover the largest detail measured from its origin; the lava
            // cracks go furthest, to 30 px on each axis plus their glow.
            Wrap(c, x, y, 40, cc => Detail(cc, theme, kind, rng.NextULong(), dark, light));
        }
    }

    /// <summary>Large soft blotches of one colour from stitched noise.</summary>
    private static void Mottle(SKCanvas c, SKColor colour, float frequency, int seed, float alpha)
    {
        // Passing the tile size makes the noise stitch, so its left and right, and top and bottom,
        // edges meet.
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, 3, seed, new SKSizeI(Size, Size));
        float k = 3.2f * alpha;
        // The matrix replaces the colour with a constant and turns the noise's red channel into
        // alpha, k * (red - 0.5). For alpha 0.55, k is 1.76: red 0.7 gives 0.35, and 0.5 or less
        // gives nothing, which leaves bare ground between blotches.
        var m = new float[]
        {
            0, 0, 0, 0, colour.Red / 255f,
            0, 0, 0, 0, colour.Green / 255f,
            0, 0, 0, 0, colour.Blue / 255f,
            k, 0, 0, 0, -k * 0.5f,
        };
        using var p = new SKPaint { Shader = noise, ColorFilter = SKColorFilter.CreateColorMatrix(m) };
        c.DrawRect(0, 0, Size, Size, p);
    }

    /// <summary>Draws a detail at (x, y) and again across each edge it touches.</summary>
    private static void Wrap(SKCanvas c, float x, float y, float reach, Action<SKCanvas> draw)
    {
        for (int dx = -1; dx <= 1; dx++)
            for (int dy = -1; dy <= 1; dy++)
            {
                float px = x + dx * Size, py = y + dy * Size;
                // Skips copies whose origin lies too far outside to show. With reach 40, a point
                // at (500, 200) is drawn there and at (-12, 200); near a corner four copies
                // remain.
                if (px < -reach || px > Size + reach || py < -reach || py > Size + reach) continue;
                c.Save();
                c.Translate(px, py);
                draw(c);
                c.Restore();
            }
    }

    private static void Detail(SKCanvas c, Theme theme, int kind, ulong seed, SKColor dark, SKColor light)
    {
        var rng = new Rng(seed);
        bool grassy = theme is Theme.Dwelling or Theme.Forest or Theme.Story or Theme.DwellingPoor;
        // The order of the tests sets the mix. Grassy themes give kinds 0 to 5 to grass and 6 to
        // flowers, except the poor dwelling, whose 6 falls through to pebbles. What no theme
        // branch takes becomes a pebble below 8 and a dark crack from 8 up.
        if (grassy && kind < 6)
        {
            using var blade = Ink.Stroke(Palette.Alpha(kind % 2 == 0 ? dark : Palette.Darker(dark, 0.2f), 0.8f), 2.2f);
            for (int i = 0; i < 5; i++)
            {
                // Blades lean up to 0.6 radians either way from straight up.
                float a = -MathF.PI / 2 + rng.Range(-0.6f, 0.6f), len = rng.Range(8, 16);
                c.DrawLine(i * 2 - 4, 0, i * 2 - 4 + MathF.Cos(a) * len, MathF.Sin(a) * len, blade);
            }
            return;
        }
        if (grassy && kind == 6 && theme != Theme.DwellingPoor)
        {
            SKColor petal = rng.Pick(new[] { Palette.Paper, new SKColor(0xF2, 0xC8, 0x5A), new SKColor(0xE8, 0x9E, 0xB8) });
            for (int i = 0; i < 5; i++)
            {
                float a = i * MathF.PI * 2 / 5;
                using var p = Ink.Fill(petal);
                c.DrawCircle(MathF.Cos(a) * 3.5f, MathF.Sin(a) * 3.5f, 2.8f, p);
            }
            using var heart = Ink.Fill(Palette.Gold);
            c.DrawCircle(0, 0, 1.8f, heart);
            return;
        }
        if (theme == Theme.Blood && kind < 4)
        {
            using var glow = Ink.Stroke(Palette.Alpha(new SKColor(0xF0, 0x4A, 0x2A), 0.7f), 3);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
            using var crack = Ink.Stroke(new SKColor(0xFF, 0x8A, 0x4A), 1.4f);
            using var path = new SKPath();
            path.MoveTo(0, 0);
            for (int i = 0; i < 4; i++) path.LineTo(rng.Range(-30, 30), rng.Range(-30, 30));
            // The wide blurred stroke goes under the thin bright one, so the crack seems to glow.
            c.DrawPath(path, glow);
            c.DrawPath(path, crack);
            return;
        }
        if (theme == Theme.Ghost && kind < 3)
        {
            Ink.Glow(c, 0, 0, 14, new SKColor(0x7A, 0xC8, 0xF0), 0.35f);
            return;
        }
        if (kind < 8)
        {
            // Pebbles.
            float s = rng.Range(3, 7);
            using var pebble = Ink.Ellipse(0, 0, s * 1.3f, s);
            Ink.Shape(c, pebble, Ink.Vertical(pebble.Bounds, Palette.Lighter(light, 0.2f), dark), Palette.Alpha(Palette.Darker(dark, 0.4f), 0.8f), 1.2f);
            return;
        }
        using var cr = Ink.Stroke(Palette.Alpha(Palette.Darker(dark, 0.3f), 0.6f), 1.6f);
        c.DrawLine(-12, -4, 0, 2, cr);
        c.DrawLine(0, 2, 10, -6, cr);
    }

    /// <summary>Staggered stone slabs of the sect courtyard, with moss in some joints.</summary>
    private static void Slabs(SKCanvas c, Rng rng, SKColor bas, SKColor dark, SKColor light)
    {
        // rows must stay even: row 3 is shifted and row 0 is not, so the stagger continues where
        // tiles meet vertically.
        const int rows = 4, cols = 4;
        float h = Size / (float)rows, w = Size / (float)cols;
        using var mortar = Ink.Stroke(Palette.Darker(dark, 0.2f), 4);
        for (int row = 0; row < rows; row++)
        {
            float off = row % 2 == 0 ? 0 : w / 2;
            for (int col = 0; col < cols; col++)
            {
                float x = col * w + off, y = row * h;
                var slab = new SKRect(x + 3, y + 3, x + w - 3, y + h - 3);
                SKColor tone = Palette.Mix(bas, rng.Chance(0.5f) ? light : dark, rng.Range(0, 0.35f));
                using var p = Ink.Fill(Ink.Vertical(slab, Palette.Lighter(tone, 0.08f), Palette.Darker(tone, 0.06f)));
                // In odd rows the last slab spans 448 to 576, 64 px past the right edge. The copy
                // one tile to the left fills the gap at the left edge, with the same paint so both
                // halves match. The other slabs' copies fall outside the tile.
                foreach (float wrapX in new[] { 0f, -Size })
                {
                    var s = new SKRect(slab.Left + wrapX, slab.Top, slab.Right + wrapX, slab.Bottom);
                    c.DrawRoundRect(s, 6, 6, p);
                    c.DrawRoundRect(new SKRect(s.Left - 3, s.Top - 3, s.Right + 3, s.Bottom + 3), 6, 6, mortar);
                }
            }
        }
        Mottle(c, dark, 0.03f, 5, 0.3f);
        for (int i = 0; i < 10; i++)
        {
            // The cast drops the fraction before the multiplication, so moss lands only on
            // horizontal joints: 2.7 becomes 2 and y = 256. At y = 0, Wrap also draws it along the
            // bottom edge.
            float x = rng.Range(0, Size), y = (int)rng.Range(0, rows) * h;
            Wrap(c, x, y, 30, cc =>
            {
                using var moss = Ink.Fill(Palette.Alpha(Palette.Leaf, 0.7f));
                cc.DrawOval(0, 0, 14, 4, moss);
            });
        }
    }
}
