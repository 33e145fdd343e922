/*
 * Paints the built and uncanny scene props as layered vector shapes. SceneProps.Draw picks a
 * method by prop name and hands it the canvas, plus a colour, flag or Rng where the prop takes
 * one. Shapes are placed around the ground point (0, 0), with up as negative y, and go onto the
 * canvas at once, so a later shape covers an earlier one and statement order decides what is in
 * front. The methods keep no state between calls; Bones and Spikes vary through the Rng they are
 * given.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Buildings;
using Yunzhou.ArtGen.Painters.Icons;
using Yunzhou.ArtGen.Painters.Scenery;

namespace Yunzhou.ArtGen.Painters.Scenes;

/// <summary>Built and uncanny props: pillars, archways, markers, bones, altars.</summary>
public static partial class SceneProps
{
    private static void Pillar(SKCanvas c, bool ruined)
    {
        Ink.GroundShadow(c, 0, -2, 40, 9, 0.35f);
        float h = ruined ? 160 : 250;
        using var baseStone = Ink.Rect(-30, -24, 60, 24);
        Solid.Draw(c, baseStone, Palette.StoneLight, 2, false, false);
        // The intact column's top, -24 - h + 24, comes to -h, and its height of h - 24 ends it on
        // the 24-high base: for h = 250 it spans -250 to -24. The ruined one breaks off in a
        // jagged edge between -154 and -174.
        using var column = ruined
            ? Ink.Polygon(Ink.P(-18, -24), Ink.P(-18, -h), Ink.P(-6, -h - 14), Ink.P(4, -h + 6), Ink.P(18, -h - 8), Ink.P(18, -24))
            : Ink.Rect(-18, -24 - h + 24, 36, h - 24);
        Solid.Draw(c, column, ruined ? Palette.Stone : Palette.Cinnabar, 2.2f, true, false);
        if (!ruined)
        {
            using var cap = Ink.Rect(-26, -h - 8, 52, 16);
            Solid.Draw(c, cap, Palette.Gold, 2, false, false);
            Plates.CloudCurl(c, 0, -h / 2, 24, 90, Palette.GoldLight);
        }
        else
        {
            using var chunk = Ink.Polygon(Ink.P(26, 0), Ink.P(32, -20), Ink.P(50, -16), Ink.P(46, 0));
            Solid.Draw(c, chunk, Palette.Stone, 2, false, false);
        }
    }

    private static void Archway(SKCanvas c)
    {
        Ink.GroundShadow(c, 0, -2, 200, 16, 0.35f);
        // Distance from the centre sets the height: posts at x = ±150 are 220 tall and those at
        // ±60 are 280, which carries the middle roof above the two side roofs.
        foreach (float x in new[] { -150f, 150f, -60f, 60f })
        {
            bool outer = MathF.Abs(x) > 100;
            using var post = Ink.Rect(x - 14, outer ? -220 : -280, 28, outer ? 220 : 280);
            Solid.Draw(c, post, Palette.Cinnabar, 2.4f, true, false);
            using var foot = Ink.Rect(x - 22, -30, 44, 30);
            Solid.Draw(c, foot, Palette.StoneLight, 2, false, false);
        }
        using var beam = Ink.Rect(-176, -250, 352, 22);
        Solid.Draw(c, beam, Palette.CinnabarDark, 2.2f, false, false);
        using var plaque = Ink.RoundRect(-56, -252, 112, 56, 4);
        Solid.Draw(c, plaque, Palette.RoofDark, 2.2f, false, false);
        using var trim = Ink.Stroke(Palette.Gold, 3);
        c.DrawRoundRect(-50, -246, 100, 44, 3, 3, trim);
        Roofs.Eave(c, -120, 120, -282, -330, Palette.RoofDark, 2.5f);
        Roofs.Eave(c, -200, -100, -222, -258, Palette.RoofDark, 2);
        Roofs.Eave(c, 100, 200, -222, -258, Palette.RoofDark, 2);
    }

    private static void Log(SKCanvas c)
    {
        Ink.GroundShadow(c, 0, -2, 70, 10, 0.3f);
        using var log = Ink.RoundRect(-64, -40, 128, 36, 14);
        Solid.Draw(c, log, Palette.Wood, 2.4f, false);
        using var end = Ink.Ellipse(62, -22, 12, 18);
        Solid.Draw(c, end, new SKColor(0xD8, 0xAA, 0x6A), 2, false, false);
        using var moss = Ink.Fill(Palette.Alpha(Palette.Leaf, 0.85f));
        c.DrawOval(-20, -40, 26, 6, moss);
        Plants(c);
    }

    /// <summary>
    /// Inside this class the plain name Plants means this method, so the call to Sprig has to be
    /// qualified with World.
    /// </summary>
    private static void Plants(SKCanvas c) => World.Plants.Sprig(c, -40, -40);

    private static void Milestone(SKCanvas c)
    {
        Ink.GroundShadow(c, 0, -2, 40, 9, 0.35f);
        using var stone = Ink.Smooth(true, Ink.P(-28, 0), Ink.P(-26, -110), Ink.P(0, -130), Ink.P(26, -110), Ink.P(28, 0));
        Solid.Draw(c, stone, Palette.Stone, 2.4f, true, false);
        using var groove = Ink.Stroke(Palette.Alpha(Palette.StoneDark, 0.8f), 3);
        c.DrawLine(0, -100, 0, -30, groove);
        c.DrawLine(-10, -84, 10, -84, groove);
        c.DrawLine(-10, -56, 10, -60, groove);
    }

    private static void DeadTree(SKCanvas c, Rng rng, SKColor wood)
    {
        Ink.GroundShadow(c, 0, -2, 60, 12, 0.35f);
        using var trunk = Ink.BrushStroke(new[] { Ink.P(0, 0), Ink.P(6, -90), Ink.P(-6, -180), Ink.P(10, -250) }, 36);
        Solid.Draw(c, trunk, wood, 2.4f, false, false);
        using var branch = Ink.Stroke(Palette.Ink, 9);
        using var inner = Ink.Stroke(wood, 5);
        // The last two segments are twigs that start on the first two: (-60, -200) lies close to
        // the line from (2, -150) to (-70, -210). Each is laid in 9-wide ink and then 5-wide wood,
        // which leaves an outline of 2 on both sides; swapped, the ink would hide the wood.
        foreach (var (x0, y0, x1, y1) in new[] { (2f, -150f, -70f, -210f), (4f, -120f, 80f, -180f), (-60f, -200f, -90f, -240f), (70f, -170f, 100f, -230f) })
        {
            c.DrawLine(x0, y0, x1, y1, branch);
            c.DrawLine(x0, y0, x1, y1, inner);
        }
    }

    private static void Stalagmite(SKCanvas c)
    {
        Ink.GroundShadow(c, 0, -2, 44, 9, 0.35f);
        // Here w is half the foot's width: the first spike spans x = -42 to 2, narrows to 6.6
        // either side at 60% of its height (y = -66) and ends at -110.
        foreach (var (x, h, w) in new[] { (-20f, 110f, 22f), (16f, 160f, 28f), (40f, 70f, 16f) })
        {
            using var s = Ink.Polygon(Ink.P(x - w, 0), Ink.P(x - w * 0.3f, -h * 0.6f), Ink.P(x, -h), Ink.P(x + w * 0.3f, -h * 0.6f), Ink.P(x + w, 0));
            Solid.Draw(c, s, new SKColor(0x6E, 0x66, 0x5E), 2.2f, true, false);
        }
    }

    private static void Crystal(SKCanvas c, SKColor col)
    {
        Ink.GroundShadow(c, 0, -2, 50, 10, 0.35f);
        Ink.Glow(c, 0, -50, 70, col, 0.45f);
        // The upright middle shard comes last so that it stands in front of the leaning ones. Here
        // w is the full width, and the shoulders sit w below the tip: h = 100 and w = 24 put them
        // at y = -76.
        foreach (var (x, h, w, a) in new[] { (-26f, 70f, 18f, -20f), (22f, 64f, 16f, 18f), (0f, 100f, 24f, 0f) })
        {
            // Turns the canvas about the shard's own foot; the Restore at the end of the loop
            // undoes it, or the tilts would add up from shard to shard.
            Ink.Pivot(c, x, 0, a);
            using var shard = Ink.Polygon(Ink.P(x - w / 2, 0), Ink.P(x - w / 2, -h + w), Ink.P(x, -h), Ink.P(x + w / 2, -h + w), Ink.P(x + w / 2, 0));
            Solid.Draw(c, shard, col, 2.2f, true, false);
            c.Restore();
        }
    }

    private static void Bones(SKCanvas c, Rng rng)
    {
        SKColor bone = new(0xE8, 0xDE, 0xC4);
        for (int i = 0; i < 3; i++)
        {
            // The pivot is the middle of the shaft drawn next: for i = 0 that shaft covers x = -60
            // to 0 and y = -16 to -8, centred on (-30, -12), so the bone tilts in place.
            Ink.Pivot(c, -30 + i * 30, -12, rng.Range(-40, 40));
            using var shaft = Ink.RoundRect(-60 + i * 30, -16, 60, 8, 4);
            Solid.Draw(c, shaft, bone, 1.8f, false, false);
            c.Restore();
        }
        using var skull = Ink.Circle(40, -22, 16);
        Solid.Draw(c, skull, bone, 2, true, false);
        using var eye = Ink.Fill(Palette.Ink);
        c.DrawCircle(34, -22, 4, eye);
        c.DrawCircle(46, -22, 4, eye);
    }

    private static void Skulls(SKCanvas c)
    {
        SKColor bone = new(0xE0, 0xD2, 0xB8);
        // Rows of three, two and one, listed from the bottom up so that each row overlaps the one
        // below. Adjacent centres are about 30 apart against a diameter of 32.
        foreach (var (x, y) in new[] { (-30f, -20f), (0f, -20f), (30f, -20f), (-15f, -46f), (15f, -46f), (0f, -72f) })
        {
            using var skull = Ink.Circle(x, y, 16);
            Solid.Draw(c, skull, bone, 2, true, false);
            using var eye = Ink.Fill(new SKColor(0x6A, 0x10, 0x10));
            c.DrawCircle(x - 6, y, 4, eye);
            c.DrawCircle(x + 6, y, 4, eye);
        }
    }

    private static void Torch(SKCanvas c)
    {
        using var pole = Ink.Rect(-5, -200, 10, 200);
        Solid.Draw(c, pole, Palette.WoodDark, 2, false, false);
        using var cup = Ink.Polygon(Ink.P(-18, -214), Ink.P(18, -214), Ink.P(8, -196), Ink.P(-8, -196));
        Solid.Draw(c, cup, Palette.StoneDark, 2, false, false);
        IconShapes.Flame(c, 0, -238, 0.5f, new SKColor(0xF0, 0x8A, 0x2A));
    }

    private static void Tombstone(SKCanvas c)
    {
        Ink.GroundShadow(c, 0, -2, 46, 9, 0.35f);
        using var stone = Ink.Smooth(true, Ink.P(-34, 0), Ink.P(-34, -100), Ink.P(0, -126), Ink.P(34, -100), Ink.P(34, 0));
        Solid.Draw(c, stone, new SKColor(0x7A, 0x7A, 0x84), 2.4f, true, false);
        using var line = Ink.Stroke(Palette.Alpha(Palette.Ink, 0.6f), 3);
        c.DrawLine(0, -96, 0, -30, line);
        Ink.Glow(c, 20, -110, 18, new SKColor(0x7A, 0xD8, 0xF0), 0.6f);
    }

    private static void Altar(SKCanvas c)
    {
        Ink.GroundShadow(c, 0, -2, 80, 12, 0.4f);
        using var block = Ink.Rect(-70, -70, 140, 70);
        Solid.Draw(c, block, new SKColor(0x4A, 0x2A, 0x2A), 2.4f, false, false);
        using var top = Ink.Rect(-80, -86, 160, 18);
        Solid.Draw(c, top, new SKColor(0x6A, 0x3A, 0x36), 2.2f, false, false);
        // The glow comes before the orb to form a halo behind it. The orb's lower edge is at -90,
        // four units above the slab, so it seems to float.
        Ink.Glow(c, 0, -110, 46, new SKColor(0xF0, 0x3A, 0x2A), 0.7f);
        using var orb = Ink.Circle(0, -108, 18);
        Solid.Draw(c, orb, new SKColor(0xD8, 0x2A, 0x3A), 2, true, false);
        using var rune = Ink.Stroke(new SKColor(0xF0, 0x6A, 0x4A), 2.5f);
        c.DrawCircle(0, -36, 18, rune);
    }

    private static void Spikes(SKCanvas c, Rng rng)
    {
        for (int i = 0; i < 5; i++)
        {
            // Feet are 24 wide and 28 apart, which leaves gaps of 4. Each spike takes two Rng
            // values, its height and then the sideways shift of its tip.
            float x = -56 + i * 28, h = rng.Range(50, 90);
            using var s = Ink.Polygon(Ink.P(x - 12, 0), Ink.P(x + rng.Range(-6, 6), -h), Ink.P(x + 12, 0));
            Solid.Draw(c, s, new SKColor(0x5A, 0x2A, 0x2E), 2, true, false);
        }
    }
}
