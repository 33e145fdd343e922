using System.Runtime.InteropServices;
using Raylib_cs;
using Yunzhou.Desktop.Fonts;
using Yunzhou.Engine;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Glyphs rasterised from the font the first time a codepoint appears at a size, packed into atlas pages.
/// Sizes are rasterised at their own whole pixel size (text stays crisp at every size the UI uses); very
/// large text is rasterised at <see cref="MaxRasterSize"/> and scaled.
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    public const int PageSize = 2048;
    public const int MaxRasterSize = 256;
    const int MaxPages = 3;

    readonly TrueTypeFont font;
    readonly Log log;
    readonly List<AtlasPage> pages = new();
    readonly Dictionary<long, GlyphSlot> slots = new();
    readonly HashSet<long> pendingKeys = new();
    readonly Dictionary<int, List<int>> pendingBySize = new();
    float lastPixelScale = 1f;

    public GlyphAtlas(TrueTypeFont font, Log log)
    {
        this.font = font;
        this.log = log;
        // The rasteriser's pixel size spans ascender to descender; ours is the em.
        RasterPerEm = (font.Ascender - font.Descender) / (float)font.UnitsPerEm;
    }

    /// <summary>Rasteriser pixel size per em pixel.</summary>
    public float RasterPerEm { get; }

    public int PageCount => pages.Count;
    public int GlyphCount => slots.Count;
    public Texture2D PageTexture(int page) => pages[page].Texture;

    /// <summary>The whole rasteriser size used for text of an em size.</summary>
    public int RasterSizeFor(float emSize) => Math.Clamp((int)MathF.Round(emSize * RasterPerEm), 4, MaxRasterSize);

    /// <summary>
    /// Rasterises every glyph of a frame's commands that is not in the atlas yet, one batch per size (much
    /// quicker than one at a time when a window full of new text opens). A frame of known glyphs only looks up.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawCommand> commands, float pixelScale = 1f)
    {
        // Every window size rasterises its own sizes; after a long resize the old ones are let go.
        if (pixelScale != lastPixelScale)
        {
            if (pages.Count >= MaxPages) Clear();
            lastPixelScale = pixelScale;
        }
        bool any = false;
        foreach (ref readonly var c in commands)
        {
            if (c.Kind != DrawKind.Glyph || c.Size <= 0 || c.Codepoint == ' ') continue;
            int raster = RasterSizeFor(c.Size * pixelScale);
            long key = Key(c.Codepoint, raster);
            if (slots.ContainsKey(key) || !pendingKeys.Add(key)) continue;
            if (!pendingBySize.TryGetValue(raster, out var list)) pendingBySize[raster] = list = new List<int>();
            list.Add(c.Codepoint);
            any = true;
        }
        if (!any) return;
        foreach (var (size, codepoints) in pendingBySize)
        {
            if (codepoints.Count > 0) Rasterise(CollectionsMarshal.AsSpan(codepoints), size);
            codepoints.Clear();
        }
        pendingKeys.Clear();
    }

    /// <summary>The glyph of a codepoint at a raster size, rasterised now if it is new; false when the font has no such glyph.</summary>
    public bool TryGet(int codepoint, int rasterSize, out GlyphSlot slot)
    {
        long key = Key(codepoint, rasterSize);
        if (!slots.TryGetValue(key, out slot))
        {
            Rasterise([codepoint], rasterSize);
            slot = slots[key];
        }
        return slot.Page >= 0;
    }

    static long Key(int codepoint, int rasterSize) => ((long)rasterSize << 32) | (uint)codepoint;

    void Rasterise(ReadOnlySpan<int> requested, int rasterSize)
    {
        var present = new List<int>(requested.Length);
        foreach (int cp in requested)
        {
            if (font.HasGlyph(cp)) present.Add(cp);
            else
            {
                log.WarningOnce("glyph:" + cp, $"font: {Path.GetFileName(font.Path)} has no glyph for U+{cp:X4}; a box is drawn instead");
                slots[Key(cp, rasterSize)] = new GlyphSlot(-1, 0, 0, 0, 0, 0, 0);
            }
        }
        if (present.Count == 0) return;
        GlyphInfo* infos;
        fixed (byte* data = font.Data)
        fixed (int* cps = CollectionsMarshal.AsSpan(present))
            infos = RaylibApi.LoadFontData(data, font.Data.Length, rasterSize, cps, present.Count, FontType.Default);
        try
        {
            for (int i = 0; i < present.Count; i++)
                slots[Key(present[i], rasterSize)] = infos == null ? new GlyphSlot(-1, 0, 0, 0, 0, 0, 0) : Store(infos[i]);
        }
        finally { if (infos != null) RaylibApi.UnloadFontData(infos, present.Count); }
        foreach (var page in pages) page.Upload();
    }

    GlyphSlot Store(in GlyphInfo info)
    {
        Image image = info.Image;
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
            return new GlyphSlot(0, 0, 0, 0, 0, info.OffsetX, info.OffsetY);
        var (page, x, y) = Reserve(image.Width, image.Height);
        pages[page].Write(x, y, image.Width, image.Height, (byte*)image.Data);
        return new GlyphSlot(page, x, y, image.Width, image.Height, info.OffsetX, info.OffsetY);
    }

    (int Page, int X, int Y) Reserve(int width, int height)
    {
        if (pages.Count > 0 && pages[^1].TryReserve(width, height, out int x, out int y)) return (pages.Count - 1, x, y);
        pages.Add(new AtlasPage(PageSize));
        if (!pages[^1].TryReserve(width, height, out x, out y)) throw new InvalidOperationException($"a glyph of {width}×{height} does not fit an atlas page");
        return (pages.Count - 1, x, y);
    }

    void Clear()
    {
        foreach (var p in pages) p.Dispose();
        pages.Clear();
        slots.Clear();
    }

    public void Dispose() => Clear();
}
