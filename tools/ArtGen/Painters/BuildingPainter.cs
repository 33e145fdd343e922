using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Buildings;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Building pictures under UI/Building, one per BuildingCfg.Image (384×384, standing on
/// its ground line). A name ending in "_fei" is the ruin shown before the first repair; a
/// trailing digit is the look tier.</summary>
public sealed class BuildingPainter : IPainter
{
    public const string Folder = "UI/Building/";
    /// <summary>Designs are drawn on a 384 px board and written at 512 px, so a hall stands about
    /// twice as tall as the avatar.</summary>
    public const int Size = 384, Output = 512;
    public static readonly SpriteMeta Meta = SpriteMeta.Feet((Size - Designs.Ground) / Size);
    public string Name => "buildings";

    public void Paint(GenContext ctx)
    {
        foreach (var (image, row) in ctx.Tables.Names("BuildingCfg", "Image"))
        {
            bool ruin = image.EndsWith("_fei", StringComparison.Ordinal);
            int tier = ruin ? 1 : Math.Clamp(char.IsDigit(image[^1]) ? image[^1] - '0' : 1, 1, 3);
            using var art = new Art(Output, Output);
            var c = art.Canvas;
            c.Scale(Output / (float)Size);
            if (ruin)
            {
                using (var whole = new Art(Output, Output))
                {
                    whole.Canvas.Scale(Output / (float)Size);
                    Designs.Draw(whole.Canvas, row.Int("Type"), 1, new Rng("building:" + image), row.Str("Name"));
                    using var faded = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(Fade) };
                    c.Save();
                    c.ResetMatrix();
                    c.DrawBitmap(whole.Bitmap, 0, 0, faded);
                    c.Restore();
                }
                Ruin(c, new Rng("ruin:" + image));
            }
            else
            {
                if (tier >= 3) Ink.Glow(c, Size / 2f, Designs.Ground - 140, 190, Palette.GoldLight, 0.35f);
                Designs.Draw(c, row.Int("Type"), tier, new Rng("building:" + image), row.Str("Name"));
                Ornaments(c, tier);
            }
            ctx.Store.Png(Folder + image, art, "buildings", Meta);
        }
    }

    /// <summary>Higher tiers are marked by stone lanterns at the foot of the building.</summary>
    private static void Ornaments(SKCanvas c, int tier)
    {
        if (tier < 2) return;
        foreach (float x in tier >= 3 ? new[] { 34f, Size - 34f } : new[] { Size - 34f })
        {
            c.Save();
            c.Translate(x, Designs.Ground + 2);
            c.Scale(0.42f);
            Scenes.SceneProps.Draw(c, "stone_lantern", Scenes.Theme.Dwelling, new Rng("lantern"));
            c.Restore();
        }
    }

    /// <summary>Faded, greyed colours of a neglected building.</summary>
    private static readonly float[] Fade =
    {
        0.45f, 0.4f, 0.15f, 0, 0.02f,
        0.3f, 0.55f, 0.15f, 0, 0.02f,
        0.25f, 0.35f, 0.4f, 0, 0.02f,
        0, 0, 0, 1, 0,
    };

    /// <summary>Turns a finished building into its ruin: faded colours, bites out of the roof
    /// and walls, rubble and weeds.</summary>
    private static void Ruin(SKCanvas c, Rng rng)
    {
        using var erase = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, Color = SKColors.Black };
        for (int i = 0; i < 4; i++)
        {
            float x = rng.Range(80, 300), y = rng.Range(60, 230), r = rng.Range(18, 40);
            using var bite = Ink.Polygon(Ink.P(x - r, y - r * 0.3f), Ink.P(x - r * 0.2f, y - r), Ink.P(x + r, y - r * 0.5f), Ink.P(x + r * 0.5f, y + r * 0.2f), Ink.P(x + r * 0.1f, y - r * 0.1f), Ink.P(x - r * 0.4f, y + r * 0.4f));
            c.DrawPath(bite, erase);
        }
        using var crack = Ink.Stroke(Palette.Alpha(Palette.Ink, 0.7f), 2);
        crack.BlendMode = SKBlendMode.SrcATop;
        for (int i = 0; i < 5; i++)
        {
            float x = rng.Range(90, 300), y = rng.Range(150, 340);
            c.DrawLine(x, y, x + rng.Range(-20, 20), y + rng.Range(12, 30), crack);
        }
        for (int i = 0; i < 7; i++)
        {
            float x = rng.Range(40, 344), y = Designs.Ground - rng.Range(0, 8), s = rng.Range(10, 22);
            using var rock = Ink.Polygon(Ink.P(x - s, y), Ink.P(x - s * 0.6f, y - s * 0.8f), Ink.P(x + s * 0.4f, y - s), Ink.P(x + s, y));
            Solid.Draw(c, rock, Palette.Stone, 1.8f, false);
        }
        for (int i = 0; i < 6; i++) Parts.Sprout(c, rng.Range(40, 344), Designs.Ground - rng.Range(0, 6), rng.Range(0.9f, 1.5f), Palette.Mix(Palette.Leaf, Palette.PaperDark, 0.3f));
    }
}
