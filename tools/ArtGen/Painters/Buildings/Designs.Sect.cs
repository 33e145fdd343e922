/*
 * Draws the sect's buildings with Parts, Roofs, Solid and Ink. The building methods take a canvas
 * and a name and measure from two anchors, Cx across and Ground below, where smaller y is higher.
 * Parts.Platform and Parts.Hall return the height they reach, which can become the footing of the
 * next piece, so the call order sets both the geometry and what covers what. ScriptureTower and
 * DemonTower build on the shared Tower, and the board with the name is painted last so that
 * nothing hides it.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Icons;
using Yunzhou.ArtGen.Painters.Scenery;

namespace Yunzhou.ArtGen.Painters.Buildings;

/// <summary>The sect's buildings: halls, the bounty board, towers, market, arena, meditation hall.</summary>
public static partial class Designs
{
    private static readonly SKColor Teal = new(0x2E, 0x5A, 0x6A), Moss = new(0x3A, 0x5E, 0x3A);

    /// <summary>Letters the name over a building when it has one (the sect's function icons have none).</summary>
    private static void Sign(SKCanvas c, string name, float cx, float cy, float letter, bool vertical = false)
    {
        // The length test needs a non-null name; TableRow.Str, which BuildingPainter uses to read
        // it, gives "" rather than null.
        if (name.Length == 0) return;
        if (vertical) SignBoard.Vertical(c, cx, cy, name, letter, Palette.RoofDark, Palette.GoldLight);
        else SignBoard.Horizontal(c, cx, cy, name, letter, Palette.RoofDark, Palette.GoldLight);
    }

    /// <summary>The sect's main hall: a double terrace, three roofs with gold ridges, two carved columns
    /// flanking the stair and the largest board.</summary>
    private static void SectHall(SKCanvas c, string name)
    {
        float lower = Parts.Platform(c, Ground, 370, 22);
        float top = Parts.Platform(c, lower, 300, 22);
        float ridge = Parts.Hall(c, top, 250, 104, Palette.RoofDark, Palette.Cinnabar, true, 56);
        // Each upper hall stands below the ridge under it, by 28 and then 24 px, so its foot
        // overlaps the roof instead of balancing on the ridge line. Larger y is lower, hence the
        // plus.
        ridge = Parts.Hall(c, ridge + 28, 170, 46, Palette.RoofDark, Palette.Cinnabar, false, 46);
        ridge = Parts.Hall(c, ridge + 24, 104, 30, Palette.RoofDark, Palette.Cinnabar, false, 36);
        using (var pearl = Ink.Circle(Cx, ridge - 8, 8)) Solid.Draw(c, pearl, Palette.Gold, 1.6f);
        foreach (float x in new[] { Cx - 166f, Cx + 166f }) Column(c, x, Ground, 190);
        Lantern(c, Cx - 112, top - 96);
        Lantern(c, Cx + 112, top - 96);
        Sign(c, name, Cx, top - 124, 30);
    }

    /// <summary>A carved stone column with a cloud board near its head.</summary>
    private static void Column(SKCanvas c, float x, float ground, float height)
    {
        using var shaft = Ink.Rect(x - 8, ground - height, 16, height);
        Solid.Draw(c, shaft, Palette.StoneLight, 2, false);
        using var coil = Ink.Stroke(Palette.Alpha(Palette.StoneDark, 0.7f), 2);
        // Slanted marks every 22 px read as a coil. At height 190 they start at 160, 138, 116, 94,
        // 72, 50 and 28 px above the ground; the next, at 6, fails the 10 px limit.
        for (float y = ground - height + 30; y < ground - 10; y += 22) c.DrawLine(x - 8, y, x + 8, y - 10, coil);
        using var wing = Ink.Polygon(Ink.P(x - 30, ground - height + 26), Ink.P(x + 30, ground - height + 16), Ink.P(x + 30, ground - height + 28), Ink.P(x - 30, ground - height + 38));
        Solid.Draw(c, wing, Palette.StoneLight, 1.8f, false, false);
        using var cap = Ink.Circle(x, ground - height - 6, 11);
        Solid.Draw(c, cap, Palette.Stone, 2);
    }

    /// <summary>The outer disciples' hall: one long low hall under a green roof behind a walled yard
    /// with a drum, the board hung under the eave.</summary>
    private static void OuterHall(SKCanvas c, string name)
    {
        float top = Parts.Platform(c, Ground - 30, 340, 16);
        Parts.Hall(c, top, 300, 96, Moss, Palette.Wood, true, 52);
        // The yard wall in front, white with a tiled cap, open at the gate.
        foreach (var (l, r) in new[] { (Cx - 184f, Cx - 50f), (Cx + 50f, Cx + 184f) })
        {
            // The pair l and r holds the wall's left and right edges: two walls 134 px long with a
            // 100 px gate between them.
            using var wall = Ink.Rect(l, Ground - 54, r - l, 54);
            Solid.Draw(c, wall, Palette.Paper, 2.2f, false);
            Roofs.Eave(c, l - 6, r + 6, Ground - 52, Ground - 68, Moss, 2);
        }
        using var drumStand = Ink.Stroke(Palette.WoodDark, 5);
        // Both legs share a foot just above the wall top and open into a V; the drum, painted
        // next, reaches down to Ground - 98 and hides their tips at Ground - 106.
        c.DrawLine(Cx + 118, Ground - 56, Cx + 104, Ground - 106, drumStand);
        c.DrawLine(Cx + 118, Ground - 56, Cx + 132, Ground - 106, drumStand);
        using var drum = Ink.Ellipse(Cx + 118, Ground - 118, 22, 20);
        Solid.Draw(c, drum, Palette.Cinnabar, 2);
        using (var head = Ink.Ellipse(Cx + 112, Ground - 118, 12, 16)) Solid.Draw(c, head, Palette.PaperWarm, 1.6f, false, false);
        Sign(c, name, Cx, top - 118, 26);
    }

    /// <summary>The immortal peak's hall: a round pavilion on a crag lifted out of cloud, with a waterfall.</summary>
    private static void PeakHall(SKCanvas c, string name)
    {
        Ink.GroundShadow(c, Cx, Ground - 2, 150, 18, 0.35f);
        using var crag = Ink.Smooth(true, Ink.P(Cx - 150, Ground), Ink.P(Cx - 132, Ground - 90), Ink.P(Cx - 100, Ground - 150), Ink.P(Cx + 90, Ground - 156), Ink.P(Cx + 140, Ground - 84), Ink.P(Cx + 160, Ground));
        Solid.Draw(c, crag, Palette.StoneDark, 2.6f);
        using var fall = Ink.Fill(Ink.Vertical(new SKRect(0, Ground - 150, 1, Ground), Palette.Alpha(Palette.Mist, 0.95f), Palette.Alpha(SKColors.White, 0.4f)));
        c.DrawRect(Cx + 96, Ground - 146, 16, 140, fall);
        float top = Ground - 150;
        using var floor = Ink.Ellipse(Cx, top, 110, 16);
        Solid.Draw(c, floor, Palette.StoneLight, 2.2f, false, false);
        foreach (float dx in new[] { -84f, -28f, 28f, 84f })
        {
            using var p = Ink.Rect(Cx + dx - 6, top - 92, 12, 92);
            Solid.Draw(c, p, Palette.Gold, 2, false, false);
        }
        Roofs.Eave(c, Cx - 136, Cx + 136, top - 92, top - 150, Teal, 2.5f);
        // Starts 2 px below the peak of the roof under it, which leaves no gap between the two.
        Roofs.Eave(c, Cx - 70, Cx + 70, top - 148, top - 186, Teal, 2.2f);
        using (var finial = Ink.Stroke(Palette.GoldDark, 5)) c.DrawLine(Cx, top - 190, Cx, top - 214, finial);
        using (var pearl = Ink.Circle(Cx, top - 218, 7)) Solid.Draw(c, pearl, Palette.GoldLight, 1.6f);
        // Clouds about the crag's foot.
        foreach (var (x, y, sz) in new[] { (-150f, -20f, 40f), (-70f, -8f, 34f), (120f, -16f, 42f), (40f, 0f, 30f) })
            Plates.CloudCurl(c, Cx + x, Ground + y, sz, 0, Palette.Alpha(SKColors.White, 0.9f), x > 0);
        // Runs upright in the 44 px between the middle pillars, which stand 28 px either side of
        // Cx and are 12 px wide.
        Sign(c, name, Cx, top - 58, 24, vertical: true);
    }

    /// <summary>
    /// Hangs a lantern by a cord that starts 20 px above y. The body is centred on y + 6 with a
    /// half height of 15, so it spans y - 9 to y + 21, the heights of the two gold caps.
    /// </summary>
    public static void Lantern(SKCanvas c, float x, float y)
    {
        using var cord = Ink.Stroke(Palette.Ink, 1.5f);
        c.DrawLine(x, y - 20, x, y - 8, cord);
        Ink.Glow(c, x, y + 6, 24, Palette.GoldLight, 0.5f);
        using var body = Ink.Ellipse(x, y + 6, 11, 15);
        Solid.Draw(c, body, Palette.Cinnabar, 1.8f);
        using var cap = Ink.Stroke(Palette.GoldDark, 3);
        c.DrawLine(x - 6, y - 9, x + 6, y - 9, cap);
        c.DrawLine(x - 6, y + 21, x + 6, y + 21, cap);
    }

    private static void BountyBoard(SKCanvas c, string name)
    {
        Ink.GroundShadow(c, Cx, Ground - 2, 130, 16);
        foreach (float x in new[] { Cx - 110, Cx + 110 })
        {
            using var post = Ink.Rect(x - 8, Ground - 210, 16, 210);
            Solid.Draw(c, post, Palette.Cinnabar, 2, false, false);
        }
        using var board = Ink.Rect(Cx - 104, Ground - 190, 208, 130);
        Solid.Draw(c, board, Palette.Wood, 2.5f, false);
        var rng = new Rng("bounty");
        for (int i = 0; i < 6; i++)
        {
            // Column i % 3 and row i / 3 lay six papers in a 3 by 2 grid: paper 4 is in column 1,
            // row 1, at Cx - 26 and Ground - 118 before the jitter. The gaps of 16 and 10 px
            // outlast a jitter of 4 px on both neighbours, before any tilt.
            float x = Cx - 90 + (i % 3) * 64 + rng.Range(-4, 4), y = Ground - 180 + (i / 3) * 62 + rng.Range(-4, 4);
            // Tilts the paper, its lines and its seal about the paper's centre. The Restore at the
            // end of the loop must stay paired with this, or the tilts add up from paper to paper.
            Ink.Pivot(c, x + 24, y + 26, rng.Range(-6, 6));
            using var paper = Ink.Rect(x, y, 48, 52);
            Solid.Draw(c, paper, Palette.Paper, 1.6f, false, false);
            using var line = Ink.Stroke(Palette.Alpha(Palette.Ink, 0.5f), 1.5f);
            for (int k = 0; k < 3; k++) c.DrawLine(x + 12 + k * 12, y + 8, x + 12 + k * 12, y + 42, line);
            using var seal = Ink.Fill(Palette.Cinnabar);
            c.DrawRect(x + 34, y + 38, 9, 9, seal);
            c.Restore();
        }
        Roofs.Eave(c, Cx - 140, Cx + 140, Ground - 206, Ground - 256, Palette.RoofDark, 2.5f);
        // Makes Sign's empty-name test itself, since Sign has no colour argument and this board is
        // cinnabar.
        if (name.Length > 0) SignBoard.Horizontal(c, Cx, Ground - 276, name, 28, Palette.Cinnabar, Palette.GoldLight);
    }

    /// <summary>The scripture tower: three storeys with scroll racks at its foot and a book-cloud finial.</summary>
    private static void ScriptureTower(SKCanvas c, string name)
    {
        float top = Tower(c, 3, Palette.Roof, Palette.Cinnabar, false);
        foreach (float x in new[] { Cx - 150f, Cx + 128f })
        {
            // Here x is the left edge, and with the 22 px width the offsets -150 and 128 put the
            // two racks at equal distances from Cx.
            using var rack = Ink.Rect(x, top - 70, 22, 70);
            Solid.Draw(c, rack, Palette.WoodDark, 2, false, false);
            for (int i = 0; i < 3; i++)
            {
                using var scroll = Ink.RoundRect(x - 3, top - 64 + i * 22, 28, 10, 5);
                Solid.Draw(c, scroll, i == 1 ? Palette.Jade : Palette.PaperWarm, 1.4f, false, false);
            }
        }
        Sign(c, name, Cx, top - 76, 24);
    }

    /// <summary>The demon-sealing tower: four dark storeys bound in chains, talismans hung at its foot.</summary>
    private static void DemonTower(SKCanvas c, string name)
    {
        float top = Tower(c, 4, new SKColor(0x2C, 0x24, 0x34), new SKColor(0x5A, 0x3A, 0x5A), true);
        for (int i = 0; i < 4; i++)
        {
            float x = Cx - 96 + i * 64;
            using var strip = Ink.Rect(x - 6, top - 40, 12, 34);
            Solid.Draw(c, strip, new SKColor(0xE8, 0xC8, 0x5A), 1.5f, false, false);
            using var mark = Ink.Stroke(Palette.Cinnabar, 2);
            c.DrawLine(x, top - 36, x, top - 12, mark);
        }
        Sign(c, name, Cx, top - 76, 24);
    }

    /// <summary>A pagoda of <paramref name="storeys"/>; returns its platform top.</summary>
    private static float Tower(SKCanvas c, int storeys, SKColor roof, SKColor pillar, bool chained)
    {
        float top = Parts.Platform(c, Ground, 250, 22);
        float floor = top;
        for (int i = 0; i < storeys; i++)
        {
            // Storeys narrow by 26 px: 170, 144, 118, 92 for the four of DemonTower. An eighth
            // would come out at -12, so the width limits how many storeys can be asked for.
            float w = 170 - i * 26;
            float ridge = Parts.Hall(c, floor, w, 60 - i * 4, roof, pillar, i == 0, 34);
            // Sinks the next storey 22 px into this roof. After the last storey floor is still 22
            // px below the final ridge, and the spire's floor - 20 allows for that, starting 2 px
            // under the ridge.
            floor = ridge + 22;
        }
        using var spire = Ink.Stroke(Palette.GoldDark, 5);
        c.DrawLine(Cx, floor - 20, Cx, floor - 60, spire);
        using var pearl = Ink.Circle(Cx, floor - 62, 7);
        Solid.Draw(c, pearl, chained ? Palette.Cinnabar : Palette.Gold, 1.6f);
        if (chained)
        {
            using var chain = Ink.Stroke(Palette.StoneLight, 3);
            chain.PathEffect = SKPathEffect.CreateDash(new[] { 7f, 4f }, 0);
            c.DrawLine(Cx - 110, top, Cx, floor - 40, chain);
            c.DrawLine(Cx + 110, top, Cx, floor - 40, chain);
            Ink.Glow(c, Cx, floor - 40, 50, Palette.DemonLight, 0.3f);
        }
        return top;
    }

    private static void Market(SKCanvas c, string name)
    {
        Ink.GroundShadow(c, Cx, Ground - 2, 170, 18);
        var colours = new[] { Palette.Cinnabar, Palette.Jade, Palette.Gold };
        for (int i = 0; i < 3; i++)
        {
            // Stalls stand 110 px apart, so the 88 px tables leave 22 px between them. The middle
            // one is raised 30 px and looks set further back.
            float x = Cx - 110 + i * 110, baseY = Ground - (i == 1 ? 30 : 0);
            using var table = Ink.Rect(x - 44, baseY - 50, 88, 50);
            Solid.Draw(c, table, Palette.Wood, 2, false);
            foreach (float px in new[] { x - 44, x + 44 }) { using var pole = Ink.Rect(px - 3, baseY - 130, 6, 80); Solid.Draw(c, pole, Palette.WoodDark, 1.6f, false, false); }
            using var awning = Ink.Polygon(Ink.P(x - 58, baseY - 110), Ink.P(x, baseY - 146), Ink.P(x + 58, baseY - 110));
            Solid.Draw(c, awning, colours[i], 2, true);
            using var stripe = Ink.Stroke(Palette.Alpha(Palette.Paper, 0.8f), 4);
            c.DrawLine(x - 20, baseY - 124, x, baseY - 140, stripe);
            c.DrawLine(x + 20, baseY - 124, x, baseY - 140, stripe);
            Parts.Crate(c, x - 20, baseY - 50, 22);
            using var jar = Ink.Ellipse(x + 18, baseY - 62, 12, 14);
            Solid.Draw(c, jar, Palette.Jade, 1.6f);
        }
        // A market gate over the stalls carries the board.
        using var gatePost = Ink.Stroke(Palette.CinnabarDark, 9, round: false);
        c.DrawLine(Cx - 176, Ground, Cx - 176, Ground - 230, gatePost);
        c.DrawLine(Cx + 176, Ground, Cx + 176, Ground - 230, gatePost);
        Roofs.Eave(c, Cx - 196, Cx + 196, Ground - 222, Ground - 250, Palette.Roof, 2.2f);
        Sign(c, name, Cx, Ground - 200, 26);
    }

    private static void Arena(SKCanvas c, string name)
    {
        // Built first but painted as the top face only after the wall; here it just casts the
        // shadow, which must lie under everything else.
        using var disc = Ink.Ellipse(Cx, Ground - 40, 176, 52);
        Ink.Shadow(c, disc, 0, 10, 8, Palette.Alpha(Palette.Ink, 0.4f));
        using var side = Ink.Rect(Cx - 176, Ground - 40, 352, 34);
        Solid.Draw(c, side, Palette.Stone, 2.5f, false, false);
        using var bottom = Ink.Ellipse(Cx, Ground - 6, 176, 52);
        Solid.Draw(c, bottom, Palette.Stone, 2.5f, false, false);
        // Wipes out the back half of the lower ellipse's outline where it crosses the wall. It is
        // 2 px narrower than the wall on both sides, so the side outlines stay.
        using var cover = Ink.Rect(Cx - 174, Ground - 40, 348, 34);
        using (var f = Ink.Fill(Palette.Stone)) c.DrawPath(cover, f);
        Solid.Draw(c, disc, Palette.StoneLight, 2.5f, false, false);
        using var taiji = Ink.Stroke(Palette.Alpha(Palette.StoneDark, 0.7f), 3);
        // Radii of 100 by 30 and 40 by 12 keep nearly the flattening of the disc, 176 by 52, so
        // the rings lie flat on its face.
        c.DrawOval(Cx, Ground - 40, 100, 30, taiji);
        c.DrawOval(Cx, Ground - 40, 40, 12, taiji);
        Parts.Banner(c, Cx - 150, Ground - 44, 150, Palette.Cinnabar);
        Parts.Banner(c, Cx + 150, Ground - 44, 150, Palette.Jade);
        // A tall board on two posts behind the ring.
        using var post = Ink.Stroke(Palette.WoodDark, 7, round: false);
        // Feet at Ground - 60 are 20 px above the disc's centre, on its far half. The posts stay
        // even when an empty name leaves the board out.
        c.DrawLine(Cx - 70, Ground - 60, Cx - 70, Ground - 220, post);
        c.DrawLine(Cx + 70, Ground - 60, Cx + 70, Ground - 220, post);
        Sign(c, name, Cx, Ground - 196, 30);
    }

    private static void MeditationHall(SKCanvas c, string name)
    {
        float top = Parts.Platform(c, Ground, 330, 20);
        Parts.Hall(c, top, 220, 96, Palette.Roof, Palette.Cinnabar);
        using var trunk = Ink.Stroke(Palette.WoodDark, 12);
        c.DrawLine(Cx - 140, top, Cx - 132, top - 130, trunk);
        foreach (var (x, y, r) in new[] { (-150f, -150f, 40f), (-116f, -170f, 34f), (-130f, -200f, 30f) })
        {
            // Crown offsets count from Cx and top; the first crown covers the trunk's upper end at
            // Cx - 132, top - 130.
            using var crown = Ink.Circle(Cx + x, top + y, r);
            Solid.Draw(c, crown, Palette.Leaf, 2, true);
        }
        using var cushion = Ink.Ellipse(Cx + 130, top - 10, 26, 10);
        Solid.Draw(c, cushion, Palette.Gold, 2);
        // Shifted 30 px right of centre, away from the tree.
        Sign(c, name, Cx + 30, top - 130, 24);
    }
}
