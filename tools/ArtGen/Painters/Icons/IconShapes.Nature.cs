/*
 * Paints plants and animal parts in the 128×128 icon space. Leaf builds a bare outline,
 * LeafWithVein paints one with its midrib, and the plant pictures reuse them for foliage or
 * petals. Angles are in degrees with y pointing down, so 0 points right and negative angles point
 * upwards. The pictures are built from back to front, so moving a statement changes what covers
 * what. Flame differs from the rest in taking a position and scale, because it is drawn around its
 * own origin.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Icons;

/// <summary>Plants and creature parts.</summary>
public static partial class IconShapes
{
    /// <summary>
    /// Builds a leaf from its base (x, y) towards the angle, using two curves that mirror each
    /// other. The caller owns the returned path and must dispose it.
    /// </summary>
    public static SKPath Leaf(float x, float y, float length, float width, float angle)
    {
        float a = angle * MathF.PI / 180, dx = MathF.Cos(a), dy = MathF.Sin(a);
        var tip = new SKPoint(x + dx * length, y + dy * length);
        // The control points lie width away from the midpoint on either side, but a quadratic
        // curve gets only halfway to its control point, so width is the leaf's full thickness.
        // Leaf(64, 96, 50, 14, -90) has its tip at (64, 46) and is 14 wide at y 71.
        var mid = new SKPoint(x + dx * length * 0.5f, y + dy * length * 0.5f);
        var p = new SKPath();
        p.MoveTo(x, y);
        p.QuadTo(mid.X - dy * width, mid.Y + dx * width, tip.X, tip.Y);
        p.QuadTo(mid.X + dy * width, mid.Y - dx * width, x, y);
        p.Close();
        return p;
    }

    private static void LeafWithVein(SKCanvas c, float x, float y, float len, float w, float angle, SKColor col)
    {
        using var leaf = Leaf(x, y, len, w, angle);
        Solid.Draw(c, leaf, col, 2, true, false);
        float a = angle * MathF.PI / 180;
        using var vein = Ink.Stroke(Palette.Alpha(Palette.Darker(col, 0.5f), 0.8f), 1.4f);
        // The vein follows the same direction as the leaf and stops at 85% of its length, short of
        // the tip: 28.9 units for a leaf of 34.
        c.DrawLine(x, y, x + MathF.Cos(a) * len * 0.85f, y + MathF.Sin(a) * len * 0.85f, vein);
    }

    private static void Herb(SKCanvas c, SKColor tint, Rng rng)
    {
        // Empty and the standard leaf colour both mean a plain green plant. Other tints are
        // blended with leaf green, so the foliage keeps some of it.
        SKColor leaf = tint == Palette.Leaf || tint == SKColor.Empty ? Palette.Leaf : Palette.Mix(Palette.Leaf, tint, 0.55f);
        Ink.GroundShadow(c, 64, 108, 30, 7);
        using (var root = Ink.Stroke(Palette.WoodLight, 3))
        {
            c.DrawLine(64, 104, 56, 114, root);
            c.DrawLine(64, 104, 72, 115, root);
        }
        using (var stem = Ink.Stroke(Palette.LeafDark, 4)) c.DrawLine(64, 106, 64, 40, stem);
        // Angles alternate left and right, so the leaves climb the stem in pairs.
        float[] angles = { -150, -30, -130, -50, -165, -15 };
        // Each step starts 10 units higher, is 2 shorter and slightly paler. The first leaf is 34
        // long at y 100 and the sixth is 24 long at y 50.
        for (int i = 0; i < angles.Length; i++)
            LeafWithVein(c, 64, 100 - i * 10, 34 - i * 2, 10, angles[i], Palette.Lighter(leaf, i * 0.04f));
        // The spirit herb's glowing bud.
        SKColor bud = tint == SKColor.Empty || tint == Palette.Leaf ? Palette.JadeLight : Palette.Lighter(tint, 0.2f);
        Ink.Glow(c, 64, 36, 22, bud, 0.8f);
        // The bud spans y 25 to 47 and covers the stem's end at y 40, which is why it comes after
        // the stem.
        using var b = Ink.Ellipse(64, 36, 8, 11);
        Solid.Draw(c, b, bud, 2, true, false);
    }

    private static void Wood(SKCanvas c)
    {
        // A log lying diagonally with its cut face showing rings.
        Ink.Pivot(c, 64, 64, -28);
        using var log = Ink.RoundRect(22, 44, 80, 40, 12);
        Solid.Draw(c, log, Palette.Wood);
        using (var bark = Ink.Stroke(Palette.Alpha(Palette.WoodDark, 0.8f), 2))
        {
            c.DrawLine(36, 52, 80, 50, bark);
            c.DrawLine(30, 66, 74, 68, bark);
            c.DrawLine(40, 78, 86, 76, bark);
        }
        // The cut face is centred at x 98 and overhangs the log's end at 102. Drawn over the log
        // and bark, it turns the rounded bar into a cylinder.
        using var face = Ink.Ellipse(98, 64, 12, 20);
        Solid.Draw(c, face, new SKColor(0xE2, 0xB8, 0x7A), 2.2f, false, false);
        using (var ring = Ink.Stroke(Palette.Alpha(Palette.WoodDark, 0.7f), 1.5f))
        {
            c.DrawOval(98, 64, 7, 13, ring);
            c.DrawOval(98, 64, 3, 6, ring);
        }
        // A sprouting twig with one leaf: it is spirit wood.
        using (var twig = Ink.Stroke(Palette.WoodDark, 3)) c.DrawLine(52, 46, 46, 28, twig);
        // Ends the log's tilt; the leaf and glow that follow are given in untilted icon
        // coordinates.
        c.Restore();
        LeafWithVein(c, 40, 32, 22, 8, -120, Palette.LeafLight);
        Ink.Glow(c, 36, 26, 14, Palette.JadeLight, 0.5f);
    }

    private static void Fang(SKCanvas c)
    {
        using var cord = Ink.Stroke(Palette.WoodDark, 3);
        using var loop = new SKPath();
        // Starts at 200 degrees and sweeps 140 clockwise through the top, so the cord is an arch,
        // open below where the tooth hangs.
        loop.AddArc(new SKRect(30, 10, 98, 60), 200, 140);
        c.DrawPath(loop, cord);
        using var tooth = new SKPath();
        tooth.MoveTo(48, 36);
        tooth.QuadTo(64, 30, 82, 36);
        // The tip at (60, 116) lies left of the root's centre and the two sides bend unequally,
        // which gives the fang its hook.
        tooth.QuadTo(84, 80, 60, 116);
        tooth.QuadTo(66, 76, 48, 36);
        tooth.Close();
        Solid.Draw(c, tooth, new SKColor(0xF0, 0xE8, 0xD2));
        // Covers y 30 to 40, hiding the tooth's flat root at y 36.
        using var band = Ink.RoundRect(46, 30, 38, 10, 4);
        Solid.Draw(c, band, Palette.Gold, 2, false, false);
    }

    private static void Silk(SKCanvas c)
    {
        using var spool = Ink.RoundRect(36, 30, 56, 70, 10);
        Solid.Draw(c, spool, new SKColor(0xEE, 0xEE, 0xF2));
        using (var thread = Ink.Stroke(Palette.Alpha(new SKColor(0x9A, 0x9A, 0xB0), 0.8f), 1.6f))
            for (int i = 0; i < 9; i++) c.DrawLine(38, 36 + i * 7, 90, 40 + i * 7, thread);
        // The end caps sit over the spool's top and bottom edges and are wider than it, 72 against
        // 56.
        foreach (float y in new[] { 26f, 98f })
        {
            using var end = Ink.RoundRect(28, y, 72, 10, 4);
            Solid.Draw(c, end, Palette.Wood, 2, false, false);
        }
        using var loose = Ink.Smooth(false, Ink.P(90, 70), Ink.P(104, 84), Ink.P(96, 104), Ink.P(110, 118));
        using var ls = Ink.Stroke(new SKColor(0xD0, 0xD0, 0xE0), 2);
        c.DrawPath(loose, ls);
    }

    private static void Bone(SKCanvas c)
    {
        Ink.Pivot(c, 64, 64, -35);
        using var shaft = Ink.RoundRect(34, 56, 60, 16, 6);
        using var path = new SKPath();
        path.AddPath(shaft);
        // Two knuckles at each end, all overlapping the shaft.
        foreach (var (x, y) in new[] { (30f, 54f), (30f, 74f), (98f, 54f), (98f, 74f) }) path.AddCircle(x, y, 11);
        // Merges the shaft and circles into one silhouette; without this the outline would also
        // run through the overlaps. Simplify returns null when it fails, and the unmerged path is
        // then used.
        using var bone = path.Simplify() ?? path;
        Solid.Draw(c, bone, new SKColor(0xEC, 0xE2, 0xC8));
        c.Restore();
    }

    private static void Tail(SKCanvas c, SKColor tint)
    {
        SKColor fur = tint == SKColor.Empty ? new SKColor(0xE8, 0x8A, 0x3A) : tint;
        using var tail = Ink.Smooth(true, Ink.P(26, 104), Ink.P(34, 70), Ink.P(56, 40), Ink.P(88, 18), Ink.P(106, 22), Ink.P(96, 44), Ink.P(84, 74), Ink.P(56, 100));
        Solid.Draw(c, tail, fur);
        // Shares the points (88, 18) and (106, 22) with the tail, so the pale tip follows the
        // tail's end. Move them in both shapes together.
        using var tip = Ink.Smooth(true, Ink.P(88, 18), Ink.P(106, 22), Ink.P(100, 38), Ink.P(88, 34));
        Solid.Draw(c, tip, new SKColor(0xF6, 0xF0, 0xE6), 2, false, false);
        using var strand = Ink.Stroke(Palette.Alpha(Palette.Darker(fur, 0.4f), 0.7f), 1.6f);
        c.DrawLine(40, 90, 70, 50, strand);
        c.DrawLine(50, 96, 80, 62, strand);
    }

    /// <summary>
    /// Draws a flame about (x, y) at scale s. At scale 1 its points reach from 52 above that centre
    /// to 40 below it, so the icon's call with (64, 66) runs from about y 14 to 106.
    /// </summary>
    public static void Flame(SKCanvas c, float x, float y, float s, SKColor tint)
    {
        SKColor col = tint == SKColor.Empty ? new SKColor(0x4E, 0xB8, 0xD8) : tint;
        c.Save();
        // Translate comes before Scale so that x and y stay in canvas units; the other order would
        // multiply them by s.
        c.Translate(x, y);
        c.Scale(s);
        Ink.Glow(c, 0, 6, 52, col, 0.6f);
        using var outer = Ink.Smooth(true, Ink.P(0, -52), Ink.P(14, -26), Ink.P(30, -4), Ink.P(26, 26), Ink.P(0, 40), Ink.P(-26, 26), Ink.P(-30, 0), Ink.P(-12, -16), Ink.P(-8, -34));
        // The gradient takes the shape's own bounds, so its pale to dark range follows the flame
        // if the points are changed.
        Ink.Shape(c, outer, Ink.Vertical(outer.Bounds, Palette.Lighter(col, 0.35f), col, Palette.Darker(col, 0.3f)), Palette.Darker(col, 0.6f), 2.4f);
        using var inner = Ink.Smooth(true, Ink.P(0, -18), Ink.P(12, 6), Ink.P(10, 24), Ink.P(0, 30), Ink.P(-10, 24), Ink.P(-12, 8));
        using var fi = Ink.Fill(Ink.Vertical(inner.Bounds, SKColors.White, Palette.Lighter(col, 0.6f)));
        c.DrawPath(inner, fi);
        c.Restore();
    }

    private static void Mushroom(SKCanvas c, SKColor tint)
    {
        SKColor cap = tint == SKColor.Empty ? new SKColor(0x9A, 0x4A, 0x2A) : tint;
        using var stalk = Ink.Smooth(true, Ink.P(56, 64), Ink.P(72, 64), Ink.P(76, 108), Ink.P(52, 108));
        Solid.Draw(c, stalk, new SKColor(0xE8, 0xD4, 0xB0));
        // Drawn after the stalk, whose top at y 64 disappears under the cap's lower edge.
        using var top = new SKPath();
        top.MoveTo(18, 66);
        top.QuadTo(24, 20, 64, 18);
        top.QuadTo(104, 20, 110, 66);
        top.QuadTo(64, 76, 18, 66);
        Solid.Draw(c, top, cap);
        // The growth rings of a lingzhi.
        using var ring = Ink.Stroke(Palette.Alpha(Palette.Lighter(cap, 0.5f), 0.8f), 2);
        // Each ring is the upper part of an oval scaled by k around (64, 66), reaching 46k above
        // and 20k below. For k 0.5 the box is (42, 43) to (86, 76).
        foreach (float k in new[] { 0.75f, 0.5f })
        {
            using var arc = new SKPath();
            arc.AddArc(new SKRect(64 - 44 * k, 66 - 46 * k, 64 + 44 * k, 66 + 20 * k), 190, 160);
            c.DrawPath(arc, ring);
        }
        Ink.Glow(c, 64, 40, 30, Palette.GoldLight, 0.35f);
    }

    private static void Fruit(SKCanvas c, SKColor tint)
    {
        SKColor col = tint == SKColor.Empty ? Palette.Cinnabar : tint;
        // The middle fruit comes last and so sits in front of the other two. Highlights scale with
        // the radius: for r 20 they are 5 by 3, set 7 left and 8 up.
        foreach (var (x, y, r) in new[] { (48f, 74f, 22f), (80f, 78f, 20f), (64f, 56f, 21f) })
        {
            using var f = Ink.Circle(x, y, r);
            Solid.Draw(c, f, col);
            using var hi = Ink.Fill(Palette.Alpha(SKColors.White, 0.7f));
            c.DrawOval(x - r * 0.35f, y - r * 0.4f, r * 0.25f, r * 0.15f, hi);
        }
        using (var stem = Ink.Stroke(Palette.WoodDark, 3)) c.DrawLine(64, 36, 66, 22, stem);
        LeafWithVein(c, 66, 26, 26, 9, -20, Palette.Leaf);
    }

    private static void Lotus(SKCanvas c, SKColor tint)
    {
        SKColor petal = tint == SKColor.Empty ? new SKColor(0xF2, 0xB8, 0xC8) : Palette.Mix(tint, new SKColor(0xF4, 0xE8, 0xF0), 0.4f);
        using (var pad = Ink.Ellipse(64, 100, 44, 12)) Solid.Draw(c, pad, Palette.Leaf, 2.2f, false);
        // Order sets the overlap: the low outer petals go first, and the pair beside the centre
        // ends up on top. They share the base (64, 96), which the glow partly veils.
        foreach (var (a, len) in new[] { (-160f, 40f), (-20f, 40f), (-135f, 46f), (-45f, 46f), (-90f, 50f), (-112f, 52f), (-68f, 52f) })
        {
            using var p = Leaf(64, 96, len, 14, a);
            Solid.Draw(c, p, petal, 2, true, false);
        }
        Ink.Glow(c, 64, 78, 16, Palette.GoldLight, 0.8f);
    }

    private static void Vine(SKCanvas c, SKColor tint)
    {
        SKColor col = tint == SKColor.Empty ? new SKColor(0x8E, 0x4E, 0xB8) : tint;
        using var vine = Ink.Smooth(false, Ink.P(20, 108), Ink.P(44, 84), Ink.P(30, 60), Ink.P(56, 40), Ink.P(84, 52), Ink.P(100, 26));
        // One curve is stroked three times, each narrower than the last. Widths 11 and 7 leave a
        // dark border of 2 units on both sides, and the gold line runs down the middle.
        using (var dark = Ink.Stroke(Palette.Darker(col, 0.6f), 11)) c.DrawPath(vine, dark);
        using (var body = Ink.Stroke(col, 7)) c.DrawPath(vine, body);
        using (var gold = Ink.Stroke(Palette.Alpha(Palette.GoldLight, 0.9f), 2)) c.DrawPath(vine, gold);
        // The leaves start at three of the curve's own points, (44, 84), (56, 40) and (84, 52), so
        // they must move with the vine.
        LeafWithVein(c, 44, 84, 24, 8, -10, Palette.Leaf);
        LeafWithVein(c, 56, 40, 24, 8, -150, Palette.Leaf);
        LeafWithVein(c, 84, 52, 22, 8, 20, Palette.LeafLight);
    }
}
