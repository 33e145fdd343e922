using System.Text;
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Atlas;

/// <summary>
/// The build-time packing stage, run after every painter: reads the pictures the painters wrote (whatever
/// painted them) and packs each group into atlas pages, assets/Atlas/NAME_N.png, with an index assets/Atlas/NAME.json
/// ("sprites": path → [page, x, y, width, height]). Each picture keeps a margin of its own edge pixels repeated
/// outwards, so filtering and the first mipmap levels never reach a neighbour. The pictures themselves stay where
/// they are (with their sidecars, which still give pivot and border); the game reads the index and draws from the
/// pages. Same input, same bytes.
/// </summary>
public static class AtlasStage
{
    public const string Folder = "Atlas";
    public const int PageSize = 2048;
    public const int Margin = 4;

    /// <summary>Writes every group's pages and index through the store; returns the number of pages.</summary>
    public static int Write(string assets, AssetStore store)
    {
        int pages = 0;
        foreach (var (name, paths) in AtlasGroups.Find(assets))
        {
            var pictures = paths.Select(p => (Path: p, Bitmap: Read(Path.Combine(assets, p + ".png")))).ToList();
            try
            {
                var places = ShelfPack(pictures.Select(p => (p.Bitmap.Width, p.Bitmap.Height)).ToList(), out var pageHeights);
                var index = new StringBuilder("{\"pages\":[");
                for (int page = 0; page < pageHeights.Count; page++)
                {
                    using var bitmap = new SKBitmap(new SKImageInfo(PageSize, pageHeights[page], SKColorType.Rgba8888, SKAlphaType.Unpremul));
                    bitmap.Erase(SKColors.Transparent);
                    for (int i = 0; i < pictures.Count; i++)
                        if (places[i].Page == page) Blit(pictures[i].Bitmap, bitmap, places[i].X, places[i].Y);
                    store.File($"{Folder}/{name}_{page}.png", Encode(bitmap));
                    index.Append(page == 0 ? "" : ",").Append($"\"{Folder}/{name}_{page}\"");
                    pages++;
                }
                index.Append("],\"sprites\":{");
                for (int i = 0; i < pictures.Count; i++)
                {
                    var (page, x, y) = places[i];
                    index.Append(i == 0 ? "\n" : ",\n").Append($"\"{pictures[i].Path}\":[{page},{x},{y},{pictures[i].Bitmap.Width},{pictures[i].Bitmap.Height}]");
                }
                index.Append("\n}}\n");
                store.File($"{Folder}/{name}.json", Encoding.UTF8.GetBytes(index.ToString()));
            }
            finally { foreach (var p in pictures) p.Bitmap.Dispose(); }
        }
        return pages;
    }

    static SKBitmap Read(string file)
    {
        using var codec = SKCodec.Create(file) ?? throw new InvalidDataException($"{file}: not a picture the atlas can read");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKBitmap.Decode(codec, info) ?? throw new InvalidDataException($"{file}: could not be decoded");
    }

    /// <summary>Rows of pictures, tallest first, each with its margin; a new page when a page is full. Places are
    /// the pictures' top-left corners inside their margins.</summary>
    static List<(int Page, int X, int Y)> ShelfPack(List<(int W, int H)> sizes, out List<int> pageHeights)
    {
        var places = new (int Page, int X, int Y)[sizes.Count];
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].H).ThenBy(i => i).ToList();
        pageHeights = new List<int>();
        int page = 0, x = 0, y = 0, rowHeight = 0;
        foreach (int i in order)
        {
            int w = sizes[i].W + 2 * Margin, h = sizes[i].H + 2 * Margin;
            if (w > PageSize || h > PageSize) throw new InvalidOperationException($"a picture of {sizes[i].W}×{sizes[i].H} does not fit an atlas page");
            if (x + w > PageSize) { x = 0; y += rowHeight; rowHeight = 0; }
            if (y + h > PageSize) { pageHeights.Add(RoundUp(y)); page++; x = y = rowHeight = 0; }
            places[i] = (page, x + Margin, y + Margin);
            x += w;
            rowHeight = Math.Max(rowHeight, h);
        }
        pageHeights.Add(RoundUp(y + rowHeight));
        return places.ToList();
    }

    static int RoundUp(int v) => Math.Max(4, (v + 3) / 4 * 4);

    /// <summary>The picture at (x, y) and its edge pixels repeated over the margin around it.</summary>
    static void Blit(SKBitmap picture, SKBitmap page, int x, int y)
    {
        var src = picture.GetPixelSpan();
        var dst = page.GetPixelSpan();
        int w = picture.Width, h = picture.Height, stride = page.RowBytes;
        for (int row = -Margin; row < h + Margin; row++)
        {
            int sy = Math.Clamp(row, 0, h - 1);
            for (int col = -Margin; col < w + Margin; col++)
            {
                int sx = Math.Clamp(col, 0, w - 1);
                int from = (sy * w + sx) * 4, to = (y + row) * stride + (x + col) * 4;
                src.Slice(from, 4).CopyTo(dst.Slice(to, 4));
            }
        }
    }

    static byte[] Encode(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
