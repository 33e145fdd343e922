/*
 * Draws the shared pieces of the building pictures: platforms, halls, smoke and small props.
 * Platform and Hall are centred on Cx and take no x, and their return values chain upward, since a
 * platform's top serves as a hall's floor and a hall's ridge can carry another hall. The props
 * take their own position; for crates, log piles and banners that is the middle of the base, so
 * they stand on whatever y is passed. Nothing is kept between calls.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Scenery;

namespace Yunzhou.ArtGen.Painters.Buildings;

/// <summary>Pieces buildings are made of, in a canvas whose ground line is y = ground and
/// centre is x = 192.</summary>
public static class Parts
{
    public const float Cx = 192;

    /// <summary>A stone platform with steps; returns its top.</summary>
    public static float Platform(SKCanvas c, float ground, float width, float height)
    {
        Ink.GroundShadow(c, Cx, ground - 2, width * 0.62f, 14, 0.4f);
        using var body = Ink.Polygon(Ink.P(Cx - width / 2, ground), Ink.P(Cx - width / 2 + 8, ground - height), Ink.P(Cx + width / 2 - 8, ground - height), Ink.P(Cx + width / 2, ground));
        Solid.Draw(c, body, Palette.StoneLight, 2.5f, false, false);
        using var joint = Ink.Stroke(Palette.Alpha(Palette.StoneDark, 0.6f), 1.5f);
        for (float x = Cx - width / 2 + 30; x < Cx + width / 2 - 20; x += 34) c.DrawLine(x, ground - height + 2, x - 3, ground - 1, joint);
        using var steps = Ink.Polygon(Ink.P(Cx - 34, ground + 2), Ink.P(Cx - 28, ground - height), Ink.P(Cx + 28, ground - height), Ink.P(Cx + 34, ground + 2));
        Solid.Draw(c, steps, Palette.Lighter(Palette.StoneLight, 0.2f), 2, false, false);
        using var stepLine = Ink.Stroke(Palette.Alpha(Palette.StoneDark, 0.7f), 1.5f);
        // Two lines split the stairs into three: for a height of 18 they lie 6 and 12 px above the
        // ground.
        for (int i = 1; i < 3; i++) c.DrawLine(Cx - 32, ground - height * i / 3, Cx + 32, ground - height * i / 3, stepLine);
        return ground - height;
    }

    /// <summary>A hall: cinnabar pillars, lattice walls, a door, under an eave roof. Returns the roof ridge y.</summary>
    public static float Hall(SKCanvas c, float floor, float width, float height, SKColor roof, SKColor pillar, bool door = true, float roofHeight = 0)
    {
        float left = Cx - width / 2, right = Cx + width / 2, top = floor - height;
        using var wall = Ink.Rect(left + 8, top, width - 16, height);
        Solid.Draw(c, wall, Palette.PaperWarm, 2.2f, false, false);
        // Lattice windows.
        using var lattice = Ink.Stroke(Palette.Alpha(Palette.WoodDark, 0.8f), 1.6f);
        // One bay per full 56 px of width but never fewer than two: 160 gives 2 and 256 gives 4,
        // while 96 is raised from 1 to 2.
        int bays = Math.Max(2, (int)(width / 56));
        float bay = (width - 16) / bays;
        for (int i = 0; i < bays; i++)
        {
            float bx = left + 8 + i * bay;
            // With an odd number of bays the door is in the middle; with an even number it falls
            // just right of centre, as in index 2 of 4.
            if (door && i == bays / 2)
            {
                using var d = Ink.Rect(bx + bay * 0.18f, top + height * 0.25f, bay * 0.64f, height * 0.75f);
                Solid.Draw(c, d, Palette.Darker(pillar, 0.35f), 2, false, false);
                using var knob = Ink.Fill(Palette.Gold);
                c.DrawCircle(bx + bay * 0.44f, top + height * 0.62f, 2.6f, knob);
                c.DrawCircle(bx + bay * 0.56f, top + height * 0.62f, 2.6f, knob);
                continue;
            }
            var w = new SKRect(bx + bay * 0.16f, top + height * 0.2f, bx + bay * 0.84f, top + height * 0.7f);
            using (var glass = Ink.Fill(Ink.Vertical(w, Palette.Alpha(Palette.GoldLight, 0.7f), Palette.Alpha(Palette.Gold, 0.5f)))) c.DrawRect(w, glass);
            // The step is a third of the pane, so four lines are due; the 0.1 allowance keeps
            // rounding in the running sum from losing the last one at the edge.
            for (float x = w.Left; x <= w.Right + 0.1f; x += w.Width / 3) c.DrawLine(x, w.Top, x, w.Bottom, lattice);
            for (float y = w.Top; y <= w.Bottom + 0.1f; y += w.Height / 3) c.DrawLine(w.Left, y, w.Right, y, lattice);
        }
        // Runs to bays inclusive so both outer edges get a pillar, and comes after the windows and
        // door so the pillars cover the seams between bays.
        for (int i = 0; i <= bays; i++)
        {
            float px = left + 8 + i * bay;
            using var p = Ink.Rect(px - 5, top, 10, height);
            Solid.Draw(c, p, pillar, 2, false, false);
        }
        using var beam = Ink.Rect(left + 2, top - 8, width - 4, 12);
        Solid.Draw(c, beam, Palette.Darker(pillar, 0.2f), 2, false, false);
        // Zero or less means the roof height follows the width, so a hall 200 wide gets a roof of
        // 60.
        float rh = roofHeight > 0 ? roofHeight : width * 0.3f;
        Roofs.Eave(c, left - width * 0.12f, right + width * 0.12f, top - 4, top - 4 - rh, roof, 2.5f);
        return top - 4 - rh;
    }

    public static void Smoke(SKCanvas c, float x, float y, float size, SKColor color)
    {
        for (int i = 0; i < 4; i++)
        {
            // Later puffs are larger, fainter and higher and lean to alternate sides: a size of 16
            // gives radii 8, 12, 16 and 20 while alpha falls from 0.5 to 0.2.
            float r = size * (0.5f + i * 0.25f);
            using var puff = Ink.Fill(Palette.Alpha(color, 0.5f - i * 0.1f));
            puff.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.3f);
            c.DrawCircle(x + (i % 2 == 0 ? -1 : 1) * r * 0.4f, y - i * size * 0.8f, r, puff);
        }
    }

    public static void Crate(SKCanvas c, float x, float y, float s)
    {
        using var box = Ink.Rect(x - s / 2, y - s, s, s);
        Solid.Draw(c, box, Palette.WoodLight, 2, false);
        using var plank = Ink.Stroke(Palette.WoodDark, 2);
        c.DrawLine(x - s / 2, y - s, x + s / 2, y, plank);
        c.DrawLine(x - s / 2, y - s / 2, x + s / 2, y - s / 2, plank);
    }

    public static void LogPile(SKCanvas c, float x, float y, int rows, float r)
    {
        for (int row = 0; row < rows; row++)
            for (int i = 0; i < rows - row; i++)
            {
                // Centres each row about x: three logs sit at -1, 0 and 1 steps and the two above
                // at -0.5 and 0.5, so they rest over the gaps. The 2f matters, since integer
                // division would lose the half. Rising 1.75 r, less than a full diameter, nests
                // the rows.
                float lx = x + (i - (rows - row - 1) / 2f) * r * 2.05f, ly = y - r - row * r * 1.75f;
                using var end = Ink.Circle(lx, ly, r);
                Solid.Draw(c, end, new SKColor(0xD8, 0xAA, 0x6A), 2, false, false);
                using var ring = Ink.Stroke(Palette.Alpha(Palette.WoodDark, 0.7f), 1.3f);
                c.DrawCircle(lx, ly, r * 0.55f, ring);
            }
    }

    public static void Banner(SKCanvas c, float x, float ground, float height, SKColor color)
    {
        using var pole = Ink.Rect(x - 3, ground - height, 6, height);
        Solid.Draw(c, pole, Palette.WoodDark, 1.8f, false, false);
        using var flag = Ink.Polygon(Ink.P(x + 3, ground - height + 4), Ink.P(x + 34, ground - height + 10), Ink.P(x + 30, ground - height + 52), Ink.P(x + 18, ground - height + 44), Ink.P(x + 3, ground - height + 56));
        Solid.Draw(c, flag, color, 2, false, false);
        using var orb = Ink.Circle(x, ground - height - 3, 5);
        Solid.Draw(c, orb, Palette.Gold, 1.5f, false, false);
    }

    public static void Sprout(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var leafL = Painters.Icons.IconShapes.Leaf(x, y, 14 * s, 5 * s, -130);
        using var leafR = Painters.Icons.IconShapes.Leaf(x, y, 14 * s, 5 * s, -50);
        using var leafM = Painters.Icons.IconShapes.Leaf(x, y, 16 * s, 5 * s, -90);
        // The middle leaf is the longest and comes last in the list, so it covers the roots of the
        // two side leaves.
        foreach (var l in new[] { leafL, leafR, leafM }) Ink.Shape(c, l, Ink.Vertical(l.Bounds, Palette.Lighter(color, 0.3f), color), Palette.LeafDark, 1.3f);
    }
}
