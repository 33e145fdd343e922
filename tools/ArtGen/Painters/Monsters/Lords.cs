/*
 * Draws five large monsters, one method for each, as shapes painted back to front. Every method
 * turns the phase into radians and derives its sway from it; four use the shared Lunge curve alone
 * or beside the raw attack progress, while the wind king uses the raw progress alone because his
 * swing does not return. Limb and Eyes hold the drawing steps that several bodies share. Nothing
 * is stored between calls, and every Save or Ink.Pivot has its Restore, so the canvas comes back
 * with the transform it had. What is drawn outside the Save block stays still while the body
 * moves.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Monsters;

/// <summary>The elites and bosses, each with a body plan of its own (facing +x, feet at (0, 0)):
/// the wolf king stands upright and rakes, the stone giant knuckle-walks and slams, the blood guardian
/// floats and raises a lantern staff, the black wind king is a bear in a whirlwind with a halberd,
/// the blood lord a four-armed winged demon under a ring of blood.</summary>
public static class Lords
{
    /// <summary>
    /// Out-and-back curve for attacks, 0 when Attack is negative. With the six frames of the attack
    /// clip it gives about 0, 0.59, 0.95, 0.95, 0.59 and 0, so the drawn frames come close to the
    /// full reach of 1 without hitting it.
    /// </summary>
    private static float Lunge(MonsterPose pose) => pose.Attack >= 0 ? MathF.Sin(MathF.Min(pose.Attack, 1) * MathF.PI) : 0;

    /// <summary>
    /// Callers list the points from the body outwards and give the larger width first, so limbs
    /// taper towards hand or foot.
    /// </summary>
    private static void Limb(SKCanvas c, SKColor colour, float w0, float w1, params SKPoint[] pts)
    {
        using var path = Ink.Limb(pts, w0, w1);
        Ink.Shape(c, path, colour, Palette.Ink, 2.4f);
    }

    /// <summary>
    /// Draws one slanted sliver for each position, over its own glow. The glow has to come first,
    /// or it would wash out the outline.
    /// </summary>
    private static void Eyes(SKCanvas c, SKColor eye, params (float X, float Y)[] at)
    {
        foreach (var (x, y) in at)
        {
            Ink.Glow(c, x, y, 9, eye, 0.9f);
            using var e = Ink.Polygon(Ink.P(x - 5, y - 1), Ink.P(x + 5, y - 3), Ink.P(x + 3, y + 2));
            Ink.Shape(c, e, eye, Palette.Ink, 1);
        }
    }

    /// <summary>狼王: an upright wolf in a bone-plated mantle with a spiked collar; the attack is a claw rake.</summary>
    public static void WolfKing(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        float ph = pose.Phase * MathF.PI * 2, lunge = Lunge(pose);
        float bob = pose.Moving ? 4 * MathF.Abs(MathF.Sin(ph)) : 2 * MathF.Sin(ph);
        SKColor fur = look.Body, dark = Palette.Darker(fur, 0.35f);
        c.Save();
        // The whole wolf steps up to 16 px forward with the strike, and the tail, the head and the
        // slash marks move with it.
        c.Translate(lunge * 16, -bob);
        // The tip sways by 8 px and the middle by 6, while the root stays fixed at the hips, so
        // the tail bends instead of sliding.
        using (var tail = Ink.Smooth(true, Ink.P(-20, -70), Ink.P(-62, -60 + 6 * MathF.Sin(ph)), Ink.P(-92, -30 + 8 * MathF.Sin(ph)), Ink.P(-60, -44), Ink.P(-24, -52)))
            Ink.Shape(c, tail, Ink.Linear(-90, -30, -20, -70, Palette.Lighter(fur, 0.3f), fur), Palette.Ink, 2.4f);
        foreach (var (x, off) in new[] { (-10f, 0f), (12f, MathF.PI) })
        {
            // The two legs swing in opposite directions, 14 px when walking and 1 px at rest. The
            // knee takes 0.4 of the swing, so the leg bends as the foot travels.
            float swing = MathF.Sin(ph + off) * (pose.Moving ? 14 : 1);
            Limb(c, off == 0 ? dark : fur, 20, 12, Ink.P(x, -70), Ink.P(x + 12 + swing * 0.4f, -36), Ink.P(x - 2 + swing, -4));
            using var paw = Ink.Ellipse(x + 4 + swing, -4, 12, 5);
            Ink.Shape(c, paw, dark, Palette.Ink, 2);
        }
        // The far arm lies behind the torso and just follows the strike, its hand moving up to 20
        // px forward.
        Limb(c, dark, 16, 10, Ink.P(-8, -128), Ink.P(-30, -100), Ink.P(-24 + lunge * 20, -74));
        using var torso = Ink.Smooth(true, Ink.P(-30, -130), Ink.P(0, -150), Ink.P(30, -136), Ink.P(26, -96), Ink.P(14, -66), Ink.P(-20, -64), Ink.P(-30, -96));
        Ink.Shadow(c, torso, 0, 3, 3, Palette.Alpha(Palette.Ink, 0.3f));
        Ink.Shape(c, torso, Ink.Vertical(torso.Bounds, Palette.Lighter(fur, 0.2f), fur, dark), Palette.Ink, 2.6f);
        // A mane of spikes over the shoulders and a bone mantle.
        for (int i = 0; i < 7; i++)
        {
            // Seven spikes fan out along a flat ellipse around (-4, -140), from -150 to -18
            // degrees in steps of 22. The sine is negative there, so the roots lie on its upper
            // half. Spikes with an odd index have tips 8 px lower, which breaks up the outline.
            float a = -150 + i * 22, x = -4 + MathF.Cos(a * MathF.PI / 180) * 36, y = -140 + MathF.Sin(a * MathF.PI / 180) * 18;
            using var spike = Ink.Polygon(Ink.P(x - 8, y + 6), Ink.P(x + MathF.Cos(a * MathF.PI / 180) * 26, y - 26 + i % 2 * 8), Ink.P(x + 8, y + 4));
            Ink.Shape(c, spike, dark, Palette.Ink, 2);
        }
        using (var collar = Ink.RoundRect(-26, -140, 56, 12, 5)) Solid.Draw(c, collar, Palette.PaperWarm, 2, false, false);
        foreach (float x in new[] { -16f, 0f, 16f }) { using var stud = Ink.Polygon(Ink.P(x - 4, -140), Ink.P(x, -150), Ink.P(x + 4, -140)); Ink.Shape(c, stud, Palette.Gold, Palette.Ink, 1.4f); }
        // Head: long muzzle raised, ears back, jaws open on the rake.
        c.Save();
        // From here to the Restore, coordinates are relative to the neck at (18, -156), and the
        // head tilts about that point from -10 to 4 degrees.
        c.Translate(18, -156);
        c.RotateDegrees(-10 + lunge * 14);
        using (var head = Ink.Smooth(true, Ink.P(-16, -4), Ink.P(-4, -22), Ink.P(18, -20), Ink.P(48, -10), Ink.P(50, 0), Ink.P(20, 10), Ink.P(-10, 12)))
            Ink.Shape(c, head, Ink.Radial(6, -12, 40, Palette.Lighter(fur, 0.25f), fur), Palette.Ink, 2.6f);
        foreach (float ex in new[] { -10f, 4f })
        {
            using var ear = Ink.Polygon(Ink.P(ex - 6, -16), Ink.P(ex - 12, -44), Ink.P(ex + 8, -20));
            Ink.Shape(c, ear, dark, Palette.Ink, 2);
        }
        // The tip of the jaw drops by up to 10 px, so the mouth opens on the same curve as the
        // strike.
        using (var jaw = Ink.Polygon(Ink.P(14, 6), Ink.P(46, 2 + lunge * 10), Ink.P(18, 14))) Ink.Shape(c, jaw, dark, Palette.Ink, 1.8f);
        using (var fang = Ink.Stroke(Palette.Paper, 3)) { c.DrawLine(40, 0, 40, 6 + lunge * 4, fang); c.DrawLine(30, 2, 30, 8, fang); }
        // Called before the Restore so that the eye tilts with the head. A single position is
        // passed because the head is seen from the side.
        Eyes(c, look.Eye, (16, -10));
        c.Restore();
        // Near arm: claws rake down and forward.
        float arm = 20 - lunge * 120 + MathF.Sin(ph) * 6;
        Ink.Pivot(c, 16, -128, arm);
        Limb(c, fur, 18, 12, Ink.P(16, -128), Ink.P(34, -100), Ink.P(44, -74));
        for (int k = 0; k < 3; k++) { using var claw = Ink.Polygon(Ink.P(38 + k * 5, -74), Ink.P(50 + k * 6, -56 + k * 2), Ink.P(44 + k * 5, -72)); Ink.Shape(c, claw, Palette.Paper, Palette.Ink, 1.4f); }
        c.Restore();
        // The marks show once the lunge passes 0.3, which is the four middle frames of the clip,
        // and their opacity follows the lunge. They are drawn after the pivot is undone, so they
        // do not turn with the arm.
        if (lunge > 0.3f)
            using (var slash = Ink.Stroke(Palette.Alpha(SKColors.White, lunge), 4))
                for (int k = 0; k < 3; k++) c.DrawArc(new SKRect(20 + k * 8, -150, 110 + k * 8, -40), -60, 100, false, slash);
        c.Restore();
    }

    /// <summary>石傀儡: a mossy boulder giant that walks on its knuckles; the attack is a two-fisted slam.</summary>
    public static void StoneGiant(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        float ph = pose.Phase * MathF.PI * 2, lunge = Lunge(pose);
        float rock = pose.Moving ? 5 * MathF.Sin(ph) : 1.5f * MathF.Sin(ph);
        SKColor stone = look.Body;
        c.Save();
        // No Translate comes before this, so the giant rocks about the point between his feet, by
        // up to 3 degrees when walking and 0.9 at rest.
        c.RotateDegrees(rock * 0.6f);
        // A straight rise to 1 at the middle of the attack and a straight fall back to 0; the six
        // frames give 0, 0.4, 0.8, 0.8, 0.4 and 0. There is no cap here, so Attack is expected to
        // stay at or below 1.
        float raise = pose.Attack >= 0 ? (pose.Attack < 0.5f ? pose.Attack * 2 : 2 - pose.Attack * 2) : 0;
        // Starts just after the top of the swing, so the last three of six frames count as the
        // slam. A negative Attack gives false.
        bool slammed = pose.Attack >= 0.55f;
        foreach (var (x, far) in new[] { (-48f, true), (52f, false) })
        {
            // A fist rises by up to 150 px and lands 24 px further forward than it stood. At rest
            // fy is 0, which puts the knuckles on the ground.
            float fy = -raise * 150, fx = x + (slammed ? 24 : 0);
            // The shoulder edge stays fixed and the other edge follows the fist, so the arm
            // stretches between them. Both arms are painted before the body, which covers the
            // shoulders.
            using var arm = Ink.Polygon(Ink.P(x - 22, -112), Ink.P(x + 22, -116), Ink.P(fx + 24, fy - 30), Ink.P(fx - 24, fy - 26));
            Solid.Draw(c, arm, Palette.Darker(stone, far ? 0.3f : 0.05f), 2.4f, false, false);
            using var fist = Ink.Smooth(true, Ink.P(fx - 32, fy - 36), Ink.P(fx + 30, fy - 40), Ink.P(fx + 36, fy - 2), Ink.P(fx - 34, fy));
            Solid.Draw(c, fist, Palette.Darker(stone, far ? 0.3f : 0), 2.6f, !far);
        }
        using var body = Ink.Smooth(true, Ink.P(-70, -40), Ink.P(-84, -110), Ink.P(-40, -168), Ink.P(30, -172), Ink.P(78, -118), Ink.P(66, -40), Ink.P(0, -26));
        Solid.Draw(c, body, stone, 2.8f, true);
        using (var moss = Ink.Smooth(true, Ink.P(-52, -150), Ink.P(-10, -176), Ink.P(36, -166), Ink.P(20, -150), Ink.P(-20, -156)))
            Ink.Shape(c, moss, Ink.Vertical(moss.Bounds, Palette.LeafLight, Palette.Leaf), Palette.LeafDark, 1.8f);
        using (var crack = Ink.Stroke(Palette.Alpha(Palette.Darker(stone, 0.5f), 0.9f), 2.4f))
        {
            c.DrawLine(-40, -130, -20, -90, crack);
            c.DrawLine(-20, -90, 10, -70, crack);
            c.DrawLine(40, -140, 30, -100, crack);
        }
        // A face sunk in the boulder's front.
        using (var brow = Ink.Rect(14, -126, 44, 10)) Solid.Draw(c, brow, Palette.Darker(stone, 0.25f), 2, false, false);
        foreach (float x in new[] { 24f, 46f })
        {
            Ink.Glow(c, x, -110, 12, look.Eye, 0.9f);
            using var e = Ink.Fill(look.Eye);
            c.DrawCircle(x, -110, 5, e);
        }
        using (var mouth = Ink.Stroke(Palette.Ink, 3)) c.DrawLine(24, -86 - lunge * 4, 50, -88, mouth);
        c.Restore();
        // Drawn after the Restore so that the ring of dust lies level on the ground whatever the
        // rocking of the body.
        if (slammed)
        {
            // Rescales the rest of the attack to 0..1: progress 0.6, 0.8 and 1 gives about 0.11,
            // 0.56 and 1. The ring widens with t while its opacity falls from 0.8 through 0.4 to
            // 0, so nothing of it is left on the last frame.
            float t = (pose.Attack - 0.55f) / 0.45f;
            using var dust = Ink.Stroke(Palette.Alpha(Palette.StoneLight, 0.9f * (1 - t)), 4);
            c.DrawOval(30, -4, 40 + t * 60, 8 + t * 10, dust);
        }
    }

    /// <summary>血煞护法: a hovering guardian in a tall hat and trailing robe who raises a blood-lantern staff.</summary>
    public static void BloodPriest(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        float ph = pose.Phase * MathF.PI * 2, lunge = Lunge(pose);
        // The height drifts between 12 and 24 px at rest and sits 6 px higher when moving.
        float hover = 18 + 6 * MathF.Sin(ph) + (pose.Moving ? 6 : 0);
        // Drawn before the Translate, so the shadow stays on the ground while the figure floats
        // above it.
        Ink.GroundShadow(c, 0, 0, 34, 8, 0.3f);
        SKColor robe = look.Body, accent = look.Accent;
        c.Save();
        c.Translate(0, -hover);
        // How far the robe drags behind: a steady 26 px when moving, between 6 and 14 px at rest.
        // The lowest back point takes the full value and the one above it half, which curves the
        // hem.
        float trail = pose.Moving ? 26 : 10 + 4 * MathF.Sin(ph);
        using var skirt = Ink.Smooth(true, Ink.P(-26, -120), Ink.P(26, -120), Ink.P(30, -60), Ink.P(10, -10), Ink.P(-20 - trail, 4), Ink.P(-30 - trail * 0.5f, -40), Ink.P(-34, -80));
        Ink.Shadow(c, skirt, 0, 3, 3, Palette.Alpha(Palette.Ink, 0.3f));
        // The last colour of the gradient is partly transparent, so the robe thins out towards the
        // ground and no feet are needed.
        Ink.Shape(c, skirt, Ink.Vertical(skirt.Bounds, Palette.Lighter(robe, 0.2f), robe, Palette.Alpha(Palette.Darker(robe, 0.4f), 0.6f)), Palette.Ink, 2.6f);
        using (var hem = Ink.Stroke(Palette.Gold, 3)) c.DrawLine(-28, -92, 28, -92, hem);
        using (var sash = Ink.Stroke(accent, 5)) c.DrawLine(4, -118, -4, -30, sash);
        // Sleeves wide as wings.
        using (var sleeve = Ink.Smooth(true, Ink.P(-22, -118), Ink.P(-58, -96), Ink.P(-64, -66), Ink.P(-36, -78), Ink.P(-18, -100)))
            Ink.Shape(c, sleeve, Palette.Darker(robe, 0.25f), Palette.Ink, 2.4f);
        using (var face = Ink.Circle(4, -136, 16)) Ink.Shape(c, face, new SKColor(0xD8, 0xC4, 0xC8), Palette.Ink, 2.4f);
        using (var hat = Ink.Polygon(Ink.P(-14, -146), Ink.P(-6, -196), Ink.P(14, -196), Ink.P(22, -146))) Solid.Draw(c, hat, Palette.Ink, 2, false, false);
        using (var band = Ink.Rect(-12, -166, 32, 8)) Ink.Shape(c, band, accent, Palette.Ink, 1.4f);
        using (var veil = Ink.Stroke(Palette.Alpha(accent, 0.8f), 3)) { c.DrawLine(-14, -146, -20, -120, veil); c.DrawLine(22, -146, 28, -118, veil); }
        Eyes(c, look.Eye, (6, -138), (16, -139));
        // Staff arm: raised high at the cast, the lantern glowing brighter.
        float up = lunge;
        // At full lunge the staff moves 6 px forward and its top goes from -150 to -200. The foot
        // of the staff and the sleeve rise by 40 px with the same value, so the hand stays on the
        // shaft.
        float sx = 34 + up * 6, top = -150 - up * 50;
        using (var staff = Ink.Stroke(Palette.WoodDark, 5)) c.DrawLine(sx, -40 - up * 40, sx, top, staff);
        using (var arm = Ink.Smooth(true, Ink.P(14, -120), Ink.P(sx + 6, -104 - up * 40), Ink.P(sx - 4, -92 - up * 40), Ink.P(10, -104)))
            Ink.Shape(c, arm, Palette.Darker(robe, 0.1f), Palette.Ink, 2.2f);
        // The glow grows from 22 to 48 px and from 0.6 to 0.9 in strength. Its centre is tied to
        // top, as are the lantern and its caps, so they rise together.
        Ink.Glow(c, sx, top - 12, 22 + up * 26, accent, 0.6f + up * 0.3f);
        using (var lantern = Ink.RoundRect(sx - 10, top - 26, 20, 26, 6)) Solid.Draw(c, lantern, accent, 2, true);
        using (var cap = Ink.Stroke(Palette.Gold, 3)) { c.DrawLine(sx - 8, top - 26, sx + 8, top - 26, cap); c.DrawLine(sx - 8, top, sx + 8, top, cap); }
        c.Restore();
    }

    /// <summary>黑风妖王: a hulking bear demon rising out of a black whirlwind, crowned, with a crescent
    /// halberd swung in a wide arc.</summary>
    public static void WindKing(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        // The raw progress is kept, with -1 for no attack, because the halberd needs a windup and
        // a swing of different lengths.
        float ph = pose.Phase * MathF.PI * 2, atk = pose.Attack >= 0 ? Math.Min(pose.Attack, 1) : -1;
        float bob = pose.Moving ? 3 * MathF.Abs(MathF.Sin(ph)) : 2 * MathF.Sin(ph);
        SKColor fur = look.Body, accent = look.Accent;
        // The whirlwind skirt turns with the phase.
        for (int i = 0; i < 4; i++)
        {
            // The rings narrow upwards, with radii of 70, 58, 46 and 34. Twice the phase makes two
            // full turns per cycle, so the loop closes, and adding i sets each ring one radian
            // ahead of the one below.
            float r = 70 - i * 12, y = -14 - i * 22, spin = ph * 2 + i;
            using var band = Ink.Stroke(Palette.Alpha(Palette.Mix(Palette.Ink, accent, 0.3f), 0.75f - i * 0.1f), 9 - i);
            // The factor 57.3 turns radians into degrees. The arc covers 250 of 360 degrees; the
            // gap is what makes the turning visible.
            c.DrawArc(new SKRect(-r, y - 12, r, y + 12), spin * 57.3f % 360, 250, false, band);
        }
        c.Save();
        c.Translate(0, -bob);
        using var body = Ink.Smooth(true, Ink.P(-58, -60), Ink.P(-70, -120), Ink.P(-40, -176), Ink.P(20, -184), Ink.P(62, -150), Ink.P(60, -92), Ink.P(36, -50), Ink.P(-30, -42));
        Ink.Shadow(c, body, 0, 3, 3, Palette.Alpha(Palette.Ink, 0.35f));
        Ink.Shape(c, body, Ink.Vertical(body.Bounds, Palette.Lighter(fur, 0.25f), fur, Palette.Darker(fur, 0.3f)), Palette.Ink, 2.8f);
        using (var chest = Ink.Smooth(true, Ink.P(0, -150), Ink.P(40, -140), Ink.P(38, -96), Ink.P(8, -86))) Ink.Shape(c, chest, Palette.Lighter(fur, 0.45f), Palette.Ink, 0);
        using (var belt = Ink.Rect(-56, -78, 110, 14)) Solid.Draw(c, belt, Palette.Gold, 2, false, false);
        // Round bear head with small ears, a gold crown and a pale muzzle.
        using (var head = Ink.Circle(26, -196, 30)) Ink.Shape(c, head, Ink.Radial(18, -206, 36, Palette.Lighter(fur, 0.3f), fur), Palette.Ink, 2.6f);
        foreach (float x in new[] { 2f, 44f }) { using var ear = Ink.Circle(x, -222, 11); Ink.Shape(c, ear, fur, Palette.Ink, 2.2f); }
        using (var crown = Ink.Polygon(Ink.P(6, -222), Ink.P(10, -244), Ink.P(20, -230), Ink.P(28, -250), Ink.P(36, -230), Ink.P(46, -244), Ink.P(48, -220)))
            Solid.Draw(c, crown, Palette.Gold, 2, true, false);
        using (var muzzle = Ink.Ellipse(46, -186, 16, 12)) Ink.Shape(c, muzzle, new SKColor(0xC8, 0xB0, 0x98), Palette.Ink, 2);
        using (var nose = Ink.Fill(Palette.Ink)) c.DrawOval(58, -190, 5, 4, nose);
        Eyes(c, look.Eye, (28, -202), (44, -204));
        // The halberd: held upright at rest, swept overhead and down across the front on the attack.
        float angle = atk < 0 ? -6 + 3 * MathF.Sin(ph) : atk < 0.35f ? -6 - 70 * (atk / 0.35f) : -76 + 190 * ((atk - 0.35f) / 0.65f);
        // Everything up to the Restore turns about the grip at (50, -120). The fist is centred on
        // that point and painted last, so it stays in place and covers the shaft.
        Ink.Pivot(c, 50, -120, angle);
        using (var shaft = Ink.Stroke(Palette.Ink, 9)) c.DrawLine(50, -20, 50, -270, shaft);
        using (var shaftFill = Ink.Stroke(Palette.WoodDark, 5)) c.DrawLine(50, -20, 50, -270, shaftFill);
        using (var blade = Ink.Smooth(true, Ink.P(50, -250), Ink.P(84, -272), Ink.P(100, -236), Ink.P(86, -204), Ink.P(52, -226)))
        {
            Ink.Glow(c, 80, -240, 40, accent, 0.4f);
            Ink.Shape(c, blade, Ink.Linear(50, -270, 100, -210, new SKColor(0xE0, 0xE4, 0xE8), new SKColor(0x70, 0x78, 0x84)), Palette.Ink, 2.2f);
        }
        using (var tassel = Ink.Stroke(Palette.Cinnabar, 4)) { c.DrawLine(50, -230, 40, -206, tassel); c.DrawLine(50, -230, 46, -202, tassel); }
        using (var fist = Ink.Circle(50, -120, 14)) Ink.Shape(c, fist, fur, Palette.Ink, 2.2f);
        c.Restore();
        // With six frames this is true for the last three, as 0.4 itself is excluded. The opacity
        // falls from 0.6 to 0.2 over them. The arc is fixed to the body and does not turn with the
        // halberd.
        if (atk > 0.4f)
            using (var gust = Ink.Stroke(Palette.Alpha(Palette.Mix(SKColors.White, accent, 0.4f), 1.2f - atk), 6))
                c.DrawArc(new SKRect(-60, -300, 200, -20), -80, 150, false, gust);
        c.Restore();
    }

    /// <summary>血煞魔君: a crowned four-armed demon lord with bat wings under a ring of blood; the attack
    /// spreads the wings and thrusts all four hands, a blood orb forming between them.</summary>
    public static void BloodLord(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        float ph = pose.Phase * MathF.PI * 2, lunge = Lunge(pose);
        float bob = pose.Moving ? 4 * MathF.Abs(MathF.Sin(ph)) : 2.5f * MathF.Sin(ph);
        SKColor robe = look.Body, accent = look.Accent;
        c.Save();
        c.Translate(0, -bob);
        // A ring of blood behind the head.
        Ink.Glow(c, 0, -176, 80, accent, 0.35f + lunge * 0.3f);
        using (var ring = Ink.Stroke(Palette.Alpha(accent, 0.9f), 6)) c.DrawCircle(0, -176, 56 + lunge * 8, ring);
        // Wings, spread wider on the attack and beating as it walks.
        float spread = 1 + lunge * 0.35f + (pose.Moving ? 0.1f * MathF.Sin(ph * 2) : 0.04f * MathF.Sin(ph));
        foreach (float s in new[] { -1f, 1f })
        {
            c.Save();
            c.Translate(0, -150);
            // The negative scale mirrors the wing, so one outline serves both sides. Moving to the
            // spine first makes the wings stretch outwards from x = 0, and the Save inside the
            // loop stops the second scale from multiplying the first.
            c.Scale(s * spread, 1);
            using var wing = Ink.Polygon(Ink.P(8, 0), Ink.P(60, -70), Ink.P(128, -86), Ink.P(112, -40), Ink.P(118, 10), Ink.P(90, -8), Ink.P(78, 30), Ink.P(54, 4), Ink.P(30, 36));
            Ink.Shape(c, wing, Ink.Linear(0, -80, 120, 30, Palette.Darker(robe, 0.2f), Palette.Darker(robe, 0.6f)), Palette.Ink, 2.4f);
            using var rib = Ink.Stroke(Palette.Alpha(accent, 0.8f), 2.4f);
            // The ribs run from the joint of the wing to three corners of its outline, so these
            // points must change together with the polygon above.
            foreach (var (x, y) in new[] { (128f, -86f), (118f, 10f), (78f, 30f) }) c.DrawLine(60, -70, x, y, rib);
            c.Restore();
        }
        foreach (var (x, off) in new[] { (-12f, 0f), (12f, MathF.PI) })
        {
            float swing = MathF.Sin(ph + off) * (pose.Moving ? 12 : 1);
            Limb(c, Palette.Darker(robe, off == 0 ? 0.45f : 0.3f), 18, 14, Ink.P(x, -66), Ink.P(x + swing, -6));
        }
        using var body = Ink.Smooth(true, Ink.P(-28, -156), Ink.P(28, -156), Ink.P(40, -106), Ink.P(44, -56), Ink.P(-42, -56), Ink.P(-36, -106));
        Ink.Shape(c, body, Ink.Linear(-30, -156, 30, -56, Palette.Lighter(robe, 0.25f), robe, Palette.Darker(robe, 0.35f)), Palette.Ink, 2.6f);
        using (var plate = Ink.Polygon(Ink.P(-18, -150), Ink.P(20, -150), Ink.P(2, -104))) Solid.Draw(c, plate, Palette.Darker(accent, 0.2f), 2, true, false);
        // Four arms: upper pair high, lower pair low; all reach forward on the attack.
        foreach (var (sy, ex, ey, far) in new[] { (-146f, -40f, -190f, true), (-120f, -46f, -86f, true), (-146f, 40f, -196f, false), (-120f, 48f, -84f, false) })
        {
            // The far hands travel 90 px and the near ones 60, because they start further back.
            // The test on sy picks the upper pair, which comes down 60 px while the lower pair
            // rises 20. At full lunge the hands lie between x = 44 and 108 and between y = -136
            // and -104, just below the orb.
            float tx = ex + lunge * (far ? 90 : 60), ty = ey + lunge * (sy < -130 ? 60 : -20);
            // The elbow is the midpoint of shoulder and hand, pushed 16 px outwards. For the near
            // upper arm at rest that is (46, -171).
            Limb(c, far ? Palette.Darker(robe, 0.3f) : Palette.Lighter(robe, 0.05f), 14, 10, Ink.P(far ? -20 : 20, sy), Ink.P((tx + (far ? -20 : 20)) / 2 + (far ? -16 : 16), (sy + ty) / 2), Ink.P(tx, ty));
            using var claw = Ink.Circle(tx, ty, 8);
            Ink.Shape(c, claw, new SKColor(0xC8, 0x9A, 0xA8), Palette.Ink, 1.8f);
        }
        // The orb appears once the lunge passes 0.2 and grows with it, to a radius of about 9 and
        // then 15 px in the attack frames. The test also keeps a circle of zero size from being
        // drawn at rest.
        if (lunge > 0.2f)
        {
            Ink.Glow(c, 90, -140, 40 * lunge, accent, 0.9f);
            using var orb = Ink.Circle(90, -140, 16 * lunge);
            Ink.Shape(c, orb, Ink.Radial(86, -146, 16, SKColors.White, accent), Palette.Darker(accent, 0.5f), 2);
        }
        using (var head = Ink.Smooth(true, Ink.P(-16, -164), Ink.P(0, -194), Ink.P(22, -188), Ink.P(24, -160), Ink.P(6, -152), Ink.P(-14, -156)))
            Ink.Shape(c, head, Ink.Radial(0, -178, 26, new SKColor(0xD8, 0xB0, 0xB8), new SKColor(0x8A, 0x4A, 0x5A)), Palette.Ink, 2.6f);
        for (int i = 0; i < 5; i++)
        {
            float x = -14 + i * 9;
            // The middle spike is tallest and the outer ones shortest: the tips lie at -214, -220,
            // -228, -220 and -214.
            using var spike = Ink.Polygon(Ink.P(x - 4, -190), Ink.P(x + 1, -214 - (i == 2 ? 14 : i % 2 * 6)), Ink.P(x + 5, -190));
            Ink.Shape(c, spike, Palette.Gold, Palette.Ink, 1.6f);
        }
        // Painted after the crown, so the roots of the horns cover its outer spikes. As x is the
        // root and dir the side, one set of offsets serves both horns.
        foreach (var (x, dir) in new[] { (-10f, -1f), (18f, 1f) })
        {
            using var horn = Ink.Smooth(true, Ink.P(x - 4, -180), Ink.P(x + dir * 22, -194), Ink.P(x + dir * 30, -222), Ink.P(x + dir * 14, -196), Ink.P(x + 4, -184));
            Ink.Shape(c, horn, Ink.Vertical(horn.Bounds, Palette.Paper, Palette.PaperDark), Palette.Ink, 2);
        }
        Eyes(c, look.Eye, (6, -174), (18, -176));
        c.Restore();
    }
}
