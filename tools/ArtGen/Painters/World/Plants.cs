/*
 * Draws herbs and trees at a growth stage, with the ground at y = 0 and growth towards negative y.
 * The caller passes stage and movement on each call, and nothing is kept between frames. Herb
 * bends the whole plant with a skew, while Tree moves its crown and upper trunk by offsets. Random
 * fruit positions come from a fixed seed, so frames of one tree match.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Icons;

namespace Yunzhou.ArtGen.Painters.World;

/// <summary>Herb plants and spirit trees in their growth stages, standing on (0, 0).</summary>
public static class Plants
{
    /// <summary>Stage 1 a sprout, stage 2 a ripe glowing herb; sway is -1..1.</summary>
    public static void Herb(SKCanvas c, int stage, float sway)
    {
        Ink.GroundShadow(c, 0, 0, 26, 6, 0.3f);
        using var mound = Ink.Ellipse(0, -2, 20, 6);
        Solid.Draw(c, mound, new SKColor(0x7A, 0x58, 0x3A), 1.8f, false, false);
        c.Save();
        // The skew shifts a point by 0.06 × sway × y, so ground level stays put and the shift
        // grows with height. The shadow and mound are drawn before the Save and don't move.
        c.Skew(sway * 0.06f, 0);
        // Stage 0 and below also draw the sprout, and stages above 2 draw the ripe herb.
        if (stage <= 1)
        {
            foreach (var (a, len) in new[] { (-140f, 20f), (-40f, 20f), (-95f, 26f) })
            {
                using var leaf = IconShapes.Leaf(0, -4, len, 7, a + sway * 4);
                Ink.Shape(c, leaf, Ink.Vertical(leaf.Bounds, Palette.LeafLight, Palette.Leaf), Palette.LeafDark, 1.8f);
            }
        }
        else
        {
            using (var stem = Ink.Stroke(Palette.LeafDark, 3.5f)) c.DrawLine(0, -4, sway * 3, -52, stem);
            float[] angles = { -160, -20, -140, -40, -150, -30 };
            for (int i = 0; i < angles.Length; i++)
            {
                // Leaves alternate left and right as they climb from y = -8 to -43, shrinking from
                // 26 to 16 in length. The base shifts by half the sway per step, which keeps it
                // close to the leaning stem: 2.5 for the top leaf at full sway, against about 2.4
                // for the stem at that height.
                using var leaf = IconShapes.Leaf(sway * i * 0.5f, -8 - i * 7, 26 - i * 2, 8, angles[i] + sway * 5);
                Ink.Shape(c, leaf, Ink.Vertical(leaf.Bounds, Palette.Lighter(Palette.Leaf, 0.2f + i * 0.03f), Palette.Leaf), Palette.LeafDark, 1.8f);
            }
            // The glow goes under the bud, and its radius breathes with the sway between 20 and
            // 24.
            Ink.Glow(c, sway * 3, -58, 22 + sway * 2, Palette.JadeLight, 0.85f);
            using var bud = Ink.Ellipse(sway * 3, -58, 8, 11);
            Solid.Draw(c, bud, new SKColor(0x9C, 0xF0, 0xD0), 1.8f, true, false);
            using var spark = Ink.Fill(SKColors.White);
            c.DrawCircle(sway * 3 + 10, -72 - sway * 3, 2, spark);
        }
        c.Restore();
    }

    /// <summary>Stage 0 a stump, 1 a sapling, 2 a young tree, 3 the ripe spirit tree (glowing fruit).
    /// shake offsets the crown sideways when the tree is struck.</summary>
    public static void Tree(SKCanvas c, int stage, float sway, float shake)
    {
        Ink.GroundShadow(c, 0, 0, 30 + stage * 18, 8 + stage * 3, 0.35f);
        if (stage == 0)
        {
            using var stump = Ink.Smooth(true, Ink.P(-22, 0), Ink.P(-18, -30), Ink.P(18, -32), Ink.P(22, 0));
            Solid.Draw(c, stump, Palette.Wood, 2.4f, false);
            using var top = Ink.Ellipse(0, -31, 18, 6);
            Solid.Draw(c, top, new SKColor(0xE2, 0xB8, 0x7A), 2, false, false);
            using var ring = Ink.Stroke(Palette.Alpha(Palette.WoodDark, 0.6f), 1.2f);
            c.DrawOval(0, -31, 10, 3, ring);
            Plants.Sprig(c, 16, -28);
            // The stump ends here, so sway and shake have no effect at stage 0.
            return;
        }
        // Stages outside 1 to 3 that get this far take the full-grown sizes, but fruit and the
        // jade leaf colour need stage to be exactly 3.
        float h = stage switch { 1 => 70, 2 => 150, _ => 210 };
        float trunkW = stage switch { 1 => 6, 2 => 14, _ => 22 };
        // Only the two top points take part of the shake, 0.3 of it, so the trunk bends from a
        // fixed foot while the crown moves the full distance.
        using var trunk = Ink.Smooth(true, Ink.P(-trunkW, 0), Ink.P(-trunkW * 0.6f, -h * 0.5f), Ink.P(-trunkW * 0.4f + shake * 0.3f, -h * 0.8f), Ink.P(trunkW * 0.4f + shake * 0.3f, -h * 0.8f), Ink.P(trunkW * 0.6f, -h * 0.5f), Ink.P(trunkW, 0));
        Solid.Draw(c, trunk, Palette.Wood, 2.4f, false);
        using (var bark = Ink.Stroke(Palette.Alpha(Palette.WoodDark, 0.7f), 1.6f))
            for (int i = 1; i < 4; i++) c.DrawLine(-trunkW * 0.3f, -h * i * 0.18f, trunkW * 0.2f, -h * i * 0.18f - 6, bark);
        float crownR = stage switch { 1 => 26, 2 => 56, _ => 80 };
        // The crown's centre is derived from trunk height and crown radius: at stage 3 it is -168
        // - 32 = -200. Lobes, tufts and fruit are placed relative to it, so they move together.
        float cx = shake + sway * 3, cy = -h * 0.8f - crownR * 0.4f;
        // Each lobe is an x offset, y offset and radius, given as fractions of the crown radius,
        // so one layout serves the three sizes.
        var lobes = new[] { (-0.55f, 0.15f, 0.62f), (0.55f, 0.15f, 0.62f), (0f, -0.35f, 0.7f), (-0.3f, 0.35f, 0.55f), (0.3f, 0.38f, 0.55f) };
        using var crownPath = new SKPath();
        foreach (var (dx, dy, r) in lobes) crownPath.AddCircle(cx + dx * crownR, cy + dy * crownR, r * crownR);
        // Merging the circles leaves a single outer outline instead of rings crossing inside the
        // crown. The plain path is the fallback if Simplify returns null.
        using var crown = crownPath.Simplify() ?? crownPath;
        SKColor leaf = stage == 3 ? new SKColor(0x3E, 0xA0, 0x7A) : Palette.Leaf;
        Ink.Shadow(c, crown, 3, 6, 5, Palette.Alpha(Palette.Ink, 0.3f));
        Ink.Shape(c, crown, Ink.Radial(cx - crownR * 0.3f, cy - crownR * 0.4f, crownR * 1.6f, Palette.Lighter(leaf, 0.35f), leaf, Palette.Darker(leaf, 0.35f)), Palette.LeafDark, 2.4f);
        using (var tuft = Ink.Stroke(Palette.Alpha(Palette.Lighter(leaf, 0.5f), 0.7f), 2.2f))
        {
            foreach (var (dx, dy, r) in lobes)
            {
                using var arc = new SKPath();
                // Each tuft follows its lobe at 0.6 of the radius, from 200 to 280 degrees, which
                // is the upper left side and matches the light spot of the crown's gradient.
                arc.AddArc(new SKRect(cx + (dx - r * 0.6f) * crownR, cy + (dy - r * 0.6f) * crownR, cx + (dx + r * 0.6f) * crownR, cy + (dy + r * 0.6f) * crownR), 200, 80);
                c.DrawPath(arc, tuft);
            }
        }
        if (stage == 3)
        {
            var rng = new Rng("tree-fruit");
            for (int i = 0; i < 7; i++)
            {
                // Offsets are drawn in the same order on each call, so a fruit keeps its place in
                // the crown and shakes with it. At stage 3 it lies within 48 to either side of the
                // centre.
                float fx = cx + rng.Range(-0.6f, 0.6f) * crownR, fy = cy + rng.Range(-0.4f, 0.5f) * crownR;
                Ink.Glow(c, fx, fy, 14, Palette.GoldLight, 0.8f);
                using var fruit = Ink.Circle(fx, fy, 6);
                Solid.Draw(c, fruit, Palette.Gold, 1.6f, true, false);
            }
        }
    }

    public static void Sprig(SKCanvas c, float x, float y)
    {
        using var leaf = IconShapes.Leaf(x, y, 16, 6, -60);
        Ink.Shape(c, leaf, Palette.LeafLight, Palette.LeafDark, 1.5f);
    }
}
