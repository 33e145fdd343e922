using Yunzhou.Engine;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Reorders a frame's drawing so that drawings of one texture run together, without changing what the frame
/// shows: a drawing joins an earlier run of its texture only when it overlaps nothing drawn after that run
/// (so nothing that was on top of it, or under it, changes places with it), and never across a clip change.
/// Runs are looked for among the last few only, which keeps the pass linear. Buffers are reused.
/// </summary>
public sealed class TextureBatchOrder
{
    const int LookBack = 24;

    uint[] runTexture = new uint[256];
    RectF[] runBox = new RectF[256];
    int[] runHead = new int[256], runTail = new int[256];
    int[] next = new int[1024];
    int[] order = new int[1024];
    int runCount, runStart, written;

    /// <summary>The drawing order of the last <see cref="Build"/>: indices into the commands.</summary>
    public ReadOnlySpan<int> Order => order.AsSpan(0, written);

    /// <summary>Drawings <paramref name="count"/> long: their textures and boxes; a barrier (a clip change) keeps its
    /// place and nothing moves across it.</summary>
    public void Build(int count, ReadOnlySpan<uint> textures, ReadOnlySpan<RectF> boxes, ReadOnlySpan<bool> barriers, bool reorder = true)
    {
        if (order.Length < count) { order = new int[count * 2]; next = new int[count * 2]; }
        written = runCount = runStart = 0;
        for (int i = 0; i < count; i++)
        {
            if (barriers[i] || !reorder)
            {
                FlushRuns();
                order[written++] = i;
                continue;
            }
            Place(i, textures[i], boxes[i]);
        }
        FlushRuns();
    }

    void Place(int i, uint texture, RectF box)
    {
        next[i] = -1;
        int stop = Math.Max(runStart, runCount - LookBack);
        for (int r = runCount - 1; r >= stop; r--)
        {
            if (runTexture[r] == texture)
            {
                next[runTail[r]] = i;
                runTail[r] = i;
                runBox[r] = Union(runBox[r], box);
                return;
            }
            if (runBox[r].Overlaps(box)) break; // it must stay above this run
        }
        if (runCount == runTexture.Length) Grow();
        runTexture[runCount] = texture;
        runBox[runCount] = box;
        runHead[runCount] = runTail[runCount] = i;
        runCount++;
    }

    void FlushRuns()
    {
        for (int r = runStart; r < runCount; r++)
            for (int i = runHead[r]; i >= 0; i = next[i]) order[written++] = i;
        runCount = runStart = 0;
    }

    void Grow()
    {
        int n = runTexture.Length * 2;
        Array.Resize(ref runTexture, n);
        Array.Resize(ref runBox, n);
        Array.Resize(ref runHead, n);
        Array.Resize(ref runTail, n);
    }

    static RectF Union(RectF a, RectF b)
    {
        float x0 = MathF.Min(a.X, b.X), y0 = MathF.Min(a.Y, b.Y);
        return new RectF(x0, y0, MathF.Max(a.XMax, b.XMax) - x0, MathF.Max(a.YMax, b.YMax) - y0);
    }
}
