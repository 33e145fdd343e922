/*
 * Draws one roof from its eave span and two heights, with proportions derived from the width and
 * the height between eave and ridge, so one routine fits small cabins and large halls. The body is
 * filled first, tile lines are clipped to it, and the outline, ridge beam and ornaments follow on
 * top.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Scenery;

/// <summary>The curved, up-turned eave roof shared by boats, pavilions and buildings.</summary>
public static class Roofs
{
    /// <summary>A roof whose eave spans left..right at eaveY, ridge at ridgeY.</summary>
    public static void Eave(SKCanvas c, float left, float right, float eaveY, float ridgeY, SKColor color, float outline = 2.5f)
    {
        // ridgeY must be smaller than eaveY and left smaller than right. For -150, 60, -92 and
        // -140 this gives w = 210, mid = -45 and lift = 21.6, so the up-turned tips lie at y =
        // -113.6, 4 % of the width beyond the span.
        float w = right - left, mid = (left + right) / 2, lift = (eaveY - ridgeY) * 0.45f;
        using var roof = new SKPath();
        roof.MoveTo(left - w * 0.04f, eaveY - lift);
        roof.QuadTo(left + w * 0.12f, eaveY + lift * 0.15f, left + w * 0.22f, eaveY);
        roof.LineTo(right - w * 0.22f, eaveY);
        roof.QuadTo(right - w * 0.12f, eaveY + lift * 0.15f, right + w * 0.04f, eaveY - lift);
        roof.QuadTo(right - w * 0.12f, ridgeY + (eaveY - ridgeY) * 0.55f, mid + w * 0.3f, ridgeY);
        roof.LineTo(mid - w * 0.3f, ridgeY);
        roof.QuadTo(left + w * 0.12f, ridgeY + (eaveY - ridgeY) * 0.55f, left - w * 0.04f, eaveY - lift);
        roof.Close();
        var box = new SKRect(left, ridgeY, right, eaveY);
        Ink.Shadow(c, roof, 0, 4, 4, Palette.Alpha(Palette.Ink, 0.35f));
        Ink.Shape(c, roof, Ink.Vertical(box, Palette.Lighter(color, 0.25f), color, Palette.Darker(color, 0.3f)), Palette.Ink, 0);
        // Tile rows.
        c.Save();
        c.ClipPath(roof, SKClipOperation.Intersect, true);
        using (var tile = Ink.Stroke(Palette.Alpha(Palette.Darker(color, 0.5f), 0.55f), Math.Max(1.2f, w * 0.006f)))
        {
            // Wider roofs get more tile lines, about one per 22 px and never fewer than two: a
            // width of 210 gives 9 rows and 8 lines.
            int rows = Math.Max(3, (int)(w / 22));
            for (int i = 1; i < rows; i++)
            {
                float x = left + i * w / rows;
                // The upper end is drawn in to 60 % of its distance from the middle and the lower
                // end pushed out by 8 %, so the lines fan out with the slope.
                c.DrawLine(mid + (x - mid) * 0.6f, ridgeY, x + (x - mid) * 0.08f, eaveY, tile);
            }
        }
        c.Restore();
        // The outline waits until the clip is lifted, otherwise its outer half would be lost.
        using (var o = Ink.Stroke(Palette.Ink, outline)) c.DrawPath(roof, o);
        // Ridge beam with ornaments at both ends.
        using var ridge = Ink.RoundRect(mid - w * 0.32f, ridgeY - Math.Max(4, w * 0.025f), w * 0.64f, Math.Max(6, w * 0.04f), 3);
        Ink.Shape(c, ridge, Palette.Darker(color, 0.35f), Palette.Ink, outline * 0.8f);
        using var orn = Ink.Stroke(Palette.Gold, Math.Max(2, w * 0.015f));
        c.DrawLine(mid - w * 0.32f, ridgeY - 2, mid - w * 0.36f, ridgeY - w * 0.05f, orn);
        c.DrawLine(mid + w * 0.32f, ridgeY - 2, mid + w * 0.36f, ridgeY - w * 0.05f, orn);
    }
}
