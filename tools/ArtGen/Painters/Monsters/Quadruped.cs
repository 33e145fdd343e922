/*
 * Paints a wolf or fox from back to front: tails, far legs, body, mane, near legs and then the
 * head. Draw turns the pose into a few shared numbers (phase angle, stride, lunge and bob) and
 * passes them to Legs and Head, so the whole body moves in step. Coordinates are fixed units with
 * y pointing down, so heights above the ground are negative; the caller supplies scale and
 * mirroring. Reordering the calls changes which part covers which.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Monsters;

/// <summary>Wolves and foxes: a four-legged beast facing +x around its feet at (0, 0).</summary>
public static class Quadruped
{
    public static void Draw(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        bool fox = look.Kind == Archetype.Fox;
        float ph = pose.Phase * MathF.PI * 2;
        // A standing beast keeps a tenth of the stride, so its legs still shift slightly.
        float stride = pose.Moving ? 1 : 0.1f;
        // Half a sine wave: the lunge grows to 1 at attack 0.5 and is back to about 0 at 1, so the
        // beast returns to its place. An attack of -1 gives 0.
        float lunge = pose.Attack >= 0 ? MathF.Sin(MathF.Min(pose.Attack, 1) * MathF.PI) : 0;
        // Walking rises twice per cycle, by up to 3 units, since the absolute value folds the
        // sine; standing drifts 1.5 units up and down once per cycle.
        float bob = pose.Moving ? 3 * MathF.Abs(MathF.Sin(ph)) : 1.5f * MathF.Sin(ph);
        SKColor fur = look.Body, dark = Palette.Darker(fur, 0.35f), belly = Palette.Lighter(fur, 0.45f);
        c.Save();
        c.Translate(lunge * 26, -bob);
        // Tails behind everything.
        for (int t = 0; t < look.Tails; t++)
        {
            // Fans the tails evenly about the middle: three give -16, 0 and 16, a single one gives
            // 0. The sway below adds t to the phase so that they don't move together.
            float spread = (t - (look.Tails - 1) / 2f) * 16;
            float sway = MathF.Sin(ph + t) * 6;
            float w = fox ? 1.25f : 1f;
            using var tail = Ink.Smooth(true, Ink.P(-48, -76), Ink.P(-70, -96 - spread * 0.5f + sway * 0.5f), Ink.P(-92, -118 - spread + sway),
                Ink.P(-112 * w + 6, -120 - spread * 1.2f + sway), Ink.P(-104 * w, -96 - spread * 0.8f + sway), Ink.P(-82, -70 - spread * 0.3f), Ink.P(-54, -58));
            Ink.Shape(c, tail, Ink.Linear(-100, -118, -50, -60, fox ? fur : belly, fur, dark), Palette.Ink, 2.4f);
            if (fox)
            {
                // The clip keeps the pale circle inside the tail outline, and this Restore must
                // run before the outline is stroked again, or the stroke would lose its outer
                // half.
                c.Save();
                c.ClipPath(tail, SKClipOperation.Intersect, true);
                using var tip = Ink.Fill(Palette.Paper);
                c.DrawCircle(-106 * w + 4, -116 - spread * 1.1f + sway, 14, tip);
                c.Restore();
                // The tip has covered the inner half of the outline, so the tail is stroked a
                // second time.
                using var again = Ink.Stroke(Palette.Ink, 2.4f);
                c.DrawPath(tail, again);
            }
        }
        // Far legs, then body, then near legs.
        Legs(c, fur, dark, ph + MathF.PI, stride, far: true, lunge);
        using var body = Ink.Smooth(true, Ink.P(-56, -66), Ink.P(-30, -86), Ink.P(20, -88), Ink.P(52, -82), Ink.P(60, -60), Ink.P(40, -40), Ink.P(-10, -40), Ink.P(-50, -46));
        Ink.Shadow(c, body, 0, 3, 3, Palette.Alpha(Palette.Ink, 0.25f));
        Ink.Shape(c, body, Ink.Vertical(body.Bounds, Palette.Lighter(fur, 0.15f), fur, belly), Palette.Ink, 2.6f);
        using (var stripe = Ink.Stroke(Palette.Alpha(dark, 0.7f), 4)) { using var s = Ink.Smooth(false, Ink.P(-40, -78), Ink.P(0, -88), Ink.P(40, -84)); c.DrawPath(s, stripe); }
        if (look.Crown)
        {
            // The king's mane: a ruff of spikes round the neck.
            using var mane = Ink.Smooth(true, Ink.P(26, -96), Ink.P(40, -112), Ink.P(50, -96), Ink.P(64, -108), Ink.P(66, -86), Ink.P(76, -84), Ink.P(62, -62), Ink.P(36, -60));
            Ink.Shape(c, mane, Ink.Vertical(mane.Bounds, Palette.Lighter(look.Accent, 0.2f), Palette.Darker(look.Accent, 0.3f)), Palette.Ink, 2.4f);
        }
        // Near legs run half a cycle from the far ones, and Legs sets fore and hind half a cycle
        // apart as well, so diagonal pairs move together: near hind with far fore.
        Legs(c, fur, dark, ph, stride, far: false, lunge);
        Head(c, look, fox, lunge, ph);
        c.Restore();
    }

    /// <summary>
    /// Draws the hind and fore leg of one side; the far side takes the darker colour and sits 8
    /// units forward so it shows behind the near pair.
    /// </summary>
    private static void Legs(SKCanvas c, SKColor fur, SKColor dark, float ph, float stride, bool far, float lunge)
    {
        SKColor col = far ? dark : fur;
        foreach (var (hipX, off, hind) in new[] { (-36f, 0f, true), (36f, MathF.PI, false) })
        {
            // The stride swings the foot up to 16 units either way. A lunge adds to that, pushing
            // the hind foot back by up to 10 and reaching the forefoot ahead by up to 14.
            float swing = MathF.Sin(ph + off) * 16 * stride + (hind ? -lunge * 10 : lunge * 14);
            // The cosine is positive exactly while the swing moves toward +x, so the foot lifts on
            // its way forward and stays on the ground on its way back.
            float lift = MathF.Max(0, MathF.Cos(ph + off)) * 8 * stride;
            float x = hipX + (far ? 8 : 0);
            // Hind legs bend back at the hock, forelegs stay straighter.
            var knee = hind ? Ink.P(x + swing * 0.4f + 10, -34 - lift * 0.5f) : Ink.P(x + swing * 0.45f - 2, -30 - lift * 0.5f);
            var pts = new[] { Ink.P(x, -58), knee, Ink.P(x + swing, -5 - lift) };
            using var leg = Ink.Limb(pts, hind ? 26 : 20, 9);
            Ink.Shape(c, leg, Ink.Vertical(leg.Bounds, Palette.Lighter(col, 0.1f), Palette.Darker(col, 0.15f)), Palette.Ink, 2.2f);
            using var paw = Ink.Ellipse(x + swing + 4, -5 - lift, 10, 5.5f);
            Ink.Shape(c, paw, Palette.Darker(col, 0.1f), Palette.Ink, 2);
        }
    }

    private static void Head(SKCanvas c, MonsterLook look, bool fox, float lunge, float ph)
    {
        SKColor fur = look.Body;
        // Turns the head about the neck by up to 18 degrees in a lunge. No Save appears in this
        // method, so the Restore at its end relies on Ink.Pivot having pushed a canvas state.
        Ink.Pivot(c, 50, -84, lunge * 18);
        float ear = fox ? 26 : 18;
        // The rear ear comes first and darker, so the front one overlaps it.
        foreach (float dx in new[] { -6f, 8f })
        {
            using var e = Ink.Polygon(Ink.P(44 + dx, -98), Ink.P(50 + dx, -98 - ear), Ink.P(60 + dx, -96));
            Ink.Shape(c, e, dx < 0 ? Palette.Darker(fur, 0.2f) : fur, Palette.Ink, 2.2f);
            using var inner = Ink.Polygon(Ink.P(48 + dx, -99), Ink.P(51 + dx, -92 - ear * 0.6f), Ink.P(56 + dx, -98));
            using var pink = Ink.Fill(Palette.Alpha(Palette.CinnabarLight, 0.7f));
            c.DrawPath(inner, pink);
        }
        float jaw = lunge * 10;
        // The lower jaw goes down before the skull, which then hides the hinge. Only its front
        // points move with jaw, so the mouth opens from the back.
        using var lower = Ink.Smooth(true, Ink.P(56, -78), Ink.P(86, -72 + jaw), Ink.P(94, -70 + jaw * 1.2f), Ink.P(70, -64), Ink.P(52, -68));
        Ink.Shape(c, lower, Palette.Lighter(fur, 0.3f), Palette.Ink, 2.2f);
        // Teeth appear once the lunge passes 0.2; below that the mouth is nearly shut.
        if (jaw > 2)
        {
            using var teeth = Ink.Fill(SKColors.White);
            c.DrawCircle(84, -74 + jaw * 0.5f, 2.5f, teeth);
            c.DrawCircle(76, -75 + jaw * 0.4f, 2.2f, teeth);
        }
        using var head = Ink.Smooth(true, Ink.P(34, -94), Ink.P(52, -104), Ink.P(70, -96), Ink.P(98, -84), Ink.P(100, -78), Ink.P(70, -74), Ink.P(44, -70));
        Ink.Shape(c, head, Ink.Vertical(head.Bounds, Palette.Lighter(fur, 0.2f), fur), Palette.Ink, 2.6f);
        if (fox)
        {
            using var cheek = Ink.Smooth(true, Ink.P(56, -80), Ink.P(80, -78), Ink.P(98, -80), Ink.P(70, -72));
            using var white = Ink.Fill(Palette.Paper);
            c.DrawPath(cheek, white);
        }
        using var nose = Ink.Circle(99, -81, 3.5f);
        Ink.Shape(c, nose, Palette.Ink, Palette.Ink, 0);
        // Drawn while the pivot is still in force, so the eye turns with the head.
        Eye(c, look, 66, -90);
        c.Restore();
    }

    /// <summary>
    /// Centred on (x, y) in the current canvas units. The glow goes first so it stays behind the
    /// outlined eye, and the pupil, twice as tall as wide, goes last.
    /// </summary>
    public static void Eye(SKCanvas c, MonsterLook look, float x, float y)
    {
        Ink.Glow(c, x, y, 10, look.Eye, 0.6f);
        using var eye = Ink.Polygon(Ink.P(x - 6, y + 1), Ink.P(x, y - 4), Ink.P(x + 7, y - 1), Ink.P(x + 1, y + 3));
        Ink.Shape(c, eye, look.Eye, Palette.Ink, 1.6f);
        using var pupil = Ink.Fill(Palette.Ink);
        c.DrawOval(x + 1, y - 0.5f, 1.3f, 2.6f, pupil);
    }
}
