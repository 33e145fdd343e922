/*
 * Validate turns the first problem found into an exception; Problem returns null when every check
 * passes. Problem walks the table directory once to note where the tables lie, then checks them in
 * dependency order, since the glyph count from 'maxp' bounds 'hhea', 'hmtx', 'loca' and the parts
 * of composite glyphs. CmapProblem and GlyphProblem receive only slices of their own tables, so
 * positions in them count from the table's start. GlyphProblem hands each non-empty outline to
 * OutlineProblem, which passes composites on to CompositeProblem.
 */
using System.Buffers.Binary;

namespace Yunzhou.Desktop.Fonts;

/// <summary>
/// Checks a TrueType or OpenType file before the native rasteriser reads it: the rasteriser trusts every offset and
/// count in the file, so a damaged copy can make it read past the end and end the process. Every table must lie
/// inside the file, the tables text drawing needs must be there and agree with each other, and every glyph outline
/// must fit its slot. A failure throws <see cref="InvalidDataException"/> naming the file and what is wrong.
/// </summary>
public static class FontFileCheck
{
    public static void Validate(string path, ReadOnlySpan<byte> data)
    {
        string? problem = Problem(data);
        if (problem != null) throw new InvalidDataException($"{path}: the font file is damaged ({problem})");
    }

    static string? Problem(ReadOnlySpan<byte> d)
    {
        if (d.Length < 12) return "it is too short to be a font";
        int count = U16(d, 4);
        if (count == 0) return "it has no tables, not even 'head'";
        // The directory starts at byte 12 with 16 bytes a record, so 10 tables need at least 172
        // bytes.
        if (count > 512 || 12 + 16 * count > d.Length) return "its table directory is cut short";
        int head = -1, headLen = 0, hhea = -1, hheaLen = 0, maxp = -1, maxpLen = 0, hmtxLen = 0, cmap = -1, cmapLen = 0;
        int loca = -1, locaLen = 0, glyf = -1, glyfLen = 0;
        bool cff = false;
        for (int i = 0; i < count; i++)
        {
            int rec = 12 + 16 * i;
            uint tag = U32(d, rec), offset = U32(d, rec + 8), length = U32(d, rec + 12);
            // Subtracting after the offset test avoids the wrap that offset + length could have in
            // 32 bits. In a 1000-byte file, offset 900 with length 200 fails because only 100
            // bytes remain. Passing also means both values fit the int casts below.
            if (offset > (uint)d.Length || length > (uint)d.Length - offset) return $"table '{Tag(tag)}' lies outside the file";
            int at = (int)offset, len = (int)length;
            switch (Tag(tag))
            {
                case "head": (head, headLen) = (at, len); break;
                case "hhea": (hhea, hheaLen) = (at, len); break;
                case "maxp": (maxp, maxpLen) = (at, len); break;
                case "hmtx": hmtxLen = len; break;
                case "cmap": (cmap, cmapLen) = (at, len); break;
                case "loca": (loca, locaLen) = (at, len); break;
                case "glyf": (glyf, glyfLen) = (at, len); break;
                case "CFF ": case "CFF2": cff = true; break;
            }
        }
        // The constant is the magic number the format puts at byte 12 of 'head'.
        if (head < 0 || headLen < 54 || U32(d, head + 12) != 0x5F0F3CF5) return "its 'head' table is missing or damaged";
        int unitsPerEm = U16(d, head + 18), locFormat = I16(d, head + 50);
        if (unitsPerEm < 16 || unitsPerEm > 16384 || locFormat is not (0 or 1)) return "its 'head' table is damaged";
        if (maxp < 0 || maxpLen < 6) return "its 'maxp' table is missing or damaged";
        int glyphs = U16(d, maxp + 4);
        if (glyphs == 0) return "it has no glyphs";
        if (hhea < 0 || hheaLen < 36) return "its 'hhea' table is missing or damaged";
        int ascender = I16(d, hhea + 4), descender = I16(d, hhea + 6), metrics = U16(d, hhea + 34);
        if (ascender <= 0 || ascender - descender <= 0) return "its 'hhea' table gives the lines no height";
        // Keeping this count between 1 and the glyph count also keeps the subtraction in the next
        // check from going negative.
        if (metrics == 0 || metrics > glyphs) return "its 'hhea' table counts the glyph widths wrongly";
        // The first glyphs have a 4-byte width and bearing, the rest only a 2-byte bearing: 90
        // widths for 100 glyphs need 360 + 20 = 380 bytes.
        if (hmtxLen < 4 * metrics + 2 * (glyphs - metrics)) return "its 'hmtx' table is cut short";
        if (cmap < 0 || cmapLen < 4) return "its 'cmap' table is missing";
        if (CmapProblem(d.Slice(cmap, cmapLen)) is string c) return c;
        // Either table alone is enough to enter here, so that GlyphProblem can report the missing
        // one. Math.Max turns the -1 of an absent table into a valid start for an empty slice.
        if (glyf >= 0 || loca >= 0)
            return GlyphProblem(d.Slice(Math.Max(loca, 0), locaLen), d.Slice(Math.Max(glyf, 0), glyfLen), glyphs, locFormat == 1, loca >= 0 && glyf >= 0);
        return cff ? null : "it has no glyph outlines";
    }

    /// <summary>Every Unicode subtable the game may use lies inside the table and holds what its header counts.</summary>
    static string? CmapProblem(ReadOnlySpan<byte> t)
    {
        int subtables = U16(t, 2);
        if (4 + 8 * subtables > t.Length) return "its 'cmap' table is cut short";
        for (int i = 0; i < subtables; i++)
        {
            uint offset = U32(t, 4 + 8 * i + 4);
            // The subtraction cannot wrap: the caller has already refused a table shorter than 4
            // bytes.
            if (offset > (uint)t.Length - 4) return "a character map lies outside its table";
            var sub = t[(int)offset..];
            int format = U16(sub, 0);
            if (format == 4)
            {
                int length = U16(sub, 2), segCount = U16(sub, 6) / 2;
                // Format 4 has 16 fixed bytes and four 2-byte arrays with an entry per segment, so
                // 10 segments need 96 bytes.
                if (sub.Length < 14 || length > sub.Length || 16 + 8 * segCount > length) return "a character map is cut short";
            }
            else if (format == 12)
            {
                if (sub.Length < 16) return "a character map is cut short";
                uint length = U32(sub, 4), groups = U32(sub, 12);
                if (length > (uint)sub.Length || groups > (length - 16) / 12) return "a character map is cut short";
            }
        }
        return null;
    }

    static string? GlyphProblem(ReadOnlySpan<byte> loca, ReadOnlySpan<byte> glyf, int glyphs, bool longOffsets, bool both)
    {
        if (!both) return "it has glyph outlines without their index, or the other way round";
        // There is one entry more than there are glyphs, because a glyph ends where the next one
        // starts.
        if (loca.Length < (glyphs + 1) * (longOffsets ? 4 : 2)) return "its 'loca' table is cut short";
        long previous = 0;
        for (int g = 0; g <= glyphs; g++)
        {
            // Short entries store half the offset: 50 means byte 100.
            long at = longOffsets ? U32(loca, g * 4) : 2L * U16(loca, g * 2);
            if (at < previous || at > glyf.Length) return $"glyph {Math.Max(g - 1, 0)} lies outside the outlines";
            // Entry g closes glyph g - 1, so the first pass only sets the start. Equal offsets
            // mean a glyph without an outline, such as a space, and are accepted.
            if (g > 0 && at > previous && OutlineProblem(glyf.Slice((int)previous, (int)(at - previous)), glyphs) is string p)
                return $"glyph {g - 1}: {p}";
            previous = at;
        }
        return null;
    }

    /// <summary>A glyph's outline holds as many points, flags and coordinates as it counts, or its components name
    /// real glyphs.</summary>
    static string? OutlineProblem(ReadOnlySpan<byte> g, int glyphs)
    {
        if (g.Length < 10) return "its outline is cut short";
        int contours = I16(g, 0);
        if (contours < 0) return CompositeProblem(g, glyphs);
        int pos = 10 + 2 * contours;
        if (pos + 2 > g.Length) return "its outline is cut short";
        // The last contour's end index is the highest point number, so an index of 7 means 8
        // points.
        int points = contours == 0 ? 0 : U16(g, pos - 2) + 1;
        pos += 2 + U16(g, pos);
        if (pos > g.Length) return "its instructions run past the outline";
        int xBytes = 0, yBytes = 0;
        // No increment here: p advances by the run length each flag covers.
        for (int p = 0; p < points;)
        {
            if (pos >= g.Length) return "its point flags run past the outline";
            int flag = g[pos++], repeat = 1;
            // Bit 8 says the next byte counts extra repeats, so a 3 there makes the flag cover 4
            // points.
            if ((flag & 8) != 0)
            {
                if (pos >= g.Length) return "its point flags run past the outline";
                repeat += g[pos++];
            }
            // A coordinate takes one byte when short, none when it repeats the previous value, and
            // otherwise two.
            int x = (flag & 2) != 0 ? 1 : (flag & 16) != 0 ? 0 : 2;
            int y = (flag & 4) != 0 ? 1 : (flag & 32) != 0 ? 0 : 2;
            xBytes += x * repeat;
            yBytes += y * repeat;
            p += repeat;
        }
        return pos + xBytes + yBytes > g.Length ? "its coordinates run past the outline" : null;
    }

    /// <summary>
    /// Steps through the component records until one lacks the "more follow" bit (0x20); the cap of
    /// 256 bounds the walk.
    /// </summary>
    static string? CompositeProblem(ReadOnlySpan<byte> g, int glyphs)
    {
        int pos = 10;
        for (int parts = 0; parts < 256; parts++)
        {
            if (pos + 4 > g.Length) return "its components run past the outline";
            int flags = U16(g, pos), glyph = U16(g, pos + 2);
            if (glyph >= glyphs) return "a component names a glyph the font does not have";
            // Flags and glyph index take 4 bytes, the two arguments 4 or 2, and the optional
            // transform 2, 4 or 8. With bits 1 and 8 set, a record is 4 + 4 + 2 = 10 bytes.
            pos += 4 + ((flags & 1) != 0 ? 4 : 2);
            pos += (flags & 8) != 0 ? 2 : (flags & 0x40) != 0 ? 4 : (flags & 0x80) != 0 ? 8 : 0;
            if (pos > g.Length) return "its components run past the outline";
            if ((flags & 0x20) == 0) return null;
        }
        return "it has too many components";
    }

    /// <summary>
    /// Keeps all four characters, so a short tag retains its padding space, as in "CFF ".
    /// </summary>
    static string Tag(uint t) => new([(char)(t >> 24), (char)((t >> 16) & 0xFF), (char)((t >> 8) & 0xFF), (char)(t & 0xFF)]);

    /// <summary>
    /// These readers give 0 for a position outside the span instead of throwing, which lets callers
    /// read header fields before testing the length.
    /// </summary>
    static int U16(ReadOnlySpan<byte> d, int at) => at < 0 || at + 2 > d.Length ? 0 : BinaryPrimitives.ReadUInt16BigEndian(d[at..]);
    static int I16(ReadOnlySpan<byte> d, int at) => at < 0 || at + 2 > d.Length ? 0 : BinaryPrimitives.ReadInt16BigEndian(d[at..]);
    static uint U32(ReadOnlySpan<byte> d, int at) => at < 0 || at + 4 > d.Length ? 0 : BinaryPrimitives.ReadUInt32BigEndian(d[at..]);
}
