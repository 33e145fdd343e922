/*
 * Draws four kinds of monster as layered vector shapes straight onto the caller's canvas. Each
 * public method turns the pose into a few numbers, a phase angle in radians and a lunge from 0 to
 * 1, and adds them to fixed coordinates. Shapes are painted back to front, so the order of the
 * statements decides what covers what. The methods keep no state between calls and restore the
 * canvas transform before they return. They read Phase, Moving and Attack from the pose, but not
 * Die.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Monsters;

/// <summary>Spiders, mountain apes, ghost fires and golems, facing +x around their feet at (0, 0).</summary>
public static class Creatures
{
    /// <summary>
    /// The legs are drawn in two passes with the body painted at the end of the first, so the far
    /// legs lie behind it and the near legs in front.
    /// </summary>
    public static void Spider(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        float ph = pose.Phase * MathF.PI * 2;
        // Half a sine wave: 0 at the start of the attack, 1 at the middle and back to about 0 at
        // the end, so the strike returns to rest by itself. A negative Attack means no attack and
        // gives 0.
        float lunge = pose.Attack >= 0 ? MathF.Sin(MathF.Min(pose.Attack, 1) * MathF.PI) : 0;
        c.Save();
        c.Translate(lunge * 14, -2 * MathF.Sin(ph * 2));
        SKColor body = look.Body;
        for (int pass = 0; pass < 2; pass++)
        {
            bool far = pass == 0;
            for (int i = 0; i < 4; i++)
            {
                float baseX = -6 + i * 10, reach = 40 + i * 4;
                // Neighbouring legs are a quarter cycle apart and the far side is half a cycle off
                // the near one, so the feet do not move in unison. The stride is 10 px when moving
                // and a 2 px fidget at rest.
                float step = MathF.Sin(ph + i * MathF.PI / 2 + (far ? MathF.PI : 0)) * (pose.Moving ? 10 : 2);
                // The first two legs reach backwards and the last two forwards: leg 0 puts its
                // foot near x = -46, leg 3 near x = 76.
                float dir = i < 2 ? -1 : 1;
                // The foremost leg alone rears up in the attack. At full lunge its knee goes from
                // -78 to -108 and its foot from -2 to -41.
                float raise = i == 3 ? lunge * 30 : 0;
                var knee = Ink.P(baseX + dir * reach * 0.55f + step * 0.5f + (far ? 6 : 0), -78 - raise);
                var foot = Ink.P(baseX + dir * reach + step + (far ? 6 : 0), -2 - raise * 1.3f);
                using var leg = new SKPath();
                leg.MoveTo(baseX, -48);
                leg.LineTo(knee);
                leg.LineTo(foot);
                // A wide ink stroke under a narrower coloured one leaves a rim of 1.75 px on both
                // sides, for far and near legs alike.
                using var ol = Ink.Stroke(Palette.Ink, far ? 8 : 9);
                c.DrawPath(leg, ol);
                using var fill = Ink.Stroke(far ? Palette.Darker(body, 0.35f) : body, far ? 4.5f : 5.5f);
                c.DrawPath(leg, fill);
            }
            if (far)
            {
                using var abdomen = Ink.Ellipse(-34, -58, 40, 32);
                Ink.Shadow(c, abdomen, 0, 4, 4, Palette.Alpha(Palette.Ink, 0.3f));
                Ink.Shape(c, abdomen, Ink.Radial(-44, -72, 50, Palette.Lighter(body, 0.3f), body, Palette.Darker(body, 0.4f)), Palette.Ink, 2.6f);
                using var mark = Ink.Polygon(Ink.P(-34, -80), Ink.P(-24, -62), Ink.P(-34, -44), Ink.P(-44, -62));
                Ink.Shape(c, mark, look.Accent, Palette.Ink, 1.6f);
                using var thorax = Ink.Ellipse(10, -52, 24, 18);
                Ink.Shape(c, thorax, Ink.Radial(4, -62, 30, Palette.Lighter(body, 0.3f), body), Palette.Ink, 2.6f);
            }
        }
        foreach (var (x, y, r) in new[] { (24f, -58f, 4f), (30f, -52f, 3.5f), (18f, -54f, 3f), (26f, -46f, 2.5f) })
        {
            // The glow goes down before the eye so that the solid disc stays sharp on top of it.
            Ink.Glow(c, x, y, r * 3, look.Eye, 0.5f);
            using var e = Ink.Circle(x, y, r);
            Ink.Shape(c, e, look.Eye, Palette.Ink, 1.2f);
        }
        using var fang = Ink.Stroke(Palette.Paper, 3);
        c.DrawLine(32, -44, 36 + lunge * 4, -34, fang);
        c.Restore();
    }

    public static void Ape(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        float ph = pose.Phase * MathF.PI * 2;
        float lunge = pose.Attack >= 0 ? MathF.Sin(MathF.Min(pose.Attack, 1) * MathF.PI) : 0;
        // The absolute sine lifts the body twice per cycle, once per step; at rest the plain sine
        // gives one slow breath that moves both up and down.
        float bob = pose.Moving ? 4 * MathF.Abs(MathF.Sin(ph)) : 2 * MathF.Sin(ph);
        SKColor fur = look.Body;
        c.Save();
        c.Translate(0, -bob);
        // Legs.
        foreach (var (x, off) in new[] { (-14f, 0f), (14f, MathF.PI) })
        {
            float swing = MathF.Sin(ph + off) * (pose.Moving ? 12 : 1);
            using var leg = Ink.Smooth(false, Ink.P(x, -52), Ink.P(x + swing * 0.5f - 6, -28), Ink.P(x + swing, -4));
            using var o = Ink.Stroke(Palette.Ink, 17); c.DrawPath(leg, o);
            using var f = Ink.Stroke(Palette.Darker(fur, off == 0 ? 0.3f : 0), 12); c.DrawPath(leg, f);
        }
        // Far arm.
        Arm(c, fur, new SKPoint(-14, -110), 30 - MathF.Sin(ph) * 10 + lunge * -60, true);
        using var torso = Ink.Smooth(true, Ink.P(-34, -100), Ink.P(-10, -130), Ink.P(26, -126), Ink.P(40, -96), Ink.P(30, -56), Ink.P(-24, -50), Ink.P(-40, -70));
        Ink.Shadow(c, torso, 0, 3, 3, Palette.Alpha(Palette.Ink, 0.3f));
        Ink.Shape(c, torso, Ink.Vertical(torso.Bounds, Palette.Lighter(fur, 0.2f), fur, Palette.Darker(fur, 0.2f)), Palette.Ink, 2.6f);
        using (var chest = Ink.Ellipse(14, -88, 16, 22)) Ink.Shape(c, chest, Palette.Lighter(fur, 0.35f), Palette.Ink, 0);
        // Head with the mask-like face of a mountain demon ape.
        using var head = Ink.Circle(30, -134, 24);
        Ink.Shape(c, head, Ink.Radial(24, -144, 30, Palette.Lighter(fur, 0.2f), fur), Palette.Ink, 2.6f);
        using var face = Ink.Smooth(true, Ink.P(34, -148), Ink.P(52, -140), Ink.P(54, -120), Ink.P(40, -112), Ink.P(30, -124));
        Ink.Shape(c, face, new SKColor(0xE8, 0xC8, 0xA8), Palette.Ink, 2);
        using (var nose = Ink.Ellipse(48, -130, 5, 10)) Ink.Shape(c, nose, look.Accent, Palette.Ink, 1.5f);
        using (var cheek = Ink.Stroke(new SKColor(0x3A, 0x6A, 0xC8), 3)) { c.DrawLine(40, -132, 40, -120, cheek); c.DrawLine(36, -134, 36, -122, cheek); }
        Quadruped.Eye(c, look, 44, -142);
        using (var mouth = Ink.Stroke(Palette.Ink, 2)) c.DrawLine(42, -116 + lunge * 2, 52, -118, mouth);
        // The near arm comes last, over torso and head, and swings against the far one. It turns
        // further in the attack, from about -10 to -110.
        Arm(c, fur, new SKPoint(20, -108), -10 + MathF.Sin(ph) * 10 - lunge * 100, false);
        c.Restore();
    }

    /// <summary>
    /// Draws a straight hanging arm with its fist 76 px below the shoulder, then lets the pivot
    /// turn it. The points are in the caller's coordinates because the turn is about the shoulder
    /// itself.
    /// </summary>
    private static void Arm(SKCanvas c, SKColor fur, SKPoint shoulder, float angle, bool far)
    {
        Ink.Pivot(c, shoulder.X, shoulder.Y, angle);
        using var arm = Ink.Smooth(false, shoulder, Ink.P(shoulder.X + 6, shoulder.Y + 36), Ink.P(shoulder.X + 4, shoulder.Y + 72));
        using var o = Ink.Stroke(Palette.Ink, 18); c.DrawPath(arm, o);
        using var f = Ink.Stroke(far ? Palette.Darker(fur, 0.3f) : fur, 13); c.DrawPath(arm, f);
        using var fist = Ink.Circle(shoulder.X + 4, shoulder.Y + 76, 10);
        Ink.Shape(c, fist, far ? Palette.Darker(fur, 0.3f) : Palette.Lighter(fur, 0.1f), Palette.Ink, 2.2f);
        // Pairs with the canvas state that Ink.Pivot pushes, as there is no Save in this method.
        // Dropping it would leave the rest of the body rotated.
        c.Restore();
    }

    public static void Wisp(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        float ph = pose.Phase * MathF.PI * 2;
        float lunge = pose.Attack >= 0 ? MathF.Sin(MathF.Min(pose.Attack, 1) * MathF.PI) : 0;
        // Drawn before the Translate, so the shadow stays on the ground and keeps its size while
        // the flame hovers and swells.
        Ink.GroundShadow(c, 0, 0, 26, 7, 0.3f);
        float hover = 30 + 6 * MathF.Sin(ph);
        float swell = 1 + lunge * 0.35f;
        c.Save();
        c.Translate(0, -hover - 44);
        // Scaling after the Translate makes the flame grow about its own centre, up to 1.35 times,
        // rather than away from the feet.
        c.Scale(swell);
        SKColor fire = look.Body;
        Ink.Glow(c, 0, 0, 70, fire, 0.55f);
        float lean = pose.Moving ? -14 : -6;
        // The first point is the tip of the flame. It leans back further when moving and flickers
        // by 4 px at twice the speed of the hover.
        using var outer = Ink.Smooth(true, Ink.P(lean - 4, -64 + 4 * MathF.Sin(ph * 2)), Ink.P(18, -34), Ink.P(34, -4), Ink.P(28, 24), Ink.P(0, 38), Ink.P(-28, 24), Ink.P(-34, -2), Ink.P(-16, -30));
        Ink.Shape(c, outer, Ink.Vertical(outer.Bounds, Palette.Lighter(fire, 0.4f), fire, Palette.Darker(fire, 0.35f)), Palette.Darker(fire, 0.6f), 2.6f);
        using var inner = Ink.Smooth(true, Ink.P(lean * 0.5f, -30), Ink.P(16, -2), Ink.P(14, 22), Ink.P(0, 28), Ink.P(-14, 22), Ink.P(-16, 0));
        using var fi = Ink.Fill(Ink.Vertical(inner.Bounds, SKColors.White, Palette.Lighter(fire, 0.6f)));
        c.DrawPath(inner, fi);
        // A hollow-eyed face.
        using var eye = Ink.Fill(Palette.Alpha(Palette.Darker(fire, 0.75f), 0.9f));
        c.DrawOval(-8, 2, 5, 7, eye);
        c.DrawOval(10, 2, 5, 7, eye);
        // The mouth opens with the lunge, from radii of 4 by 3 to 7 by 7.
        c.DrawOval(2, 17, 4 + lunge * 3, 3 + lunge * 4, eye);
        c.Restore();
    }

    public static void Golem(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        float ph = pose.Phase * MathF.PI * 2;
        float lunge = pose.Attack >= 0 ? MathF.Sin(MathF.Min(pose.Attack, 1) * MathF.PI) : 0;
        float bob = pose.Moving ? 3 * MathF.Abs(MathF.Sin(ph)) : 1;
        SKColor stone = look.Body;
        c.Save();
        c.Translate(0, -bob);
        foreach (var (x, off) in new[] { (-20f, 0f), (22f, MathF.PI) })
        {
            // Clipping the sine at 0 keeps a foot planted for half the cycle while the other rises
            // by up to 10 px. The hip edge stays at -50, so a lifted leg gets shorter.
            float lift = pose.Moving ? MathF.Max(0, MathF.Sin(ph + off)) * 10 : 0;
            using var leg = Ink.Polygon(Ink.P(x - 16, -50), Ink.P(x + 16, -50), Ink.P(x + 18, -2 - lift), Ink.P(x - 18, -2 - lift));
            Solid.Draw(c, leg, Palette.Darker(stone, off == 0 ? 0.25f : 0), 2.4f, false, false);
        }
        // The far fist is painted before the body and takes no part in the attack; it just sways
        // by 3 px.
        Fist(c, stone, -44, -98 + MathF.Sin(ph) * 3, true, 0);
        using var body = Ink.Polygon(Ink.P(-44, -128), Ink.P(-8, -146), Ink.P(40, -136), Ink.P(50, -86), Ink.P(34, -48), Ink.P(-34, -46), Ink.P(-50, -84));
        Solid.Draw(c, body, stone, 2.8f, true);
        using (var crack = Ink.Stroke(Palette.Alpha(Palette.Darker(stone, 0.5f), 0.9f), 2))
        {
            c.DrawLine(-20, -140, -10, -100, crack);
            c.DrawLine(-10, -100, 20, -80, crack);
            c.DrawLine(30, -130, 24, -104, crack);
        }
        // Glowing rune or a talisman on the chest.
        Ink.Glow(c, 4, -98, 26, look.Eye, 0.7f);
        using (var rune = Ink.Stroke(look.Eye, 3.5f))
        {
            c.DrawCircle(4, -98, 11, rune);
            c.DrawLine(4, -110, 4, -86, rune);
        }
        using var head = Ink.Polygon(Ink.P(-14, -146), Ink.P(20, -150), Ink.P(28, -170), Ink.P(4, -184), Ink.P(-20, -170));
        Solid.Draw(c, head, Palette.Lighter(stone, 0.1f), 2.6f, true);
        foreach (float x in new[] { 2f, 16f })
        {
            Ink.Glow(c, x, -166, 9, look.Eye, 0.8f);
            using var e = Ink.Fill(look.Eye);
            c.DrawRect(x - 4, -168, 8, 4, e);
        }
        // The near fist is painted last, over body and head. At full lunge it has moved 30 px
        // forward and 30 px down, and its sway runs one radian ahead of the far fist's.
        Fist(c, stone, 44 + lunge * 30, -96 + lunge * 30 + MathF.Sin(ph + 1) * 3, false, lunge);
        c.Restore();
    }

    /// <summary>
    /// The block of the arm ends at y + 14 and the hand begins near y + 8, so the two overlap and
    /// no gap shows between them.
    /// </summary>
    private static void Fist(SKCanvas c, SKColor stone, float x, float y, bool far, float lunge)
    {
        using var arm = Ink.Polygon(Ink.P(x - 14, y - 30), Ink.P(x + 14, y - 30), Ink.P(x + 16, y + 14), Ink.P(x - 16, y + 14));
        Solid.Draw(c, arm, Palette.Darker(stone, far ? 0.3f : 0.05f), 2.4f, false, false);
        using var fist = Ink.Polygon(Ink.P(x - 20, y + 10), Ink.P(x + 20, y + 8), Ink.P(x + 24, y + 40), Ink.P(x - 22, y + 42));
        Solid.Draw(c, fist, Palette.Darker(stone, far ? 0.3f : 0), 2.4f, !far);
    }
}
