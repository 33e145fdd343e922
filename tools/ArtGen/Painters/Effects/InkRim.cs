using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Effects;

/// <summary>Lays a soft ink rim behind an effect's picture, so a bright effect reads on pale ground
/// (the forest, the old road, the dwelling) as its bright core reads on dark ground.</summary>
public static class InkRim
{
    public static void Apply(Art art, float width = 4, float alpha = 0.8f)
    {
        art.Canvas.Flush();
        using var copy = art.Bitmap.Copy();
        using var image = SKImage.FromBitmap(copy);
        using var rim = new SKPaint
        {
            IsAntialias = true,
            ColorFilter = SKColorFilter.CreateBlendMode(Palette.Alpha(Palette.Ink, alpha), SKBlendMode.SrcIn),
            ImageFilter = SKImageFilter.CreateBlur(width * 0.4f, width * 0.4f, SKImageFilter.CreateDilate((int)width, (int)width)),
        };
        art.Canvas.Clear(SKColors.Transparent);
        art.Canvas.DrawImage(image, 0, 0, rim);
        art.Canvas.DrawImage(image, 0, 0);
        art.Canvas.Flush();
    }
}
