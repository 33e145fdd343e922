using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Effects;

/// <summary>Makes an effect read on any ground: a soft ink rim behind it (for the pale grounds: the
/// forest, the old road, the dwelling) and, when the effect itself is dark, a pale core inside it
/// (for the dark ones: the cave, the ghost and blood realms). The rim widens with the picture, as
/// larger effects have larger glowing bodies for it to hold against.</summary>
public static class InkRim
{
    /// <summary>Effects whose visible pixels average less than this luminance get the pale core.</summary>
    public const float DarkEffect = 0.45f;

    private static readonly SKColorFilter AlphaBoost = SKColorFilter.CreateColorMatrix(new float[]
    {
        1, 0, 0, 0, 0,
        0, 1, 0, 0, 0,
        0, 0, 1, 0, 0,
        0, 0, 0, 3, -0.15f,
    });

    public static void Apply(Art art, float alpha = 0.95f)
    {
        int width = Math.Max(4, art.Width / 32);
        art.Canvas.Flush();
        using var copy = art.Bitmap.Copy();
        using var image = SKImage.FromBitmap(copy);
        using var rim = new SKPaint
        {
            IsAntialias = true,
            // Faint glow counts as body for the rim: alpha is tripled, so the rim stands solid outside a soft halo.
            ColorFilter = SKColorFilter.CreateCompose(SKColorFilter.CreateBlendMode(Palette.Alpha(Palette.Ink, alpha), SKBlendMode.SrcIn), AlphaBoost),
            ImageFilter = SKImageFilter.CreateBlur(width * 0.25f, width * 0.25f, SKImageFilter.CreateDilate(width, width)),
        };
        art.Canvas.Clear(SKColors.Transparent);
        art.Canvas.DrawImage(image, 0, 0, rim);
        art.Canvas.DrawImage(image, 0, 0);
        if (MeanLuminance(copy) < DarkEffect)
        {
            using var core = new SKPaint
            {
                IsAntialias = true,
                ColorFilter = SKColorFilter.CreateBlendMode(Palette.Alpha(SKColors.White, 0.5f), SKBlendMode.SrcIn),
                ImageFilter = SKImageFilter.CreateBlur(width * 0.5f, width * 0.5f, SKImageFilter.CreateErode(width / 2, width / 2)),
            };
            art.Canvas.DrawImage(image, 0, 0, core);
        }
        art.Canvas.Flush();
    }

    private static float MeanLuminance(SKBitmap bmp)
    {
        double sum = 0;
        int n = 0;
        foreach (var p in bmp.Pixels)
        {
            if (p.Alpha < 128) continue;
            sum += (0.2126 * p.Red + 0.7152 * p.Green + 0.0722 * p.Blue) / 255;
            n++;
        }
        return n == 0 ? 1 : (float)(sum / n);
    }
}
