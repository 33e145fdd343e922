/*
 * Offers separate brushes for building a landscape on a canvas supplied by the caller, who decides
 * the stacking by the order of calls. Range is built on Ridge, and PineBranch on Needles; the
 * other methods stand alone. Methods that take an Rng advance the caller's generator, so the same
 * seed gives the same picture only if the calls keep their order. No state is held here, and
 * methods that move the canvas restore it.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Scenery;

/// <summary>Ink-wash landscape elements: mountain ranges, mist, clouds, sun and moon, pines, cranes.</summary>
public static class Landscape
{
    /// <summary>A ridge line by midpoint displacement, from x = 0 to width, around baseY.</summary>
    public static SKPoint[] Ridge(Rng rng, float width, float baseY, float height, int depth = 7, float roughness = 0.55f)
    {
        // Halving the step needs a power of two plus one points: depth 7 gives 129. A depth of 0
        // leaves just the two ends, a straight line.
        int n = (1 << depth) + 1;
        var ys = new float[n];
        ys[0] = baseY - rng.Range(0, height * 0.5f);
        ys[n - 1] = baseY - rng.Range(0, height * 0.5f);
        float amp = height;
        // Each pass sets the points midway between those already known, then halves the step and
        // shrinks the amplitude. With five points, the first pass sets index 2 from 0 and 4, the
        // second sets 1 and 3. The offset is subtracted and ranges from -0.35 to 1, so with y
        // growing downwards the ridge is pushed up more than down.
        for (int step = n - 1; step > 1; step /= 2, amp *= roughness)
            for (int i = step / 2; i < n; i += step)
                ys[i] = (ys[i - step / 2] + ys[i + step / 2]) / 2 - rng.Range(-0.35f, 1f) * amp;
        var pts = new SKPoint[n];
        // Valleys are cut off at 30 % of the height below baseY; peaks have no limit. With baseY
        // 1000 and height 400 no point falls below y = 1120.
        for (int i = 0; i < n; i++) pts[i] = new SKPoint(i * width / (n - 1), Math.Min(ys[i], baseY + height * 0.3f));
        return pts;
    }

    /// <summary>A mountain range washed in ink: dark at the ridge, fading downwards into mist.</summary>
    public static void Range(SKCanvas c, Rng rng, float width, float baseY, float height, SKColor color, float alpha, float fade, float blur = 0)
    {
        var ridge = Ridge(rng, width, baseY, height);
        using var path = new SKPath();
        // The lower corners lie 10 px outside the picture, so that the sloping sides of the shape
        // stay near its edges.
        path.MoveTo(-10, baseY + fade);
        foreach (var p in ridge) path.LineTo(p);
        path.LineTo(width + 10, baseY + fade);
        path.Close();
        // The gradient starts at the highest peak, the smallest y, so lower peaks begin already a
        // little faded. It reaches zero at baseY + fade, which hides the flat bottom of the path.
        float top = ridge.Min(p => p.Y);
        using var paint = Ink.Fill(Ink.Linear(0, top, 0, baseY + fade,
            new[] { Palette.Alpha(color, alpha), Palette.Alpha(color, alpha * 0.75f), Palette.Alpha(color, 0) }, new[] { 0, 0.45f, 1f }));
        // Only the fill takes the caller's blur; the ridge stroke below has its own fixed one, so
        // a blurred far range keeps a readable edge.
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.DrawPath(path, paint);
        // A dry-brush stroke along the ridge gives the ink edge.
        using var edge = Ink.Stroke(Palette.Alpha(Palette.Darker(color, 0.3f), alpha * 0.6f), 3);
        edge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
        using var line = new SKPath();
        line.MoveTo(ridge[0]);
        foreach (var p in ridge.Skip(1)) line.LineTo(p);
        c.DrawPath(line, edge);
    }

    /// <summary>A soft horizontal band of mist.</summary>
    public static void Mist(SKCanvas c, float width, float y, float thickness, SKColor color, float alpha)
    {
        using var p = Ink.Fill(Ink.Linear(0, y - thickness, 0, y + thickness,
            new[] { Palette.Alpha(color, 0), Palette.Alpha(color, alpha), Palette.Alpha(color, 0) }, new[] { 0, 0.5f, 1f }));
        // The band is twice the thickness high, with full alpha only along y.
        c.DrawRect(0, y - thickness, width, thickness * 2, p);
    }

    /// <summary>A puffy auspicious cloud made of overlapping lobes, white with an ink rim and curls.</summary>
    public static void Cloud(SKCanvas c, Rng rng, float x, float y, float w, float alpha = 1f)
    {
        int lobes = 5 + rng.Int(0, 3);
        using var path = new SKPath();
        for (int i = 0; i < lobes; i++)
        {
            // There are at least five lobes, so the divisor is never zero; t runs from 0 at the
            // left lobe to 1 at the right.
            float t = i / (float)(lobes - 1);
            // Lobes swell towards the middle. For w = 360 the radius is 43.2 at the ends and 79.2
            // in the centre, before a jitter of up to 15 %. The end lobes stick out past w by
            // their radius.
            float r = w * (0.12f + 0.1f * MathF.Sin(t * MathF.PI)) * rng.Range(0.85f, 1.15f);
            float lx = x - w / 2 + t * w, ly = y - r * 0.5f * MathF.Sin(t * MathF.PI);
            path.AddCircle(lx, ly, r);
        }
        // The flat bar closes the gaps between the lobes and gives the cloud a level base.
        path.AddRoundRect(new SKRect(x - w / 2, y - w * 0.05f, x + w / 2, y + w * 0.09f), w * 0.07f, w * 0.07f);
        // Merging the lobes into one outline keeps the rim from tracing the arcs inside the cloud.
        // Simplify returns null when it fails, and the unmerged path is then used.
        using var merged = path.Simplify() ?? path;
        Ink.Shadow(c, merged, 0, w * 0.03f, w * 0.03f, Palette.Alpha(Palette.InkWash, 0.25f * alpha));
        using (var fill = Ink.Fill(Ink.Vertical(merged.Bounds, Palette.Alpha(SKColors.White, alpha), Palette.Alpha(Palette.Mist, alpha))))
            c.DrawPath(merged, fill);
        // The minimum of 1.5 px applies to clouds narrower than 187.5 px.
        using var rim = Ink.Stroke(Palette.Alpha(Palette.InkWash, 0.55f * alpha), Math.Max(1.5f, w * 0.008f));
        c.DrawPath(merged, rim);
    }

    public static void Sun(SKCanvas c, float x, float y, float r, SKColor color, float alpha)
    {
        Ink.Glow(c, x, y, r * 2.2f, color, alpha * 0.35f);
        // The gradient centre is shifted up and left by a fifth of the radius, which puts the
        // light on that side.
        using var disc = Ink.Fill(Ink.Radial(x - r * 0.2f, y - r * 0.2f, r * 1.1f, Palette.Alpha(Palette.Lighter(color, 0.2f), alpha), Palette.Alpha(color, alpha)));
        c.DrawCircle(x, y, r, disc);
    }

    /// <summary>A gnarled pine branch entering from one side, with needle clusters.</summary>
    public static void PineBranch(SKCanvas c, Rng rng, SKPoint root, float length, float angle, float scale)
    {
        c.Save();
        c.Translate(root.X, root.Y);
        c.RotateDegrees(angle);
        c.Scale(scale);
        var pts = new List<SKPoint>();
        // Seven points along the local x axis, pushed 8 units to alternate sides and jittered by
        // up to 18, give the limb its crooked line. All are drawn from rng before any needle
        // cluster.
        for (int i = 0; i <= 6; i++) pts.Add(new SKPoint(i * length / 6, rng.Range(-18, 18) + (i % 2 == 0 ? -8 : 8)));
        using var limb = Ink.BrushStroke(pts.ToArray(), 38);
        Ink.Shape(c, limb, Ink.Linear(0, -20, 0, 20, Palette.WoodLight, Palette.WoodDark), Palette.Ink, 2.5f);
        // Starts at 1 so that the root carries no needles.
        for (int i = 1; i <= 6; i++)
        {
            var p = pts[i];
            float cx = p.X + rng.Range(-10, 20), cy = p.Y + rng.Range(-50, 10);
            Needles(c, rng, cx, cy, rng.Range(40, 64));
        }
        c.Restore();
    }

    /// <summary>A pine needle cluster: a soft dark mass under a fan of brush-stroke needles.</summary>
    private static void Needles(SKCanvas c, Rng rng, float x, float y, float r)
    {
        // The soft mass goes down first, so that gaps between the needles look dense instead of
        // showing the background.
        using (var mass = Ink.Fill(Palette.Alpha(Palette.Darker(Palette.LeafDark, 0.25f), 0.85f)))
        {
            mass.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.12f);
            c.DrawOval(x, y - r * 0.1f, r * 0.85f, r * 0.32f, mass);
        }
        for (int layer = 0; layer < 2; layer++)
        {
            // Layer 0 is the dark, thick back layer with 26 needles; layer 1 lies over it with 16
            // that are lighter, thinner and 20 % shorter.
            SKColor col = layer == 0 ? Palette.Darker(Palette.LeafDark, 0.2f) : Palette.Leaf;
            using var needle = Ink.Stroke(Palette.Alpha(col, layer == 0 ? 0.95f : 0.8f), layer == 0 ? 2.6f : 1.6f);
            int count = layer == 0 ? 26 : 16;
            for (int i = 0; i < count; i++)
            {
                // Angles sweep from 1.04 to 1.96 pi, about 187 to 353 degrees, which is the upper
                // half since y grows downwards. The halved sine below flattens the fan.
                float a = MathF.PI * (1.04f + 0.92f * i / (count - 1)) + rng.Range(-0.04f, 0.04f);
                float len = r * rng.Range(0.75f, 1.0f) * (layer == 0 ? 1 : 0.8f);
                float ox = x, oy = y + r * 0.18f;
                c.DrawLine(ox, oy, ox + MathF.Cos(a) * len, oy + MathF.Sin(a) * len * 0.5f, needle);
            }
        }
    }

    /// <summary>A crane in flight, a few brush strokes.</summary>
    public static void Crane(SKCanvas c, float x, float y, float s, float wing)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        using var body = Ink.Smooth(true, Ink.P(-30, 0), Ink.P(0, -5), Ink.P(30, -2), Ink.P(0, 5));
        Ink.Shape(c, body, Palette.Paper, Palette.Ink, 1.6f);
        using var neck = Ink.Stroke(Palette.Ink, 2.2f);
        c.DrawLine(28, -2, 46, -8, neck);
        using var head = Ink.Fill(Palette.Cinnabar);
        c.DrawCircle(47, -8, 2.6f, head);
        foreach (float side in new[] { -1f, 1f })
        {
            // side mirrors only the wing term, while the fixed offsets stay. With wing = 24 the
            // tips lie at y = -30 and y = 18.
            using var w = Ink.Smooth(true, Ink.P(-6, 0), Ink.P(-18, side * wing * 0.6f - 4), Ink.P(-34, side * wing - 6), Ink.P(4, -2));
            Ink.Shape(c, w, Palette.Paper, Palette.Ink, 1.6f);
            using var tip = Ink.Stroke(Palette.Ink, 3);
            c.DrawLine(-28, side * wing * 0.85f - 5, -34, side * wing - 6, tip);
        }
        using var legs = Ink.Stroke(Palette.Ink, 1.4f);
        c.DrawLine(-28, 1, -48, 4, legs);
        c.Restore();
    }

    /// <summary>Paper ground for a whole picture: warm gradient, grain, darker corners.</summary>
    public static void PaperGround(SKCanvas c, int w, int h, int seed, SKColor top, SKColor bottom)
    {
        var r = new SKRect(0, 0, w, h);
        using (var p = Ink.Fill(Ink.Vertical(r, top, bottom))) c.DrawRect(r, p);
        Ink.Grain(c, r, 0.05f, seed, 0.012f);
        // The vignette is clear up to 60 % of its radius. On a 1080 by 1920 picture the radius is
        // 1440 and darkening starts 864 px from the centre; the corners, about 1101 px away, reach
        // an alpha near 0.14, not the full 0.35.
        using var vignette = Ink.Fill(Ink.Radial(w / 2f, h / 2f, MathF.Max(w, h) * 0.75f,
            new[] { Palette.Alpha(Palette.GoldDark, 0), Palette.Alpha(Palette.GoldDark, 0), Palette.Alpha(Palette.WoodDark, 0.35f) }, new[] { 0, 0.6f, 1f }));
        c.DrawRect(r, vignette);
    }

    /// <summary>A red square seal with white relief lines, as stamped beside a title.</summary>
    public static void Seal(SKCanvas c, float x, float y, float size, Rng rng)
    {
        using var sq = Ink.RoundRect(x - size / 2, y - size / 2, size, size, size * 0.08f);
        using var fill = Ink.Fill(Palette.Alpha(Palette.Cinnabar, 0.92f));
        c.DrawPath(sq, fill);
        using var line = Ink.Stroke(Palette.Alpha(Palette.Paper, 0.9f), size * 0.06f, round: false);
        c.DrawRect(x - size * 0.38f, y - size * 0.38f, size * 0.76f, size * 0.76f, line);
        // Abstract seal-script strokes (not a real character).
        for (int i = 0; i < 3; i++)
        {
            // Rows sit at -0.2, 0 and 0.2 of the size from the centre, inside the frame at 0.38.
            float yy = y - size * 0.2f + i * size * 0.2f;
            c.DrawLine(x - size * 0.26f, yy, x + size * 0.26f, yy, line);
        }
        c.DrawLine(x, y - size * 0.3f, x, y + size * 0.3f, line);
        // The grain comes last so that it wears the frame and strokes as well as the red field.
        // Its seed takes one value from rng.
        Ink.Grain(c, new SKRect(x - size / 2, y - size / 2, x + size / 2, y + size / 2), 0.4f, rng.Int(1, 1000), 0.15f);
    }
}
