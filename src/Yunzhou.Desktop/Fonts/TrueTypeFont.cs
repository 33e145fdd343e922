using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;

namespace Yunzhou.Desktop.Fonts;

/// <summary>
/// A TrueType or OpenType font file mapped into memory: the tables text layout needs (units per em,
/// ascender, descender, line gap, character map, horizontal advances) and the raw bytes for the rasteriser.
/// Mapped rather than read, a Chinese font of many megabytes costs only the pages of the glyphs drawn.
/// Collections (.ttc) are refused because the rasteriser would silently fall back to its own font.
/// The font in use stays mapped for the life of the process; a refused one is disposed.
/// </summary>
public sealed unsafe class TrueTypeFont : IDisposable
{
    readonly byte* data;
    readonly int length;
    readonly int hmtxOffset;
    readonly int hMetricCount;
    readonly int cmapOffset;
    readonly int cmapFormat;
    readonly int glyphCount;

    TrueTypeFont(string path, byte* data, int length)
    {
        Path = path;
        this.data = data;
        this.length = length;
        uint magic = U32(0);
        if (magic == 0x74746366) throw new InvalidDataException($"{path}: a font collection (.ttc) cannot be used; choose a single .ttf or .otf file");
        if (magic != 0x00010000 && magic != 0x4F54544F && magic != 0x74727565)
            throw new InvalidDataException($"{path}: not a TrueType or OpenType font");
        FontFileCheck.Validate(path, Data);
        // The check read every outline; the pages of those never drawn need not stay in memory.
        MappedPages.LetGo(data, length);

        int head = Table("head"), hhea = Table("hhea");
        glyphCount = U16(Table("maxp") + 4);
        hmtxOffset = Table("hmtx");
        UnitsPerEm = U16(head + 18);
        Ascender = I16(hhea + 4);
        Descender = I16(hhea + 6);
        LineGap = I16(hhea + 8);
        hMetricCount = U16(hhea + 34);
        if (UnitsPerEm == 0 || hMetricCount == 0) throw new InvalidDataException($"{path}: the font's head or hhea table is empty");
        (cmapOffset, cmapFormat) = FindUnicodeCmap(Table("cmap"));
    }

    public string Path { get; }
    public int UnitsPerEm { get; }
    public int Ascender { get; }
    public int Descender { get; }
    public int LineGap { get; }

    /// <summary>The font file's bytes, where the native rasteriser can read them in place.</summary>
    public ReadOnlySpan<byte> Data => new(data, length);

    /// <summary>Maps a font file; throws <see cref="InvalidDataException"/> naming the file when it is not a usable font.</summary>
    public static TrueTypeFont Load(string path)
    {
        long size = new FileInfo(path).Length;
        if (size < 12) throw new InvalidDataException($"{path}: the font file is cut short or damaged");
        if (size > int.MaxValue) throw new InvalidDataException($"{path}: the font file is too large");
        var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        var view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        byte* at = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref at);
        at += view.PointerOffset;
        try { return new TrueTypeFont(path, at, (int)size) { mapping = (file, view) }; }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidDataException)
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
            view.Dispose();
            file.Dispose();
            if (e is InvalidDataException) throw;
            throw new InvalidDataException($"{path}: the font file is cut short or damaged");
        }
    }

    (MemoryMappedFile File, MemoryMappedViewAccessor View)? mapping;

    public void Dispose()
    {
        if (mapping is not var (file, view)) return;
        mapping = null;
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        file.Dispose();
    }

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>Horizontal advance of a codepoint in font units (the missing-glyph box when the font lacks it).</summary>
    public int AdvanceUnits(int codepoint)
    {
        int glyph = GlyphIndex(codepoint);
        if (glyph >= hMetricCount) glyph = hMetricCount - 1;
        return U16(hmtxOffset + glyph * 4);
    }

    /// <summary>The glyph id of a codepoint through the Unicode character map; 0 when the font lacks it.</summary>
    public int GlyphIndex(int codepoint)
    {
        if (codepoint < 0) return 0;
        int glyph = cmapFormat == 12 ? Format12(codepoint) : codepoint > 0xFFFF ? 0 : Format4(codepoint);
        return glyph < glyphCount ? glyph : 0; // a map naming a glyph the font lacks draws the missing-glyph box
    }

    int Format4(int cp)
    {
        int segCount = U16(cmapOffset + 6) / 2;
        int ends = cmapOffset + 14, starts = ends + segCount * 2 + 2, deltas = starts + segCount * 2, ranges = deltas + segCount * 2;
        int lo = 0, hi = segCount - 1;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (U16(ends + mid * 2) < cp) lo = mid + 1; else hi = mid;
        }
        int start = U16(starts + lo * 2);
        if (cp < start || cp > U16(ends + lo * 2)) return 0;
        int delta = I16(deltas + lo * 2);
        int rangeAt = ranges + lo * 2, range = U16(rangeAt);
        if (range == 0) return (cp + delta) & 0xFFFF;
        int glyph = U16(rangeAt + range + (cp - start) * 2);
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    int Format12(int cp)
    {
        int groups = (int)U32(cmapOffset + 12), first = cmapOffset + 16;
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2, at = first + mid * 12;
            if (cp < U32(at)) hi = mid - 1;
            else if (cp > U32(at + 4)) lo = mid + 1;
            else return (int)(U32(at + 8) + (uint)(cp - (int)U32(at)));
        }
        return 0;
    }

    /// <summary>Prefers the full-range Unicode map (format 12) and falls back to the basic-plane one (format 4).</summary>
    (int Offset, int Format) FindUnicodeCmap(int cmap)
    {
        int count = U16(cmap + 2), best = -1, bestFormat = 0;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8, platform = U16(rec), encoding = U16(rec + 2);
            int sub = cmap + (int)U32(rec + 4), format = U16(sub);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode || (format != 4 && format != 12)) continue;
            if (best < 0 || (format == 12 && bestFormat != 12)) { best = sub; bestFormat = format; }
        }
        if (best < 0) throw new InvalidDataException($"{Path}: the font has no Unicode character map");
        return (best, bestFormat);
    }

    int Table(string tag)
    {
        uint want = (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);
        int count = U16(4);
        for (int i = 0; i < count; i++)
            if (U32(12 + i * 16) == want) return (int)U32(12 + i * 16 + 8);
        throw new InvalidDataException($"{Path}: the font has no '{tag}' table");
    }

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(Data.Slice(at, 2));
    int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(Data.Slice(at, 2));
    uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(Data.Slice(at, 4));
}
