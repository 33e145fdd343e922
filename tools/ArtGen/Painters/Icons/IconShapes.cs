/*
 * Entry point for painting one item icon, together with the mineral, coin and round treasure
 * pictures. Draw maps a kind to one method and hands over the canvas, plus the tint, random source
 * and premium flag where that method takes them. Each picture is a stack of layers from back to
 * front, in coordinates meant for a 128×128 area. Ore and Sand take random numbers, so their
 * result depends on the state of the Rng passed in and they advance it. The premium flag affects
 * just the pill and the sword.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Icons;

/// <summary>Draws one item picture into a 128×128 icon. Minerals and treasures here; plants and
/// creature parts in IconShapes.Nature.cs; made things in IconShapes.Craft.cs.</summary>
public static partial class IconShapes
{
    /// <summary>
    /// Paints on top of whatever the canvas already holds, without clearing or scaling it, so the
    /// caller prepares a 128×128 space.
    /// </summary>
    public static void Draw(SKCanvas c, IconKind kind, SKColor tint, Rng rng, bool premium)
    {
        // There is no default case: a kind without an entry here leaves the canvas untouched and
        // raises no error.
        switch (kind)
        {
            case IconKind.SpiritStone: SpiritStone(c, tint); break;
            case IconKind.Coin: Coin(c); break;
            case IconKind.Medal: Medal(c, tint); break;
            case IconKind.Ore: Ore(c, tint, rng); break;
            case IconKind.Ingot: Ingot(c, tint); break;
            case IconKind.Crystal: Crystal(c, tint, rng); break;
            case IconKind.Sand: Sand(c, tint, rng); break;
            case IconKind.Pill: Pill(c, tint, premium); break;
            case IconKind.Pearl: Pearl(c, tint); break;
            case IconKind.Herb: Herb(c, tint, rng); break;
            case IconKind.Wood: Wood(c); break;
            case IconKind.Fang: Fang(c); break;
            case IconKind.Silk: Silk(c); break;
            case IconKind.Bone: Bone(c); break;
            case IconKind.Tail: Tail(c, tint); break;
            // Flame works around its own centre, so the icon position and a scale of 1 are
            // supplied here.
            case IconKind.Flame: Flame(c, 64, 66, 1, tint); break;
            case IconKind.Mushroom: Mushroom(c, tint); break;
            case IconKind.Fruit: Fruit(c, tint); break;
            case IconKind.Lotus: Lotus(c, tint); break;
            case IconKind.Vine: Vine(c, tint); break;
            case IconKind.Vial: Vial(c, tint); break;
            case IconKind.Ink: InkStick(c); break;
            case IconKind.Talisman: Talisman(c, tint); break;
            case IconKind.Token: Token(c, tint); break;
            case IconKind.Pouch: Pouch(c, tint); break;
            case IconKind.Scroll: Scroll(c, tint); break;
            case IconKind.Sword: Sword(c, tint, premium); break;
            case IconKind.Blade: Blade(c, tint); break;
            case IconKind.Spear: Spear(c, tint); break;
            case IconKind.Robe: Robe(c, tint); break;
            case IconKind.Armour: Armour(c, tint); break;
            case IconKind.Boots: Boots(c, tint); break;
            case IconKind.Gourd: Gourd(c, tint); break;
            case IconKind.Mirror: Mirror(c, tint); break;
            case IconKind.Rope: Rope(c, tint); break;
            case IconKind.Pagoda: Pagoda(c, tint); break;
            case IconKind.Seal: Seal(c, tint); break;
            case IconKind.Cauldron: Cauldron(c, tint); break;
        }
    }

    /// <summary>
    /// Draws a four-pointed star centred on (x, y). The points reach r, and the corners between
    /// them lie just 0.22r out on both axes, which keeps the arms thin: 10 and 2.2 for r 10.
    /// </summary>
    private static void Sparkle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = Ink.Polygon(Ink.P(x, y - r), Ink.P(x + r * 0.22f, y - r * 0.22f), Ink.P(x + r, y), Ink.P(x + r * 0.22f, y + r * 0.22f),
            Ink.P(x, y + r), Ink.P(x - r * 0.22f, y + r * 0.22f), Ink.P(x - r, y), Ink.P(x - r * 0.22f, y - r * 0.22f));
        using var f = Ink.Fill(color);
        c.DrawPath(p, f);
    }

    private static void SpiritStone(SKCanvas c, SKColor tint)
    {
        SKColor col = new(0x4C, 0xC8, 0xB8);
        Ink.Glow(c, 64, 62, 58, Palette.JadeLight, 0.55f);
        using var gem = Ink.Polygon(Ink.P(64, 14), Ink.P(96, 40), Ink.P(90, 92), Ink.P(64, 112), Ink.P(38, 92), Ink.P(32, 40));
        Solid.Draw(c, gem, col);
        using var facet = Ink.Stroke(Palette.Alpha(SKColors.White, 0.55f), 2);
        c.DrawLine(64, 14, 64, 112, facet);
        // The facet lines meet at (64, 56), above the gem's middle. The shaded polygon below uses
        // that same point, so they have to move together.
        c.DrawLine(32, 40, 64, 56, facet);
        c.DrawLine(96, 40, 64, 56, facet);
        c.DrawLine(38, 92, 64, 56, facet);
        c.DrawLine(90, 92, 64, 56, facet);
        // Darkens the gem's right side, including the facet lines there, which is why it follows
        // them. The sparkles come after it and keep their full brightness.
        using (var dark = Ink.Polygon(Ink.P(64, 56), Ink.P(96, 40), Ink.P(90, 92), Ink.P(64, 112)))
        using (var df = Ink.Fill(Palette.Alpha(Palette.JadeDark, 0.35f))) c.DrawPath(dark, df);
        Sparkle(c, 46, 34, 10, Palette.Alpha(SKColors.White, 0.95f));
        Sparkle(c, 88, 82, 6, Palette.Alpha(SKColors.White, 0.8f));
    }

    private static void Coin(SKCanvas c)
    {
        using var disc = Ink.Circle(64, 64, 44);
        Solid.Draw(c, disc, Palette.Gold);
        using (var rim = Ink.Stroke(Palette.GoldDark, 3)) c.DrawCircle(64, 64, 36, rim);
        // The hole is a dark translucent square painted on the disc, not a cut-out, so gold still
        // shows through it rather than the background.
        using var hole = Ink.RoundRect(52, 52, 24, 24, 2);
        Ink.Shape(c, hole, Palette.Alpha(Palette.Ink, 0.55f), Palette.GoldDark, 3);
        // The studs sit 28 from the centre, between the hole's edge at 12 and the rim line at 36.
        foreach (var (x, y) in new[] { (64f, 36f), (64f, 92f), (36f, 64f), (92f, 64f) })
            Plates.Stud(c, x, y, 5, Palette.GoldLight);
    }

    private static void Medal(SKCanvas c, SKColor tint)
    {
        SKColor ribbon = tint == SKColor.Empty ? Palette.Cinnabar : tint;
        using (var ribbonL = Ink.Polygon(Ink.P(40, 12), Ink.P(58, 12), Ink.P(66, 56), Ink.P(52, 60)))
            Solid.Draw(c, ribbonL, ribbon, 2, false);
        // The right ribbon is darker and drawn second, so it seems to cross over the left one
        // where they meet.
        using (var ribbonR = Ink.Polygon(Ink.P(88, 12), Ink.P(70, 12), Ink.P(62, 56), Ink.P(76, 60)))
            Solid.Draw(c, ribbonR, Palette.Darker(ribbon, 0.3f), 2, false);
        // The disc's top is at y 46, so it hides the lower ends of the ribbons, which reach y 60.
        using var disc = Ink.Circle(64, 80, 34);
        // The tint never colours the disc itself. With no tint the disc is gold, and with one it
        // turns pale stone while the ribbon takes the colour.
        Solid.Draw(c, disc, tint == SKColor.Empty ? Palette.Gold : Palette.Lighter(Palette.Stone, 0.3f));
        using (var rim = Ink.Stroke(Palette.GoldDark, 2.5f)) c.DrawCircle(64, 80, 26, rim);
        Plates.CloudCurl(c, 64, 82, 30, 0, Palette.GoldLight);
    }

    private static void Ore(SKCanvas c, SKColor tint, Rng rng)
    {
        SKColor rock = Palette.Mix(Palette.Stone, tint, 0.15f);
        using var body = Ink.Polygon(Ink.P(24, 86), Ink.P(30, 54), Ink.P(52, 34), Ink.P(80, 36), Ink.P(104, 60), Ink.P(106, 92), Ink.P(80, 108), Ink.P(42, 106));
        Solid.Draw(c, body, rock);
        using var crack = Ink.Stroke(Palette.Alpha(Palette.StoneDark, 0.8f), 2);
        // The three cracks share the point (60, 70) and run out to corners of the rock, dividing
        // it into faces.
        c.DrawLine(52, 34, 60, 70, crack);
        c.DrawLine(60, 70, 104, 60, crack);
        c.DrawLine(60, 70, 42, 106, crack);
        // Comparing with default is the same test as SKColor.Empty: no tint gives light jade
        // veins.
        SKColor vein = tint == default ? Palette.JadeLight : Palette.Lighter(tint, 0.2f);
        for (int i = 0; i < 4; i++)
        {
            // Gems are spaced 17 apart, at x 40, 57, 74 and 91, and shifted by up to 4 either way;
            // y falls between 48 and 86. Each takes two random numbers, x before y, so adding or
            // reordering calls changes the gems that follow.
            float x = 40 + i * 17 + rng.Range(-4, 4), y = 60 + rng.Range(-12, 26);
            using var gem = Ink.Polygon(Ink.P(x, y - 9), Ink.P(x + 7, y), Ink.P(x, y + 9), Ink.P(x - 7, y));
            Ink.Glow(c, x, y, 14, vein, 0.5f);
            Ink.Shape(c, gem, Ink.Linear(x - 7, y - 9, x + 7, y + 9, Palette.Lighter(vein, 0.6f), vein), Palette.Darker(vein, 0.6f), 1.5f);
        }
    }

    private static void Ingot(SKCanvas c, SKColor tint)
    {
        SKColor metal = tint == default ? new SKColor(0x5A, 0x60, 0x6C) : tint;
        using var body = new SKPath();
        body.MoveTo(18, 58);
        body.QuadTo(30, 66, 40, 60);
        body.LineTo(88, 60);
        body.QuadTo(98, 66, 110, 58);
        body.LineTo(98, 96);
        body.QuadTo(64, 108, 30, 96);
        body.Close();
        Solid.Draw(c, body, metal);
        // The raised top covers x 40 to 88, the same span as the body's straight upper edge, so
        // change both together.
        using var top = Ink.Ellipse(64, 58, 24, 14);
        Solid.Draw(c, top, Palette.Lighter(metal, 0.15f), 2.2f, true, false);
        using var shine = Ink.Stroke(Palette.Alpha(SKColors.White, 0.6f), 3);
        c.DrawLine(36, 78, 56, 88, shine);
    }

    /// <summary>
    /// The tint is used as given, with no fallback colour as in Ingot or Pearl.
    /// </summary>
    private static void Crystal(SKCanvas c, SKColor tint, Rng rng)
    {
        Ink.Glow(c, 64, 66, 56, tint, 0.45f);
        // Each entry holds base x, height, width and tilt in degrees. The two leaning shards come
        // first so that the tall upright one stands in front.
        foreach (var (x, h, w, a) in new[] { (44f, 60f, 16f, -18f), (84f, 54f, 15f, 16f), (64f, 84f, 20f, 0f) })
        {
            // Pivots on the shard's own base at y 108, so it leans without lifting off the ground;
            // the Restore below keeps the tilt from reaching the next shard.
            Ink.Pivot(c, x, 108, a);
            // The slanted tip is as tall as the shard is wide. For height 84 and width 20 the
            // point is at y 24 and the shoulders at y 44.
            using var shard = Ink.Polygon(Ink.P(x - w / 2, 108), Ink.P(x - w / 2, 108 - h + w), Ink.P(x, 108 - h), Ink.P(x + w / 2, 108 - h + w), Ink.P(x + w / 2, 108));
            Solid.Draw(c, shard, tint, 2.2f);
            using var face = Ink.Stroke(Palette.Alpha(SKColors.White, 0.5f), 1.5f);
            c.DrawLine(x, 108 - h, x, 108, face);
            c.Restore();
        }
        Sparkle(c, 58, 38, 9, SKColors.White);
    }

    private static void Sand(SKCanvas c, SKColor tint, Rng rng)
    {
        using var dish = Ink.Ellipse(64, 92, 46, 16);
        Solid.Draw(c, dish, Palette.WoodLight);
        using var heap = new SKPath();
        heap.MoveTo(26, 90);
        heap.QuadTo(44, 40, 64, 36);
        heap.QuadTo(84, 40, 102, 90);
        heap.QuadTo(64, 100, 26, 90);
        Solid.Draw(c, heap, tint, 2.2f);
        using var grain = Ink.Fill(Palette.Alpha(Palette.Lighter(tint, 0.6f), 0.9f));
        // Each of the 40 grains takes three random numbers in the order x, y, radius. C# evaluates
        // arguments from left to right, so swapping them would change the pattern.
        for (int i = 0; i < 40; i++) c.DrawCircle(rng.Range(36, 92), rng.Range(50, 90), rng.Range(0.8f, 2f), grain);
        Sparkle(c, 70, 48, 8, SKColors.White);
        Sparkle(c, 48, 72, 5, SKColors.White);
    }

    private static void Pill(SKCanvas c, SKColor tint, bool premium)
    {
        Ink.Glow(c, 64, 64, premium ? 60 : 48, tint, premium ? 0.7f : 0.45f);
        // The whole ring is drawn before the ball, which then hides its middle, leaving the part
        // that passes behind.
        if (premium)
        {
            using var ring = Ink.Stroke(Palette.Alpha(Palette.GoldLight, 0.9f), 3);
            c.DrawOval(64, 66, 46, 16, ring);
        }
        using var ball = Ink.Circle(64, 64, 30);
        Ink.Shadow(c, ball, 3, 5, 4, Palette.Alpha(Palette.Ink, 0.4f));
        // The gradient's centre is up and left of the ball's, which makes it look lit from there.
        // The coloured edge is stroked separately, after the swirl.
        Ink.Shape(c, ball, Ink.Radial(54, 52, 40, Palette.Lighter(tint, 0.55f), tint, Palette.Darker(tint, 0.45f)), Palette.Ink, 0);
        // Swirl of pill pattern (the elixir's veins).
        using (var swirl = Ink.Stroke(Palette.Alpha(Palette.Darker(tint, 0.35f), 0.7f), 2.5f))
        {
            using var s = new SKPath();
            s.AddArc(new SKRect(44, 46, 84, 86), 200, 200);
            c.DrawPath(s, swirl);
        }
        using (var o = Ink.Stroke(Palette.Darker(tint, 0.65f), 2.6f)) c.DrawCircle(64, 64, 30, o);
        using (var hi = Ink.Fill(Palette.Alpha(SKColors.White, 0.75f))) c.DrawOval(54, 50, 9, 6, hi);
        if (premium)
        {
            using var ring = Ink.Stroke(Palette.GoldLight, 3);
            using var front = new SKPath();
            // This box is the back ring's oval again: centre (64, 66) with radii 46 and 16.
            // Sweeping 160 degrees from 10 draws just its lower, nearer side over the ball, so the
            // ring seems to circle the pill. Keep both in step.
            front.AddArc(new SKRect(18, 50, 110, 82), 10, 160);
            c.DrawPath(front, ring);
            Sparkle(c, 96, 36, 9, Palette.GoldLight);
            Sparkle(c, 30, 88, 6, Palette.GoldLight);
        }
    }

    private static void Pearl(SKCanvas c, SKColor tint)
    {
        SKColor col = tint == default ? new SKColor(0xA0, 0x3A, 0x8C) : tint;
        Ink.Glow(c, 64, 64, 58, col, 0.55f);
        using var ball = Ink.Circle(64, 64, 32);
        Ink.Shadow(c, ball, 3, 5, 4, Palette.Alpha(Palette.Ink, 0.4f));
        Ink.Shape(c, ball, Ink.Radial(52, 50, 46, Palette.Lighter(col, 0.6f), col, Palette.Darker(col, 0.55f)), Palette.Darker(col, 0.7f), 2.6f);
        // The inner gold fades to zero alpha at radius 14, the same radius as the circle it fills,
        // so the glow has no visible edge.
        using (var core = Ink.Fill(Ink.Radial(66, 68, 14, Palette.Alpha(Palette.GoldLight, 0.9f), Palette.Alpha(Palette.GoldLight, 0))))
            c.DrawCircle(66, 68, 14, core);
        using (var hi = Ink.Fill(Palette.Alpha(SKColors.White, 0.8f))) c.DrawOval(52, 48, 10, 6, hi);
    }
}
