using Raylib_cs;
using Yunzhou.Engine;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>Textures from image files or from pixels, and the frame drawn through <see cref="RaylibRenderer"/>.
/// Image files can be registered before the window opens (the game is built meanwhile); drawing and textures
/// made from pixels need the window.</summary>
public sealed unsafe class RaylibGraphics : IGraphicsBackend, IDisposable
{
    readonly TextureTable textures;

    RaylibRenderer? renderer;

    public RaylibGraphics(Log? log = null) => textures = new TextureTable(log);

    public RaylibRenderer Renderer => renderer ?? throw new InvalidOperationException("the window is not open");

    /// <summary>Sets up drawing, once the window (and with it the graphics context) is open.</summary>
    public void OnWindowOpened() => renderer ??= new RaylibRenderer(textures);

    /// <summary>Starts decoding, on worker threads, the image files a coming frame will draw (before the window is up).</summary>
    public void Prefetch(RenderList list) => textures.Prefetch(list.Commands);

    /// <summary>Registers the file by its header's size; its pixels are loaded the first time it is drawn.</summary>
    public TextureInfo? LoadTexture(string filePath)
    {
        if (!PngHeader.TryReadSize(filePath, out int width, out int height)) return null;
        return new TextureInfo(textures.AddFile(filePath, width, height), width, height);
    }

    /// <summary>Textures loaded now, of all the handles given out.</summary>
    public (int Resident, int Known) TextureCounts => (textures.ResidentCount, textures.Count);

    /// <summary>Bytes of the loaded textures, their mipmap chains included.</summary>
    public long ResidentTextureBytes => textures.ResidentBytes;

    /// <summary>A texture from RGBA pixels, row by row from the top (art made in code).</summary>
    public TextureInfo CreateTexture(int width, int height, ReadOnlySpan<Yunzhou.Engine.Color> pixels)
    {
        _ = Renderer; // needs the window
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

    public void Render(RenderList list)
    {
        Renderer.Render(list, RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
    }

    /// <summary>The textures nothing shows any more go (the old scene's); the new scene's start decoding on worker
    /// threads, to be uploaded before its first frame.</summary>
    public void OnSceneChanged(IReadOnlySet<int> texturesInUse, IReadOnlySet<int> sceneTextures)
    {
        if (textures.ReleaseAllBut(texturesInUse) > 0)
        {
            // Behind the loading screen: what the old scene held goes back to the system now.
            System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }
        textures.Prefetch(sceneTextures);
    }

    public void Dispose()
    {
        renderer?.Dispose();
        textures.Dispose();
    }
}
