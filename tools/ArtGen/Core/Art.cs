/*
 * Holds a bitmap and the canvas that draws into it: callers paint through Canvas, take the result
 * with EncodePng, and then dispose the object, which ends the use of both.
 */
using SkiaSharp;

namespace Yunzhou.ArtGen.Core;

/// <summary>One picture being painted: a transparent premultiplied bitmap and its canvas.</summary>
public sealed class Art : IDisposable
{
    public Art(int width, int height)
    {
        Width = width;
        Height = height;
        Bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear(SKColors.Transparent);
    }

    public int Width { get; }
    public int Height { get; }
    public SKBitmap Bitmap { get; }
    public SKCanvas Canvas { get; }
    public SKRect Bounds => new(0, 0, Width, Height);

    public byte[] EncodePng()
    {
        Canvas.Flush();
        using var image = SKImage.FromBitmap(Bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        // The canvas draws into the bitmap's pixels, so it goes before the memory it points at.
        Canvas.Dispose();
        Bitmap.Dispose();
    }
}
