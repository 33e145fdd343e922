using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Icons;
using Yunzhou.ArtGen.Painters.Scenery;

namespace Yunzhou.ArtGen.Painters.Buildings;

/// <summary>The sect's buildings: halls, the bounty board, towers, market, arena, meditation hall.</summary>
public static partial class Designs
{
    private static void GrandHall(SKCanvas c, int tiers, SKColor roof, SKColor pillar)
    {
        float top = Parts.Platform(c, Ground, 360, 34);
        float ridge = Parts.Hall(c, top, 260, 110, roof, pillar, true, 60);
        if (tiers >= 2) ridge = Parts.Hall(c, ridge + 30, 170, 50, roof, pillar, false, 50);
        if (tiers >= 3) Parts.Hall(c, ridge + 26, 100, 34, roof, pillar, false, 40);
        using var plaque = Ink.RoundRect(Cx - 40, top - 118, 80, 24, 4);
        Solid.Draw(c, plaque, Palette.RoofDark, 2, false, false);
        using var trim = Ink.Stroke(Palette.Gold, 2);
        c.DrawRoundRect(Cx - 36, top - 115, 72, 18, 3, 3, trim);
        Lantern(c, Cx - 150, top - 100);
        Lantern(c, Cx + 150, top - 100);
    }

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

    private static void BountyBoard(SKCanvas c)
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
            float x = Cx - 90 + (i % 3) * 64 + rng.Range(-4, 4), y = Ground - 180 + (i / 3) * 62 + rng.Range(-4, 4);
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
    }

    private static void Tower(SKCanvas c, int storeys, SKColor roof, SKColor pillar, bool chained)
    {
        float top = Parts.Platform(c, Ground, 250, 22);
        float floor = top;
        for (int i = 0; i < storeys; i++)
        {
            float w = 170 - i * 26;
            float ridge = Parts.Hall(c, floor, w, 60 - i * 4, roof, pillar, i == 0, 34);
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
    }

    private static void Market(SKCanvas c)
    {
        Ink.GroundShadow(c, Cx, Ground - 2, 170, 18);
        var colours = new[] { Palette.Cinnabar, Palette.Jade, Palette.Gold };
        for (int i = 0; i < 3; i++)
        {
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
    }

    private static void Arena(SKCanvas c)
    {
        using var disc = Ink.Ellipse(Cx, Ground - 40, 176, 52);
        Ink.Shadow(c, disc, 0, 10, 8, Palette.Alpha(Palette.Ink, 0.4f));
        using var side = Ink.Rect(Cx - 176, Ground - 40, 352, 34);
        Solid.Draw(c, side, Palette.Stone, 2.5f, false, false);
        using var bottom = Ink.Ellipse(Cx, Ground - 6, 176, 52);
        Solid.Draw(c, bottom, Palette.Stone, 2.5f, false, false);
        using var cover = Ink.Rect(Cx - 174, Ground - 40, 348, 34);
        using (var f = Ink.Fill(Palette.Stone)) c.DrawPath(cover, f);
        Solid.Draw(c, disc, Palette.StoneLight, 2.5f, false, false);
        using var taiji = Ink.Stroke(Palette.Alpha(Palette.StoneDark, 0.7f), 3);
        c.DrawOval(Cx, Ground - 40, 100, 30, taiji);
        c.DrawOval(Cx, Ground - 40, 40, 12, taiji);
        Parts.Banner(c, Cx - 150, Ground - 44, 150, Palette.Cinnabar);
        Parts.Banner(c, Cx + 150, Ground - 44, 150, Palette.Jade);
    }

    private static void MeditationHall(SKCanvas c)
    {
        float top = Parts.Platform(c, Ground, 330, 20);
        Parts.Hall(c, top, 220, 96, Palette.Roof, Palette.Cinnabar);
        using var trunk = Ink.Stroke(Palette.WoodDark, 12);
        c.DrawLine(Cx - 140, top, Cx - 132, top - 130, trunk);
        foreach (var (x, y, r) in new[] { (-150f, -150f, 40f), (-116f, -170f, 34f), (-130f, -200f, 30f) })
        {
            using var crown = Ink.Circle(Cx + x, top + y, r);
            Solid.Draw(c, crown, Palette.Leaf, 2, true);
        }
        using var cushion = Ink.Ellipse(Cx + 130, top - 10, 26, 10);
        Solid.Draw(c, cushion, Palette.Gold, 2);
    }
}
