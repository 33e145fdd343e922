/*
 * Generates a 128 by 128 medallion for each icon and row that the SkillCfg table yields. Paint
 * reads the skill's name and makes two independent choices from the words in it: Rules gives the
 * glyph and ElementColour the colour. Medallion paints the disc, has DrawGlyph draw the symbol
 * clipped to it, and adds the rings on top; Blade and Light are helpers for the glyphs.
 * Coordinates are fixed for a canvas centred on (64, 64), so another size needs scaling by the
 * caller.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Icons;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Skill icons under UI/SkillIcon, one per SkillCfg.SkillIcon: a round medallion in the
/// skill's element colour with a glyph of what the skill does.</summary>
public sealed class SkillIconPainter : IPainter
{
    public const string Folder = "UI/SkillIcon/";
    public string Name => "skillicons";

    /// <summary>
    /// Slash has to stay first: its value is 0, which is what Paint gets when no rule matches. A
    /// new value needs a case in DrawGlyph, or its medallion stays empty.
    /// </summary>
    public enum Glyph { Slash, FlyingSword, Heal, Fire, Lightning, SwordRing, SwordRain, Bite, Web, Claw, Wisp, Charge, Quake, WindBlade, Shield, Tornado, Poison, Burst }

    /// <summary>
    /// Tried from top to bottom, and the first rule with any word in the name wins, so narrow words
    /// come before broad ones: 狐火 gives Wisp because it is tested before 火, and 万剑 and 飞剑 give
    /// SwordRain and FlyingSword before 剑 can give Slash. Burst is first, so a name with both 雷 and
    /// 爆 is a Burst.
    /// </summary>
    private static readonly (string[] Words, Glyph Glyph)[] Rules =
    {
        (new[] { "自爆", "爆" }, Glyph.Burst), (new[] { "毒" }, Glyph.Poison), (new[] { "雷" }, Glyph.Lightning),
        (new[] { "春", "愈", "回", "疗" }, Glyph.Heal), (new[] { "护" }, Glyph.Shield), (new[] { "卷" }, Glyph.Tornado),
        (new[] { "刃" }, Glyph.WindBlade), (new[] { "震", "地" }, Glyph.Quake), (new[] { "冲" }, Glyph.Charge),
        (new[] { "狐火", "鬼火" }, Glyph.Wisp), (new[] { "焰", "火", "炎" }, Glyph.Fire), (new[] { "爪" }, Glyph.Claw),
        (new[] { "丝" }, Glyph.Web), (new[] { "咬" }, Glyph.Bite), (new[] { "万剑" }, Glyph.SwordRain),
        (new[] { "剑阵", "阵" }, Glyph.SwordRing), (new[] { "御剑", "飞剑" }, Glyph.FlyingSword), (new[] { "剑", "斩" }, Glyph.Slash),
    };

    public void Paint(GenContext ctx)
    {
        foreach (var (icon, row) in ctx.Tables.Names("SkillCfg", "SkillIcon"))
        {
            string name = row.Str("Name");
            // With no match FirstOrDefault returns the default tuple, whose Words is null and
            // whose Glyph is Slash; only Glyph is read from it.
            var glyph = Rules.FirstOrDefault(r => r.Words.Any(w => name.Contains(w, StringComparison.Ordinal))).Glyph;
            using var art = new Art(128, 128);
            Medallion(art.Canvas, ElementColour(name), glyph);
            ctx.Store.Png(Folder + icon, art, "skillicons");
        }
    }

    /// <summary>
    /// Has its own word list and order, apart from Rules, so the two can settle on different words:
    /// 毒焰 gets the orange of 焰 here, as it precedes 毒, yet the Poison glyph, as Rules tests 毒
    /// before 焰. A name with no listed word gets Jade.
    /// </summary>
    public static SKColor ElementColour(string name)
    {
        (string Word, SKColor Colour)[] map =
        {
            ("血", new SKColor(0xB0, 0x24, 0x2C)), ("黑", new SKColor(0x4A, 0x3A, 0x6A)), ("鬼", new SKColor(0x2E, 0x8C, 0xB8)),
            ("狐", new SKColor(0x3A, 0x7C, 0xC8)), ("雷", new SKColor(0xC8, 0x98, 0x22)), ("春", new SKColor(0x3C, 0xA0, 0x50)),
            ("愈", new SKColor(0x3C, 0xA0, 0x50)), ("焰", new SKColor(0xD8, 0x5A, 0x22)), ("毒", new SKColor(0x6A, 0x8A, 0x2A)),
            ("狼", new SKColor(0x7A, 0x6A, 0x5A)), ("震", new SKColor(0x8A, 0x6A, 0x3A)), ("蛛", new SKColor(0x6A, 0x4A, 0x7A)),
            ("丝", new SKColor(0x6A, 0x4A, 0x7A)),
        };
        foreach (var (w, col) in map) if (name.Contains(w, StringComparison.Ordinal)) return col;
        return Palette.Jade;
    }

    public static void Medallion(SKCanvas c, SKColor colour, Glyph glyph)
    {
        using var disc = Ink.Circle(64, 64, 58);
        Ink.Shape(c, disc, Ink.Radial(52, 44, 80, Palette.Lighter(colour, 0.3f), colour, Palette.Darker(colour, 0.65f)), Palette.Ink, 0);
        Ink.InnerShade(c, disc, Palette.Alpha(Palette.Ink, 0.6f), 8, 0, 4);
        c.Save();
        // Glyphs may overrun the disc, such as Quake's ground, which is drawn the full 128 wide;
        // the clip trims them. Restore lifts it before the rings, which extend past the disc's
        // radius of 58 and would be cut.
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        DrawGlyph(c, glyph, colour);
        c.Restore();
        // The gold ring is 4 wide at radius 57, covering 55 to 59 and so the clipped edge at 58;
        // the ink ring covers 59 to 61 and meets it from outside.
        using var ring = Ink.Stroke(Palette.Gold, 4);
        ring.Shader = Ink.Linear(0, 0, 128, 128, Palette.GoldLight, Palette.Gold, Palette.GoldDark);
        c.DrawCircle(64, 64, 57, ring);
        using var o = Ink.Stroke(Palette.Ink, 2);
        c.DrawCircle(64, 64, 60, o);
    }

    /// <summary>
    /// The caller owns the returned paint and has to dispose it, hence the using at each call.
    /// </summary>
    private static SKPaint Light(float w, float a = 1) => Ink.Stroke(Palette.Alpha(SKColors.White, a), w);

    /// <summary>
    /// (x, y) is where the blade meets the guard, and the sword turns about it. Unturned, the tip
    /// is len above that point and the grip ends 19 below, so len = 40 makes a sword 59 long; an
    /// angle of 180 points it down.
    /// </summary>
    private static void Blade(SKCanvas c, float x, float y, float angle, float len, SKColor glow)
    {
        Ink.Pivot(c, x, y, angle);
        Ink.Glow(c, x, y - len * 0.4f, len * 0.45f, glow, 0.5f);
        using var blade = Ink.Polygon(Ink.P(x - 4, y), Ink.P(x - 4, y - len * 0.8f), Ink.P(x, y - len), Ink.P(x + 4, y - len * 0.8f), Ink.P(x + 4, y));
        Ink.Shape(c, blade, Ink.Linear(x - 4, 0, x + 4, 0, SKColors.White, new SKColor(0xA8, 0xBC, 0xBA)), Palette.Ink, 1.6f);
        using var guard = Ink.Rect(x - 10, y, 20, 5);
        Ink.Shape(c, guard, Palette.Gold, Palette.Ink, 1.4f);
        using var grip = Ink.Rect(x - 2.5f, y + 5, 5, 14);
        Ink.Shape(c, grip, Palette.CinnabarDark, Palette.Ink, 1.2f);
        c.Restore();
    }

    private static void DrawGlyph(SKCanvas c, Glyph g, SKColor col)
    {
        SKColor glow = Palette.Lighter(col, 0.6f);
        switch (g)
        {
            case Glyph.Slash:
                using (var arc = Light(10, 0.9f)) { arc.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2); c.DrawArc(new SKRect(22, 22, 106, 106), 200, 120, false, arc); }
                Blade(c, 76, 92, 40, 70, glow);
                break;
            case Glyph.FlyingSword:
                // The trails run at 45 degrees like the blade and are drawn first, so the sword
                // lies over their ends.
                using (var trail = Ink.Stroke(Palette.Alpha(glow, 0.7f), 6)) { c.DrawLine(22, 100, 60, 62, trail); c.DrawLine(30, 108, 58, 80, trail); }
                Blade(c, 58, 80, 45, 64, glow);
                break;
            case Glyph.Heal:
                Ink.Glow(c, 64, 64, 50, Palette.LeafLight, 0.7f);
                // The middle angle, -90, comes last so that its leaf lies over the two side
                // leaves.
                foreach (float a in new[] { -150f, -30f, -90f })
                {
                    using var leaf = IconShapes.Leaf(64, 86, 40, 12, a);
                    Ink.Shape(c, leaf, Ink.Vertical(leaf.Bounds, Palette.LeafLight, Palette.Leaf), Palette.LeafDark, 2);
                }
                using (var plus = Light(7)) { c.DrawLine(92, 30, 92, 50, plus); c.DrawLine(82, 40, 102, 40, plus); }
                break;
            case Glyph.Fire:
                IconShapes.Flame(c, 64, 70, 0.95f, new SKColor(0xF0, 0x7A, 0x22));
                break;
            case Glyph.Wisp:
                IconShapes.Flame(c, 64, 70, 0.9f, new SKColor(0x5A, 0xC8, 0xF0));
                break;
            case Glyph.Lightning:
                using (var bolt = Ink.Polygon(Ink.P(72, 12), Ink.P(38, 68), Ink.P(60, 68), Ink.P(48, 116), Ink.P(92, 52), Ink.P(68, 52), Ink.P(82, 12)))
                {
                    Ink.Glow(c, 64, 64, 52, glow, 0.7f);
                    Ink.Shape(c, bolt, Ink.Vertical(bolt.Bounds, SKColors.White, Palette.GoldLight), Palette.Ink, 2);
                }
                break;
            case Glyph.SwordRing:
                // Swords stand to the right, bottom, left and top, 26 from the centre, each turned
                // 90 degrees further than the one before.
                for (int i = 0; i < 4; i++) Blade(c, 64 + MathF.Cos(i * MathF.PI / 2) * 26, 64 + MathF.Sin(i * MathF.PI / 2) * 26, i * 90 + 45, 34, glow);
                using (var ring = Light(2.5f, 0.7f)) c.DrawCircle(64, 64, 40, ring);
                break;
            case Glyph.SwordRain:
                for (int i = 0; i < 5; i++) Blade(c, 30 + i * 17, 60 + (i % 2) * 22, 180, 40, glow);
                break;
            case Glyph.Bite:
                foreach (float dir in new[] { -1f, 1f })
                {
                    using var jaw = new SKPath();
                    // For dir = -1 the gum line is y0 = 56, its back 46 and the tooth tips 78; for
                    // dir = 1 they are 72, 82 and 50. The rows cross by 28, and the lower jaw,
                    // drawn second, is in front.
                    float y0 = 64 + dir * 8;
                    jaw.MoveTo(22, y0);
                    for (int i = 0; i < 5; i++)
                    {
                        float x = 22 + i * 17;
                        jaw.LineTo(x + 8.5f, y0 - dir * 22);
                        jaw.LineTo(x + 17, y0);
                    }
                    jaw.LineTo(106, y0 + dir * 10);
                    jaw.LineTo(22, y0 + dir * 10);
                    jaw.Close();
                    Ink.Shape(c, jaw, new SKColor(0xF2, 0xEA, 0xD8), Palette.Ink, 2);
                }
                break;
            case Glyph.Web:
                using (var thread = Light(2.2f, 0.9f))
                {
                    for (int i = 0; i < 8; i++) c.DrawLine(64, 64, 64 + MathF.Cos(i * MathF.PI / 4) * 56, 64 + MathF.Sin(i * MathF.PI / 4) * 56, thread);
                    foreach (float r in new[] { 14f, 28f, 42f })
                    {
                        using var ring = new SKPath();
                        // Nine points for eight spokes: the last repeats the first and closes the
                        // ring.
                        for (int i = 0; i <= 8; i++)
                        {
                            var p = new SKPoint(64 + MathF.Cos(i * MathF.PI / 4) * r, 64 + MathF.Sin(i * MathF.PI / 4) * r);
                            // The control point lies halfway between two spokes at 0.8 r, so each
                            // thread sags inward: its middle is at about 0.86 r, where a straight
                            // chord would be at 0.92 r.
                            if (i == 0) ring.MoveTo(p); else ring.QuadTo(64 + MathF.Cos((i - 0.5f) * MathF.PI / 4) * r * 0.8f, 64 + MathF.Sin((i - 0.5f) * MathF.PI / 4) * r * 0.8f, p.X, p.Y);
                        }
                        c.DrawPath(ring, thread);
                    }
                }
                break;
            case Glyph.Claw:
                for (int i = 0; i < 3; i++)
                {
                    using var s = Ink.BrushStroke(new[] { Ink.P(36 + i * 20, 20), Ink.P(42 + i * 20, 60), Ink.P(38 + i * 20, 108) }, 14);
                    Ink.Shape(c, s, Ink.Vertical(s.Bounds, SKColors.White, glow), Palette.Alpha(Palette.Ink, 0.6f), 1.2f);
                }
                break;
            case Glyph.Charge:
                using (var arrow = Ink.Polygon(Ink.P(20, 52), Ink.P(70, 52), Ink.P(70, 32), Ink.P(108, 64), Ink.P(70, 96), Ink.P(70, 76), Ink.P(20, 76)))
                    Ink.Shape(c, arrow, Ink.Linear(20, 0, 108, 0, Palette.Alpha(SKColors.White, 0.3f), SKColors.White), Palette.Ink, 2);
                using (var speed = Light(3, 0.7f)) { c.DrawLine(14, 40, 40, 40, speed); c.DrawLine(14, 88, 40, 88, speed); }
                break;
            case Glyph.Quake:
                using (var ground = Ink.Fill(Palette.Alpha(Palette.Darker(col, 0.5f), 0.9f))) c.DrawRect(0, 84, 128, 44, ground);
                using (var crack = Light(4))
                {
                    c.DrawLine(64, 84, 50, 100, crack); c.DrawLine(50, 100, 56, 116, crack);
                    c.DrawLine(64, 84, 82, 104, crack); c.DrawLine(82, 104, 78, 120, crack);
                }
                using (var rock = Ink.Polygon(Ink.P(40, 50), Ink.P(52, 26), Ink.P(78, 22), Ink.P(92, 44), Ink.P(84, 74), Ink.P(50, 76)))
                    Ink.Shape(c, rock, Ink.Linear(40, 22, 92, 76, Palette.StoneLight, Palette.StoneDark), Palette.Ink, 2.5f);
                using (var fall = Light(3, 0.7f)) { c.DrawLine(46, 10, 46, 22, fall); c.DrawLine(66, 4, 66, 16, fall); c.DrawLine(86, 10, 86, 22, fall); }
                using (var shock = Light(3, 0.8f)) { c.DrawArc(new SKRect(20, 70, 108, 98), 180, 180, false, shock); }
                break;
            case Glyph.WindBlade:
                for (int i = 0; i < 3; i++)
                {
                    using var cres = new SKPath();
                    float y = 36 + i * 28;
                    cres.MoveTo(26, y + 10);
                    // Two curves, out along the top and back beneath it to the start. Their
                    // control points are 14 apart, which makes the crescent 7 thick at the middle
                    // and pointed at both ends.
                    cres.QuadTo(64, y - 22, 104, y);
                    cres.QuadTo(64, y - 8, 26, y + 10);
                    Ink.Shape(c, cres, Ink.Linear(26, 0, 104, 0, Palette.Alpha(glow, 0.3f), SKColors.White), Palette.Alpha(Palette.Ink, 0.5f), 1.2f);
                }
                break;
            case Glyph.Shield:
                // Arcs of radius 40, 32 and 24 start 120 degrees apart and sweep 230 each, so they
                // overlap like a spiral around the core.
                using (var swirl = Ink.Stroke(Palette.Alpha(glow, 0.9f), 6))
                    for (int i = 0; i < 3; i++) c.DrawArc(new SKRect(24 + i * 8, 24 + i * 8, 104 - i * 8, 104 - i * 8), i * 120, 230, false, swirl);
                using (var core = Ink.Circle(64, 64, 14)) Ink.Shape(c, core, Ink.Radial(60, 60, 16, SKColors.White, glow), Palette.Ink, 1.5f);
                break;
            case Glyph.Tornado:
                for (int i = 0; i < 5; i++)
                {
                    // Going down, the bands narrow from 70 to 22 wide and the stroke thins from 6
                    // to 3.6, while alternate bands shift 4 to the left or right for a sway.
                    float w = 70 - i * 12, y = 30 + i * 18;
                    using var band = Light(6 - i * 0.6f, 0.9f);
                    c.DrawOval(64 + (i % 2 == 0 ? -4 : 4), y, w / 2, 7, band);
                }
                break;
            case Glyph.Poison:
                using (var pool = Ink.Ellipse(64, 92, 46, 14)) Ink.Shape(c, pool, new SKColor(0x7A, 0xB8, 0x3A), Palette.Ink, 2);
                foreach (var (x, y, r) in new[] { (50f, 62f, 12f), (76f, 50f, 9f), (62f, 32f, 7f) })
                {
                    using var b = Ink.Circle(x, y, r);
                    Ink.Shape(c, b, Ink.Radial(x - 3, y - 3, r, new SKColor(0xD8, 0xF0, 0x9A), new SKColor(0x7A, 0xB8, 0x3A)), Palette.Ink, 1.8f);
                }
                break;
            case Glyph.Burst:
                using (var star = new SKPath())
                {
                    for (int i = 0; i < 16; i++)
                    {
                        // Sixteen points at steps of 22.5 degrees alternate between radius 52 and
                        // 24, giving eight spikes; the first is at (116, 64). A radius of 52 keeps
                        // the tips inside the disc's 58.
                        float a = i * MathF.PI / 8, r = i % 2 == 0 ? 52 : 24;
                        var p = new SKPoint(64 + MathF.Cos(a) * r, 64 + MathF.Sin(a) * r);
                        if (i == 0) star.MoveTo(p); else star.LineTo(p);
                    }
                    star.Close();
                    Ink.Glow(c, 64, 64, 56, glow, 0.8f);
                    Ink.Shape(c, star, Ink.Radial(64, 64, 52, SKColors.White, glow, col), Palette.Ink, 2);
                }
                break;
        }
    }
}
