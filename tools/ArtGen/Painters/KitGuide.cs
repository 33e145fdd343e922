/*
 * Draws the two arrows from one outline, mirrored by a canvas transform, and then the ring from
 * three circles around one centre. Each sprite has its own Art, so the mirroring never reaches the
 * next one.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters;

/// <summary>The guide's pointer (a gold arrow, pointing up and pointing down) and the glow ring
/// laid around what it points at (open in the middle, so the target shows through).</summary>
public sealed partial class KitPainter
{
    private void GuidePointer()
    {
        const int w = 120, h = 150;
        foreach (bool down in new[] { false, true })
        using (var art = new Art(w, h))
        {
            var c = art.Canvas;
            // Together these map y to 150 - y, so the tip at 8 lands at 142. They must precede the
            // drawing, since a transform affects only later calls.
            if (down) { c.Translate(0, h); c.Scale(1, -1); }
            using var path = new SKPath();
            path.MoveTo(w / 2f, 8);
            path.LineTo(w - 10, 70);
            path.LineTo(w / 2f + 20, 70);
            path.LineTo(w / 2f + 20, h - 10);
            path.LineTo(w / 2f - 20, h - 10);
            path.LineTo(w / 2f - 20, 70);
            path.LineTo(10, 70);
            path.Close();
            Ink.Shadow(c, path, 0, 5, 6, Palette.Alpha(Palette.Ink, 0.5f));
            Ink.Shape(c, path, Ink.Linear(0, 0, w, h, Palette.GoldLight, Palette.Gold, Palette.GoldDark), Palette.Ink, 4);
            Ink.Gloss(c, path, 0.3f);
            Save(down ? "guide_pointer_down" : "guide_pointer", art);
        }
        const int s = 200;
        using (var art = new Art(s, s))
        {
            var c = art.Canvas;
            // The radius is 86 and the glow is 22 wide, so it covers 75 to 97 of the 100 px
            // available. Inside 75 nothing is drawn, which keeps the middle open.
            float r = s / 2f - 14;
            using (var glow = Ink.Stroke(Palette.Alpha(Palette.GoldLight, 0.45f), 22)) c.DrawCircle(s / 2f, s / 2f, r, glow);
            using (var ring = Ink.Stroke(Palette.Gold, 7)) c.DrawCircle(s / 2f, s / 2f, r, ring);
            using (var ink = Ink.Stroke(Palette.Alpha(Palette.Ink, 0.6f), 2)) c.DrawCircle(s / 2f, s / 2f, r + 5, ink);
            Save("guide_ring", art);
        }
    }
}
