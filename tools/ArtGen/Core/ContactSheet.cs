/*
 * Lays saved pictures out as labelled thumbnail grids and writes each grid as a PNG. Write groups
 * the entries by sheet, sorts them and cuts each group into pages, and DrawPage paints one page.
 * The pictures are read back from disk, so they must be saved before Write runs.
 */
using SkiaSharp;

namespace Yunzhou.ArtGen.Core;

/// <summary>Review pages: every generated picture, grouped by family, on a checkerboard so
/// transparency shows. Written to tools/ArtGen/contact/ (not shipped).</summary>
public static class ContactSheet
{
    private const int Cell = 168, Thumb = 148, Columns = 12, RowsPerPage = 11, Header = 56, Label = 18;

    public static int Write(string assetsRoot, IEnumerable<SheetEntry> entries, string outDir)
    {
        Directory.CreateDirectory(outDir);
        // Page counts can shrink between runs, so old pages go first or they would linger beside
        // the new ones.
        foreach (string old in Directory.EnumerateFiles(outDir, "*.png")) File.Delete(old);
        int pages = 0;
        foreach (var group in entries.GroupBy(e => e.Sheet).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var list = group.OrderBy(e => e.Path, StringComparer.Ordinal).ToList();
            int perPage = Columns * RowsPerPage;
            // A page holds 12 × 11 = 132 pictures, so 140 entries make one full page and a second
            // with 8.
            for (int start = 0, page = 1; start < list.Count; start += perPage, page++)
            {
                var slice = list.Skip(start).Take(perPage).ToList();
                // Rounds up so a part-filled row gets its height: 13 pictures need (13 + 11) / 12
                // = 2 rows.
                int rows = (slice.Count + Columns - 1) / Columns;
                using var art = new Art(Columns * Cell, Header + rows * (Cell + Label));
                DrawPage(art, assetsRoot, group.Key, page, slice);
                File.WriteAllBytes(Path.Combine(outDir, $"{group.Key}_{page}.png"), art.EncodePng());
                pages++;
            }
        }
        return pages;
    }

    private static void DrawPage(Art art, string assetsRoot, string title, int page, List<SheetEntry> slice)
    {
        var c = art.Canvas;
        c.Clear(new SKColor(0x30, 0x33, 0x36));
        using var font = new SKFont(Fonts.Plain, 30);
        using var small = new SKFont(Fonts.Plain, 13);
        using var white = Ink.Fill(SKColors.White);
        c.DrawText($"{title}  ({page})", 16, 38, SKTextAlign.Left, font, white);
        using var light = Ink.Fill(new SKColor(0xB8, 0xB8, 0xB8));
        using var dark = Ink.Fill(new SKColor(0x8E, 0x8E, 0x8E));
        for (int i = 0; i < slice.Count; i++)
        {
            float x = i % Columns * Cell, y = Header + i / Columns * (Cell + Label);
            var box = new SKRect(x + 10, y + 10, x + 10 + Thumb, y + 10 + Thumb);
            for (int cy = 0; cy < 8; cy++)
                for (int cx = 0; cx < 8; cx++)
                    c.DrawRect(box.Left + cx * Thumb / 8f, box.Top + cy * Thumb / 8f, Thumb / 8f, Thumb / 8f, (cx + cy) % 2 == 0 ? light : dark);
            using var bmp = SKBitmap.Decode(Path.Combine(assetsRoot, slice[i].Path + ".png"));
            // A picture that does not decode leaves a bare checkerboard above its label, and the
            // page goes on.
            if (bmp is not null)
            {
                float scale = Math.Min(Thumb / (float)bmp.Width, Thumb / (float)bmp.Height);
                // Small pictures grow at most twofold: 16 × 16 would fit at 9.25 but is drawn at
                // 32 × 32, while 256 × 128 shrinks to 148 × 74.
                scale = Math.Min(scale, 2f);
                float w = bmp.Width * scale, h = bmp.Height * scale;
                using var image = SKImage.FromBitmap(bmp);
                c.DrawImage(image, new SKRect(box.MidX - w / 2, box.MidY - h / 2, box.MidX + w / 2, box.MidY + h / 2), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
            string name = slice[i].Path[(slice[i].Path.LastIndexOf('/') + 1)..];
            if (name.Length > 24) name = name[..23] + "…";
            // The baseline lies 174 below the cell's top, between the thumbnail's end at 158 and
            // the next row at 186.
            c.DrawText(name, box.MidX, y + Cell + 6, SKTextAlign.Center, small, white);
        }
    }
}
