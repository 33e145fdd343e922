/*
 * Builds a half-body portrait by painting layers from back to front onto a canvas supplied by the
 * caller. Draw fixes the order: back hair, body, face, front hair, then the optional beard, each
 * covering part of what came before. Nothing is kept between calls; the layers agree only through
 * the shared constants and the look passed to them. The head is placed relative to HeadY, while
 * the robe and neck use fixed heights, so the two must be kept in step by hand.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Figures;

/// <summary>Half-body portrait, 480×640, facing the viewer: robe and shoulders to the bottom
/// edge, head in the upper half, hair style and ornaments by look.</summary>
public static partial class Portrait
{
    /// <summary>
    /// The coordinates are absolute and Draw neither scales nor clears, so the caller needs a
    /// canvas of this size for the portrait to fill it.
    /// </summary>
    public const int Width = 480, Height = 640;
    /// <summary>
    /// Changing HeadY moves the face, bangs and beard, but not the robe at 372, the neck at 330 or
    /// the lower end of the back hair.
    /// </summary>
    private const float Cx = 240, HeadY = 262, Outline = 4f;
    private static readonly SKColor Line = Palette.Ink;

    /// <summary>
    /// The order of calls is the depth order. Swapping Face and FrontHair, for example, would put
    /// the forehead over the bangs.
    /// </summary>
    public static void Draw(SKCanvas c, PortraitLook look)
    {
        BackHair(c, look);
        Body(c, look);
        Face(c, look);
        FrontHair(c, look);
        if (look.Beard) Beard(c, look);
    }

    private static void Body(SKCanvas c, PortraitLook look)
    {
        // Half the body width at y 500. The lower edge is 14 wider on each side and ends at 650,
        // past the 640 canvas, so no bottom outline shows.
        float w = look.Female ? 150 : 172;
        using var body = Ink.Smooth(true,
            Ink.P(Cx - 36, 372), Ink.P(Cx - w * 0.75f, 430), Ink.P(Cx - w, 500), Ink.P(Cx - w - 14, 650),
            Ink.P(Cx + w + 14, 650), Ink.P(Cx + w, 500), Ink.P(Cx + w * 0.75f, 430), Ink.P(Cx + 36, 372));
        var box = new SKRect(Cx - w - 14, 372, Cx + w + 14, 650);
        Ink.Shadow(c, body, 0, 6, 10, Palette.Alpha(Palette.Ink, 0.3f));
        // The outline width is 0 here because the real outline is stroked after the clothing
        // details, which would otherwise paint over it.
        Ink.Shape(c, body, Ink.Linear(box.Left, box.Top, box.Right, box.Bottom, Palette.Lighter(look.Robe, 0.25f), look.Robe, Palette.Darker(look.Robe, 0.35f)), Line, 0);
        c.Save();
        // From here to Restore the details may overshoot the robe and are cut at its edge; the
        // sash relies on this, running 30 past w on both sides.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // Cloth folds from the shoulders.
        using (var fold = Ink.Stroke(Palette.Alpha(Palette.Darker(look.Robe, 0.5f), 0.4f), 5))
        {
            foreach (float x in new[] { -0.62f, -0.38f, 0.4f, 0.64f })
            {
                // Folds are fractions of w, so they suit both widths, and they spread on the way
                // down. With w = 172, the fold at -0.62 goes from x 133 at y 450 to 128 at 540 and
                // 121 at 650.
                using var f = Ink.Smooth(false, Ink.P(Cx + x * w, 450), Ink.P(Cx + x * w * 1.05f, 540), Ink.P(Cx + x * w * 1.12f, 650));
                c.DrawPath(f, fold);
            }
        }
        Ink.InnerShade(c, body, Palette.Alpha(Palette.Darker(look.Robe, 0.6f), 0.5f), 14, 8, -6);
        // Inner robe showing in the V, then the two collar bands, right under left.
        using (var inner = Ink.Polygon(Ink.P(Cx - 44, 376), Ink.P(Cx + 44, 376), Ink.P(Cx + 4, 478)))
            Ink.Shape(c, inner, Ink.Vertical(new SKRect(0, 376, 0, 478), look.Inner, Palette.Darker(look.Inner, 0.12f)), Line, 0);
        // The band drawn second lies on top, so the one starting at the viewer's left crosses over
        // the other.
        Collar(c, look, Ink.P(Cx + 36, 374), Ink.P(Cx - 22, 492));
        Collar(c, look, Ink.P(Cx - 36, 374), Ink.P(Cx + 70, 540));
        // Sash: a curved band with a knot.
        using (var sash = Ink.Smooth(true, Ink.P(Cx - w - 30, 584), Ink.P(Cx, 596), Ink.P(Cx + w + 30, 584), Ink.P(Cx + w + 30, 626), Ink.P(Cx, 640), Ink.P(Cx - w - 30, 626)))
            Ink.Shape(c, sash, Ink.Vertical(new SKRect(0, 584, 0, 640), Palette.Lighter(look.Accent, 0.2f), Palette.Darker(look.Accent, 0.25f)), Line, 3);
        // The clip must end before the outline and neck: it would shave off the outer half of the
        // outline, and cut the neck away above y 372.
        c.Restore();
        using (var o = Ink.Stroke(Line, Outline)) c.DrawPath(body, o);
        // Neck.
        using var neck = Ink.Polygon(Ink.P(Cx - 26, 330), Ink.P(Cx + 26, 330), Ink.P(Cx + 30, 382), Ink.P(Cx, 396), Ink.P(Cx - 30, 382));
        // Darker at the top, as shade under the chin. Face is painted later and hides the upper
        // end, since the chin reaches HeadY + 98 = 360.
        Ink.Shape(c, neck, Ink.Vertical(new SKRect(0, 330, 0, 396), Palette.Darker(look.Skin, 0.15f), look.Skin), Line, 3);
    }

    private static void Collar(SKCanvas c, PortraitLook look, SKPoint from, SKPoint to)
    {
        using var band = new SKPath();
        band.MoveTo(from);
        // The control point is the midpoint moved 5% of the horizontal run along and 14 down, so
        // the band sags. From (276, 374) to (218, 492) it is (244.1, 447).
        band.QuadTo((from.X + to.X) / 2 + (to.X - from.X) * 0.05f, (from.Y + to.Y) / 2 + 14, to.X, to.Y);
        // Three strokes of one path, widest first: 30, 24 and 6 leave a dark rim of 3 and a strip
        // of 9 on each side of the trim. Any other order would bury the narrower ones.
        using (var edge = Ink.Stroke(Line, 30, round: false)) c.DrawPath(band, edge);
        using (var fill = Ink.Stroke(Palette.Lighter(look.Inner, 0.25f), 24, round: false)) c.DrawPath(band, fill);
        using (var trim = Ink.Stroke(look.Accent, 6, round: false)) c.DrawPath(band, trim);
    }

    /// <summary>
    /// Makes a new path on each call, which the caller must dispose.
    /// </summary>
    private static SKPath FacePath() => Ink.Smooth(true,
        Ink.P(Cx - 78, HeadY - 10), Ink.P(Cx - 72, HeadY - 70), Ink.P(Cx, HeadY - 96), Ink.P(Cx + 72, HeadY - 70),
        Ink.P(Cx + 78, HeadY - 10), Ink.P(Cx + 62, HeadY + 56), Ink.P(Cx + 26, HeadY + 92), Ink.P(Cx, HeadY + 98),
        Ink.P(Cx - 26, HeadY + 92), Ink.P(Cx - 62, HeadY + 56));

    private static void Face(SKCanvas c, PortraitLook look)
    {
        // Ears first, the face covers their inner edge.
        foreach (float s in new[] { -1f, 1f })
        {
            using var ear = Ink.Ellipse(Cx + s * 78, HeadY + 12, 12, 20);
            Ink.Shape(c, ear, look.Skin, Line, 3);
        }
        using (var face = FacePath()) Ink.Shape(c, face, Ink.Radial(Cx - 10, HeadY + 10, 130, Palette.Lighter(look.Skin, 0.22f), look.Skin, Palette.Darker(look.Skin, 0.12f)), Line, Outline);
        Eyes(c, look);
        // Laid over the finished skin, with a blur so the cheeks have no hard edge.
        using (var blush = Ink.Fill(Palette.Alpha(Palette.CinnabarLight, look.Female ? 0.3f : 0.16f)))
        {
            blush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            c.DrawOval(Cx - 50, HeadY + 44, 16, 9, blush);
            c.DrawOval(Cx + 50, HeadY + 44, 16, 9, blush);
        }
        using (var nose = Ink.Stroke(Palette.Darker(look.Skin, 0.3f), 3)) c.DrawLine(Cx + 2, HeadY + 40, Cx - 3, HeadY + 48, nose);
        using var mouth = new SKPath();
        if (look.Stern)
        {
            mouth.MoveTo(Cx - 14, HeadY + 70);
            mouth.LineTo(Cx + 14, HeadY + 70);
        }
        else
        {
            mouth.MoveTo(Cx - 14, HeadY + 66);
            // The curve dips to halfway between its ends and the control point, HeadY + 71, which
            // makes a slight smile.
            mouth.QuadTo(Cx, HeadY + 76, Cx + 14, HeadY + 66);
        }
        using var ms = Ink.Stroke(Palette.Darker(Palette.CinnabarDark, 0.1f), 3.2f);
        c.DrawPath(mouth, ms);
    }

    private static void Eyes(SKCanvas c, PortraitLook look)
    {
        float ey = HeadY + 10;
        // With s as the side, adding s times an offset moves outwards from the nose and
        // subtracting it moves inwards, so one set of numbers serves both eyes.
        foreach (float s in new[] { -1f, 1f })
        {
            float ex = Cx + s * 38;
            if (look.Hair == HairStyle.Elder)
            {
                // Calm, half-closed eyes of an old master.
                using var arc = new SKPath();
                arc.MoveTo(ex - 18, ey + 2);
                arc.QuadTo(ex, ey + 12, ex + 18, ey + 2);
                using var st = Ink.Stroke(Line, 4);
                c.DrawPath(arc, st);
            }
            else
            {
                float rx = look.Female ? 15 : 13, ry = look.Female ? 20 : 16;
                // The white is only slightly larger than the iris. As the iris sits 2 lower, both
                // end at the same bottom edge and 4 of white shows above.
                using var white = Ink.Ellipse(ex, ey, rx + 4, ry + 2);
                Ink.Shape(c, white, SKColors.White, Line, 0);
                using var iris = Ink.Ellipse(ex + s * 1, ey + 2, rx, ry);
                Ink.Shape(c, iris, Ink.Vertical(new SKRect(0, ey - ry, 0, ey + ry), Palette.Darker(look.Eye, 0.5f), look.Eye, Palette.Lighter(look.Eye, 0.35f)), Line, 0);
                using var pupil = Ink.Ellipse(ex + s, ey + 3, rx * 0.45f, ry * 0.5f);
                Ink.Shape(c, pupil, Palette.Darker(look.Eye, 0.7f), Line, 0);
                using (var glint = Ink.Fill(SKColors.White))
                {
                    // The extra -2 is not multiplied by s, so the large glint leans left in both
                    // eyes, like light from one side.
                    c.DrawCircle(ex + 5 * s - 2, ey - 6, 4.5f, glint);
                    c.DrawCircle(ex - 4 * s, ey + 8, 2.2f, glint);
                }
                // Upper lid line, heavier for women (lashes).
                using var lid = new SKPath();
                lid.MoveTo(ex - s * (rx + 8), ey - ry * 0.3f + 4);
                lid.QuadTo(ex, ey - ry - 8, ex + s * (rx + 8), ey - ry * 0.2f);
                using var ls = Ink.Stroke(Line, look.Female ? 6 : 4.5f);
                c.DrawPath(lid, ls);
                if (look.Female)
                {
                    using var lash = Ink.Stroke(Line, 3);
                    // The lash starts just inside the outer end of the lid line, at rx + 8, so the
                    // two join up.
                    c.DrawLine(ex + s * (rx + 6), ey - ry * 0.25f, ex + s * (rx + 13), ey - ry * 0.5f, lash);
                }
            }
            // Brows.
            using var brow = new SKPath();
            float by = ey - (look.Female ? 38 : 34);
            brow.MoveTo(ex - s * 18, by + (look.Stern ? -4 : 4));
            brow.QuadTo(ex, by - 6, ex + s * 20, by + (look.Stern ? 6 : 2));
            // Elders get pale brows whatever their hair colour. A stroke of 8 in ink wash goes
            // underneath first, so the pale line keeps a visible edge against the skin.
            using var bs = Ink.Stroke(look.Hair == HairStyle.Elder ? Palette.Paper : Palette.Darker(look.HairColor, 0.1f), look.Female ? 3.5f : 6);
            if (look.Hair == HairStyle.Elder) { using var bo = Ink.Stroke(Palette.InkWash, 8); c.DrawPath(brow, bo); }
            c.DrawPath(brow, bs);
        }
    }

}
