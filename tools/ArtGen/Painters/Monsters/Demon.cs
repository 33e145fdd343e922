/*
 * Paints one armed humanoid monster as a stack of shapes, from the cape at the back to the sword
 * arm at the front. Draw works out a bob, a cape flow, a leg swing and a weapon angle from the
 * pose, and takes its colours and the optional crown from the look. The whole figure shares one
 * translated canvas state, and the sword arm adds a second, rotated one on top. Nothing is kept
 * between calls, and both states are popped at the end.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Monsters;

/// <summary>Horned demon warriors and lords: cape, armoured robe, glowing eyes and a great blade,
/// facing +x around the feet at (0, 0). About 190 px tall before rank scaling.</summary>
public static class Demon
{
    public static void Draw(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        float ph = pose.Phase * MathF.PI * 2;
        // Keeps the raw progress of the attack, capped at 1, because the swing below has two
        // unequal parts. The value -1 marks a pose without an attack.
        float atk = pose.Attack >= 0 ? Math.Min(pose.Attack, 1) : -1;
        float bob = pose.Moving ? 4 * MathF.Abs(MathF.Sin(ph)) : 2 * MathF.Sin(ph);
        SKColor robe = look.Body, accent = look.Accent;
        c.Save();
        c.Translate(0, -bob);
        // Cape billowing behind.
        float flow = pose.Moving ? 18 : 6 + 4 * MathF.Sin(ph);
        using var cape = Ink.Smooth(true, Ink.P(-16, -150), Ink.P(-40 - flow * 0.5f, -110), Ink.P(-54 - flow, -40), Ink.P(-40 - flow, -6), Ink.P(-10, -16), Ink.P(10, -140));
        Ink.Shape(c, cape, Ink.Vertical(cape.Bounds, Palette.Darker(accent, 0.2f), Palette.Darker(accent, 0.55f)), Palette.Ink, 2.6f);
        // Legs.
        foreach (var (x, off) in new[] { (-10f, 0f), (12f, MathF.PI) })
        {
            float swing = MathF.Sin(ph + off) * (pose.Moving ? 14 : 1);
            using var leg = Ink.Polygon(Ink.P(x - 9, -60), Ink.P(x + 9, -60), Ink.P(x + 8 + swing, -6), Ink.P(x - 10 + swing, -6));
            // The leg with offset 0 is darker and is painted first, so it reads as the far one.
            Solid.Draw(c, leg, Palette.Darker(robe, off == 0 ? 0.45f : 0.3f), 2.2f, false, false);
            using var boot = Ink.RoundRect(x - 12 + swing, -12, 26, 12, 4);
            Solid.Draw(c, boot, Palette.Ink, 2, false, false);
        }
        // Weapon arm angle: raised over the head, then a downward cleave.
        float arm = atk < 0 ? -20 + 4 * MathF.Sin(ph) : atk < 0.4f ? -20 + 170 * (atk / 0.4f) : 150 - 230 * ((atk - 0.4f) / 0.6f);
        using var body = Ink.Smooth(true, Ink.P(-26, -150), Ink.P(26, -150), Ink.P(32, -110), Ink.P(36, -56), Ink.P(-34, -56), Ink.P(-30, -110));
        Ink.Shadow(c, body, 0, 3, 3, Palette.Alpha(Palette.Ink, 0.3f));
        Ink.Shape(c, body, Ink.Linear(-30, -150, 30, -56, Palette.Lighter(robe, 0.2f), robe, Palette.Darker(robe, 0.35f)), Palette.Ink, 2.6f);
        using (var belt = Ink.Rect(-34, -92, 70, 12)) Solid.Draw(c, belt, Palette.Gold, 2, false, false);
        using (var buckle = Ink.Circle(2, -86, 8)) Solid.Draw(c, buckle, accent, 1.8f, true, false);
        // Multiplying x by s mirrors the shoulder piece about x = 0, so both sides share one set
        // of points.
        foreach (float s in new[] { -1f, 1f })
        {
            using var pauldron = Ink.Smooth(true, Ink.P(s * 14, -152), Ink.P(s * 40, -156), Ink.P(s * 46, -134), Ink.P(s * 26, -130));
            Solid.Draw(c, pauldron, Palette.Darker(robe, 0.25f), 2.4f, true, false);
            using var spike = Ink.Polygon(Ink.P(s * 30, -154), Ink.P(s * 46, -172), Ink.P(s * 40, -150));
            Ink.Shape(c, spike, Palette.PaperWarm, Palette.Ink, 2);
        }
        // Head with horns.
        using (var head = Ink.Smooth(true, Ink.P(-14, -160), Ink.P(0, -184), Ink.P(20, -178), Ink.P(22, -154), Ink.P(6, -146), Ink.P(-12, -150)))
            Ink.Shape(c, head, Ink.Radial(0, -172, 26, new SKColor(0xB8, 0x9C, 0xA8), new SKColor(0x7A, 0x5A, 0x6A)), Palette.Ink, 2.6f);
        // Here x is the root of the horn and dir the side it bends to; the tips end 20 px
        // outwards.
        foreach (var (x, dir) in new[] { (-6f, -1f), (12f, 1f) })
        {
            using var horn = Ink.Smooth(true, Ink.P(x - 5, -178), Ink.P(x + dir * 12, -198), Ink.P(x + dir * 8, -214), Ink.P(x + dir * 20, -200), Ink.P(x + 6, -176));
            Ink.Shape(c, horn, Ink.Vertical(horn.Bounds, Palette.Paper, Palette.PaperDark), Palette.Ink, 2.2f);
        }
        if (look.Crown)
        {
            using var crown = Ink.Polygon(Ink.P(-12, -182), Ink.P(-8, -194), Ink.P(2, -186), Ink.P(8, -198), Ink.P(14, -184), Ink.P(20, -180));
            Solid.Draw(c, crown, Palette.Gold, 1.8f, true, false);
        }
        foreach (float x in new[] { 4f, 16f })
        {
            Ink.Glow(c, x, -168, 9, look.Eye, 0.9f);
            using var e = Ink.Polygon(Ink.P(x - 5, -168), Ink.P(x + 5, -171), Ink.P(x + 3, -165));
            Ink.Shape(c, e, look.Eye, Palette.Ink, 1);
        }
        using (var fangs = Ink.Fill(Palette.Paper)) { c.DrawRect(8, -154, 3, 5, fangs); c.DrawRect(15, -155, 3, 5, fangs); }
        // Arm with the blade.
        Ink.Pivot(c, 20, -140, -arm);
        using (var sleeve = Ink.Smooth(true, Ink.P(12, -146), Ink.P(30, -146), Ink.P(40, -104), Ink.P(22, -100)))
            Ink.Shape(c, sleeve, Palette.Darker(robe, 0.15f), Palette.Ink, 2.4f);
        using (var hand = Ink.Circle(32, -98, 8)) Ink.Shape(c, hand, new SKColor(0x9A, 0x7A, 0x8A), Palette.Ink, 2);
        using (var blade = Ink.Smooth(true, Ink.P(28, -100), Ink.P(46, -94), Ink.P(100, -70), Ink.P(126, -40), Ink.P(92, -58), Ink.P(34, -88)))
        {
            // Painted before the blade so that the metal covers the middle of the glow and a halo
            // is left around it.
            Ink.Glow(c, 80, -70, 40, look.Eye, 0.35f);
            Ink.Shape(c, blade, Ink.Linear(30, -100, 120, -40, new SKColor(0xE0, 0xE4, 0xE8), new SKColor(0x70, 0x78, 0x84)), Palette.Ink, 2.2f);
            using var edge = Ink.Stroke(Palette.Alpha(accent, 0.9f), 2);
            c.DrawLine(44, -92, 110, -56, edge);
        }
        // The first Restore ends the pivot of the arm, the second the bob of the whole figure.
        c.Restore();
        c.Restore();
    }
}
