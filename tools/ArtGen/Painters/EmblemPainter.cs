/*
 * Paints nine fixed interface pictures and stores each as a PNG. Paint is the entry point and
 * hands every picture to one of three methods: FunctionIcon for framed scenes, Stage for tilted
 * seals, Mark for brush titles. The first two take a drawing method as a delegate and call it
 * after laying the background and before the ink outline, so scenes and glyphs need not deal with
 * borders or saving. Each picture has its own Art, and no state passes from one to the next.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Icons;
using Yunzhou.ArtGen.Painters.Scenery;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Fixed pictures the windows ask for by name: the sect function icons, the bounty task
/// stage stamps and the battle result marks.</summary>
public sealed class EmblemPainter : IPainter
{
    /// <summary>
    /// Paint repeats these names as literals instead of looping over the arrays, so adding or
    /// renaming a picture means changing both.
    /// </summary>
    public static readonly string[] FunctionIcons = { "fun_suoyaota", "fun_fengmoyuan", "fun_zongmenhoushan", "fun_waimenchuansongzhen" };
    public static readonly string[] TaskStages = { "image_task_kelingqu", "image_task_yilingqu", "image_task_yiwancheng" };
    public static readonly string[] BattleMarks = { "battle_win", "battle_lose" };
    public string Name => "emblems";

    public void Paint(GenContext ctx)
    {
        FunctionIcon(ctx, "fun_suoyaota", DemonTower);
        FunctionIcon(ctx, "fun_fengmoyuan", SealedAbyss);
        FunctionIcon(ctx, "fun_zongmenhoushan", BackMountain);
        FunctionIcon(ctx, "fun_waimenchuansongzhen", PortalArray);
        Stage(ctx, "image_task_kelingqu", Palette.Gold, Claimable);
        Stage(ctx, "image_task_yilingqu", Palette.Jade, Taken);
        Stage(ctx, "image_task_yiwancheng", Palette.Cinnabar, Done);
        Mark(ctx, "battle_win", "大捷", Palette.Cinnabar);
        Mark(ctx, "battle_lose", "败北", Palette.InkSoft);
    }

    /// <summary>
    /// The draw delegate works in the pixels of the 160 square and is clipped to the rounded frame,
    /// so scenes may paint to the edges. It must balance its own Save and Restore calls, or the
    /// Restore after it would pop the wrong level and leave the clip on for the rim.
    /// </summary>
    private static void FunctionIcon(GenContext ctx, string name, Action<SKCanvas> draw)
    {
        using var art = new Art(160, 160);
        var c = art.Canvas;
        var r = new SKRect(8, 8, 152, 152);
        using var frame = new SKPath();
        frame.AddRoundRect(r, 26, 26);
        Ink.Shadow(c, frame, 0, 4, 5, Palette.Alpha(Palette.Ink, 0.45f));
        Ink.Shape(c, frame, Ink.Vertical(r, new SKColor(0xE6, 0xEC, 0xE2), new SKColor(0xB4, 0xC8, 0xBC)), Palette.Ink, 0);
        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        draw(c);
        c.Restore();
        using var rim = Ink.Stroke(Palette.Gold, 4);
        rim.Shader = Ink.Linear(0, 0, 160, 160, Palette.GoldLight, Palette.Gold, Palette.GoldDark);
        // Pulling the rectangle in by 2 puts the 4 wide stroke between 8 and 12, just inside the
        // frame's edge, where the ink outline then covers the seam.
        c.DrawRoundRect(SKRect.Inflate(r, -2, -2), 24, 24, rim);
        using var o = Ink.Stroke(Palette.Ink, 2.5f);
        c.DrawPath(frame, o);
        ctx.Store.Png("UI/FunctionIcon/" + name, art, "emblems");
    }

    private static void DemonTower(SKCanvas c)
    {
        using (var sky = Ink.Fill(Ink.Vertical(new SKRect(0, 0, 0, 160), new SKColor(0x4A, 0x2E, 0x5A), new SKColor(0x9A, 0x6A, 0x9A)))) c.DrawRect(0, 0, 160, 160, sky);
        Ink.Glow(c, 80, 60, 60, Palette.DemonLight, 0.5f);
        c.Save();
        c.Translate(80, 150);
        c.Scale(0.38f);
        // Read from the last transform back: the building's point (192, 372) goes to the origin,
        // is scaled, then lands on (80, 150). A point 100 higher in the building ends 38 higher,
        // at y = 112.
        c.Translate(-192, -372);
        Buildings.Designs.Draw(c, 106, 1, new Rng("fun"));
        c.Restore();
    }

    private static void SealedAbyss(SKCanvas c)
    {
        using (var bg = Ink.Fill(Ink.Vertical(new SKRect(0, 0, 0, 160), new SKColor(0x3A, 0x4A, 0x5A), new SKColor(0x1A, 0x1E, 0x26)))) c.DrawRect(0, 0, 160, 160, bg);
        using var pit = Ink.Ellipse(80, 96, 56, 26);
        Ink.Shape(c, pit, Ink.Radial(80, 96, 56, Palette.Ink, new SKColor(0x4A, 0x2A, 0x5A), new SKColor(0x7A, 0x6A, 0x6A)), Palette.Ink, 2.5f);
        Ink.Glow(c, 80, 92, 40, Palette.DemonLight, 0.7f);
        // A golden seal talisman over the pit.
        using var seal = Ink.Circle(80, 92, 30);
        using var ring = Ink.Stroke(Palette.GoldLight, 3);
        c.DrawOval(80, 92, 50, 20, ring);
        c.DrawOval(80, 92, 32, 12, ring);
        Pivot(c, 80, 52, 0);
        using var paper = Ink.Rect(68, 24, 24, 56);
        Solid.Draw(c, paper, new SKColor(0xE8, 0xC8, 0x5A), 2, false);
        using var script = Ink.Stroke(Palette.CinnabarDark, 2.5f);
        c.DrawLine(80, 30, 80, 74, script);
        c.DrawLine(72, 40, 88, 40, script);
        c.DrawLine(73, 56, 87, 52, script);
        c.Restore();
    }

    private static void Pivot(SKCanvas c, float x, float y, float a) => Ink.Pivot(c, x, y, a);

    private static void BackMountain(SKCanvas c)
    {
        // Both ranges draw from this one generator, so swapping the calls or changing the first
        // one's arguments can alter the outline of the second.
        var rng = new Rng("houshan");
        using (var sky = Ink.Fill(Ink.Vertical(new SKRect(0, 0, 0, 160), new SKColor(0xE8, 0xEE, 0xE0), new SKColor(0xC8, 0xD8, 0xC4)))) c.DrawRect(0, 0, 160, 160, sky);
        Landscape.Sun(c, 112, 44, 16, Palette.Cinnabar, 0.85f);
        Landscape.Range(c, rng, 160, 100, 60, new SKColor(0x6A, 0x8A, 0x80), 0.6f, 40);
        Landscape.Range(c, rng, 160, 136, 50, new SKColor(0x2E, 0x5A, 0x4A), 0.9f, 40);
        using var trunk = Ink.Stroke(Palette.WoodDark, 5);
        c.DrawLine(36, 150, 40, 104, trunk);
        foreach (var (x, y, r) in new[] { (30f, 110f, 18f), (48f, 100f, 16f), (38f, 88f, 14f) })
        {
            using var crown = Ink.Circle(x, y, r);
            Solid.Draw(c, crown, Palette.Leaf, 2, true, false);
        }
    }

    private static void PortalArray(SKCanvas c)
    {
        using (var bg = Ink.Fill(Ink.Vertical(new SKRect(0, 0, 0, 160), new SKColor(0x2A, 0x4A, 0x5A), new SKColor(0x1A, 0x2A, 0x3A)))) c.DrawRect(0, 0, 160, 160, bg);
        Ink.Glow(c, 80, 96, 70, new SKColor(0x7A, 0xD8, 0xF0), 0.6f);
        using var ring = Ink.Stroke(Palette.Alpha(new SKColor(0xB0, 0xF0, 0xFF), 0.95f), 3);
        c.DrawOval(80, 100, 60, 22, ring);
        c.DrawOval(80, 100, 42, 15, ring);
        for (int i = 0; i < 8; i++)
        {
            // Studs sit midway between the two rings: (60 + 42) / 2 = 51 across and (22 + 15) / 2
            // = 18.5 down. Flattening the positions, not the canvas, leaves the studs themselves
            // unflattened.
            float a = i * MathF.PI / 4;
            Plates.Stud(c, 80 + MathF.Cos(a) * 51, 100 + MathF.Sin(a) * 18.5f, 4, Palette.GoldLight);
        }
        using var beam = Ink.Fill(Ink.Vertical(new SKRect(0, 10, 0, 100), Palette.Alpha(new SKColor(0xB0, 0xF0, 0xFF), 0), Palette.Alpha(new SKColor(0xB0, 0xF0, 0xFF), 0.55f)));
        c.DrawRect(44, 10, 72, 90, beam);
    }

    /// <summary>
    /// Everything up to Restore is turned by -12 about the centre, so glyph methods draw upright in
    /// the 144 square. The 112 wide seal still fits: even a square corner would reach only 56 x
    /// (cos 12 + sin 12), about 66, of the 72 available. Grain goes on last so that it covers the
    /// glyph and outline too.
    /// </summary>
    private static void Stage(GenContext ctx, string name, SKColor colour, Action<SKCanvas, SKColor> glyph)
    {
        using var art = new Art(144, 144);
        var c = art.Canvas;
        Ink.Pivot(c, 72, 72, -12);
        using var seal = Ink.RoundRect(16, 16, 112, 112, 18);
        Ink.Shadow(c, seal, 2, 4, 4, Palette.Alpha(Palette.Ink, 0.4f));
        Ink.Shape(c, seal, Ink.Radial(56, 48, 110, Palette.Lighter(colour, 0.3f), colour, Palette.Darker(colour, 0.35f)), Palette.Ink, 0);
        using var inner = Ink.Stroke(Palette.Alpha(Palette.Paper, 0.9f), 4);
        c.DrawRoundRect(26, 26, 92, 92, 12, 12, inner);
        glyph(c, colour);
        using var o = Ink.Stroke(Palette.Darker(colour, 0.6f), 2.5f);
        c.DrawPath(seal, o);
        Ink.Grain(c, new SKRect(0, 0, 144, 144), 0.18f, 77, 0.12f);
        c.Restore();
        ctx.Store.Png("UI/Image/" + name, art, "emblems");
    }

    /// <summary>
    /// Builds a lidded box from back to front, with the ribbon crossing lid and box and the two bow
    /// loops meeting at x = 72. The colour is not read here; the parameter is there to fit the
    /// delegate Stage takes.
    /// </summary>
    private static void Claimable(SKCanvas c, SKColor colour)
    {
        // A gift: a scroll tied with a ribbon, with sparkles.
        using var box = Ink.RoundRect(42, 60, 60, 44, 6);
        Solid.Draw(c, box, Palette.Cinnabar, 2.5f);
        using var lid = Ink.RoundRect(38, 50, 68, 16, 5);
        Solid.Draw(c, lid, Palette.CinnabarLight, 2.5f);
        using var ribbon = Ink.Stroke(Palette.GoldLight, 7, round: false);
        c.DrawLine(72, 50, 72, 104, ribbon);
        using var bow = Ink.Stroke(Palette.GoldLight, 5);
        c.DrawOval(62, 44, 10, 6, bow);
        c.DrawOval(82, 44, 10, 6, bow);
        using var spark = Ink.Fill(SKColors.White);
        c.DrawCircle(40, 38, 4, spark);
        c.DrawCircle(106, 40, 3, spark);
    }

    /// <summary>
    /// The glass is one six-point outline pinched to 8 pixels at y = 72. The bars go on last
    /// because they hide its flat ends at y = 40 and 104.
    /// </summary>
    private static void Taken(SKCanvas c, SKColor colour)
    {
        // An hourglass: the task is under way.
        using var glass = Ink.Polygon(Ink.P(48, 40), Ink.P(96, 40), Ink.P(76, 72), Ink.P(96, 104), Ink.P(48, 104), Ink.P(68, 72));
        Ink.Shape(c, glass, Palette.Alpha(Palette.Paper, 0.9f), Palette.Ink, 2.5f);
        using var sand = Ink.Polygon(Ink.P(56, 100), Ink.P(88, 100), Ink.P(72, 84));
        Ink.Shape(c, sand, Palette.GoldLight, Palette.GoldDark, 1.5f);
        using var top = Ink.Polygon(Ink.P(58, 48), Ink.P(86, 48), Ink.P(72, 66));
        Ink.Shape(c, top, Palette.GoldLight, Palette.GoldDark, 1.5f);
        using var bar = Ink.Stroke(Palette.WoodDark, 6);
        c.DrawLine(42, 38, 102, 38, bar);
        c.DrawLine(42, 106, 102, 106, bar);
    }

    private static void Done(SKCanvas c, SKColor colour)
    {
        // The points run in stroke order, down to the elbow at (64, 98) and then up to the right;
        // BrushStroke turns that line into the shape that gets filled.
        var pts = new[] { Ink.P(40, 72), Ink.P(54, 86), Ink.P(64, 98), Ink.P(82, 74), Ink.P(100, 48), Ink.P(108, 40) };
        using var tick = Ink.BrushStroke(pts, 20);
        Ink.Shape(c, tick, Palette.Paper, Palette.Darker(colour, 0.6f), 1.5f);
    }

    /// <summary>A battle result mark: two brush characters on an ink splash (calligraphic title).</summary>
    private static void Mark(GenContext ctx, string name, string text, SKColor colour)
    {
        using var art = new Art(640, 320);
        var c = art.Canvas;
        var rng = new Rng(name);
        using (var splash = Ink.Fill(Palette.Alpha(colour, 0.9f)))
        {
            var pts = new List<SKPoint>();
            for (int i = 0; i < 24; i++)
            {
                // One factor scales both axes, so each of the 24 points slides along its own ray.
                // At 1.05 the splash reaches 304.5 across and 115.5 down, inside the 320 by 160
                // half picture.
                float a = i * MathF.PI * 2 / 24, r = rng.Range(0.82f, 1.05f);
                pts.Add(new SKPoint(320 + MathF.Cos(a) * 290 * r, 160 + MathF.Sin(a) * 110 * r));
            }
            using var blot = Ink.Smooth(true, pts.ToArray());
            Ink.Shadow(c, blot, 0, 8, 10, Palette.Alpha(Palette.Ink, 0.4f));
            c.DrawPath(blot, splash);
            Ink.Grain(c, new SKRect(0, 0, 640, 320), 0.25f, 5, 0.03f);
        }
        // DrawText does no font fallback, so Fonts.Brush has to contain the characters of text or
        // they come out as missing glyphs. The y it takes is the baseline, which is why 226 lies
        // well below the middle at 160.
        using var font = new SKFont(Fonts.Brush, 190) { Embolden = true, SkewX = -0.08f };
        using (var shadow = Ink.Fill(Palette.Alpha(Palette.Ink, 0.6f)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            c.DrawText(text, 324, 232, SKTextAlign.Center, font, shadow);
        }
        using var ink = Ink.Fill(Ink.Vertical(new SKRect(0, 60, 0, 240), Palette.GoldLight, Palette.Gold));
        c.DrawText(text, 320, 226, SKTextAlign.Center, font, ink);
        using var edge = Ink.Stroke(Palette.GoldDark, 2.5f);
        c.DrawText(text, 320, 226, SKTextAlign.Center, font, edge);
        ctx.Store.Png("UI/Image/" + name, art, "emblems");
    }
}
