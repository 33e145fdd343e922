/*
 * Decodes an image file with Raylib's CPU image functions and keeps the pixels in a managed array
 * for tests to query. Load is the only way to get an instance; it frees the native image before
 * returning, so nothing needs disposing.
 */
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.E2E.Support;

/// <summary>The pixels of a PNG file (decoded on the CPU; no display needed).</summary>
public sealed unsafe class PngPixels
{
    readonly Color[] pixels;

    PngPixels(int width, int height, Color[] pixels) { Width = width; Height = height; this.pixels = pixels; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Rows follow one another: at Width 1080, pixel (2, 1) is index 1082.
    /// </summary>
    public Color this[int x, int y] => pixels[y * Width + x];

    public static PngPixels Load(string path)
    {
        Image image = RaylibApi.LoadImage(path);
        if (image.Data == null) throw new InvalidDataException($"{path} is not a readable image");
        try
        {
            // Converts to four bytes per pixel, the size of Color, so the span below reads whole
            // pixels.
            RaylibApi.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            var px = new Span<Color>(image.Data, image.Width * image.Height).ToArray();
            return new PngPixels(image.Width, image.Height, px);
        }
        finally { RaylibApi.UnloadImage(image); }
    }

    /// <summary>How many pixels of a rectangle satisfy a test.</summary>
    public int Count(int x, int y, int w, int h, Func<Color, bool> test)
    {
        int n = 0;
        for (int j = y; j < y + h; j++)
        for (int i = x; i < x + w; i++)
            if (test(this[i, j])) n++;
        return n;
    }

    /// <summary>
    /// Alpha is left out, so pixels differing only in transparency count as one colour.
    /// </summary>
    public int DistinctColours() => pixels.Select(c => (c.R << 16) | (c.G << 8) | c.B).Distinct().Count();

    public static int Luminance(Color c) => (c.R * 299 + c.G * 587 + c.B * 114) / 1000;
}
