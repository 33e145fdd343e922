/*
 * Paints crafted items in the fixed coordinates of a 128×128 icon. IconShapes.Draw picks one
 * method per icon, and that method lays its parts down from back to front, so later parts hide the
 * joins of earlier ones and the statement order is part of the picture. Where a method uses its
 * tint, SKColor.Empty selects a built-in colour instead. Tilted items are described upright and
 * turned by Ink.Pivot, which needs a matching Restore before anything is drawn in plain icon
 * coordinates. The canvas is the only thing the methods share.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Icons;

/// <summary>Made things: vials, talismans, tokens, scrolls, weapons, clothes and treasures.</summary>
public static partial class IconShapes
{
    /// <summary>
    /// Layers shadow, translucent glass, liquid, outline and cork. The tint colours just the liquid
    /// and its glow, and Empty gives light jade.
    /// </summary>
    private static void Vial(SKCanvas c, SKColor tint)
    {
        SKColor liquid = tint == SKColor.Empty ? Palette.JadeLight : tint;
        using var bottle = new SKPath();
        bottle.MoveTo(54, 22);
        bottle.LineTo(74, 22);
        bottle.LineTo(74, 46);
        bottle.QuadTo(102, 58, 100, 84);
        bottle.QuadTo(98, 112, 64, 112);
        bottle.QuadTo(30, 112, 28, 84);
        bottle.QuadTo(26, 58, 54, 46);
        bottle.Close();
        Ink.Shadow(c, bottle, 3, 4, 3, Palette.Alpha(Palette.Ink, 0.4f));
        using (var glass = Ink.Fill(Palette.Alpha(new SKColor(0xE4, 0xF2, 0xF0), 0.65f))) c.DrawPath(bottle, glass);
        // Save and Restore bracket the clip, so the glow and liquid stay inside the bottle while
        // the outline and cork are drawn unclipped.
        c.Save();
        c.ClipPath(bottle, SKClipOperation.Intersect, true);
        Ink.Glow(c, 64, 88, 40, liquid, 0.7f);
        // The rectangle is wider than the bottle (x 20 to 110) and the clip trims it to the curved
        // walls. Its top edge, y 68, is the liquid's surface, so raise or lower that to change the
        // fill level.
        using (var l = Ink.Fill(Ink.Vertical(new SKRect(0, 66, 0, 112), Palette.Lighter(liquid, 0.3f), Palette.Darker(liquid, 0.25f)))) c.DrawRect(20, 68, 90, 50, l);
        c.Restore();
        // Stroked after the clip is lifted; inside it the outer half of the line would be cut
        // away.
        using (var o = Ink.Stroke(Palette.Ink, 2.5f)) c.DrawPath(bottle, o);
        using (var hi = Ink.Stroke(Palette.Alpha(SKColors.White, 0.8f), 3)) c.DrawLine(40, 72, 38, 92, hi);
        // The cork spans y 12 to 26 and so covers the bottle's open top edge at y 22.
        using var cork = Ink.RoundRect(50, 12, 28, 14, 4);
        Solid.Draw(c, cork, Palette.Cinnabar, 2, false, false);
    }

    /// <summary>
    /// A method called Ink in this class would hide the Ink drawing helper that these methods call,
    /// so the name has to differ from IconKind.Ink.
    /// </summary>
    private static void InkStick(SKCanvas c)
    {
        using var stone = Ink.RoundRect(22, 70, 84, 34, 10);
        Solid.Draw(c, stone, Palette.StoneDark);
        using (var well = Ink.Ellipse(64, 84, 28, 8)) Ink.Shape(c, well, Palette.Ink, Palette.Darker(Palette.StoneDark, 0.5f), 2);
        // Tilts the stick and its label together; the stone and its well are already painted and
        // stay level.
        Ink.Pivot(c, 64, 60, 25);
        using var stick = Ink.RoundRect(54, 16, 22, 64, 4);
        Solid.Draw(c, stick, new SKColor(0x2C, 0x2A, 0x30));
        using var label = Ink.RoundRect(57, 28, 16, 30, 2);
        Solid.Draw(c, label, Palette.Gold, 1.5f, false, false);
        c.Restore();
        // Drawn after Restore so that it lands on the well, which shares the centre (64, 84).
        Ink.Glow(c, 64, 84, 16, Palette.JadeLight, 0.4f);
    }

    private static void Talisman(SKCanvas c, SKColor tint)
    {
        SKColor paper = tint == SKColor.Empty ? new SKColor(0xE8, 0xC8, 0x5A) : tint;
        // The sheet, script and dot share this tilt, so the strokes keep their place on the paper;
        // the Restore at the end undoes it.
        Ink.Pivot(c, 64, 64, -8);
        using var sheet = Ink.RoundRect(40, 10, 48, 104, 3);
        Solid.Draw(c, sheet, paper, 2.4f, false);
        // Cinnabar brush script of the charm (abstract strokes).
        using var script = Ink.Stroke(Palette.CinnabarDark, 3.2f);
        c.DrawLine(64, 22, 64, 100, script);
        c.DrawLine(50, 32, 78, 32, script);
        c.DrawLine(52, 48, 76, 44, script);
        // Passing false leaves the curve open, as a brush stroke must be; the closed shapes in
        // this class pass true.
        using (var loop = Ink.Smooth(false, Ink.P(52, 62), Ink.P(76, 58), Ink.P(70, 76), Ink.P(54, 74), Ink.P(60, 90)))
            c.DrawPath(loop, script);
        using (var dot = Ink.Fill(Palette.CinnabarDark)) c.DrawCircle(64, 104, 4, dot);
        c.Restore();
    }

    private static void Token(SKCanvas c, SKColor tint)
    {
        SKColor jade = tint == SKColor.Empty ? Palette.Jade : tint;
        using (var cord = Ink.Stroke(Palette.Cinnabar, 3)) c.DrawLine(64, 10, 64, 26, cord);
        // The plaque has a bowed top and a pointed foot. The gold rim below repeats the outline
        // about 6 to 10 units further in, so a change to one set of points needs the same change
        // to the other.
        using var plaque = new SKPath();
        plaque.MoveTo(40, 32);
        plaque.QuadTo(64, 18, 88, 32);
        plaque.LineTo(88, 96);
        plaque.LineTo(64, 110);
        plaque.LineTo(40, 96);
        plaque.Close();
        Solid.Draw(c, plaque, jade);
        using (var rim = Ink.Stroke(Palette.Gold, 2.5f))
        {
            using var inner = new SKPath();
            inner.MoveTo(46, 38);
            inner.QuadTo(64, 28, 82, 38);
            inner.LineTo(82, 92);
            inner.LineTo(64, 102);
            inner.LineTo(46, 92);
            inner.Close();
            c.DrawPath(inner, rim);
        }
        Plates.CloudCurl(c, 64, 66, 26, 0, Palette.GoldLight);
        // Painted last, with its top at y 108, so it overlaps the plaque's point at y 110 and
        // seems to hang from it.
        using var tassel = Ink.Smooth(true, Ink.P(60, 108), Ink.P(68, 108), Ink.P(72, 124), Ink.P(56, 124));
        Solid.Draw(c, tassel, Palette.Cinnabar, 1.6f, false, false);
    }

    private static void Pouch(SKCanvas c, SKColor tint)
    {
        SKColor cloth = tint == SKColor.Empty ? new SKColor(0x8C, 0x5A, 0xA8) : tint;
        using var bag = Ink.Smooth(true, Ink.P(46, 40), Ink.P(82, 40), Ink.P(100, 70), Ink.P(96, 104), Ink.P(64, 112), Ink.P(32, 104), Ink.P(28, 70));
        Solid.Draw(c, bag, cloth);
        // The neck reaches down to y 44 and overlaps the bag's top at y 40. The gold tie is then
        // drawn along y 44 to hide the seam.
        using var neck = Ink.Smooth(true, Ink.P(44, 26), Ink.P(64, 34), Ink.P(84, 26), Ink.P(80, 44), Ink.P(48, 44));
        Solid.Draw(c, neck, Palette.Lighter(cloth, 0.15f), 2.2f, false, false);
        using (var tie = Ink.Stroke(Palette.Gold, 4)) c.DrawLine(44, 44, 84, 44, tie);
        Plates.CloudCurl(c, 64, 80, 24, 0, Palette.GoldLight);
    }

    private static void Scroll(SKCanvas c, SKColor tint)
    {
        SKColor paper = Palette.Paper;
        // The scroll is laid out level, with rollers left and right, and the whole of it is turned
        // by this pivot.
        Ink.Pivot(c, 64, 64, -30);
        using var sheet = Ink.Rect(30, 40, 68, 48);
        Solid.Draw(c, sheet, paper, 2.2f, false);
        // Four upright lines of writing at x 40, 54, 68 and 82, which stay within the sheet's span
        // of 30 to 98.
        using (var line = Ink.Stroke(Palette.Alpha(Palette.Ink, 0.55f), 2))
            for (int i = 0; i < 4; i++) c.DrawLine(40 + i * 14, 48, 40 + i * 14, 80, line);
        // Each roller is 12 wide and centred on x, so they cover 18 to 30 and 98 to 110 and meet
        // the sheet exactly at its edges. The knob piece is narrower but 6 units longer at both
        // ends, so it shows beyond the roller.
        foreach (float x in new[] { 24f, 104f })
        {
            using var roller = Ink.RoundRect(x - 6, 34, 12, 60, 5);
            Solid.Draw(c, roller, tint == SKColor.Empty ? Palette.CinnabarDark : tint, 2, true, false);
            using var knob = Ink.RoundRect(x - 4, 28, 8, 72, 3);
            Solid.Draw(c, knob, Palette.Gold, 1.6f, false, false);
        }
        c.Restore();
    }

    /// <summary>
    /// Draws the sword pointing straight up and turns it 45 degrees, which takes the tip from (64,
    /// 8) to about (104, 24). An Empty tint leads to two different defaults: light jade for the
    /// glow and ridge, dark cinnabar for the grip.
    /// </summary>
    private static void Sword(SKCanvas c, SKColor tint, bool premium)
    {
        SKColor glow = tint == SKColor.Empty ? Palette.JadeLight : tint;
        Ink.Pivot(c, 64, 64, 45);
        Ink.Glow(c, 64, 44, 36, glow, 0.45f);
        using var blade = Ink.Polygon(Ink.P(58, 84), Ink.P(58, 20), Ink.P(64, 8), Ink.P(70, 20), Ink.P(70, 84));
        Ink.Shadow(c, blade, 3, 3, 3, Palette.Alpha(Palette.Ink, 0.4f));
        // The gradient runs across the blade's width, x 58 to 70, so one edge is bright and the
        // other dark, which makes the steel look bevelled.
        Ink.Shape(c, blade, Ink.Linear(58, 0, 70, 0, new SKColor(0xF6, 0xFA, 0xF8), new SKColor(0xB4, 0xC4, 0xC2), new SKColor(0x78, 0x8A, 0x88)), Palette.Ink, 2.2f);
        using (var ridge = Ink.Stroke(Palette.Alpha(Palette.Darker(glow, 0.1f), 0.9f), 1.6f)) c.DrawLine(64, 14, 64, 82, ridge);
        using var guard = Ink.Smooth(true, Ink.P(44, 86), Ink.P(64, 80), Ink.P(84, 86), Ink.P(64, 94));
        Solid.Draw(c, guard, Palette.Gold, 2, true, false);
        using var grip = Ink.RoundRect(60, 92, 8, 22, 3);
        Solid.Draw(c, grip, tint == SKColor.Empty ? Palette.CinnabarDark : Palette.Darker(tint, 0.3f), 2, false, false);
        using var pommel = Ink.Circle(64, 117, 5);
        Solid.Draw(c, pommel, Palette.Gold, 1.6f, false, false);
        c.Restore();
        // Placed after Restore, so (88, 30) is a plain icon position, close to the turned blade's
        // tip.
        if (premium) Sparkle(c, 88, 30, 9, SKColors.White);
    }

    private static void Blade(SKCanvas c, SKColor tint)
    {
        Ink.Pivot(c, 64, 64, 40);
        using var blade = Ink.Smooth(true, Ink.P(58, 88), Ink.P(56, 30), Ink.P(66, 8), Ink.P(76, 32), Ink.P(70, 88));
        Solid.Draw(c, blade, new SKColor(0xC8, 0xD2, 0xD0));
        // The guard covers y 85 to 95 and hides both the blade's end at 88 and the top of the grip
        // at 94.
        using var guard = Ink.Ellipse(64, 90, 14, 5);
        Solid.Draw(c, guard, Palette.Gold, 2, false, false);
        using var grip = Ink.RoundRect(60, 94, 8, 24, 3);
        Solid.Draw(c, grip, Palette.WoodDark, 2, false, false);
        c.Restore();
    }

    private static void Spear(SKCanvas c, SKColor tint)
    {
        // Turned by 45 degrees, the spear runs from about (23, 105) to (106, 22), using the icon's
        // diagonal to fit its length.
        Ink.Pivot(c, 64, 64, 45);
        using var shaft = Ink.RoundRect(61, 36, 6, 86, 3);
        Solid.Draw(c, shaft, Palette.Wood, 2, false);
        // The head ends at y 44, below the shaft's top at 36, so it appears socketed. The tassel
        // starts at that same y 44.
        using var head = Ink.Polygon(Ink.P(56, 38), Ink.P(64, 4), Ink.P(72, 38), Ink.P(64, 44));
        Solid.Draw(c, head, new SKColor(0xC8, 0xD2, 0xD0));
        using var tassel = Ink.Smooth(true, Ink.P(60, 44), Ink.P(68, 44), Ink.P(76, 62), Ink.P(52, 62));
        Solid.Draw(c, tassel, Palette.Cinnabar, 2, false, false);
        c.Restore();
    }

    private static void Robe(SKCanvas c, SKColor tint)
    {
        SKColor cloth = tint == SKColor.Empty ? new SKColor(0x6C, 0x9C, 0xC8) : tint;
        using var robe = Ink.Polygon(Ink.P(50, 20), Ink.P(78, 20), Ink.P(108, 42), Ink.P(98, 62), Ink.P(86, 54), Ink.P(92, 112), Ink.P(36, 112), Ink.P(42, 54), Ink.P(30, 62), Ink.P(20, 42));
        Solid.Draw(c, robe, cloth);
        // The two bands cross near (64, 42). The first runs on to y 58 and the second stops at 48,
        // which gives the look of one side wrapped over the other; the sash begins just below
        // them.
        using (var collar = Ink.Stroke(Palette.Paper, 6)) { c.DrawLine(52, 22, 74, 58, collar); c.DrawLine(76, 22, 60, 48, collar); }
        using (var sash = Ink.RoundRect(40, 62, 48, 9, 3)) Solid.Draw(c, sash, Palette.Gold, 1.8f, false, false);
        Plates.CloudCurl(c, 64, 92, 22, 0, Palette.Alpha(Palette.Paper, 0.9f));
    }

    private static void Armour(SKCanvas c, SKColor tint)
    {
        using var plate = Ink.Smooth(true, Ink.P(30, 30), Ink.P(64, 22), Ink.P(98, 30), Ink.P(94, 80), Ink.P(64, 112), Ink.P(34, 80));
        Solid.Draw(c, plate, tint == SKColor.Empty ? Palette.Stone : tint);
        using var scale = Ink.Stroke(Palette.Alpha(Palette.StoneDark, 0.8f), 2);
        // A four by four grid of scales. Each arc starts at 0 degrees and sweeps 180, which is the
        // lower half of its 14-unit box, so it hangs like a cup. The first box spans (36, 36) to
        // (50, 50); columns step by 14 and rows by 16.
        for (int r = 0; r < 4; r++)
            for (int i = 0; i < 4; i++)
                c.DrawArc(new SKRect(36 + i * 14, 36 + r * 16, 50 + i * 14, 50 + r * 16), 0, 180, false, scale);
    }

    private static void Boots(SKCanvas c, SKColor tint)
    {
        SKColor cloth = tint == SKColor.Empty ? new SKColor(0x6C, 0x9C, 0xC8) : tint;
        // The left boot comes first and is darker. The right one overlaps it between about x 60
        // and 78 and so reads as the nearer boot.
        foreach (float dx in new[] { -14f, 14f })
        {
            using var boot = Ink.Smooth(true, Ink.P(50 + dx, 22), Ink.P(70 + dx, 22), Ink.P(72 + dx, 80), Ink.P(92 + dx, 92), Ink.P(90 + dx, 106), Ink.P(46 + dx, 106), Ink.P(48 + dx, 60));
            Solid.Draw(c, boot, dx < 0 ? Palette.Darker(cloth, 0.15f) : cloth);
            using var cuff = Ink.RoundRect(48 + dx, 20, 24, 10, 3);
            Solid.Draw(c, cuff, Palette.Paper, 1.8f, false, false);
        }
        // Sits on the front boot's toe, so it has to follow the loop.
        Plates.CloudCurl(c, 96, 96, 18, 0, Palette.Paper);
    }

}
