/*
 * Paints the login and loading screens and stores them as UI/Background/login and
 * UI/Background/loading. Login and Loading work the same way: a fresh Art, an Rng of their own,
 * then layers painted from the far ground to the near pine branch, so a later call covers an
 * earlier one. Title adds the lettering to the first, Peak and Pagoda the landmark to the second.
 * The Rng is passed from call to call, so moving or adding a call that uses it can change the
 * random shapes after it.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Scenery;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Full-screen backgrounds under UI/Background (1080×1920): the login screen with the
/// calligraphic title 云舟, and the loading screen.</summary>
public sealed class BackgroundPainter : IPainter
{
    public const int W = 1080, H = 1920;
    public string Name => "backgrounds";

    public void Paint(GenContext ctx)
    {
        Login(ctx);
        Loading(ctx);
    }

    private static void Login(GenContext ctx)
    {
        using var art = new Art(W, H);
        var c = art.Canvas;
        var rng = new Rng("login");
        Landscape.PaperGround(c, W, H, 101, new SKColor(0xF4, 0xEC, 0xD8), new SKColor(0xE2, 0xD6, 0xB8));
        Landscape.Sun(c, 300, 420, 120, Palette.Cinnabar, 0.85f);
        Landscape.Range(c, rng, W, 900, 330, new SKColor(0x7D, 0x93, 0x96), 0.35f, 340, 2);
        Landscape.Mist(c, W, 930, 90, Palette.Paper, 0.8f);
        Landscape.Range(c, rng, W, 1180, 380, new SKColor(0x4F, 0x6E, 0x6A), 0.55f, 360, 1);
        Landscape.Mist(c, W, 1230, 110, Palette.Paper, 0.85f);
        Landscape.Crane(c, 700, 560, 1.3f, 26);
        Landscape.Crane(c, 800, 640, 0.9f, -18);
        Landscape.Crane(c, 610, 650, 0.7f, 20);
        Landscape.Cloud(c, rng, 200, 1050, 380, 0.95f);
        // Painted between the clouds: the one at 200 lies behind the boat, while those at 600 and
        // 940 come later and cover it where they overlap.
        Boat.Draw(c, 430, 900, 1.5f);
        Landscape.Cloud(c, rng, 600, 1030, 560);
        Landscape.Cloud(c, rng, 940, 1090, 300, 0.9f);
        Landscape.Range(c, rng, W, 1640, 320, new SKColor(0x2C, 0x3E, 0x3A), 0.8f, 300);
        Landscape.Mist(c, W, 1700, 140, Palette.Paper, 0.55f);
        Landscape.PineBranch(c, rng, new SKPoint(-30, 300), 420, 12, 1.1f);
        Title(c, 880, 60, rng);
        ctx.Store.Png("UI/Background/login", art, "backgrounds");
    }

    /// <summary>The two brush characters, written top to bottom: ink bleeding into the paper,
    /// dry-brush streaks through the strokes, and a seal below.</summary>
    private static void Title(SKCanvas c, float x, float y, Rng rng)
    {
        using var font = new SKFont(Fonts.Brush, 270) { Subpixel = true, SkewX = -0.08f, Embolden = true };
        string[] chars = { "云", "舟" };
        var area = new SKRect(x - 200, y, x + 200, y + 620);
        // A layer of its own keeps the DstOut pass below on the letters; drawn straight onto the
        // canvas, it would cut holes in the landscape too.
        c.SaveLayer(area, null);
        for (int i = 0; i < chars.Length; i++)
        {
            // Baselines are 270 apart, the font size: with y at 60 they fall at 300 and 570,
            // inside the layer that ends at 680.
            float cy = y + 240 + i * 270;
            using (var bleed = Ink.Fill(Palette.Alpha(Palette.Ink, 0.4f)))
            {
                bleed.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
                c.DrawText(chars[i], x + 5, cy + 6, SKTextAlign.Center, font, bleed);
            }
            using var ink = Ink.Fill(Ink.Vertical(new SKRect(0, cy - 230, 0, cy), new SKColor(0x14, 0x12, 0x11), new SKColor(0x38, 0x30, 0x2A)));
            c.DrawText(chars[i], x, cy, SKTextAlign.Center, font, ink);
        }
        // Dry brush: fine flecks of paper showing through the ink.
        using (var noise = SKShader.CreatePerlinNoiseTurbulence(0.02f, 0.18f, 3, 7))
        {
            // Clears the colours and sets alpha to 2 × noise alpha − 0.85: 0.425 or less erases
            // nothing, 0.6 removes 35% of the ink. The low x and high y frequencies stretch the
            // flecks sideways.
            var m = new float[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2.0f, 0, 0, 0, -0.85f };
            using var erase = new SKPaint { Shader = noise, ColorFilter = SKColorFilter.CreateColorMatrix(m), BlendMode = SKBlendMode.DstOut };
            c.DrawRect(area, erase);
        }
        c.Restore();
        // Drawn after Restore, so the flecks do not eat into the seal.
        Landscape.Seal(c, x - 120, y + 600, 64, rng);
    }

    private static void Loading(GenContext ctx)
    {
        using var art = new Art(W, H);
        var c = art.Canvas;
        var rng = new Rng("loading");
        Landscape.PaperGround(c, W, H, 202, new SKColor(0xDD, 0xE4, 0xDC), new SKColor(0xE9, 0xDF, 0xC6));
        Landscape.Sun(c, 760, 380, 150, new SKColor(0xF2, 0xE2, 0xB0), 0.9f);
        Landscape.Range(c, rng, W, 820, 420, new SKColor(0x87, 0x9C, 0x9C), 0.4f, 300, 2);
        Landscape.Mist(c, W, 860, 100, Palette.Paper, 0.8f);
        Peak(c, 330, 1000);
        // The base is 10 px below the rock's top, so the pagoda's foot sinks into the rock.
        Pagoda(c, 330, 1010, 1.0f);
        Landscape.Range(c, rng, W, 1150, 300, new SKColor(0x46, 0x66, 0x60), 0.6f, 320, 1);
        Landscape.Mist(c, W, 1200, 120, Palette.Paper, 0.85f);
        Landscape.Cloud(c, rng, 780, 1120, 420, 0.95f);
        Landscape.Cloud(c, rng, 220, 1280, 360, 0.9f);
        Landscape.Range(c, rng, W, 1560, 260, new SKColor(0x2C, 0x3E, 0x3A), 0.75f, 360);
        Landscape.Mist(c, W, 1620, 160, Palette.Paper, 0.5f);
        Landscape.Crane(c, 520, 520, 1.1f, -22);
        Landscape.Crane(c, 610, 470, 0.8f, 18);
        Landscape.PineBranch(c, rng, new SKPoint(W + 30, 1460), 380, 192, 1.0f);
        ctx.Store.Png("UI/Background/loading", art, "backgrounds");
    }

    /// <summary>A steep ink-washed rock that carries the pagoda.</summary>
    private static void Peak(SKCanvas c, float x, float top)
    {
        using var rock = Ink.Smooth(true, Ink.P(x - 260, top + 420), Ink.P(x - 120, top + 160), Ink.P(x - 60, top + 20), Ink.P(x + 10, top), Ink.P(x + 70, top + 30), Ink.P(x + 130, top + 200), Ink.P(x + 280, top + 420));
        // Fades to full transparency at top + 420, the height of the rock's two foot points, so no
        // hard lower edge shows.
        using var fill = Ink.Fill(Ink.Vertical(new SKRect(0, top, 0, top + 420), Palette.Alpha(new SKColor(0x3E, 0x58, 0x54), 0.85f), Palette.Alpha(new SKColor(0x3E, 0x58, 0x54), 0)));
        c.DrawPath(rock, fill);
        using var crack = Ink.Stroke(Palette.Alpha(Palette.Ink, 0.35f), 3);
        c.DrawLine(x - 30, top + 40, x - 70, top + 200, crack);
        c.DrawLine(x + 40, top + 50, x + 70, top + 180, crack);
    }

    /// <summary>A distant pagoda on a peak.</summary>
    public static void Pagoda(SKCanvas c, float x, float baseY, float s)
    {
        c.Save();
        c.Translate(x, baseY);
        c.Scale(s);
        for (int i = 0; i < 5; i++)
        {
            // Widths run 120, 104, 88, 72, 56. The wall takes 70% of the width and the eave all of
            // it; the eave's peak at y0 - 62 is the next storey's floor, so the storeys meet.
            float w = 120 - i * 16, y0 = -i * 62;
            using var body = Ink.RoundRect(-w * 0.35f, y0 - 48, w * 0.7f, 48, 2);
            Ink.Shape(c, body, Ink.Vertical(new SKRect(0, y0 - 48, 0, y0), Palette.Cinnabar, Palette.CinnabarDark), Palette.Ink, 2);
            Roofs.Eave(c, -w / 2, w / 2, y0 - 40, y0 - 62, Palette.RoofDark, 2);
        }
        using var spire = Ink.Stroke(Palette.GoldDark, 4);
        // The 5 repeats the loop count: the top roof ends at -310 and the spire runs from -306 to
        // -350, rooted 4 px inside it. Change both together.
        c.DrawLine(0, -5 * 62 + 4, 0, -5 * 62 - 40, spire);
        c.Restore();
    }
}
