/*
 * Builds a font file in memory from codepoints and advances, so a test can know every metric in
 * advance. Build sorts the input, has one helper make each non-trivial table, then joins a header,
 * a directory of table records and the table bodies. The helpers share one numbering: the glyph at
 * sorted index i has id i + 1, because id 0 is the missing glyph. Numbers are big-endian, as
 * TrueType requires.
 */
using System.Buffers.Binary;

namespace Yunzhou.E2E.Support;

/// <summary>
/// Writes a minimal TrueType file with the tables text layout reads (head, hhea, hmtx, cmap) and the ones every font
/// must have (maxp, and empty glyph outlines in loca and glyf): each mapped codepoint gets its own glyph whose advance
/// is given, glyph 0 is the missing-glyph box.
/// </summary>
public static class TinyFont
{
    public const int UnitsPerEm = 1000, Ascender = 800, Descender = -200, LineGap = 90, MissingAdvance = 500;

    /// <summary>Codepoints with their advances; format 12 maps beyond the basic plane, format 4 does not.</summary>
    public static byte[] Build(IReadOnlyList<(int Codepoint, int Advance)> glyphs, int cmapFormat = 4)
    {
        // Glyph ids come from this order, and both cmap formats need their entries in ascending
        // codepoint order. Hmtx and the cmap helpers must therefore get the same list.
        var sorted = glyphs.OrderBy(g => g.Codepoint).ToList();
        // Ordinal sorting gives the ascending tag order that the table directory requires.
        var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["head"] = Head(),
            ["hhea"] = Hhea(sorted.Count + 1),
            ["hmtx"] = Hmtx(sorted),
            ["cmap"] = cmapFormat == 12 ? Cmap12(sorted) : Cmap4(sorted),
            ["maxp"] = Maxp(sorted.Count + 1),
            ["loca"] = new byte[2 * (sorted.Count + 2)],
            ["glyf"] = [],
        };
        // Bodies start after the 12-byte header and one 16-byte record per table: with seven
        // tables, at 12 + 16 * 7 = 124.
        int offset = 12 + 16 * tables.Count;
        var file = new List<byte>();
        var header = new byte[12];
        BinaryPrimitives.WriteUInt32BigEndian(header, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(header.AsSpan(4), (ushort)tables.Count);
        file.AddRange(header);
        var bodies = new List<byte>();
        foreach (var (tag, body) in tables)
        {
            var rec = new byte[16];
            for (int i = 0; i < 4; i++) rec[i] = (byte)tag[i];
            // bodies.Count is read before this body is appended, so it is the body's own start.
            // The checksum field at byte 4 stays zero.
            BinaryPrimitives.WriteUInt32BigEndian(rec.AsSpan(8), (uint)(offset + bodies.Count));
            BinaryPrimitives.WriteUInt32BigEndian(rec.AsSpan(12), (uint)body.Length);
            file.AddRange(rec);
            // Padding keeps the next table on a four-byte boundary; the length recorded above
            // leaves it out.
            bodies.AddRange(body);
            while (bodies.Count % 4 != 0) bodies.Add(0);
        }
        file.AddRange(bodies);
        return file.ToArray();
    }

    static byte[] Maxp(int glyphs)
    {
        var b = new byte[6];
        BinaryPrimitives.WriteUInt32BigEndian(b, 0x00005000);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(4), (ushort)glyphs);
        return b;
    }

    /// <summary>
    /// The loca format field stays zero, meaning two-byte offsets. That is why Build sizes loca at
    /// two bytes per entry, with one entry more than there are glyphs.
    /// </summary>
    static byte[] Head()
    {
        var b = new byte[54];
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(12), 0x5F0F3CF5);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(18), UnitsPerEm);
        return b;
    }

    static byte[] Hhea(int metrics)
    {
        var b = new byte[36];
        BinaryPrimitives.WriteInt16BigEndian(b.AsSpan(4), Ascender);
        BinaryPrimitives.WriteInt16BigEndian(b.AsSpan(6), Descender);
        BinaryPrimitives.WriteInt16BigEndian(b.AsSpan(8), LineGap);
        // Counts the missing glyph too, so each glyph has its own advance record in hmtx.
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(34), (ushort)metrics);
        return b;
    }

    /// <summary>
    /// Each record is four bytes, an advance and a left side bearing left at zero. Record 0 belongs
    /// to the missing glyph, hence the i + 1.
    /// </summary>
    static byte[] Hmtx(List<(int Codepoint, int Advance)> glyphs)
    {
        var b = new byte[4 * (glyphs.Count + 1)];
        BinaryPrimitives.WriteUInt16BigEndian(b, MissingAdvance);
        for (int i = 0; i < glyphs.Count; i++) BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(4 * (i + 1)), (ushort)glyphs[i].Advance);
        return b;
    }

    /// <summary>One segment per codepoint (idDelta maps it to its glyph), then the closing 0xFFFF segment.</summary>
    static byte[] Cmap4(List<(int Codepoint, int Advance)> all)
    {
        // The basic-plane map cannot hold codepoints past U+FFFF; the glyphs keep their ids.
        var glyphs = all.Select((g, i) => (g.Codepoint, Glyph: i + 1)).Where(g => g.Codepoint <= 0xFFFF).ToList();
        // 16 is the 14-byte header plus two padding bytes after the end codes; each segment adds
        // four two-byte values. Two codepoints give seg 3 and len 40.
        int seg = glyphs.Count + 1, len = 16 + seg * 8;
        var sub = new byte[len];
        BinaryPrimitives.WriteUInt16BigEndian(sub, 4);
        BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(2), (ushort)len);
        BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(6), (ushort)(seg * 2));
        // With seg 3 the arrays start at 14, 22, 28 and 34, and the last ends at 40, which is len.
        int ends = 14, starts = ends + seg * 2 + 2, deltas = starts + seg * 2, ranges = deltas + seg * 2;
        for (int i = 0; i < seg; i++)
        {
            int cp = i < glyphs.Count ? glyphs[i].Codepoint : 0xFFFF;
            // The reader adds delta to the codepoint modulo 65536. U+0041 as glyph 1 gets -64, and
            // 65 - 64 = 1; the closing 0xFFFF plus 1 wraps to glyph 0.
            int delta = i < glyphs.Count ? (glyphs[i].Glyph - cp) : 1;
            BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(ends + i * 2), (ushort)cp);
            BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(starts + i * 2), (ushort)cp);
            // High codepoints need the wrap: U+9000 as glyph 1 gives -36863, stored as 28673, and
            // 36864 + 28673 is 1 modulo 65536.
            BinaryPrimitives.WriteInt16BigEndian(sub.AsSpan(deltas + i * 2), unchecked((short)delta));
            BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(ranges + i * 2), 0);
        }
        return CmapWith(sub, platform: 3, encoding: 1);
    }

    /// <summary>
    /// A 16-byte header, then one 12-byte group per codepoint whose start and end are equal. The
    /// 32-bit fields let it hold codepoints that Cmap4 drops.
    /// </summary>
    static byte[] Cmap12(List<(int Codepoint, int Advance)> glyphs)
    {
        var sub = new byte[16 + glyphs.Count * 12];
        BinaryPrimitives.WriteUInt16BigEndian(sub, 12);
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(4), (uint)sub.Length);
        BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(12), (uint)glyphs.Count);
        for (int i = 0; i < glyphs.Count; i++)
        {
            int at = 16 + i * 12;
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(at), (uint)glyphs[i].Codepoint);
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(at + 4), (uint)glyphs[i].Codepoint);
            BinaryPrimitives.WriteUInt32BigEndian(sub.AsSpan(at + 8), (uint)(i + 1));
        }
        return CmapWith(sub, platform: 3, encoding: 10);
    }

    /// <summary>
    /// Wraps the subtable in a cmap with a single encoding record. The subtable starts at 12, after
    /// the 4-byte header and the 8-byte record.
    /// </summary>
    static byte[] CmapWith(byte[] sub, int platform, int encoding)
    {
        var b = new byte[12 + sub.Length];
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(4), (ushort)platform);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(6), (ushort)encoding);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(8), 12);
        sub.CopyTo(b, 12);
        return b;
    }
}
