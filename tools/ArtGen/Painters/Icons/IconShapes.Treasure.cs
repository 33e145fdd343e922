/*
 * Paints treasures in the 128×128 icon space, one method for each kind that IconShapes.Draw passes
 * here. Several are built by repetition: a loop index gives the position, size or angle of a
 * storey, coil, bar or leg. Order matters, since later parts hide the edges of earlier ones. Where
 * a tint is used, SKColor.Empty stands for a built-in colour.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Icons;

/// <summary>Treasures: gourd, mirror, rope, pagoda, seal, cauldron.</summary>
public static partial class IconShapes
{
    private static void Gourd(SKCanvas c, SKColor tint)
    {
        SKColor col = tint == SKColor.Empty ? Palette.Gold : tint;
        using var path = new SKPath();
        path.AddCircle(64, 46, 20);
        path.AddCircle(64, 84, 30);
        // The circles overlap between y 54 and 66. Simplify joins them into one outline, and if it
        // fails and returns null the raw path is drawn instead.
        using var gourd = path.Simplify() ?? path;
        Solid.Draw(c, gourd, col);
        using (var waist = Ink.Stroke(Palette.Cinnabar, 4)) c.DrawLine(50, 62, 78, 62, waist);
        using var stem = Ink.RoundRect(60, 16, 8, 14, 3);
        Solid.Draw(c, stem, Palette.WoodDark, 1.8f, false, false);
        Ink.Glow(c, 64, 84, 16, Palette.GoldLight, 0.5f);
    }

    private static void Mirror(SKCanvas c, SKColor tint)
    {
        using var octagon = new SKPath();
        for (int i = 0; i < 8; i++)
        {
            // Starting at 22.5 degrees puts a flat side, not a corner, at the top. That side lies
            // about 42.5 from the centre, at y 21.5, just above the bars drawn at 24 and 29.
            float a = MathF.PI / 8 + i * MathF.PI / 4;
            var p = new SKPoint(64 + MathF.Cos(a) * 46, 64 + MathF.Sin(a) * 46);
            if (i == 0) octagon.MoveTo(p); else octagon.LineTo(p);
        }
        octagon.Close();
        Solid.Draw(c, octagon, Palette.Gold);
        // Trigram bars around the rim.
        using var bar = Ink.Stroke(Palette.GoldDark, 3, round: false);
        for (int i = 0; i < 8; i++)
        {
            // The bars are given once for the top side and turned in steps of 45 degrees. Restore
            // inside the loop stops the turns from adding up.
            Ink.Pivot(c, 64, 64, i * 45);
            c.DrawLine(56, 24, 72, 24, bar);
            c.DrawLine(56, 29, 72, 29, bar);
            c.Restore();
        }
        using var glass = Ink.Circle(64, 64, 26);
        // The gradient is centred at (56, 56), up and left of the glass centre, so the light seems
        // to come from that side.
        Ink.Shape(c, glass, Ink.Radial(56, 56, 34, new SKColor(0xF0, 0xF6, 0xF6), new SKColor(0x9C, 0xB8, 0xC0)), Palette.GoldDark, 2.5f);
        using (var hi = Ink.Stroke(Palette.Alpha(SKColors.White, 0.9f), 3)) c.DrawLine(50, 58, 60, 48, hi);
    }

    private static void Rope(SKCanvas c, SKColor tint)
    {
        SKColor col = tint == SKColor.Empty ? Palette.GoldLight : tint;
        using var coil = Ink.Stroke(Palette.Darker(col, 0.55f), 12);
        using var fill = Ink.Stroke(col, 8);
        using var twist = Ink.Stroke(Palette.Alpha(Palette.Darker(col, 0.35f), 0.8f), 2);
        for (int i = 0; i < 3; i++)
        {
            // Radii are 38, 27 and 16. The 11-unit step is one less than the dark stroke's width
            // of 12, so neighbouring coils touch without a gap.
            float r = 38 - i * 11;
            c.DrawCircle(64, 66, r, coil);
            c.DrawCircle(64, 66, r, fill);
            for (int k = 0; k < 16; k++)
            {
                // Sixteen marks, 22.5 degrees apart. Each leans 0.2 radians from its inner to its
                // outer end, which makes the strands look twisted.
                float a = k * MathF.PI / 8;
                c.DrawLine(64 + MathF.Cos(a) * (r - 3), 66 + MathF.Sin(a) * (r - 3), 64 + MathF.Cos(a + 0.2f) * (r + 3), 66 + MathF.Sin(a + 0.2f) * (r + 3), twist);
            }
        }
        // The loose end reuses the coil and fill strokes, and is drawn last so that it lies over
        // the outer ring.
        using var end = Ink.Smooth(false, Ink.P(100, 70), Ink.P(110, 92), Ink.P(100, 114));
        c.DrawPath(end, coil);
        c.DrawPath(end, fill);
        Ink.Glow(c, 64, 66, 16, Palette.GoldLight, 0.4f);
    }

    private static void Pagoda(SKCanvas c, SKColor tint)
    {
        Ink.Glow(c, 64, 60, 56, Palette.GoldLight, 0.45f);
        for (int i = 0; i < 4; i++)
        {
            // Storeys are drawn from the ground up: widths 56, 46, 36 and 26 with their floors at
            // y 104, 82, 60 and 38. An eave peaks 24 above its floor and the next floor is 22
            // above, so each upper body covers the tip of the roof below.
            float w = 56 - i * 10, y = 104 - i * 22;
            using var body = Ink.Rect(64 - w * 0.32f, y - 16, w * 0.64f, 16);
            Solid.Draw(c, body, Palette.Gold, 2, false, false);
            using var eave = Ink.Smooth(true, Ink.P(64 - w / 2 - 6, y - 12), Ink.P(64, y - 24), Ink.P(64 + w / 2 + 6, y - 12), Ink.P(64, y - 16));
            Solid.Draw(c, eave, Palette.JadeDark, 2, true, false);
        }
        // Starts at y 20, inside the top roof, whose peak is near y 14, so no gap shows under the
        // spire.
        using (var spire = Ink.Stroke(Palette.GoldDark, 3.5f)) c.DrawLine(64, 20, 64, 6, spire);
        using var pearl = Ink.Circle(64, 8, 5);
        Solid.Draw(c, pearl, Palette.Cinnabar, 1.5f, true, false);
    }

    private static void Seal(SKCanvas c, SKColor tint)
    {
        using var body = Ink.RoundRect(36, 60, 56, 48, 6);
        Solid.Draw(c, body, tint == SKColor.Empty ? Palette.Jade : tint);
        // The knob's base at y 62 overlaps the body's top at y 60, so the two read as joined.
        using var knob = Ink.Smooth(true, Ink.P(46, 62), Ink.P(52, 30), Ink.P(64, 22), Ink.P(76, 30), Ink.P(82, 62));
        Solid.Draw(c, knob, Palette.Gold);
    }

    private static void Cauldron(SKCanvas c, SKColor tint)
    {
        SKColor bronze = tint == SKColor.Empty ? new SKColor(0x9C, 0x7A, 0x3A) : tint;
        // Legs go first so that the pot covers their tops, which start at y 90.
        foreach (float x in new[] { 40f, 64f, 88f })
        {
            using var leg = Ink.RoundRect(x - 4, 90, 8, 24, 3);
            Solid.Draw(c, leg, Palette.Darker(bronze, 0.2f), 2, false, false);
        }
        using var pot = Ink.Smooth(true, Ink.P(24, 52), Ink.P(104, 52), Ink.P(98, 86), Ink.P(64, 100), Ink.P(30, 86));
        Solid.Draw(c, pot, bronze);
        using var rim = Ink.RoundRect(20, 44, 88, 12, 5);
        Solid.Draw(c, rim, Palette.Lighter(bronze, 0.15f), 2, false, false);
        // Drawn after the rim and ending at y 48, the ears overlap the rim's top edge at 44 and
        // look fixed to it.
        foreach (float x in new[] { 30f, 98f })
        {
            using var ear = Ink.RoundRect(x - 5, 26, 10, 22, 4);
            Solid.Draw(c, ear, bronze, 2, false, false);
        }
        Plates.CloudCurl(c, 64, 74, 24, 0, Palette.GoldLight);
    }
}
