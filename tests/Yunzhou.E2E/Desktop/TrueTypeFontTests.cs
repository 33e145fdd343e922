/*
 * Checks what TrueTypeFont reads from a font file and how FontMetrics scales it. Fonts built by
 * TinyFont have known widths and heights, so lookups and metrics are compared with exact numbers,
 * and malformed files must be refused with a telling message. The last test loads the installed
 * font and compares its advances with those raylib computes from the same bytes.
 */
using Raylib_cs;
using Yunzhou.Desktop.Fonts;
using Yunzhou.E2E.Support;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.E2E.Desktop;

/// <summary>Reading a font's layout tables: small fixture fonts, and the real font against raylib's own rasteriser.</summary>
public sealed class TrueTypeFontTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "yunzhou-font-" + Guid.NewGuid().ToString("N"));

    public TrueTypeFontTests() => Directory.CreateDirectory(folder);
    public void Dispose() => Directory.Delete(folder, true);

    string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// The last code point lies above 0xFFFF, which separates the two character map formats under
    /// test.
    /// </summary>
    static readonly (int, int)[] Glyphs = { ('A', 600), ('B', 610), ('z', 480), ('云', 1000), ('舟', 990), (0x20BB7, 1010) };

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void CharacterMap_FindsEachGlyphAndItsAdvance(int format)
    {
        var font = TrueTypeFont.Load(Write("tiny.ttf", TinyFont.Build(Glyphs, format)));
        foreach (var (cp, advance) in Glyphs)
        {
            // Format 4 stores 16-bit codes, so 0x20BB7 can be found through format 12 alone. With
            // format 4 it must behave like any absent character.
            bool reachable = format == 12 || cp <= 0xFFFF;
            Assert.Equal(reachable, font.HasGlyph(cp));
            Assert.Equal(reachable ? advance : TinyFont.MissingAdvance, font.AdvanceUnits(cp));
        }
        // These probe the edges: '@' and 'C' sit right beside the mapped 'A' and 'B', 0xFFFF is
        // the code that closes a format 4 map, 0x10FFFF is the last code point, and -1 is none at
        // all.
        foreach (int absent in new[] { 'C', '@', 0x4E00, 0xFFFF, 0x10FFFF, -1 })
        {
            Assert.False(font.HasGlyph(absent));
            Assert.Equal(TinyFont.MissingAdvance, font.AdvanceUnits(absent));
        }
        Assert.Equal((TinyFont.UnitsPerEm, TinyFont.Ascender, TinyFont.Descender, TinyFont.LineGap),
            (font.UnitsPerEm, font.Ascender, font.Descender, font.LineGap));
    }

    [Fact]
    public void Metrics_ScaleWithTheEmSize()
    {
        var metrics = new FontMetrics(TrueTypeFont.Load(Write("tiny.ttf", TinyFont.Build(Glyphs))));
        // The fixture has 1000 units per em, so at size 40 a unit is 0.04 pixels: 1000 units give
        // 40 and 600 give 24. The line height of 43.6 matches 1090 units.
        Assert.Equal(40f, metrics.GetAdvance('云', 40), 3);
        Assert.Equal(24f, metrics.GetAdvance('A', 40), 3);
        Assert.Equal(32f, metrics.GetAscent(40), 3);
        Assert.Equal(43.6f, metrics.GetLineHeight(40), 3);
    }

    [Theory]
    [InlineData("ttcf", "font collection")]
    [InlineData("GIF8", "not a TrueType or OpenType font")]
    public void NotASingleFont_IsRefusedNamingTheFile(string magic, string message)
    {
        // The remaining bytes stay zero, so the two rows differ in nothing but the first four
        // bytes, which must decide the message.
        var bytes = new byte[64];
        for (int i = 0; i < 4; i++) bytes[i] = (byte)magic[i];
        var path = Write("bad.bin", bytes);
        var e = Assert.Throws<InvalidDataException>(() => TrueTypeFont.Load(path));
        Assert.Contains(path, e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void ACutShortFile_IsRefusedNotCrashed()
    {
        var whole = TinyFont.Build(Glyphs);
        // Just the last 40 bytes go, so the table directory at the front still promises data that
        // the file no longer has.
        var path = Write("cut.ttf", whole[..(whole.Length - 40)]);
        var e = Assert.Throws<InvalidDataException>(() => TrueTypeFont.Load(path));
        Assert.Contains(path, e.Message);
    }

    [Fact]
    public void MissingTable_IsNamed()
    {
        // A bare 12-byte header with a valid version and a table count of zero, so the reader gets
        // past the signature and fails on the first table it needs.
        var path = Write("short.ttf", new byte[] { 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 });
        var e = Assert.Throws<InvalidDataException>(() => TrueTypeFont.Load(path));
        Assert.Contains("'head'", e.Message);
    }

    /// <summary>Our advances agree with what raylib's rasteriser computes from the same file (it truncates to whole pixels).</summary>
    [Fact]
    public unsafe void RealFont_AdvancesMatchTheRasteriser()
    {
        if (!File.Exists(FontLocator.KnownPath)) return; // tools/test.sh installs the font; its absence fails the window tests instead
        var font = TrueTypeFont.Load(FontLocator.KnownPath);
        int rasterSize = 200;
        // Raylib's size spans ascender to descender, while FontMetrics takes the em size, so the
        // size must be converted. With 1000 units per em and 1250 from ascender to descender, 200
        // would become 160.
        float emPixels = rasterSize * font.UnitsPerEm / (float)(font.Ascender - font.Descender);
        var metrics = new FontMetrics(font);
        int[] codepoints = { 'A', 'g', 'W', '0', ' ', '，', '云', '舟', '灵', '石', 0x4E00, 0x9FA5, 0x3002, 0xFF01 };
        RaylibApi.SetTraceLogLevel(TraceLogLevel.Error);
        // Native code reads both arrays through raw pointers, so they must stay pinned until it is
        // done.
        fixed (int* cps = codepoints)
        fixed (byte* data = font.Data)
        {
            GlyphInfo* glyphs = RaylibApi.LoadFontData(data, font.Data.Length, rasterSize, cps, codepoints.Length, FontType.Default);
            // The glyph array is native memory that the garbage collector does not free, so it has
            // to be released even when an assertion throws.
            try
            {
                for (int i = 0; i < codepoints.Length; i++)
                {
                    Assert.True(font.HasGlyph(codepoints[i]), $"U+{codepoints[i]:X4}");
                    // Truncation can only make raylib's value smaller, so the difference lies
                    // between 0 and 1: 17.8 against 17 leaves 0.8. A negative difference would
                    // mean that our advance is too narrow.
                    Assert.InRange(metrics.GetAdvance(codepoints[i], emPixels) - glyphs[i].AdvanceX, 0f, 1f);
                }
            }
            finally { RaylibApi.UnloadFontData(glyphs, codepoints.Length); }
        }
    }
}
