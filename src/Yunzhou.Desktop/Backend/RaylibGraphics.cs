using Raylib_cs;
using Yunzhou.Engine;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>Textures from image files or from pixels, and the frame drawn through <see cref="RaylibRenderer"/>.</summary>
public sealed unsafe class RaylibGraphics : IGraphicsBackend, IDisposable
{
    readonly TextureTable textures = new();

    public RaylibGraphics() => Renderer = new RaylibRenderer(textures);

    public RaylibRenderer Renderer { get; }

    public TextureInfo? LoadTexture(string filePath)
    {
        if (!File.Exists(filePath)) return null;
        Image image = RaylibApi.LoadImage(filePath);
        if (image.Data == null) return null;
        try { return Upload(image); }
        finally { RaylibApi.UnloadImage(image); }
    }

    /// <summary>A texture from RGBA pixels, row by row from the top (art made in code).</summary>
    public TextureInfo CreateTexture(int width, int height, ReadOnlySpan<Yunzhou.Engine.Color> pixels)
    {
        if (pixels.Length != width * height) throw new ArgumentException($"{pixels.Length} pixels given for a {width}×{height} texture");
        Image image = RaylibApi.GenImageColor(width, height, new Raylib_cs.Color(0, 0, 0, 0));
        var dst = new Span<Yunzhou.Engine.Color>(image.Data, pixels.Length);
        pixels.CopyTo(dst);
        try { return Upload(image); }
        finally { RaylibApi.UnloadImage(image); }
    }

    TextureInfo Upload(Image image)
    {
        var texture = RaylibApi.LoadTextureFromImage(image);
        // Mipmaps keep sprites smooth when the window shrinks the canvas; at full size the top level is used.
        RaylibApi.GenTextureMipmaps(&texture);
        RaylibApi.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        RaylibApi.SetTextureWrap(texture, TextureWrap.Clamp);
        return new TextureInfo(textures.Add(texture), texture.Width, texture.Height);
    }

    /// <summary>The raylib texture behind a handle (for tools that draw with raylib directly).</summary>
    public bool TryGetTexture(int handle, out Texture2D texture) => textures.TryGet(handle, out texture);

    public void Render(RenderList list) => Renderer.Render(list, RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());

    public void Dispose()
    {
        Renderer.Dispose();
        textures.Dispose();
    }
}
