using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// One glyph atlas texture (white, coverage in alpha) filled shelf by shelf: glyphs go left to right
/// along the current shelf, and a new shelf starts under the tallest glyph of the last one.
/// </summary>
public sealed unsafe class AtlasPage : IDisposable
{
    const int Padding = 1;
    int cursorX = Padding, cursorY = Padding, shelfHeight;

    public AtlasPage(int size)
    {
        Size = size;
        Image blank = RaylibApi.GenImageColor(size, size, new Color(255, 255, 255, 0));
        RaylibApi.ImageFormat(&blank, PixelFormat.UncompressedGrayAlpha);
        Texture = RaylibApi.LoadTextureFromImage(blank);
        RaylibApi.UnloadImage(blank);
        RaylibApi.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public int Size { get; }
    public Texture2D Texture { get; }

    /// <summary>Finds room for a width×height glyph; false when this page is full.</summary>
    public bool TryReserve(int width, int height, out int x, out int y)
    {
        if (cursorX + width + Padding > Size)
        {
            cursorX = Padding;
            cursorY += shelfHeight + Padding;
            shelfHeight = 0;
        }
        if (cursorY + height + Padding > Size || width + 2 * Padding > Size)
        {
            x = y = 0;
            return false;
        }
        x = cursorX;
        y = cursorY;
        cursorX += width + Padding;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }

    /// <summary>Writes gray-alpha pixels (two bytes each) into a reserved rectangle.</summary>
    public void Write(int x, int y, int width, int height, byte* grayAlpha) =>
        RaylibApi.UpdateTextureRec(Texture, new Rectangle(x, y, width, height), grayAlpha);

    public void Dispose() => RaylibApi.UnloadTexture(Texture);
}
