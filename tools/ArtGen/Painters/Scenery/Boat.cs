/*
 * Draws a boat in local coordinates around a point near its deck, then restores the canvas. The
 * parts are painted from back to front, glow, mast, sail, cabin, roof, hull and fittings, so that
 * each later shape hides the loose ends of those before it. Nothing is random, so equal arguments
 * give the same picture.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Scenery;

/// <summary>The cloud boat of the title: a wooden hull with a pavilion cabin, sailing on cloud.</summary>
public static class Boat
{
    public static void Draw(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        // Outlines are scaled together with the shapes. Unscaled, the boat runs from x = -250 at
        // the stern to 282 at the bow ornament, with the pennant reaching up to y = -262.
        c.Scale(s);
        Ink.Glow(c, 0, 40, 260, Palette.JadeLight, 0.35f);
        // Mast and sail behind the cabin.
        using (var mast = Ink.RoundRect(-6, -250, 12, 250, 4)) Ink.Shape(c, mast, Ink.Linear(-6, 0, 6, 0, Palette.WoodLight, Palette.WoodDark), Palette.Ink, 2.5f);
        using (var sail = Ink.Smooth(true, Ink.P(8, -236), Ink.P(120, -210), Ink.P(150, -120), Ink.P(110, -60), Ink.P(8, -70)))
        {
            Ink.Shape(c, sail, Ink.Linear(0, -236, 150, -60, Palette.Paper, Palette.PaperWarm, Palette.PaperDark), Palette.Ink, 2.5f);
            using var rib = Ink.Stroke(Palette.Alpha(Palette.WoodDark, 0.7f), 2);
            // The sine makes the ribs follow the bulge of the sail: the right ends lie near x =
            // 94, 142, 142 and 94.
            for (int i = 1; i < 5; i++) c.DrawLine(8, -236 + i * 33, 8 + 130 * MathF.Sin(i / 5f * MathF.PI) + 10, -236 + i * 35, rib);
        }
        using (var pennant = Ink.Polygon(Ink.P(6, -250), Ink.P(70, -262), Ink.P(44, -248), Ink.P(72, -236), Ink.P(6, -238)))
            Ink.Shape(c, pennant, Palette.Cinnabar, Palette.Ink, 2);
        // Cabin.
        using (var wall = Ink.RoundRect(-120, -96, 150, 70, 4)) Ink.Shape(c, wall, Ink.Vertical(new SKRect(0, -96, 0, -26), Palette.Cinnabar, Palette.CinnabarDark), Palette.Ink, 2.5f);
        using (var win = Ink.Fill(Palette.Alpha(Palette.GoldLight, 0.9f)))
            for (int i = 0; i < 3; i++) c.DrawRoundRect(-104 + i * 44, -84, 30, 34, 4, 4, win);
        using (var lattice = Ink.Stroke(Palette.CinnabarDark, 2))
            for (int i = 0; i < 3; i++) { c.DrawLine(-89 + i * 44, -84, -89 + i * 44, -50, lattice); c.DrawLine(-104 + i * 44, -67, -74 + i * 44, -67, lattice); }
        // The eaves overhang the wall by 30 px on both sides and overlap its top by 4 px, which
        // hides the joint.
        Roofs.Eave(c, -150, 60, -92, -140, Palette.Roof, 2.5f);
        // Hull: a crescent that rises to a dragon-head bow and a high stern.
        using var hull = new SKPath();
        hull.MoveTo(-250, -70);
        hull.QuadTo(-230, -20, -190, -24);
        hull.LineTo(190, -24);
        hull.QuadTo(240, -30, 270, -90);
        hull.QuadTo(262, -20, 200, 20);
        hull.QuadTo(0, 56, -190, 24);
        hull.QuadTo(-240, 10, -250, -70);
        hull.Close();
        Ink.Shadow(c, hull, 0, 10, 10, Palette.Alpha(Palette.Ink, 0.3f));
        Ink.Shape(c, hull, Ink.Vertical(new SKRect(0, -90, 0, 50), Palette.WoodLight, Palette.Wood, Palette.WoodDark), Palette.Ink, 3);
        using (var plank = Ink.Stroke(Palette.Alpha(Palette.WoodDark, 0.8f), 2))
        {
            c.DrawLine(-200, -6, 220, -6, plank);
            c.DrawLine(-180, 12, 200, 12, plank);
        }
        // The gold line covers the seam between the cabin foot at y = -26 and the deck at y = -24.
        using (var gold = Ink.Stroke(Palette.Gold, 5)) c.DrawLine(-190, -24, 190, -24, gold);
        using (var bow = Ink.Circle(270, -94, 12)) Ink.Shape(c, bow, Ink.Radial(266, -98, 14, Palette.GoldLight, Palette.GoldDark), Palette.Ink, 2);
        // Lantern at the stern.
        using (var cord = Ink.Stroke(Palette.Ink, 1.5f)) c.DrawLine(-236, -60, -236, -30, cord);
        // The lantern's top at y = -34 lies over the cord's end at -30, so they look joined.
        using (var lantern = Ink.Ellipse(-236, -20, 11, 14)) Ink.Shape(c, lantern, Ink.Radial(-238, -24, 14, Palette.GoldLight, Palette.Cinnabar), Palette.Ink, 1.6f);
        c.Restore();
    }
}
