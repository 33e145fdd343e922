/*
 * Turns a prop name into a picture of a rock, plant, lantern, pond or built object for a themed
 * scene. Size gives the canvas dimensions for a name; Draw takes colours from the theme and passes
 * the work to one private method per kind of prop, or to a shared painter such as
 * Designs.Cauldron. Both have to agree with the names listed in Themes.Props. Props are drawn
 * upward in negative y, so the origin must already sit at the prop's foot. Random shapes consume
 * the given Rng in call order, so an added or moved Rng call changes what is drawn after it.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Buildings;
using Yunzhou.ArtGen.Painters.Icons;
using Yunzhou.ArtGen.Painters.Scenery;

namespace Yunzhou.ArtGen.Painters.Scenes;

/// <summary>Props that dress a scene, each standing on (0, 0), with its canvas size.</summary>
public static partial class SceneProps
{
    /// <summary>
    /// Names without an arm of their own, such as rock, bush, log, bones and spikes, get 160 by
    /// 128, and so does a misspelt name. A shape that grows has to stay within its entry: bamboo
    /// reaches 260 up in a canvas 320 high.
    /// </summary>
    public static (int W, int H) Size(string prop) => prop switch
    {
        "pine" or "dead_tree" => (256, 320),
        "bamboo" => (160, 320),
        "archway" => (448, 384),
        "pond" => (320, 160),
        "fence" => (256, 128),
        "pillar" or "ruined_pillar" or "torch" or "banner" => (96, 288),
        "stone_lantern" or "ghost_lantern" or "milestone" or "tombstone" or "stalagmite" => (128, 192),
        "altar" or "incense_burner" => (192, 192),
        _ => (160, 128),
    };

    /// <summary>
    /// A name with no case draws nothing and raises no error, leaving the canvas as it was. The
    /// theme alters the colour of rock, bush, grass and dead_tree; the shapes do not depend on it.
    /// </summary>
    public static void Draw(SKCanvas c, string prop, Theme theme, Rng rng)
    {
        var (bas, dark, light) = Themes.Ground(theme);
        switch (prop)
        {
            case "rock": Rock(c, rng, theme is Theme.Cave or Theme.Blood or Theme.Ghost ? Palette.Mix(Palette.StoneDark, dark, 0.4f) : Palette.Stone); break;
            case "pine": Pine(c, rng); break;
            case "bamboo": Bamboo(c, rng); break;
            case "stone_lantern": StoneLantern(c, false); break;
            case "ghost_lantern": StoneLantern(c, true); break;
            case "bush": Bush(c, rng, theme == Theme.Ghost ? new SKColor(0x4A, 0x5A, 0x5A) : Palette.Leaf); break;
            case "flowers": Flowers(c, rng); break;
            case "grass": Grass(c, rng, theme == Theme.DwellingPoor ? new SKColor(0x8C, 0x9A, 0x5A) : Palette.Leaf); break;
            case "fence": Fence(c); break;
            case "pond": Pond(c, rng); break;
            case "pillar": Pillar(c, false); break;
            case "ruined_pillar": Pillar(c, true); break;
            case "archway": Archway(c); break;
            case "incense_burner": Designs.Cauldron(c, 0, 0, 1.1f); break;
            case "banner": Parts.Banner(c, 0, 0, 260, Palette.Cinnabar); break;
            case "log": Log(c); break;
            case "milestone": Milestone(c); break;
            case "dead_tree": DeadTree(c, rng, theme == Theme.Ghost ? new SKColor(0x3A, 0x36, 0x40) : Palette.WoodDark); break;
            case "stalagmite": Stalagmite(c); break;
            case "crystal": Crystal(c, new SKColor(0x5A, 0xC8, 0xD8)); break;
            case "blood_crystal": Crystal(c, new SKColor(0xD8, 0x2A, 0x3A)); break;
            case "bones": Bones(c, rng); break;
            case "skull_pile": Skulls(c); break;
            case "torch": Torch(c); break;
            case "tombstone": Tombstone(c); break;
            case "altar": Altar(c); break;
            case "spikes": Spikes(c, rng); break;
        }
    }

    private static void Rock(SKCanvas c, Rng rng, SKColor col)
    {
        Ink.GroundShadow(c, 0, -2, 64, 12, 0.35f);
        var pts = new List<SKPoint>();
        // Nine points run from angle π to 2π, where the sine is zero or negative, so the outline
        // goes from left to right over the top. Each point has its own random radii: at i = 4 the
        // angle is 1.5π, x is about 0 and y lies between -44 and -74. Two Rng values are used per
        // point, x before y.
        for (int i = 0; i < 9; i++)
        {
            float a = MathF.PI + i * MathF.PI / 8;
            pts.Add(Ink.P(MathF.Cos(a) * rng.Range(46, 60), MathF.Sin(a) * rng.Range(40, 70) - 4));
        }
        // Closes the outline along the ground, right corner before left to continue the direction
        // of travel; reversed, the edges would cross.
        pts.Add(Ink.P(50, 0));
        pts.Add(Ink.P(-50, 0));
        using var rock = Ink.Polygon(pts.ToArray());
        Solid.Draw(c, rock, col, 2.6f, true, false);
        using var crack = Ink.Stroke(Palette.Alpha(Palette.Darker(col, 0.5f), 0.8f), 2);
        c.DrawLine(-10, -50, 4, -24, crack);
        c.DrawLine(4, -24, 24, -14, crack);
        using var moss = Ink.Fill(Palette.Alpha(Palette.Leaf, 0.8f));
        c.DrawOval(-24, -44, 14, 5, moss);
    }

    private static void Pine(SKCanvas c, Rng rng)
    {
        Ink.GroundShadow(c, 0, -2, 70, 14, 0.35f);
        using var trunk = Ink.BrushStroke(new[] { Ink.P(0, 0), Ink.P(-8, -80), Ink.P(8, -160), Ink.P(-4, -240) }, 30);
        Solid.Draw(c, trunk, Palette.Wood, 2.4f, false, false);
        // Listed from the top down, so that lower masses overlap the ones above them.
        foreach (var (x, y, w) in new[] { (0f, -250f, 70f), (-30f, -200f, 90f), (34f, -180f, 90f), (-20f, -140f, 100f), (30f, -110f, 80f) })
        {
            using var mass = Ink.Smooth(true, Ink.P(x - w / 2, y + 8), Ink.P(x - w * 0.3f, y - 16), Ink.P(x, y - 22), Ink.P(x + w * 0.3f, y - 16), Ink.P(x + w / 2, y + 8), Ink.P(x, y + 14));
            Solid.Draw(c, mass, Palette.LeafDark, 2.2f, true, false);
            using var needle = Ink.Stroke(Palette.Alpha(Palette.Leaf, 0.8f), 1.6f);
            // Eight strokes, w / 10 apart: for w = 100 they start from x - 35 to x + 35 and lean 5
            // to the right.
            for (int i = 0; i < 8; i++) c.DrawLine(x - w * 0.35f + i * w * 0.1f, y + 6, x - w * 0.3f + i * w * 0.1f, y - 12, needle);
        }
    }

    private static void Bamboo(SKCanvas c, Rng rng)
    {
        Ink.GroundShadow(c, 0, -2, 50, 10, 0.3f);
        for (int s = 0; s < 3; s++)
        {
            // Heights come to 240, 260 and 220.
            float x = -30 + s * 30, h = 240 + s * 20 - (s == 2 ? 60 : 0);
            using var stalk = Ink.Rect(x - 6, -h, 12, h);
            Solid.Draw(c, stalk, new SKColor(0x7A, 0xA8, 0x4A), 2, true, false);
            using var node = Ink.Stroke(Palette.LeafDark, 2.5f);
            // Rings start 40 above the ground and repeat every 44 while below the tip: -40, -84,
            // -128, -172 and -216. The strict comparison keeps a ring off the very top of the 260
            // stalk, where the next value would be -260.
            for (float y = -40; y > -h; y -= 44) c.DrawLine(x - 7, y, x + 7, y, node);
            for (int i = 0; i < 4; i++)
            {
                using var leaf = IconShapes.Leaf(x, -h + 20 + i * 40, 36, 7, i % 2 == 0 ? -20 : -160);
                Ink.Shape(c, leaf, Ink.Vertical(leaf.Bounds, Palette.LeafLight, Palette.Leaf), Palette.LeafDark, 1.5f);
            }
        }
    }

    private static void StoneLantern(SKCanvas c, bool ghost)
    {
        Ink.GroundShadow(c, 0, -2, 40, 9, 0.35f);
        SKColor stone = ghost ? new SKColor(0x6A, 0x6A, 0x7A) : Palette.StoneLight;
        using var foot = Ink.Rect(-28, -20, 56, 20);
        Solid.Draw(c, foot, stone, 2, false, false);
        using var post = Ink.Rect(-10, -90, 20, 70);
        Solid.Draw(c, post, stone, 2, false, false);
        using var box = Ink.Rect(-24, -130, 48, 40);
        Solid.Draw(c, box, stone, 2, false, false);
        SKColor light = ghost ? new SKColor(0x7A, 0xD8, 0xF0) : Palette.GoldLight;
        // Order matters here: the glow goes over the stone box, the window over the glow, and the
        // roof after both, where it covers the box's top edge at -130.
        Ink.Glow(c, 0, -110, 34, light, 0.8f);
        using var window = Ink.Fill(light);
        c.DrawRect(-12, -122, 24, 22, window);
        using var roof = Ink.Polygon(Ink.P(-40, -128), Ink.P(0, -160), Ink.P(40, -128), Ink.P(32, -122), Ink.P(-32, -122));
        Solid.Draw(c, roof, Palette.Darker(stone, 0.2f), 2.2f, true, false);
        using var knob = Ink.Circle(0, -164, 7);
        Solid.Draw(c, knob, stone, 1.8f, false, false);
    }

    private static void Bush(SKCanvas c, Rng rng, SKColor leaf)
    {
        Ink.GroundShadow(c, 0, -2, 64, 12, 0.3f);
        using var path = new SKPath();
        for (int i = 0; i < 6; i++) path.AddCircle(rng.Range(-44, 44), -rng.Range(22, 50), rng.Range(22, 32));
        path.AddRect(new SKRect(-50, -30, 50, 0));
        // Simplify merges the circles and the flat-footed rectangle into one outline; otherwise
        // their inner edges would be stroked as lines across the leaves. It can return null, and
        // then the unmerged path is drawn instead.
        using var bush = path.Simplify() ?? path;
        Ink.Shape(c, bush, Ink.Radial(-14, -60, 90, Palette.Lighter(leaf, 0.35f), leaf, Palette.Darker(leaf, 0.35f)), Palette.LeafDark, 2.2f);
        using var tuft = Ink.Stroke(Palette.Alpha(Palette.Lighter(leaf, 0.5f), 0.7f), 2);
        for (int i = 0; i < 5; i++) c.DrawArc(new SKRect(-40 + i * 16, -70 + (i % 2) * 12, -20 + i * 16, -50 + (i % 2) * 12), 200, 100, false, tuft);
    }

    private static void Flowers(SKCanvas c, Rng rng)
    {
        // Grass goes first so that the flowers stand in front of it, and it takes 66 Rng values,
        // three for each of 22 blades, before the first flower is placed.
        Grass(c, rng, Palette.Leaf);
        for (int i = 0; i < 6; i++)
        {
            float x = rng.Range(-56, 56), y = -rng.Range(20, 50);
            SKColor petal = rng.Pick(new[] { new SKColor(0xF2, 0xB8, 0xC8), Palette.Paper, new SKColor(0xF2, 0xC8, 0x5A), new SKColor(0xB0, 0x8A, 0xE0) });
            using var stem = Ink.Stroke(Palette.LeafDark, 2);
            c.DrawLine(x, 0, x, y, stem);
            for (int k = 0; k < 5; k++)
            {
                // Petal centres sit 6 from the middle at steps of 72 degrees with radius 5, so
                // neighbours overlap but a gap of radius 1 stays open at the centre; the heart,
                // radius 3, covers it afterwards.
                float a = k * MathF.PI * 2 / 5;
                using var p = Ink.Circle(x + MathF.Cos(a) * 6, y + MathF.Sin(a) * 6, 5);
                Ink.Shape(c, p, petal, Palette.Darker(petal, 0.5f), 1.2f);
            }
            using var heart = Ink.Fill(Palette.Gold);
            c.DrawCircle(x, y, 3, heart);
        }
    }

    private static void Grass(SKCanvas c, Rng rng, SKColor col)
    {
        for (int i = 0; i < 22; i++)
        {
            float x = rng.Range(-60, 60), len = rng.Range(20, 46), lean = rng.Range(-12, 12);
            // The middle point takes half of the lean and half of the length, which keeps the
            // blade straight: x = 10, len = 40 and lean = 12 give (10, 0), (16, -20) and (22,
            // -40).
            using var blade = Ink.BrushStroke(new[] { Ink.P(x, 0), Ink.P(x + lean * 0.5f, -len * 0.5f), Ink.P(x + lean, -len) }, 7);
            Ink.Shape(c, blade, Ink.Vertical(blade.Bounds, Palette.Lighter(col, 0.3f), col), Palette.Darker(col, 0.5f), 1.2f);
        }
    }

    private static void Fence(SKCanvas c)
    {
        Ink.GroundShadow(c, 0, -2, 120, 8, 0.25f);
        for (int i = 0; i < 5; i++)
        {
            using var post = Ink.Polygon(Ink.P(-110 + i * 55, 0), Ink.P(-110 + i * 55, -80), Ink.P(-104 + i * 55, -90), Ink.P(-98 + i * 55, -80), Ink.P(-98 + i * 55, 0));
            Solid.Draw(c, post, Palette.Wood, 2, false, false);
        }
        foreach (float y in new[] { -64f, -30f })
        {
            using var rail = Ink.Rect(-118, y, 236, 9);
            Solid.Draw(c, rail, Palette.WoodLight, 2, false, false);
        }
    }

    private static void Pond(SKCanvas c, Rng rng)
    {
        using var rim = Ink.Ellipse(0, -50, 150, 46);
        Solid.Draw(c, rim, Palette.Stone, 2.4f, false, false);
        // The water is smaller than the rim and its centre sits 2 higher, so the stone shows 8
        // wide at the back and 12 at the front, which makes the near lip look thicker.
        using var water = Ink.Ellipse(0, -52, 132, 36);
        Ink.Shape(c, water, Ink.Vertical(water.Bounds, new SKColor(0x6A, 0xA8, 0xB0), new SKColor(0x3A, 0x7A, 0x8A)), Palette.Ink, 1.8f);
        using var ripple = Ink.Stroke(Palette.Alpha(SKColors.White, 0.55f), 2);
        c.DrawOval(-40, -56, 30, 8, ripple);
        c.DrawOval(50, -46, 20, 5, ripple);
        foreach (var (x, y) in new[] { (-70f, -44f), (60f, -62f) })
        {
            using var pad = Ink.Ellipse(x, y, 18, 7);
            Ink.Shape(c, pad, Palette.Leaf, Palette.LeafDark, 1.5f);
        }
        using var koi = Ink.Ellipse(20, -54, 9, 4);
        Ink.Shape(c, koi, Palette.CinnabarLight, Palette.CinnabarDark, 1.2f);
    }

}
