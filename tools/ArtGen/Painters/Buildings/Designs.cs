/*
 * Paints one building picture from a type number: Draw picks the method for that kind of building.
 * Where a design has a platform, Parts.Platform returns the y of its top, that becomes the floor
 * of Parts.Hall, and the ridge y the hall returns can place a smaller upper hall or a chimney.
 * Canvas y grows downward, so heights are subtracted from Ground. Later drawing covers earlier
 * drawing, so the order of calls decides what stands in front.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Icons;
using Yunzhou.ArtGen.Painters.Scenery;

namespace Yunzhou.ArtGen.Painters.Buildings;

/// <summary>One design per building type; level 1..3 adds size, storeys and gold.</summary>
public static partial class Designs
{
    public const float Ground = 372;
    private const float Cx = Parts.Cx;

    /// <summary>
    /// Level reaches only types 1 to 11 and name only the others, while rng is handed to just Field
    /// and Mine. A number with no case, such as 12 or 100, is painted as PeakHall instead of
    /// failing.
    /// </summary>
    public static void Draw(SKCanvas c, int type, int level, Rng rng, string name = "")
    {
        switch (type)
        {
            case 1: Field(c, level, rng); break;
            case 2: LumberYard(c, level); break;
            case 3: Mine(c, level, rng); break;
            case 4: Forge(c, level); break;
            // Types 5, 10 and 11 share one body and differ in roof colour and in the last
            // argument: 0 stacks crates, 1 baskets and 2 logs.
            case 5: Warehouse(c, level, Palette.Roof, 0); break;
            case 6: TalismanHouse(c, level); break;
            case 7: AlchemyHouse(c, level); break;
            case 8: BaguaFurnace(c, level); break;
            case 9: MechanismTower(c, level); break;
            case 10: Warehouse(c, level, new SKColor(0x3E, 0x6A, 0x4A), 1); break;
            case 11: Warehouse(c, level, new SKColor(0x6A, 0x4A, 0x32), 2); break;
            case 101: SectHall(c, name); break;
            case 102: BountyBoard(c, name); break;
            case 103: ScriptureTower(c, name); break;
            case 104: Market(c, name); break;
            case 105: Arena(c, name); break;
            case 106: DemonTower(c, name); break;
            case 107: MeditationHall(c, name); break;
            case 108: OuterHall(c, name); break;
            default: PeakHall(c, name); break;
        }
    }

    private static void Field(SKCanvas c, int level, Rng rng)
    {
        int rows = 1 + level;
        Ink.GroundShadow(c, Cx, Ground - 6, 170, 26, 0.3f);
        for (int r = 0; r < rows; r++)
        {
            // Each row climbs 44 px and narrows by 24: at level 3 the widths are 300, 276, 252 and
            // 228. A bed is 40 px high, so the pitch leaves 4 px between neighbours; a pitch below
            // 40 would let a later row paint over the one in front.
            float y = Ground - 20 - r * 44, w = 300 - r * 24;
            using var bed = Ink.RoundRect(Cx - w / 2, y - 34, w, 40, 14);
            Solid.Draw(c, bed, new SKColor(0x7A, 0x58, 0x3A), 2.4f, false, false);
            using var water = Ink.Fill(Palette.Alpha(new SKColor(0x8C, 0xC8, 0xC0), 0.45f));
            c.DrawRoundRect(Cx - w / 2 + 8, y - 28, w - 16, 10, 5, 5, water);
            // Takes one random number per sprout, so changing the spacing or the bed width shifts
            // the jitter of the sprouts that follow. The first bed, 300 wide, holds 11 sprouts,
            // from x = 64 to 324.
            for (float x = Cx - w / 2 + 22; x < Cx + w / 2 - 10; x += 26)
                Parts.Sprout(c, x + rng.Range(-3, 3), y - 8, 1.1f + level * 0.1f, Palette.Leaf);
        }
        using var post = Ink.Stroke(Palette.WoodDark, 4);
        for (float x = Cx - 160; x <= Cx + 160; x += 40) c.DrawLine(x, Ground - 2, x, Ground - 30, post);
        using var rail = Ink.Stroke(Palette.Wood, 3);
        c.DrawLine(Cx - 162, Ground - 24, Cx + 162, Ground - 24, rail);
        if (level >= 2) Ink.Glow(c, Cx, Ground - 80, 140, Palette.JadeLight, 0.25f);
        if (level >= 3) Parts.Banner(c, Cx + 150, Ground - 30, 120, Palette.Jade);
    }

    private static void LumberYard(SKCanvas c, int level)
    {
        float top = Parts.Platform(c, Ground, 300, 16);
        float ridge = Parts.Hall(c, top, 150 + level * 10, 70, Palette.WoodDark, Palette.Wood, true, 50);
        // The upper hall's floor lies 22 px below the lower ridge, so it hides the peak of the
        // roof already drawn. With the platform top at 356 the ridge is 356 - 70 - 4 - 50 = 232
        // and the upper floor 254.
        if (level >= 3) Parts.Hall(c, ridge + 22, 96, 34, Palette.WoodDark, Palette.Wood, false, 30);
        Parts.LogPile(c, Cx - 110, top, 2 + level, 13);
        using var stump = Ink.RoundRect(Cx + 90, top - 30, 40, 30, 6);
        Solid.Draw(c, stump, Palette.Wood, 2, false);
        using var axe = Ink.Stroke(Palette.WoodDark, 5);
        c.DrawLine(Cx + 108, top - 30, Cx + 130, top - 70, axe);
        using var headPath = Ink.Polygon(Ink.P(Cx + 122, top - 66), Ink.P(Cx + 142, top - 78), Ink.P(Cx + 138, top - 56));
        Solid.Draw(c, headPath, new SKColor(0xB8, 0xC4, 0xC4), 2, false, false);
    }

    private static void Mine(SKCanvas c, int level, Rng rng)
    {
        Ink.GroundShadow(c, Cx, Ground - 4, 170, 22, 0.35f);
        using var hill = Ink.Smooth(true, Ink.P(Cx - 170, Ground), Ink.P(Cx - 120, Ground - 150), Ink.P(Cx - 30, Ground - 220 - level * 14), Ink.P(Cx + 70, Ground - 190), Ink.P(Cx + 160, Ground - 90), Ink.P(Cx + 176, Ground));
        Solid.Draw(c, hill, Palette.Stone, 2.6f, false, false);
        using var cave = Ink.Smooth(true, Ink.P(Cx - 50, Ground), Ink.P(Cx - 46, Ground - 70), Ink.P(Cx, Ground - 100), Ink.P(Cx + 46, Ground - 70), Ink.P(Cx + 50, Ground));
        Ink.Shape(c, cave, Ink.Vertical(cave.Bounds, Palette.Ink, Palette.InkSoft), Palette.Ink, 2.5f);
        using var frame = Ink.Stroke(Palette.Wood, 9, round: false);
        c.DrawLine(Cx - 44, Ground, Cx - 44, Ground - 84, frame);
        c.DrawLine(Cx + 44, Ground, Cx + 44, Ground - 84, frame);
        c.DrawLine(Cx - 56, Ground - 84, Cx + 56, Ground - 84, frame);
        for (int i = 0; i < 3 + level * 2; i++)
        {
            float x = Cx + rng.Range(-140, 140), y = Ground - rng.Range(20, 170);
            // Drops a gem that would land on the cave mouth or its timber frame. Both random
            // numbers are already taken by then, so altering this test does not move the later
            // gems, but the total can be smaller than the 5, 7 or 9 tries.
            if (MathF.Abs(x - Cx) < 60 && y > Ground - 110) continue;
            using var gem = Ink.Polygon(Ink.P(x, y - 10), Ink.P(x + 7, y), Ink.P(x, y + 10), Ink.P(x - 7, y));
            Ink.Glow(c, x, y, 16, Palette.JadeLight, 0.5f);
            Solid.Draw(c, gem, new SKColor(0x4C, 0xC8, 0xB8), 1.6f, false, false);
        }
        // Cart of ore.
        using var cart = Ink.Polygon(Ink.P(Cx + 70, Ground - 40), Ink.P(Cx + 140, Ground - 40), Ink.P(Cx + 132, Ground - 12), Ink.P(Cx + 78, Ground - 12));
        Solid.Draw(c, cart, Palette.WoodLight, 2, false);
        foreach (float x in new[] { Cx + 88, Cx + 122 }) { using var w = Ink.Circle(x, Ground - 10, 9); Solid.Draw(c, w, Palette.StoneDark, 2, false, false); }
        using var ore = Ink.Smooth(true, Ink.P(Cx + 74, Ground - 40), Ink.P(Cx + 100, Ground - 58), Ink.P(Cx + 128, Ground - 52), Ink.P(Cx + 140, Ground - 40));
        Solid.Draw(c, ore, Palette.StoneDark, 2, false, false);
    }

    private static void Forge(SKCanvas c, int level)
    {
        float top = Parts.Platform(c, Ground, 300, 18);
        float ridge = Parts.Hall(c, top, 180 + level * 12, 90, Palette.RoofDark, Palette.CinnabarDark);
        // The chimney is placed from the ridge y, starting 10 px above it, so it follows the roof
        // when level widens the hall and raises the ridge.
        using var chimney = Ink.Rect(Cx + 60, ridge - 10, 22, 60);
        Solid.Draw(c, chimney, Palette.StoneDark, 2, false, false);
        Parts.Smoke(c, Cx + 71, ridge - 24, 16, Palette.InkWash);
        using var anvil = Ink.Polygon(Ink.P(Cx - 140, top - 28), Ink.P(Cx - 96, top - 28), Ink.P(Cx - 104, top - 16), Ink.P(Cx - 108, top), Ink.P(Cx - 128, top), Ink.P(Cx - 132, top - 16));
        Solid.Draw(c, anvil, Palette.StoneDark, 2, true);
        Ink.Glow(c, Cx + 120, top - 20, 34, new SKColor(0xF0, 0x8A, 0x2A), 0.8f);
        IconShapes.Flame(c, Cx + 120, top - 26, 0.45f, new SKColor(0xF0, 0x8A, 0x2A));
        if (level >= 3) Parts.Banner(c, Cx - 150, top, 130, Palette.Cinnabar);
    }

    private static void Warehouse(SKCanvas c, int level, SKColor roof, int goods)
    {
        float top = Parts.Platform(c, Ground, 290 + level * 10, 16);
        float ridge = Parts.Hall(c, top, 200 + level * 14, 100, roof, Palette.Wood, true, 56);
        if (level >= 3) Parts.Hall(c, ridge + 26, 120, 40, roof, Palette.Wood, false, 36);
        float x = Cx - 130;
        for (int i = 0; i < level + 1; i++)
        {
            // Crates climb 20 px a step though they are 34 tall, so each overlaps the one before;
            // log piles stay on the platform and only shift sideways. At level 3 there are four
            // pieces, the last crate standing 60 px up.
            if (goods == 2) Parts.LogPile(c, x + i * 6, top, 2, 10);
            else if (goods == 1) Basket(c, x + i * 6, top - i * 4);
            else Parts.Crate(c, x + i * 8, top - i * 20, 34);
        }
        Parts.Crate(c, Cx + 130, top, 36);
        // Sits on top of the crate just drawn, hence the offset equal to its 36 px size.
        if (goods == 1) Basket(c, Cx + 130, top - 36);
    }

    private static void Basket(SKCanvas c, float x, float y)
    {
        using var b = Ink.Smooth(true, Ink.P(x - 20, y - 28), Ink.P(x + 20, y - 28), Ink.P(x + 16, y), Ink.P(x - 16, y));
        Solid.Draw(c, b, new SKColor(0xC8, 0xA0, 0x60), 2, false);
        for (int i = 0; i < 3; i++) Parts.Sprout(c, x - 10 + i * 10, y - 26, 1.0f, Palette.LeafLight);
    }

    private static void TalismanHouse(SKCanvas c, int level)
    {
        float top = Parts.Platform(c, Ground, 280, 16);
        float ridge = Parts.Hall(c, top, 190 + level * 10, 96, new SKColor(0x4A, 0x3A, 0x5A), Palette.Cinnabar);
        if (level >= 3) Parts.Hall(c, ridge + 30, 120, 40, new SKColor(0x4A, 0x3A, 0x5A), Palette.Cinnabar, false, 36);
        for (int i = 0; i < 4 + level; i++)
        {
            // There is one strip more than there are gaps, so dividing by 3 + level puts the first
            // and last exactly 90 px either side of the centre. Level 1 gives five strips 45 px
            // apart; the 180f keeps the division from truncating.
            float x = Cx - 90 + i * 180f / (3 + level);
            using var strip = Ink.Rect(x - 5, top - 100, 10, 28);
            Solid.Draw(c, strip, new SKColor(0xE8, 0xC8, 0x5A), 1.5f, false, false);
            using var mark = Ink.Stroke(Palette.Cinnabar, 1.6f);
            c.DrawLine(x, top - 96, x, top - 76, mark);
        }
    }

    private static void AlchemyHouse(SKCanvas c, int level)
    {
        float top = Parts.Platform(c, Ground, 320, 18);
        float ridge = Parts.Hall(c, top, 200 + level * 16, 100 + level * 6, Palette.Roof, Palette.Cinnabar);
        if (level >= 2) Parts.Hall(c, ridge + 34, 110, 40, Palette.Roof, Palette.Cinnabar, false, 36);
        Cauldron(c, Cx + 118, top, 0.8f);
    }

    /// <summary>
    /// x and ground place the foot of the cauldron, and s scales the whole drawing, outlines
    /// included: the rim top at -92 lands about 175 px up at a scale of 1.9. Save and Restore must
    /// stay paired, or what the caller draws next would be shifted and scaled too.
    /// </summary>
    public static void Cauldron(SKCanvas c, float x, float ground, float s)
    {
        c.Save();
        c.Translate(x, ground);
        c.Scale(s);
        Ink.GroundShadow(c, 0, -2, 52, 10);
        foreach (float lx in new[] { -26f, 0f, 26f })
        {
            using var leg = Ink.Rect(lx - 5, -26, 10, 26);
            Solid.Draw(c, leg, new SKColor(0x6A, 0x52, 0x2A), 2, false, false);
        }
        using var pot = Ink.Smooth(true, Ink.P(-50, -80), Ink.P(50, -80), Ink.P(44, -38), Ink.P(0, -22), Ink.P(-44, -38));
        Solid.Draw(c, pot, new SKColor(0x9C, 0x7A, 0x3A));
        using var rim = Ink.RoundRect(-56, -92, 112, 14, 6);
        Solid.Draw(c, rim, new SKColor(0xB8, 0x92, 0x4A), 2, false, false);
        Plates.CloudCurl(c, 0, -56, 30, 0, Palette.GoldLight);
        Ink.Glow(c, 0, -100, 40, new SKColor(0xF0, 0x8A, 0x2A), 0.6f);
        Parts.Smoke(c, 0, -110, 14, Palette.Mist);
        c.Restore();
    }

    private static void BaguaFurnace(SKCanvas c, int level)
    {
        float top = Parts.Platform(c, Ground, 260, 22);
        Cauldron(c, Cx, top, 1.9f);
        using var ring = Ink.Stroke(Palette.Alpha(Palette.GoldLight, 0.8f), 3);
        // Drawn last so the ring passes in front of the pot; its half width of 120 exceeds the
        // rim's 56 * 1.9 = 106, so it shows on both sides.
        c.DrawOval(Cx, top - 100, 120, 28, ring);
    }

    private static void MechanismTower(SKCanvas c, int level)
    {
        float top = Parts.Platform(c, Ground, 260, 16);
        float ridge = Parts.Hall(c, top, 170, 90, new SKColor(0x3A, 0x4A, 0x3A), Palette.Wood);
        Gear(c, Cx + 110, top - 60, 30);
        // The centres are about 51 px apart and the radii add up to 48, so the wheels almost
        // touch; moving or resizing one means adjusting the other.
        Gear(c, Cx + 136, top - 104, 18);
    }

    private static void Gear(SKCanvas c, float x, float y, float r)
    {
        using var path = new SKPath();
        int teeth = 10;
        // Walks 20 corners, 18 degrees apart, alternating between the full radius and 0.78 of it,
        // which makes ten pointed teeth; for r = 30 the inner corners lie at 23.4.
        for (int i = 0; i < teeth * 2; i++)
        {
            float a = i * MathF.PI / teeth, rr = i % 2 == 0 ? r : r * 0.78f;
            var p = new SKPoint(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        Solid.Draw(c, path, new SKColor(0xB0, 0x8A, 0x40), 2, true);
        using var hole = Ink.Circle(x, y, r * 0.3f);
        Ink.Shape(c, hole, Palette.InkSoft, Palette.Ink, 2);
    }

}
