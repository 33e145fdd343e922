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

    readonly TrueTypeFont font;
    readonly Log log;
    readonly List<AtlasPage> pages = new();
    readonly Dictionary<long, GlyphSlot> slots = new();
    byte[] scratch = new byte[64 * 64 * 2];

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

    /// <summary>The glyph of a codepoint at a raster size, rasterised now if it is new; false when the font has no such glyph.</summary>
    public bool TryGet(int codepoint, int rasterSize, out GlyphSlot slot)
    {
        long key = ((long)rasterSize << 32) | (uint)codepoint;
        if (slots.TryGetValue(key, out slot)) return slot.Page >= 0;
        slot = Rasterise(codepoint, rasterSize);
        slots[key] = slot;
        return slot.Page >= 0;
    }

    GlyphSlot Rasterise(int codepoint, int rasterSize)
    {
        var missing = new GlyphSlot(-1, 0, 0, 0, 0, 0, 0);
        if (!font.HasGlyph(codepoint))
        {
            log.WarningOnce("glyph:" + codepoint, $"font: {Path.GetFileName(font.Path)} has no glyph for U+{codepoint:X4}; a box is drawn instead");
            return missing;
        }
        int cp = codepoint;
        GlyphInfo* info;
        fixed (byte* data = font.Data)
            info = RaylibApi.LoadFontData(data, font.Data.Length, rasterSize, &cp, 1, FontType.Default);
        if (info == null) return missing;
        try
        {
            Image image = info->Image;
            if (image.Data == null || image.Width <= 0 || image.Height <= 0)
                return new GlyphSlot(0, 0, 0, 0, 0, info->OffsetX, info->OffsetY);
            var (page, x, y) = Reserve(image.Width, image.Height);
            WriteCoverage(pages[page], x, y, image);
            return new GlyphSlot(page, x, y, image.Width, image.Height, info->OffsetX, info->OffsetY);
        }
        finally { RaylibApi.UnloadFontData(info, 1); }
    }

    (int Page, int X, int Y) Reserve(int width, int height)
    {
        if (pages.Count > 0 && pages[^1].TryReserve(width, height, out int x, out int y)) return (pages.Count - 1, x, y);
        pages.Add(new AtlasPage(PageSize));
        if (!pages[^1].TryReserve(width, height, out x, out y)) throw new InvalidOperationException($"a glyph of {width}×{height} does not fit an atlas page");
        return (pages.Count - 1, x, y);
    }

    /// <summary>The rasteriser gives one coverage byte a pixel; the page wants white with that coverage as alpha.</summary>
    void WriteCoverage(AtlasPage page, int x, int y, Image image)
    {
        int n = image.Width * image.Height;
        if (scratch.Length < n * 2) scratch = new byte[n * 4];
        byte* src = (byte*)image.Data;
        for (int i = 0; i < n; i++)
        {
            scratch[2 * i] = 255;
            scratch[2 * i + 1] = src[i];
        }
        fixed (byte* p = scratch) page.Write(x, y, image.Width, image.Height, p);
    }

    public void Dispose()
    {
        foreach (var p in pages) p.Dispose();
        pages.Clear();
        slots.Clear();
    }
}
