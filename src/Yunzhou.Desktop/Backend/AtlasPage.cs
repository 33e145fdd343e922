using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// One glyph atlas texture: white, with the glyphs' coverage as alpha, filled by a <see cref="ShelfPacker"/>.
/// Glyphs are written into a copy in memory and the changed rows sent to the texture in one upload, since
/// each upload costs far more than the glyph itself on a software renderer.
/// </summary>
public sealed unsafe class AtlasPage : IDisposable
{
    const int BytesPerPixel = 2;
    readonly ShelfPacker packer;
    readonly byte[] pixels;
    int dirtyTop = int.MaxValue, dirtyBottom;

    public AtlasPage(int size)
    {
        Size = size;
        packer = new ShelfPacker(size);
        pixels = GC.AllocateArray<byte>(size * size * BytesPerPixel, pinned: true);
        for (int i = 0; i < pixels.Length; i += BytesPerPixel) pixels[i] = 255;
        fixed (byte* p = pixels)
        {
            var image = new Image { Data = p, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            Texture = RaylibApi.LoadTextureFromImage(image);
        }
        RaylibApi.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public int Size { get; }
    public Texture2D Texture { get; }

    /// <summary>Finds room for a width×height glyph; false when this page is full.</summary>
    public bool TryReserve(int width, int height, out int x, out int y) => packer.TryReserve(width, height, out x, out y);

    /// <summary>Writes one byte of coverage a pixel into a reserved rectangle (sent with the next <see cref="Upload"/>).</summary>
    public void Write(int x, int y, int width, int height, byte* coverage)
    {
        for (int row = 0; row < height; row++)
        {
            int at = ((y + row) * Size + x) * BytesPerPixel + 1;
            byte* src = coverage + row * width;
            for (int i = 0; i < width; i++) pixels[at + i * BytesPerPixel] = src[i];
        }
        dirtyTop = Math.Min(dirtyTop, y);
        dirtyBottom = Math.Max(dirtyBottom, y + height);
    }

    /// <summary>Sends the rows written since the last upload to the texture.</summary>
    public void Upload()
    {
        if (dirtyTop >= dirtyBottom) return;
        fixed (byte* p = pixels)
            RaylibApi.UpdateTextureRec(Texture, new Rectangle(0, dirtyTop, Size, dirtyBottom - dirtyTop), p + dirtyTop * Size * BytesPerPixel);
        dirtyTop = int.MaxValue;
        dirtyBottom = 0;
    }

    public void Dispose() => RaylibApi.UnloadTexture(Texture);
}
