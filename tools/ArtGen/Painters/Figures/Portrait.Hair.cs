/*
 * Paints the hair, hair ornaments and beard of a portrait in passes that go on either side of the
 * face. BackHair runs before the body and face and lays down the mass behind the head; FrontHair
 * runs after them and adds the bangs and the ornaments of the chosen style; Beard, when wanted,
 * goes on last. A style can be split over both passes, as the ponytail is. Head positions are
 * offsets from Cx and HeadY, and the small helpers draw one ornament around the point they are
 * given.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Figures;

/// <summary>Hair styles, ornaments and beards of the portraits.</summary>
public static partial class Portrait
{
    /// <summary>
    /// The rectangle has no width because only the vertical span matters here. Callers pass the top
    /// and bottom of their own shape, so the run from light to dark fits it whatever its height.
    /// </summary>
    private static SKShader HairShade(PortraitLook look, float top, float bottom) =>
        Ink.Vertical(new SKRect(0, top, 0, bottom), Palette.Lighter(look.HairColor, 0.18f), look.HairColor, Palette.Darker(look.HairColor, 0.2f));

    private static void BackHair(SKCanvas c, PortraitLook look)
    {
        // These four styles hang to y 560, behind the robe; the others stop at 330, where the neck
        // begins. The same flag decides whether strand lines are drawn.
        bool longHair = look.Hair is HairStyle.LongBand or HairStyle.LongPins or HairStyle.Elder or HairStyle.Horned;
        float bottom = longHair ? 560 : 330;
        // The points run from the left temple over the crown and back along the lower edge. Only
        // the last four depend on length: long hair is 112 either side of Cx at y 500 and 96 at y
        // 560, short hair 80 at y 270 and 60 at y 330.
        using var back = Ink.Smooth(true,
            Ink.P(Cx - 92, HeadY - 20), Ink.P(Cx - 84, HeadY - 96), Ink.P(Cx, HeadY - 124), Ink.P(Cx + 84, HeadY - 96), Ink.P(Cx + 92, HeadY - 20),
            Ink.P(Cx + (longHair ? 112 : 80), bottom - 60), Ink.P(Cx + (longHair ? 96 : 60), bottom), Ink.P(Cx - (longHair ? 96 : 60), bottom), Ink.P(Cx - (longHair ? 112 : 80), bottom - 60));
        Ink.Shape(c, back, HairShade(look, HeadY - 124, bottom), Line, Outline);
        // The tail belongs to this pass so that the head covers its root; FrontHair later ties the
        // ribbon near the same spot.
        if (look.Hair == HairStyle.Ponytail)
        {
            using var tail = Ink.Smooth(true, Ink.P(Cx + 40, HeadY - 110), Ink.P(Cx + 120, HeadY - 100), Ink.P(Cx + 150, HeadY - 10), Ink.P(Cx + 138, HeadY + 140), Ink.P(Cx + 100, HeadY + 30), Ink.P(Cx + 70, HeadY - 70));
            Ink.Shape(c, tail, HairShade(look, HeadY - 110, HeadY + 140), Line, Outline);
        }
        // Strand lines give the mass some flow.
        using var strand = Ink.Stroke(Palette.Alpha(Palette.Lighter(look.HairColor, 0.35f), 0.5f), 3);
        if (longHair)
        {
            foreach (float x in new[] { -96f, -80f, 80f, 96f })
            {
                using var s = Ink.Smooth(false, Ink.P(Cx + x * 0.9f, HeadY + 20), Ink.P(Cx + x * 1.08f, HeadY + 150), Ink.P(Cx + x, bottom - 30));
                c.DrawPath(s, strand);
            }
        }
    }

    /// <summary>
    /// Has to follow Face, because the locks hang over the forehead and the ornaments sit on top of
    /// the bangs.
    /// </summary>
    private static void FrontHair(SKCanvas c, PortraitLook look)
    {
        // Bangs: a cap over the forehead with pointed locks.
        using var bangs = Ink.Smooth(true,
            Ink.P(Cx - 86, HeadY + 10), Ink.P(Cx - 90, HeadY - 70), Ink.P(Cx - 30, HeadY - 118), Ink.P(Cx + 40, HeadY - 116), Ink.P(Cx + 90, HeadY - 70),
            Ink.P(Cx + 86, HeadY + 14), Ink.P(Cx + 66, HeadY - 40), Ink.P(Cx + 44, HeadY - 22), Ink.P(Cx + 26, HeadY - 52),
            Ink.P(Cx, HeadY - 30), Ink.P(Cx - 26, HeadY - 56), Ink.P(Cx - 50, HeadY - 24), Ink.P(Cx - 68, HeadY - 44));
        // The lower edge alternates lock tips and notches. The lowest middle tip is at HeadY - 22
        // = 240, which stays above the whites of the eyes, whose top is at 250 for women.
        Ink.Shape(c, bangs, HairShade(look, HeadY - 118, HeadY + 10), Line, Outline);
        using (var shine = Ink.Stroke(Palette.Alpha(SKColors.White, 0.3f), 7))
        {
            using var arc = new SKPath();
            // Angles run clockwise from the right, so 205 to 255 degrees puts the shine on the
            // upper left of the head.
            arc.AddArc(new SKRect(Cx - 70, HeadY - 104, Cx + 70, HeadY - 10), 205, 50);
            c.DrawPath(arc, shine);
        }
        // Each style has a case here. A new one without a case would show plain bangs and, unless
        // BackHair lists it too, short hair.
        switch (look.Hair)
        {
            case HairStyle.TopKnot:
                // The knot comes first so that the crown and its pin lie across it.
                Knot(c, look, Cx, HeadY - 132, 30);
                Crown(c, look, Cx, HeadY - 140);
                break;
            case HairStyle.Bun:
                Knot(c, look, Cx - 6, HeadY - 130, 34);
                Ribbon(c, look, Cx + 22, HeadY - 138);
                break;
            case HairStyle.TwinBuns:
                Knot(c, look, Cx - 78, HeadY - 102, 30);
                Knot(c, look, Cx + 78, HeadY - 102, 30);
                Ribbon(c, look, Cx - 96, HeadY - 90);
                Ribbon(c, look, Cx + 96, HeadY - 90);
                break;
            case HairStyle.LongBand:
                using (var band = Ink.Stroke(look.Accent, 9))
                {
                    using var arc = new SKPath();
                    // The sweep from 195 to 345 degrees stops 15 degrees above the horizontal on
                    // both sides, so the band is level; the stud then goes over its middle.
                    arc.AddArc(new SKRect(Cx - 90, HeadY - 122, Cx + 90, HeadY + 10), 195, 150);
                    c.DrawPath(arc, band);
                }
                Plates.Stud(c, Cx, HeadY - 114, 10, Palette.JadeLight);
                break;
            case HairStyle.LongPins:
                Knot(c, look, Cx + 30, HeadY - 122, 26);
                Flower(c, Cx + 66, HeadY - 110, look.Accent);
                Flower(c, Cx + 46, HeadY - 136, Palette.Lighter(look.Accent, 0.3f));
                using (var pin = Ink.Stroke(Palette.GoldDark, 5)) c.DrawLine(Cx - 10, HeadY - 110, Cx + 80, HeadY - 150, pin);
                break;
            case HairStyle.Ponytail:
                Ribbon(c, look, Cx + 62, HeadY - 108);
                break;
            case HairStyle.Elder:
                Knot(c, look, Cx, HeadY - 130, 28);
                // The pin reaches 44 either side of a knot of radius 28, so 16 shows at each end.
                // It is drawn after the knot to pass in front.
                using (var pin = Ink.Stroke(Palette.JadeDark, 7)) c.DrawLine(Cx - 44, HeadY - 124, Cx + 44, HeadY - 140, pin);
                break;
            case HairStyle.Horned:
                // The sign s mirrors one set of offsets about Cx, giving a matching pair from a
                // single outline.
                foreach (float s in new[] { -1f, 1f })
                {
                    using var horn = Ink.Smooth(true, Ink.P(Cx + s * 46, HeadY - 96), Ink.P(Cx + s * 72, HeadY - 150), Ink.P(Cx + s * 104, HeadY - 190), Ink.P(Cx + s * 88, HeadY - 140), Ink.P(Cx + s * 70, HeadY - 92));
                    Ink.Shape(c, horn, Ink.Vertical(new SKRect(0, HeadY - 190, 0, HeadY - 92), Palette.PaperWarm, Palette.Darker(Palette.PaperDark, 0.3f)), Line, Outline);
                }
                break;
        }
    }

    private static void Knot(SKCanvas c, PortraitLook look, float x, float y, float r)
    {
        using var k = Ink.Circle(x, y, r);
        // The highlight centre is shifted up and to the left so the knot looks round. For r = 30
        // it lies 9 left of and 12 above the middle, with a gradient radius of 39.
        Ink.Shape(c, k, Ink.Radial(x - r * 0.3f, y - r * 0.4f, r * 1.3f, Palette.Lighter(look.HairColor, 0.3f), look.HairColor), Line, Outline);
    }

    private static void Crown(SKCanvas c, PortraitLook look, float x, float y)
    {
        using var crown = Ink.Polygon(Ink.P(x - 26, y + 18), Ink.P(x - 20, y - 10), Ink.P(x, y - 24), Ink.P(x + 20, y - 10), Ink.P(x + 26, y + 18));
        Ink.Shape(c, crown, Ink.Vertical(new SKRect(0, y - 24, 0, y + 18), Palette.GoldLight, Palette.GoldDark), Line, 3);
        using var pin = Ink.Stroke(Palette.JadeDark, 7);
        c.DrawLine(x - 50, y + 6, x + 50, y - 4, pin);
        // The light stroke is thinner, 2 shorter at each end and 1 higher than the dark one, which
        // leaves a dark rim that reads as shadow.
        using var pinHi = Ink.Stroke(Palette.JadeLight, 3);
        c.DrawLine(x - 48, y + 5, x + 48, y - 5, pinHi);
    }

    /// <summary>
    /// The point (x, y) is where the bow is tied: the two loops are mirrored around it, while the
    /// single tail hangs down to y + 80.
    /// </summary>
    private static void Ribbon(SKCanvas c, PortraitLook look, float x, float y)
    {
        foreach (float s in new[] { -1f, 1f })
        {
            using var loop = Ink.Smooth(true, Ink.P(x, y), Ink.P(x + s * 26, y - 18), Ink.P(x + s * 34, y + 4), Ink.P(x + s * 14, y + 10));
            Ink.Shape(c, loop, Ink.Vertical(new SKRect(0, y - 18, 0, y + 10), Palette.Lighter(look.Accent, 0.25f), Palette.Darker(look.Accent, 0.2f)), Line, 3);
        }
        using var tail = Ink.Smooth(false, Ink.P(x, y + 4), Ink.P(x + 10, y + 40), Ink.P(x - 4, y + 80));
        // Stroking the same path at 10 and then at 6 leaves a darker rim of 2 on each side.
        using var ts = Ink.Stroke(Palette.Darker(look.Accent, 0.4f), 10);
        c.DrawPath(tail, ts);
        using var tl = Ink.Stroke(look.Accent, 6);
        c.DrawPath(tail, tl);
    }

    private static void Flower(SKCanvas c, float x, float y, SKColor color)
    {
        for (int i = 0; i < 5; i++)
        {
            // Petals are 72 degrees apart, and the quarter turn taken off puts the first straight
            // up, at (x, y - 9). The next is at about (x + 8.6, y - 2.8).
            float a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
            using var petal = Ink.Circle(x + MathF.Cos(a) * 9, y + MathF.Sin(a) * 9, 8);
            // The gradient is centred on the flower, not the petal, so all five shade outwards
            // from the same middle.
            Ink.Shape(c, petal, Ink.Radial(x, y, 18, Palette.Lighter(color, 0.5f), color), Line, 2);
        }
        // Petals of radius 8 set 9 from the centre leave a small gap there, which the heart
        // covers; it must therefore come last.
        using var heart = Ink.Circle(x, y, 5);
        Ink.Shape(c, heart, Palette.GoldLight, Line, 1.5f);
    }

    /// <summary>
    /// Reaches down to HeadY + 200 = 462, over the neck and collar, so it can only be drawn once
    /// Body and Face are done.
    /// </summary>
    private static void Beard(SKCanvas c, PortraitLook look)
    {
        using var beard = Ink.Smooth(true, Ink.P(Cx - 52, HeadY + 56), Ink.P(Cx - 20, HeadY + 74), Ink.P(Cx, HeadY + 70), Ink.P(Cx + 20, HeadY + 74), Ink.P(Cx + 52, HeadY + 56),
            Ink.P(Cx + 40, HeadY + 130), Ink.P(Cx + 8, HeadY + 200), Ink.P(Cx - 10, HeadY + 190), Ink.P(Cx - 40, HeadY + 130));
        Ink.Shape(c, beard, Ink.Vertical(new SKRect(0, HeadY + 56, 0, HeadY + 200), Palette.Lighter(look.HairColor, 0.2f), look.HairColor, Palette.Darker(look.HairColor, 0.15f)), Line, 3.5f);
        using var strand = Ink.Stroke(Palette.Alpha(Palette.InkWash, 0.6f), 2.5f);
        c.DrawLine(Cx - 14, HeadY + 90, Cx - 6, HeadY + 170, strand);
        c.DrawLine(Cx + 14, HeadY + 90, Cx + 6, HeadY + 176, strand);
        using var moustache = Ink.Smooth(false, Ink.P(Cx - 44, HeadY + 70), Ink.P(Cx - 16, HeadY + 56), Ink.P(Cx, HeadY + 60), Ink.P(Cx + 16, HeadY + 56), Ink.P(Cx + 44, HeadY + 70));
        // The wider dark stroke goes under the hair-coloured one and leaves a rim of 1.5, which
        // keeps the moustache apart from a beard of the same colour.
        using var ms = Ink.Stroke(Palette.InkWash, 9);
        c.DrawPath(moustache, ms);
        using var ml = Ink.Stroke(look.HairColor, 6);
        c.DrawPath(moustache, ml);
    }
}
