using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// One glyph atlas texture: white, with the glyphs' coverage as alpha, filled by a <see cref="ShelfPacker"/>.
/// </summary>
public sealed unsafe class AtlasPage : IDisposable
{
    readonly ShelfPacker packer;

    public AtlasPage(int size)
    {
        Size = size;
        packer = new ShelfPacker(size);
        Image blank = RaylibApi.GenImageColor(size, size, new Color(255, 255, 255, 0));
        RaylibApi.ImageFormat(&blank, PixelFormat.UncompressedGrayAlpha);
        Texture = RaylibApi.LoadTextureFromImage(blank);
        RaylibApi.UnloadImage(blank);
        RaylibApi.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public int Size { get; }
    public Texture2D Texture { get; }

    /// <summary>Finds room for a width×height glyph; false when this page is full.</summary>
    public bool TryReserve(int width, int height, out int x, out int y) => packer.TryReserve(width, height, out x, out y);

    /// <summary>Writes gray-alpha pixels (two bytes each) into a reserved rectangle.</summary>
    public void Write(int x, int y, int width, int height, byte* grayAlpha) =>
        RaylibApi.UpdateTextureRec(Texture, new Rectangle(x, y, width, height), grayAlpha);

    public void Dispose() => RaylibApi.UnloadTexture(Texture);
}
