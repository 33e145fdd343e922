using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// A uniform grid rebuilt every step: each box is entered in the cells it covers, the entries are sorted by cell,
/// and boxes sharing a cell become candidate pairs. A pair is reported once, in the cell where the lower-left
/// corner of the overlap of their cell ranges lies. Boxes covering many cells (map borders, big areas) are not
/// entered cell by cell: each looks up the entries of its cell range, one column of the sorted entries at a time,
/// so a wall round the arena meets only what lies along it. Only the world box of a shape is used here, so any
/// shape with a box takes part. All buffers are reused, so a steady step allocates nothing.
/// </summary>
internal sealed class BroadphaseGrid
{
    const int LargeCellCount = 64;

    long[] cellOf = new long[1024]; // entry i: the cell and the item entered there
    int[] itemOf = new int[1024];
    int entryCount;
    int[] x0 = new int[256], y0 = new int[256];
    LargeBox[] large = new LargeBox[16];
    int largeCount;

    struct LargeBox { public int Item, X0, Y0, X1, Y1; }

    public float CellSize { get; set; } = 2f;

    public void Begin(int items)
    {
        entryCount = largeCount = 0;
        if (x0.Length < items) { x0 = new int[items * 2]; y0 = new int[items * 2]; }
    }

    public void Insert(int item, Vector2 min, Vector2 max)
    {
        int cx0 = Cell(min.X), cy0 = Cell(min.Y), cx1 = Cell(max.X), cy1 = Cell(max.Y);
        x0[item] = cx0;
        y0[item] = cy0;
        long cells = (long)(cx1 - cx0 + 1) * (cy1 - cy0 + 1);
        if (cells > LargeCellCount)
        {
            if (largeCount == large.Length) Array.Resize(ref large, large.Length * 2);
            large[largeCount++] = new LargeBox { Item = item, X0 = cx0, Y0 = cy0, X1 = cx1, Y1 = cy1 };
            return;
        }
        for (int x = cx0; x <= cx1; x++)
            for (int y = cy0; y <= cy1; y++)
            {
                if (entryCount == cellOf.Length) { Array.Resize(ref cellOf, entryCount * 2); Array.Resize(ref itemOf, entryCount * 2); }
                cellOf[entryCount] = Key(x, y);
                itemOf[entryCount++] = item;
            }
    }

    /// <summary>Appends every candidate pair (item indices) to <paramref name="pairs"/>.</summary>
    public void FindPairs(List<(int A, int B)> pairs)
    {
        cellOf.AsSpan(0, entryCount).Sort(itemOf.AsSpan(0, entryCount));
        int start = 0;
        while (start < entryCount)
        {
            long cell = cellOf[start];
            int end = start + 1;
            while (end < entryCount && cellOf[end] == cell) end++;
            for (int i = start; i < end; i++)
            {
                int a = itemOf[i];
                for (int j = i + 1; j < end; j++)
                {
                    int b = itemOf[j];
                    if (Key(Math.Max(x0[a], x0[b]), Math.Max(y0[a], y0[b])) == cell) pairs.Add((a, b));
                }
            }
            start = end;
        }
        for (int l = 0; l < largeCount; l++)
        {
            ref readonly var box = ref large[l];
            for (int x = box.X0; x <= box.X1; x++) PairColumn(in box, x, pairs);
            for (int m = l + 1; m < largeCount; m++)
            {
                ref readonly var other = ref large[m];
                if (box.X0 <= other.X1 && other.X0 <= box.X1 && box.Y0 <= other.Y1 && other.Y0 <= box.Y1) pairs.Add((box.Item, other.Item));
            }
        }
    }

    /// <summary>The entries of one column of a large box's range, each item reported in one cell only.</summary>
    void PairColumn(in LargeBox box, int x, List<(int A, int B)> pairs)
    {
        var keys = cellOf.AsSpan(0, entryCount);
        long first = Key(x, box.Y0), last = Key(x, box.Y1);
        int i = keys.BinarySearch(first);
        if (i < 0) i = ~i;
        else while (i > 0 && keys[i - 1] == first) i--;
        for (; i < entryCount && cellOf[i] <= last; i++)
        {
            int b = itemOf[i];
            long cell = cellOf[i];
            if (Key(Math.Max(x0[b], box.X0), Math.Max(y0[b], box.Y0)) == cell) pairs.Add((box.Item, b));
        }
    }

    int Cell(float v)
    {
        float c = MathF.Floor(v / CellSize);
        return c < -1e9f ? -1_000_000_000 : c > 1e9f ? 1_000_000_000 : (int)c;
    }

    /// <summary>Cells ordered by column, then by row within a column (the row's sign bit flipped so that
    /// negative rows sort first), so a column's run of rows is one range of keys.</summary>
    static long Key(int x, int y) => ((long)x << 32) | (uint)(y ^ int.MinValue);
}
