/*
 * Paints one frame of a small robed figure: Look says what it wears and carries, Pose how it
 * stands in that frame. Draw sets one shared body transform and calls the part methods from back
 * to front, so the order of the calls decides what covers what. Parts are plotted at fixed
 * positions around the feet, and some rely on each other's numbers, such as Sword on the hand in
 * Sleeve. SlashTrail can also be called by itself. Nothing is stored between calls.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Figures;

/// <summary>The robed cultivator in chibi proportions, facing +x, drawn around its feet at (0, 0)
/// (y grows downwards, so the body is at negative y). About 200 px tall.</summary>
public static class Cultivator
{
    private const float Outline = 2.6f;
    private static readonly SKColor Line = Palette.Ink;

    public static void Draw(SKCanvas c, Look look, Pose pose)
    {
        // The shadow comes before the transform so that it stays flat on the ground while the body
        // bobs, leans or squashes.
        Ink.GroundShadow(c, 0, 0, 40, 10);
        c.Save();
        // The last transform acts first: a point is squashed towards y = 0, turned about the feet,
        // then raised. With Bob 5, Lean 0 and Squash 0.9, y = -100 becomes -90 and then -95.
        // Positive Lean tips the head towards +x.
        c.Translate(0, -pose.Bob);
        // Leaning pivots the whole body about the feet.
        c.RotateDegrees(pose.Lean);
        c.Scale(1, pose.Squash);
        if (look.SwordOnBack) BackSword(c);
        Sleeve(c, look, new SKPoint(-12, -100), pose.BackArm, back: true);
        HairTail(c, look, pose);
        Feet(c, pose);
        Robe(c, look, pose);
        if (look.Basket) Basket(c);
        Head(c, look, pose);
        // The sword goes in before the front sleeve, so the hand drawn by Sleeve closes over the
        // grip.
        if (look.SwordInHand) Sword(c, new SKPoint(12, -100), pose.FrontArm, pose.Sword);
        Sleeve(c, look, new SKPoint(12, -100), pose.FrontArm, back: false);
        if (pose.Cast >= 0) CastGlow(c, pose);
        c.Restore();
        if (pose.Slash >= 0) SlashTrail(c, pose);
    }

    private static void Feet(SKCanvas c, Pose pose)
    {
        // The back foot is listed first so the front one covers it where they cross. With both
        // offsets at 0 they stand at x = -8 and x = 10, and lift raises foot and sole together.
        foreach (var (x, lift, back) in new[] { (pose.BackFoot - 8, pose.BackFootLift, true), (pose.FrontFoot + 10, pose.FootLift, false) })
        {
            using var foot = Ink.Ellipse(x, -6 - lift, 13, 7);
            Ink.Shape(c, foot, back ? Palette.Darker(Palette.Ink, 0.1f) : Palette.InkSoft, Line, Outline);
            using var sole = Ink.Stroke(Palette.Alpha(Palette.Paper, 0.7f), 2);
            c.DrawLine(x - 9, -1 - lift, x + 9, -1 - lift, sole);
        }
    }

    private static void Robe(SKCanvas c, Look look, Pose pose)
    {
        // Hem moves only the cloth below the sash, and the back edge furthest: h = 10 takes the
        // left corner from -40 to -50 and the right one from 38 to 34, so the skirt trails behind.
        // The folds, panel and pendant take fractions of the same h to stay with the cloth.
        float h = pose.Hem;
        using var robe = Ink.Smooth(true,
            Ink.P(-13, -110), Ink.P(-25, -98), Ink.P(-24, -72), Ink.P(-32 - h * 0.6f, -36), Ink.P(-40 - h, -8),
            Ink.P(-20 - h * 0.5f, -4), Ink.P(2, -7), Ink.P(22 - h * 0.3f, -4), Ink.P(38 - h * 0.4f, -9),
            Ink.P(31, -38), Ink.P(24, -74), Ink.P(25, -98), Ink.P(13, -110));
        var box = new SKRect(-40, -112, 40, 0);
        Ink.Shape(c, robe, Ink.Linear(-30, -110, 30, 0, Palette.Lighter(look.Robe, 0.22f), look.Robe, Palette.Darker(look.Robe, 0.3f)), Line, 0);
        // Fold shadows and a lighter inner panel give the cloth depth.
        c.Save();
        c.ClipPath(robe, SKClipOperation.Intersect, true);
        using (var fold = Ink.Stroke(Palette.Alpha(Palette.Darker(look.Robe, 0.5f), 0.45f), 3))
        {
            c.DrawLine(-8, -66, -16 - h * 0.6f, -6, fold);
            c.DrawLine(12, -66, 18 - h * 0.3f, -6, fold);
        }
        using (var panel = Ink.Polygon(Ink.P(-3, -70), Ink.P(8, -70), Ink.P(14 - h * 0.3f, 0), Ink.P(-6 - h * 0.3f, 0)))
            Ink.Shape(c, panel, Palette.Alpha(look.RobeInner, 0.85f), Line, 0);
        Ink.InnerShade(c, robe, Palette.Alpha(Palette.Darker(look.Robe, 0.6f), 0.6f), 6, 4, -4);
        c.Restore();
        // The outline waits until the clip is lifted, since inside it only the inner half of the
        // stroke would show.
        using (var o = Ink.Stroke(Line, Outline)) c.DrawPath(robe, o);
        // Crossed collar.
        using (var collar = Ink.Polygon(Ink.P(-12, -109), Ink.P(-4, -109), Ink.P(8, -84), Ink.P(2, -80)))
            Ink.Shape(c, collar, look.RobeInner, Line, 2);
        using (var collar2 = Ink.Polygon(Ink.P(12, -109), Ink.P(4, -109), Ink.P(-6, -88), Ink.P(0, -84)))
            Ink.Shape(c, collar2, Palette.Darker(look.RobeInner, 0.08f), Line, 2);
        // Sash with a hanging jade pendant.
        using (var sash = Ink.Polygon(Ink.P(-24, -78), Ink.P(24, -80), Ink.P(25, -68), Ink.P(-24, -66)))
            Ink.Shape(c, sash, Ink.Vertical(new SKRect(0, -80, 0, -66), Palette.Lighter(look.Sash, 0.2f), Palette.Darker(look.Sash, 0.2f)), Line, 2);
        using (var cord = Ink.Stroke(Palette.Gold, 2)) c.DrawLine(-12 - h * 0.2f, -68, -14 - h * 0.5f, -50, cord);
        using (var pendant = Ink.Circle(-14 - h * 0.5f, -46, 5)) Ink.Shape(c, pendant, Ink.Radial(-16, -48, 6, Palette.JadeLight, Palette.Jade), Line, 1.5f);
    }

    private static void Head(SKCanvas c, Look look, Pose pose)
    {
        // The head's points hang on cx and cy, but HairTail has its own fixed numbers: its ribbons
        // start at (-10, -184), at the edge of the bun centred on (2, -184). Moving the head means
        // moving those too. Here r only sizes the face's gradient.
        const float cx = 4, cy = -140, r = 34;
        float flow = pose.HairFlow;
        // Back hair mass.
        using (var back = Ink.Smooth(true, Ink.P(cx - 36, cy - 4), Ink.P(cx - 30, cy - 30), Ink.P(cx, cy - 38), Ink.P(cx + 30, cy - 28), Ink.P(cx + 33, cy + 4), Ink.P(cx + 22, cy + 26), Ink.P(cx - 20 - flow * 0.3f, cy + 30)))
            Ink.Shape(c, back, Ink.Vertical(new SKRect(0, cy - 38, 0, cy + 30), Palette.Lighter(look.Hair, 0.15f), look.Hair), Line, Outline);
        // Face.
        using (var face = Ink.Smooth(true, Ink.P(cx - 24, cy - 6), Ink.P(cx - 18, cy - 26), Ink.P(cx + 8, cy - 30), Ink.P(cx + 28, cy - 14), Ink.P(cx + 28, cy + 10), Ink.P(cx + 14, cy + 26), Ink.P(cx - 8, cy + 26), Ink.P(cx - 22, cy + 12)))
        {
            Ink.Shape(c, face, Ink.Radial(cx + 6, cy - 4, r * 1.2f, Palette.Lighter(Palette.Skin, 0.2f), Palette.Skin, Palette.SkinShade), Line, Outline);
        }
        // Eyes look ahead (to the right); a blink closes them to lines.
        foreach (float ex in new[] { cx + 2, cx + 20 })
        {
            // Blink is a switch, not a slide: anything up to and including 0.5 leaves the eyes
            // fully open, so there is no half-shut stage.
            if (pose.Blink > 0.5f)
            {
                using var lid = Ink.Stroke(Line, 2.5f);
                c.DrawLine(ex - 5, cy + 4, ex + 5, cy + 4, lid);
                continue;
            }
            using var eye = Ink.Ellipse(ex, cy + 3, 4.6f, 6.4f);
            Ink.Shape(c, eye, Ink.Vertical(new SKRect(0, cy - 4, 0, cy + 10), Palette.Ink, new SKColor(0x3A, 0x2A, 0x24)), Line, 0);
            using var glint = Ink.Fill(SKColors.White);
            c.DrawCircle(ex + 1.5f, cy, 1.8f, glint);
        }
        using (var blush = Ink.Fill(Palette.Alpha(Palette.CinnabarLight, 0.35f)))
        {
            c.DrawOval(cx - 6, cy + 13, 5, 3, blush);
            c.DrawOval(cx + 26, cy + 13, 4, 3, blush);
        }
        using (var mouth = Ink.Stroke(Palette.Darker(Palette.SkinShade, 0.4f), 1.8f)) c.DrawLine(cx + 10, cy + 17, cx + 15, cy + 17, mouth);
        // Bangs and the top-knot with its jade pin.
        using (var bangs = Ink.Smooth(true, Ink.P(cx - 26, cy - 2), Ink.P(cx - 24, cy - 30), Ink.P(cx + 4, cy - 38), Ink.P(cx + 30, cy - 24), Ink.P(cx + 30, cy - 8), Ink.P(cx + 18, cy - 16), Ink.P(cx + 12, cy - 8), Ink.P(cx + 2, cy - 16), Ink.P(cx - 10, cy - 10), Ink.P(cx - 16, cy - 16)))
        {
            Ink.Shape(c, bangs, Ink.Vertical(new SKRect(0, cy - 38, 0, cy - 6), Palette.Lighter(look.Hair, 0.2f), look.Hair), Line, Outline);
            using var shine = Ink.Stroke(Palette.Alpha(SKColors.White, 0.35f), 3);
            using var arc = new SKPath();
            arc.AddArc(new SKRect(cx - 20, cy - 34, cx + 20, cy - 6), 200, 60);
            c.DrawPath(arc, shine);
        }
        using (var bun = Ink.Circle(cx - 2, cy - 44, 13))
        {
            Ink.Shape(c, bun, Ink.Radial(cx - 6, cy - 50, 16, Palette.Lighter(look.Hair, 0.3f), look.Hair), Line, Outline);
        }
        // The pin runs from x = -16 to 20 while the bun spans -11 to 15, so an end shows on each
        // side.
        using (var pin = Ink.Stroke(Palette.Darker(Palette.Jade, 0.2f), 4))
            c.DrawLine(cx - 20, cy - 40, cx + 16, cy - 50, pin);
        using (var pinHi = Ink.Stroke(Palette.JadeLight, 1.6f))
            c.DrawLine(cx - 18, cy - 41, cx + 14, cy - 50, pinHi);
    }

    private static void HairTail(SKCanvas c, Look look, Pose pose)
    {
        float f = pose.HairFlow;
        // The root points at y = -158 and -130 stay fixed while the tip moves most: f = 10 takes
        // it from (-36, -92) to (-48, -89). Draw paints the head later, and it hides the root.
        using var tail = Ink.Smooth(true, Ink.P(-10, -158), Ink.P(-30 - f * 0.5f, -140), Ink.P(-40 - f, -112 + f * 0.2f), Ink.P(-36 - f * 1.2f, -92 + f * 0.3f), Ink.P(-28 - f * 0.6f, -110), Ink.P(-18, -130));
        Ink.Shape(c, tail, Ink.Vertical(new SKRect(0, -158, 0, -92), look.Hair, Palette.Lighter(look.Hair, 0.1f)), Line, Outline);
        // Two ribbon ends hang from the knot and stream back when moving.
        foreach (float k in new[] { 0f, 1f })
        {
            using var ribbon = Ink.Smooth(false, Ink.P(-10, -184), Ink.P(-20 - f * 0.3f - k * 3, -178 + k * 4), Ink.P(-27 - f * 0.8f - k * 2, -162 + k * 6), Ink.P(-32 - f * 1.2f, -146 + k * 8 + f * 0.3f));
            // The ribbon is an open line with no outline of its own, so a 6.5 wide dark stroke
            // under the 4 wide one leaves a border of 1.25 on each side.
            using var rs = Ink.Stroke(Palette.Darker(look.Sash, 0.5f), 6.5f);
            c.DrawPath(ribbon, rs);
            using var rl = Ink.Stroke(k == 0 ? look.Sash : Palette.Darker(look.Sash, 0.15f), 4);
            c.DrawPath(ribbon, rl);
        }
    }

    /// <summary>
    /// Pivot turns the canvas about the shoulder and Translate then makes it the origin, so the arm
    /// is drawn as if hanging straight down, with the hand at (4, 52). Restore undoes both.
    /// </summary>
    private static void Sleeve(SKCanvas c, Look look, SKPoint shoulder, float angle, bool back)
    {
        Ink.Pivot(c, shoulder.X, shoulder.Y, angle);
        c.Translate(shoulder.X, shoulder.Y);
        SKColor col = back ? Palette.Darker(look.Robe, 0.22f) : look.Robe;
        using var sleeve = Ink.Smooth(true, Ink.P(-9, -4), Ink.P(9, -4), Ink.P(14, 22), Ink.P(22, 44), Ink.P(6, 50), Ink.P(-14, 46), Ink.P(-12, 20));
        Ink.Shape(c, sleeve, Ink.Linear(-12, 0, 16, 48, Palette.Lighter(col, 0.18f), col, Palette.Darker(col, 0.3f)), Line, Outline);
        using (var cuff = Ink.Stroke(look.RobeInner, 4)) c.DrawLine(-12, 45, 18, 46, cuff);
        using (var hand = Ink.Circle(4, 52, 6.5f)) Ink.Shape(c, hand, Palette.Skin, Line, 2);
        c.Restore();
    }

    /// <summary>The sword in the front hand, pointing along the arm plus the given wrist angle.</summary>
    private static void Sword(SKCanvas c, SKPoint shoulder, float arm, float wrist)
    {
        // These are the same shoulder and angle Sleeve gets, and the offset (4, 52) is the hand's
        // centre there, so they have to change together. Turning by wrist after that move swings
        // the sword about the hand.
        Ink.Pivot(c, shoulder.X, shoulder.Y, arm);
        c.Translate(shoulder.X + 4, shoulder.Y + 52);
        c.RotateDegrees(wrist);
        // The blade points away from the shoulder (down the arm) then the wrist turns it.
        using var blade = Ink.Polygon(Ink.P(-3.5f, 10), Ink.P(3.5f, 10), Ink.P(3.5f, 72), Ink.P(0, 82), Ink.P(-3.5f, 72));
        using var glow = Ink.Fill(Palette.Alpha(Palette.JadeLight, 0.35f));
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        c.DrawPath(blade, glow);
        Ink.Shape(c, blade, Ink.Linear(-4, 0, 4, 0, new SKColor(0xF4, 0xF7, 0xF4), new SKColor(0xB8, 0xC6, 0xC4), new SKColor(0x7E, 0x90, 0x8E)), Line, 2);
        using (var ridge = Ink.Stroke(Palette.Alpha(SKColors.White, 0.8f), 1)) c.DrawLine(0, 12, 0, 74, ridge);
        using (var guard = Ink.RoundRect(-10, 6, 20, 6, 3)) Ink.Shape(c, guard, Ink.Vertical(new SKRect(0, 6, 0, 12), Palette.GoldLight, Palette.GoldDark), Line, 1.6f);
        using (var grip = Ink.RoundRect(-3, -8, 6, 14, 2)) Ink.Shape(c, grip, Palette.CinnabarDark, Line, 1.6f);
        c.Restore();
    }

    private static void BackSword(SKCanvas c)
    {
        // The sword is plotted upright around x = 0 and tilted as one about (0, -100). The grip
        // ends at y = -152, where the guard begins. Draw calls this first, so the body covers it.
        Ink.Pivot(c, 0, -100, 38);
        using var sheath = Ink.RoundRect(-5, -150, 10, 96, 4);
        Ink.Shape(c, sheath, Ink.Linear(-5, 0, 5, 0, Palette.WoodLight, Palette.WoodDark), Line, 2);
        using var guard = Ink.RoundRect(-10, -152, 20, 6, 3);
        Ink.Shape(c, guard, Palette.Gold, Line, 1.5f);
        using var grip = Ink.RoundRect(-3, -170, 6, 18, 2);
        Ink.Shape(c, grip, Palette.CinnabarDark, Line, 1.5f);
        c.Restore();
    }

    private static void Basket(SKCanvas c)
    {
        using var strap = Ink.Stroke(Palette.WoodDark, 3);
        c.DrawLine(-14, -104, -22, -70, strap);
    }

    private static void CastGlow(SKCanvas c, Pose pose)
    {
        float t = pose.Cast;
        // The spot is fixed and not worked out from FrontArm, so a casting pose has to bring the
        // hand near (44, -92) itself. As Cast goes from 0 to 1 the ring grows from radius 10 to 32
        // and its alpha drops from 0.9 to 0.4.
        float x = 44, y = -92;
        Ink.Glow(c, x, y, 18 + 16 * t, Palette.JadeLight, 0.9f);
        using var ring = Ink.Stroke(Palette.Alpha(Palette.GoldLight, 0.9f - 0.5f * t), 2.5f);
        c.DrawCircle(x, y, 10 + 22 * t, ring);
        using var core = Ink.Circle(x, y, 7);
        Ink.Shape(c, core, Ink.Radial(x - 2, y - 2, 8, SKColors.White, Palette.JadeLight), Palette.Jade, 1.5f);
    }

    /// <summary>The jade arc a sword stroke leaves in the air (drawn unrotated).</summary>
    public static void SlashTrail(SKCanvas c, Pose pose)
    {
        // Draw calls this only when Slash is not negative; any other caller has to make the same
        // check, as nothing here tests it.
        float t = pose.Slash;
        float cx = 10, cy = -96, r = 122;
        float start = pose.SlashFrom, sweep = pose.SlashTo - pose.SlashFrom;
        using var outer = new SKPath();
        outer.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep);
        float inner = r - 34 * (1 - t * 0.5f);
        // The negative sweep brings the inner arc back to the start angle, which closes the shape
        // into a band. It is 34 thick at t = 0 and 17 at t = 1, as the inner radius grows from 88
        // to 105.
        outer.ArcTo(new SKRect(cx - inner, cy - inner, cx + inner, cy + inner), start + sweep, -sweep, false);
        outer.Close();
        // The colours run along the straight line between the arc's ends, clear at SlashFrom and
        // near white at SlashTo, so the leading end is the brightest. At t = 1 the white still has
        // an alpha of 0.285, while the glow has reached zero.
        var colors = new[] { Palette.Alpha(Palette.JadeLight, 0), Palette.Alpha(Palette.JadeLight, 0.6f * (1 - t * 0.6f)), Palette.Alpha(SKColors.White, 0.95f * (1 - t * 0.7f)) };
        var startRad = start * MathF.PI / 180;
        var endRad = (start + sweep) * MathF.PI / 180;
        using var p = Ink.Fill(Ink.Linear(cx + MathF.Cos(startRad) * r, cy + MathF.Sin(startRad) * r, cx + MathF.Cos(endRad) * r, cy + MathF.Sin(endRad) * r, colors));
        using var glow = Ink.Fill(Palette.Alpha(Palette.JadeLight, 0.3f * (1 - t)));
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        c.DrawPath(outer, glow);
        c.DrawPath(outer, p);
    }
}
