/*
 * Picks and paints the bullet pictures. Classify reads the kind from a row's description, Colour
 * and CanvasSize derive the tint and the square canvas from that kind, and Draw paints one frame
 * at progress t. Nothing is remembered between frames, so motion comes from t alone: cyclic shapes
 * use whole turns of ph or wrap a fraction with % 1, and random shapes reseed with a fixed text.
 * The Lightning seed changes with t, which makes the bolt jump.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Icons;

namespace Yunzhou.ArtGen.Painters.Effects;

/// <summary>
/// A new kind needs a case in Draw, which has no default and would paint nothing; without entries
/// elsewhere it gets a 160 px canvas and the jade colour.
/// </summary>
public enum BulletKind { Crescent, Sword, Fireball, Lightning, Heal, Bite, Silk, Claw, Wisp, Charge, Quake, WindBlade, WindAura, Tornado, Pool, Burst }

/// <summary>Projectile pictures, drawn around the canvas centre with the line of flight along +x.
/// t runs 0..1 over the loop.</summary>
public static class BulletArt
{
    /// <summary>
    /// Order decides, because the first rule with a matching word wins. Special words must come
    /// before the shorter ones they contain: 狐火 gives Wisp only because it stands ahead of 火, and
    /// 剑气 gives Crescent ahead of 剑.
    /// </summary>
    private static readonly (string[] Words, BulletKind Kind)[] Rules =
    {
        (new[] { "自爆", "炸" }, BulletKind.Burst), (new[] { "毒沼" }, BulletKind.Pool), (new[] { "卷" }, BulletKind.Tornado),
        (new[] { "环身", "护体" }, BulletKind.WindAura), (new[] { "风刃" }, BulletKind.WindBlade), (new[] { "震" }, BulletKind.Quake),
        (new[] { "冲锋", "扑向" }, BulletKind.Charge), (new[] { "狐火" }, BulletKind.Wisp), (new[] { "爪" }, BulletKind.Claw),
        (new[] { "丝" }, BulletKind.Silk), (new[] { "咬" }, BulletKind.Bite), (new[] { "恢复", "治愈", "回元", "回春" }, BulletKind.Heal),
        (new[] { "雷" }, BulletKind.Lightning), (new[] { "火球", "火" }, BulletKind.Fireball), (new[] { "剑气" }, BulletKind.Crescent),
        (new[] { "剑" }, BulletKind.Sword),
    };

    /// <summary>
    /// Searches the Introduce text for the rule words; a text with none of them, an empty one
    /// included, becomes a Crescent.
    /// </summary>
    public static BulletKind Classify(TableRow row)
    {
        string text = row.Str("Introduce");
        foreach (var (words, kind) in Rules)
            if (words.Any(w => text.Contains(w, StringComparison.Ordinal))) return kind;
        return BulletKind.Crescent;
    }

    /// <summary>Ground effects and bolts need a larger canvas than flying things.</summary>
    public static int CanvasSize(BulletKind kind) => kind is BulletKind.Quake or BulletKind.Pool or BulletKind.Tornado or BulletKind.WindAura or BulletKind.Lightning or BulletKind.Heal or BulletKind.Burst ? 256 : 160;

    /// <summary>
    /// Words in the text override the kind, so a Lightning described with 血雷 turns red instead of
    /// gold. Crescent, Sword, WindBlade, WindAura and Tornado have no entry and fall through to
    /// jade.
    /// </summary>
    public static SKColor Colour(BulletKind kind, string text) =>
        text.Contains("血煞", StringComparison.Ordinal) || text.Contains("血雷", StringComparison.Ordinal) ? new SKColor(0xFF, 0x6A, 0x5A)
        : text.Contains("黑风", StringComparison.Ordinal) || text.Contains("妖风", StringComparison.Ordinal) ? new SKColor(0xB0, 0x96, 0xEE)
        : kind switch
        {
            BulletKind.Fireball => new SKColor(0xF0, 0x7A, 0x22),
            BulletKind.Wisp or BulletKind.Burst => new SKColor(0x5A, 0xC8, 0xF0),
            BulletKind.Heal => Palette.LeafLight,
            BulletKind.Lightning => Palette.GoldLight,
            BulletKind.Silk or BulletKind.Pool => new SKColor(0x9A, 0xD0, 0x4A),
            BulletKind.Bite or BulletKind.Claw or BulletKind.Charge or BulletKind.Quake => new SKColor(0xF0, 0xE0, 0xC8),
            _ => Palette.JadeLight,
        };

    public static void Draw(SKCanvas c, BulletKind kind, SKColor col, float t, float size)
    {
        // The canvas is square, so cx serves as the centre for y as well. ph makes one full turn
        // per loop.
        float cx = size / 2, ph = t * MathF.PI * 2;
        switch (kind)
        {
            case BulletKind.Crescent:
            case BulletKind.WindBlade:
            {
                float w = kind == BulletKind.WindBlade ? 0.8f : 1f;
                Ink.Glow(c, cx, cx, 60 * w, col, 0.5f);
                using var moon = new SKPath();
                moon.MoveTo(cx - 10, cx - 56 * w);
                // A quadratic curve reaches halfway to its control point, so at w = 1 the outer
                // edge peaks at cx + 25 and the inner one, drawn back, at cx + 7, leaving a
                // crescent 18 px thick.
                moon.QuadTo(cx + 60 * w, cx, cx - 10, cx + 56 * w);
                moon.QuadTo(cx + 24 * w, cx, cx - 10, cx - 56 * w);
                moon.Close();
                using var f = Ink.Fill(Ink.Linear(cx - 10, 0, cx + 40, 0, Palette.Alpha(Palette.Lighter(col, 0.3f), 0.7f), SKColors.White));
                c.DrawPath(moon, f);
                using var trail = Ink.Stroke(Palette.Alpha(col, 0.55f), 3);
                for (int i = 0; i < 3; i++) c.DrawLine(cx - 60 + i * 6 + 4 * MathF.Sin(ph + i), cx - 24 + i * 24, cx - 20 + i * 4, cx - 24 + i * 24, trail);
                break;
            }
            case BulletKind.Sword:
            {
                Ink.Glow(c, cx, cx, 50, col, 0.55f);
                using var streak = Ink.Fill(Ink.Linear(cx - 70, 0, cx, 0, Palette.Alpha(col, 0), Palette.Alpha(col, 0.7f)));
                c.DrawRect(cx - 70, cx - 5, 70, 10, streak);
                c.Save();
                c.Translate(cx - 36, cx);
                // The sword is drawn pointing down its own y axis, and this turn lays it along +x:
                // the tip at local y 76 lands on cx + 40.
                c.RotateDegrees(-90);
                using var blade = Ink.Polygon(Ink.P(-5, 10), Ink.P(-5, 62), Ink.P(0, 76), Ink.P(5, 62), Ink.P(5, 10));
                Ink.Shape(c, blade, Ink.Linear(-4, 0, 4, 0, SKColors.White, new SKColor(0xA8, 0xBC, 0xBA)), Palette.Ink, 1.6f);
                using var guard = Ink.Rect(-10, 4, 20, 6);
                Ink.Shape(c, guard, Palette.Gold, Palette.Ink, 1.4f);
                using var grip = Ink.Rect(-2.5f, -10, 5, 14);
                Ink.Shape(c, grip, Palette.CinnabarDark, Palette.Ink, 1.2f);
                c.Restore();
                break;
            }
            case BulletKind.Fireball:
            case BulletKind.Wisp:
            {
                // Counts down so the farthest tail puff, the smallest and faintest, goes
                // underneath: radius 9 at i = 3 and 15 at i = 1.
                for (int i = 3; i >= 1; i--)
                {
                    using var tail = Ink.Fill(Palette.Alpha(col, 0.25f * (4 - i) / 3));
                    tail.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
                    c.DrawCircle(cx - i * 16 + 3 * MathF.Sin(ph + i), cx + 3 * MathF.Cos(ph * 2 + i), 18 - i * 3, tail);
                }
                Ink.Glow(c, cx + 8, cx, 40, col, 0.8f);
                using var core = Ink.Circle(cx + 8, cx, 21 + 2 * MathF.Sin(ph * 2));
                // A white-hot heart, so the ball reads on pale grass as its glow does on dark stone.
                Ink.Shape(c, core, Ink.Radial(cx + 10, cx - 2, 24, SKColors.White, SKColors.White, Palette.Lighter(col, 0.3f), col), Palette.Alpha(Palette.Darker(col, 0.4f), 0.8f), 1.5f);
                break;
            }
            case BulletKind.Lightning:
            {
                // The number in the seed goes from 0 to 3 over the loop, so with four frames each
                // one gets its own bolt; with eight, neighbours would share one.
                var rng = new Rng("bolt" + (int)(t * 4));
                Ink.Glow(c, cx, size - 40, 80, col, 0.6f);
                var pts = new List<SKPoint> { Ink.P(cx + rng.Range(-10, 10), 0) };
                // Eight equal steps down to size - 40, where the glow and the splash ring are
                // centred; on a 256 px canvas a step is 27 px.
                for (int i = 1; i <= 8; i++) pts.Add(Ink.P(cx + rng.Range(-26, 26), i * (size - 40) / 8f));
                using var glow = Ink.Stroke(Palette.Alpha(col, 0.6f), 14);
                glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
                using var line = new SKPath();
                line.MoveTo(pts[0]);
                foreach (var p in pts.Skip(1)) line.LineTo(p);
                c.DrawPath(line, glow);
                using var core = Ink.Stroke(SKColors.White, 4, round: false);
                core.StrokeJoin = SKStrokeJoin.Miter;
                c.DrawPath(line, core);
                using var splash = Ink.Stroke(Palette.Alpha(col, 0.9f), 3);
                c.DrawOval(cx, size - 40, 50 + 10 * t, 14 + 3 * t, splash);
                break;
            }
            case BulletKind.Heal:
            {
                Ink.Glow(c, cx, cx + 20, 90, col, 0.45f);
                using var ring = Ink.Stroke(Palette.Alpha(col, 0.9f), 4);
                c.DrawOval(cx, cx + 60, 80, 24, ring);
                var rng = new Rng("heal");
                for (int i = 0; i < 10; i++)
                {
                    // The fixed seed gives a spark the same numbers in each frame, so only t moves
                    // it, provided the order of the random calls is kept. The height wraps: a draw
                    // of 0.8 at t = 0.5 becomes 0.3, which is 42 px above the ring's centre line.
                    float x = cx + rng.Range(-70, 70), y = cx + 60 - ((rng.Float() + t) % 1f) * 140;
                    float a = 1 - ((rng.Float() + t) % 1f);
                    using var plus = Ink.Stroke(Palette.Alpha(SKColors.White, a), 3);
                    c.DrawLine(x - 5, y, x + 5, y, plus);
                    c.DrawLine(x, y - 5, x, y + 5, plus);
                    Ink.Glow(c, x, y, 10, col, a * 0.7f);
                }
                break;
            }
            case BulletKind.Bite:
            {
                float close = MathF.Abs(MathF.Sin(ph));
                foreach (float dir in new[] { -1f, 1f })
                {
                    using var jaw = new SKPath();
                    // When close is 0 the jaws meet: their edges lie 6 px from the centre and the
                    // 16 px teeth cross it. At 1 the edges are 28 px away and the mouth is open,
                    // twice per loop.
                    float y0 = cx + dir * (6 + 22 * close);
                    jaw.MoveTo(cx - 40, y0 + dir * 14);
                    for (int i = 0; i < 5; i++) { jaw.LineTo(cx - 36 + i * 16 + 8, y0 - dir * 16); jaw.LineTo(cx - 36 + i * 16 + 16, y0); }
                    jaw.LineTo(cx + 44, y0 + dir * 14);
                    jaw.Close();
                    Ink.Shape(c, jaw, Palette.Alpha(col, 0.95f), Palette.Alpha(Palette.Ink, 0.8f), 2);
                }
                break;
            }
            case BulletKind.Silk:
            {
                using var strand = Ink.Stroke(Palette.Alpha(col, 0.9f), 4);
                using var path = new SKPath();
                path.MoveTo(8, cx);
                // Ends at size - 16, inside the blob of radius 12 centred at size - 18, so the
                // strand's end is hidden.
                for (int i = 1; i <= 8; i++) path.LineTo(8 + i * (size - 24) / 8, cx + 6 * MathF.Sin(ph + i));
                c.DrawPath(path, strand);
                using var blob = Ink.Circle(size - 18, cx, 12);
                Ink.Glow(c, size - 18, cx, 22, col, 0.7f);
                Ink.Shape(c, blob, Ink.Radial(size - 20, cx - 3, 14, SKColors.White, col), Palette.Alpha(Palette.Ink, 0.6f), 1.5f);
                break;
            }
            case BulletKind.Claw:
                for (int i = 0; i < 3; i++)
                {
                    using var s = Ink.BrushStroke(new[] { Ink.P(cx - 20 + i * 10, cx - 56 + i * 4), Ink.P(cx + 22 + i * 8, cx - 10 + i * 12), Ink.P(cx + 10 + i * 6, cx + 50) }, 12 * (1 - t * 0.4f));
                    Ink.Glow(c, cx + 10, cx, 40, col, 0.2f);
                    using var f = Ink.Fill(Ink.Linear(cx - 20, 0, cx + 30, 0, Palette.Alpha(col, 0.3f), SKColors.White));
                    c.DrawPath(s, f);
                }
                break;
            case BulletKind.Charge:
            {
                using var cone = Ink.Polygon(Ink.P(cx - 60, cx - 40), Ink.P(cx + 50, cx), Ink.P(cx - 60, cx + 40));
                using var f = Ink.Fill(Ink.Linear(cx - 60, 0, cx + 50, 0, Palette.Alpha(col, 0), Palette.Alpha(col, 0.8f)));
                c.DrawPath(cone, f);
                using var arc = Ink.Stroke(Palette.Alpha(SKColors.White, 0.9f), 4);
                // Sweeps 120 degrees from -60, centred on +x, so the bow faces the line of flight.
                c.DrawArc(new SKRect(cx - 10, cx - 44, cx + 60, cx + 44), -60, 120, false, arc);
                using var speed = Ink.Stroke(Palette.Alpha(col, 0.7f), 2.5f);
                for (int i = 0; i < 4; i++) c.DrawLine(cx - 70 + 10 * MathF.Sin(ph + i), cx - 30 + i * 20, cx - 20, cx - 30 + i * 20, speed);
                break;
            }
            case BulletKind.Quake:
            {
                for (int i = 0; i < 3; i++)
                {
                    // Three rings run a third of a loop apart. A ring has faded to nothing when k
                    // wraps from 1 to 0, so its jump back to the small radius is not seen.
                    float k = (t + i / 3f) % 1f;
                    using var ring = Ink.Stroke(Palette.Alpha(col, 0.9f * (1 - k)), 8 * (1 - k) + 2);
                    c.DrawOval(cx, cx, 20 + 100 * k, (20 + 100 * k) * 0.45f, ring);
                }
                var rng = new Rng("quake");
                using var crack = Ink.Stroke(Palette.Alpha(Palette.Darker(col, 0.6f), 0.9f), 3);
                for (int i = 0; i < 6; i++)
                {
                    // Cracks are 60 degrees apart with up to 0.3 radians of jitter, so neighbours
                    // keep at least 25 degrees between them; 36 against 80 repeats the rings' 0.45
                    // flattening.
                    float a = i * MathF.PI / 3 + rng.Range(-0.3f, 0.3f);
                    c.DrawLine(cx, cx, cx + MathF.Cos(a) * 80, cx + MathF.Sin(a) * 36, crack);
                }
                break;
            }
            case BulletKind.WindAura:
            case BulletKind.Tornado:
            {
                bool tornado = kind == BulletKind.Tornado;
                int bands = tornado ? 7 : 4;
                for (int i = 0; i < bands; i++)
                {
                    // Runs from 0 at the first band to 1 at the last, so bands must stay above 1.
                    // A tornado climbs from size - 30 to 30 while its half width grows from 20 to
                    // 100; the aura keeps its bands concentric.
                    float k = i / (float)(bands - 1);
                    float y = tornado ? size - 30 - k * (size - 60) : cx;
                    float rx = tornado ? 20 + k * 80 : 50 + i * 14;
                    float ry = tornado ? 8 + k * 12 : rx * 0.45f;
                    using var band = Ink.Stroke(Palette.Alpha(i % 2 == 0 ? col : Palette.Lighter(col, 0.4f), 0.8f), tornado ? 6 : 4);
                    // One turn per loop, each band 70 degrees ahead of the one before; the 250
                    // degree sweep leaves a gap that makes the spin visible.
                    c.DrawArc(new SKRect(cx - rx, y - ry, cx + rx, y + ry), (t * 360 + i * 70) % 360, 250, false, band);
                }
                Ink.Glow(c, cx, cx, size * 0.4f, col, 0.3f);
                break;
            }
            case BulletKind.Pool:
            {
                using var pool = Ink.Ellipse(cx, cx, 110, 52);
                Ink.Shape(c, pool, Ink.Radial(cx, cx, 110, Palette.Alpha(Palette.Darker(col, 0.2f), 0.85f), Palette.Alpha(Palette.Darker(col, 0.5f), 0.6f)), Palette.Alpha(Palette.Darker(col, 0.7f), 0.8f), 3);
                var rng = new Rng("pool");
                for (int i = 0; i < 6; i++)
                {
                    float x = cx + rng.Range(-80, 80), y = cx + rng.Range(-30, 30);
                    // Each bubble has its own phase; it grows from radius 4 to 12 while fading to
                    // nothing, which hides the restart.
                    float k = (t + rng.Float()) % 1f;
                    using var bubble = Ink.Stroke(Palette.Alpha(Palette.Lighter(col, 0.5f), 1 - k), 2.5f);
                    c.DrawCircle(x, y - k * 10, 4 + k * 8, bubble);
                }
                break;
            }
            case BulletKind.Burst:
            {
                float k = 0.4f + 0.6f * t;
                Ink.Glow(c, cx, cx, 120 * k, col, 0.9f * (1.2f - t));
                using var star = new SKPath();
                for (int i = 0; i < 16; i++)
                {
                    // Sixteen corners alternate between the two radii and give eight points; at t
                    // = 0.5, k is 0.7 and the radii are 77 and 35.
                    float a = i * MathF.PI / 8, r = (i % 2 == 0 ? 110 : 50) * k;
                    var p = new SKPoint(cx + MathF.Cos(a) * r, cx + MathF.Sin(a) * r);
                    if (i == 0) star.MoveTo(p); else star.LineTo(p);
                }
                star.Close();
                // The gradient ends fully transparent at the tip radius, so the points dissolve;
                // it must use the same k as the star.
                using var f = Ink.Fill(Ink.Radial(cx, cx, 110 * k, Palette.Alpha(SKColors.White, 1 - t * 0.6f), Palette.Alpha(col, 0.8f - t * 0.5f), Palette.Alpha(col, 0)));
                c.DrawPath(star, f);
                break;
            }
        }
    }
}
