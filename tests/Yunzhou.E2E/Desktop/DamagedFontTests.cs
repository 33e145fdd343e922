/*
 * Checks that a font file with broken tables is refused by TrueTypeFont.Load with an
 * InvalidDataException, and that the game process survives one too. The theory takes the real
 * font's bytes, applies one damage from Damages, writes the result to the test's folder and looks
 * for the path and the fault in the message. The table helpers locate the bytes a damage must hit.
 * Two further tests start the game in a window, once with randomly damaged copies and once with a
 * stored font path that leads nowhere. The tests return early when the real font is not installed.
 */
using System.Buffers.Binary;
using Yunzhou.Desktop.Fonts;
using Yunzhou.E2E.Support;
using Yunzhou.E2E.Window;

namespace Yunzhou.E2E.Desktop;

/// <summary>Damaged copies of the real font are refused with a message before the native rasteriser reads them;
/// run in the window, such a start ends with the font message, never with a crash.</summary>
[Collection(WindowCollection.Name)]
public sealed class DamagedFontTests(XvfbServer xvfb) : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the cases never share this folder, and
    /// Dispose removes it after each one.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("yunzhou-damaged-font-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// Reads the file anew on each call, so a damage may change the array in place without spoiling
    /// the next case. Null means the font is not installed, and callers then return early.
    /// </summary>
    static byte[]? RealFont() => File.Exists(FontLocator.KnownPath) ? File.ReadAllBytes(FontLocator.KnownPath) : null;

    /// <summary>The offset of a table in the font file.</summary>
    static int TableAt(byte[] font, string tag)
    {
        // The table count is the 16-bit number at byte 4. The records start at byte 12 and take 16
        // bytes each: tag at +0, checksum at +4, table offset at +8, length at +12, all
        // big-endian.
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int i = 0; i < count; i++)
            if (System.Text.Encoding.ASCII.GetString(font, 12 + 16 * i, 4) == tag)
                return (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(12 + 16 * i + 8));
        throw new InvalidDataException(tag);
    }

    /// <summary>
    /// Unlike TableAt, this gives the position of the directory record itself, so a damage can
    /// rewrite the offset stored at +8. The third record, for example, starts at 12 + 16 * 2 = 44.
    /// </summary>
    static int RecordOf(byte[] font, string tag)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int i = 0; i < count; i++)
            if (System.Text.Encoding.ASCII.GetString(font, 12 + 16 * i, 4) == tag) return 12 + 16 * i;
        throw new InvalidDataException(tag);
    }

    /// <summary>
    /// Each row holds a name, the damage and a piece of the expected message. The index row hits
    /// entry 100 in either format: byte 400 with 4-byte entries, byte 200 with 2-byte ones. Short
    /// entries store half the offset, so 0xFFF0 stands for byte 131040.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Damages => new()
    {
        { "cut in half", f => f[..(f.Length / 2)], "lies outside the file" },
        { "outlines moved past the end", f => { BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(RecordOf(f, "glyf") + 8), (uint)f.Length); return f; }, "lies outside the file" },
        { "an index entry far out", f => { int loca = TableAt(f, "loca"); bool longs = BinaryPrimitives.ReadInt16BigEndian(f.AsSpan(TableAt(f, "head") + 50)) == 1; if (longs) BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(loca + 400), 0x7FFFFFF0); else BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(loca + 200), 0xFFF0); return f; }, "lies outside the outlines" },
        { "lines with no height", f => { int hhea = TableAt(f, "hhea"); BinaryPrimitives.WriteInt16BigEndian(f.AsSpan(hhea + 4), 0); BinaryPrimitives.WriteInt16BigEndian(f.AsSpan(hhea + 6), 0); return f; }, "gives the lines no height" },
        { "more widths than glyphs", f => { BinaryPrimitives.WriteUInt16BigEndian(f.AsSpan(TableAt(f, "hhea") + 34), 0xFFFF); return f; }, "counts the glyph widths wrongly" },
        { "head without its mark", f => { BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(TableAt(f, "head") + 12), 0); return f; }, "'head' table is missing or damaged" },
        { "a glyph with countless contours", f => { BreakFirstOutline(f); return f; }, "glyph" },
    };

    /// <summary>Gives the first non-empty glyph a contour count far beyond its bytes.</summary>
    static void BreakFirstOutline(byte[] f)
    {
        int loca = TableAt(f, "loca"), glyf = TableAt(f, "glyf");
        // The 16-bit value at byte 50 of 'head' selects the index format: 1 means 32-bit offsets,
        // otherwise 16-bit halves that must be doubled.
        bool longs = BinaryPrimitives.ReadInt16BigEndian(f.AsSpan(TableAt(f, "head") + 50)) == 1;
        // The loop has no upper bound because it relies on the real font having at least one
        // outline.
        for (int g = 0; ; g++)
        {
            long a = longs ? BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(loca + 4 * g)) : 2L * BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(loca + 2 * g));
            long b = longs ? BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(loca + 4 * g + 4)) : 2L * BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(loca + 2 * g + 2));
            // A glyph's bytes run from its own index entry to the next one. Equal entries mean no
            // outline, as for a space, so there is no contour count to overwrite.
            if (b <= a) continue;
            // An outline begins with its signed contour count. The value must stay positive, since
            // a negative one would mark a composite glyph instead.
            BinaryPrimitives.WriteInt16BigEndian(f.AsSpan(glyf + (int)a), 30000);
            return;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_copy_is_refused_naming_the_file_and_the_fault(string name, Func<byte[], byte[]> damage, string fault)
    {
        var font = RealFont();
        if (font == null) return; // the font package is not installed here; the test command installs it
        string path = Path.Combine(folder, name.Replace(' ', '-') + ".ttf");
        File.WriteAllBytes(path, damage(font));
        var e = Assert.Throws<InvalidDataException>(() => TrueTypeFont.Load(path));
        Assert.Contains(path, e.Message);
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void The_real_font_passes()
    {
        if (RealFont() == null) return;
        Assert.True(TrueTypeFont.Load(FontLocator.KnownPath).HasGlyph('云'));
    }

    [XvfbFact]
    public void Randomly_damaged_copies_end_a_windowed_start_with_a_message_or_play_never_crash()
    {
        var font = RealFont();
        if (font == null) return;
        // The fixed seed gives the same damage on every run with the same font file, so a failing
        // copy can be reproduced.
        var random = new Random(7);
        using var game = new GameProcess();
        for (int copy = 0; copy < 6; copy++)
        {
            // Each copy starts from the undamaged bytes, so damage does not add up from one copy
            // to the next.
            var bytes = (byte[])font.Clone();
            // Damage where the tables a start reads live: the directory, head, hhea, maxp, cmap and the first outlines.
            for (int i = 0; i < 24; i++) bytes[random.Next(0, 200_000)] = (byte)random.Next(256);
            string path = Path.Combine(folder, $"random-{copy}.ttf");
            File.WriteAllBytes(path, bytes);
            var result = game.Run(xvfb, "--font", path, "--frames", "2");
            // The random bytes may or may not hit something the start reads, so neither exit code
            // can be demanded alone. Any other code, such as that of a killed process, fails.
            Assert.True(result.ExitCode is 0 or 3, $"copy {copy}: {result}");
        }
    }

    [XvfbFact]
    public void A_remembered_font_that_is_gone_falls_back_to_the_found_font_with_a_warning()
    {
        if (RealFont() == null) return;
        using var game = new GameProcess();
        string data = Path.Combine(game.Folder, "player");
        Directory.CreateDirectory(data);
        // The stored path must be in place before the process starts, because the run gets no
        // --font option and has to take it from the data folder.
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{"Desktop.Font": "/no/such/font.ttf"}""");
        var result = game.Run(xvfb, "--data", data, "--frames", "2");
        // A bad remembered path must only warn: the run still ends with 0 and names the font it
        // used instead.
        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains("the font in the settings cannot be used", result.Stderr);
        Assert.Contains("font: " + FontLocator.KnownPath, result.Stderr);
    }
}
