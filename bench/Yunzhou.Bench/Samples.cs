namespace Yunzhou.Bench;

/// <summary>Milliseconds of one measured step across the frames of a run, reported as mean, median and p99.</summary>
sealed class Samples(int count)
{
    readonly double[] values = new double[count];

    public double this[int frame] { set => values[frame] = value; }

    public string Summary()
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return $"mean {sorted.Average():F3} ms, median {sorted[sorted.Length / 2]:F3} ms, p99 {sorted[sorted.Length * 99 / 100]:F3} ms";
    }
}

/// <summary>Bytes allocated by the measured frames, counted on the bench's own thread.</summary>
sealed class Allocations
{
    long total, worst, before;
    int frames;

    public void Begin() => before = GC.GetAllocatedBytesForCurrentThread();

    public void End()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        total += bytes;
        worst = Math.Max(worst, bytes);
        frames++;
    }

    public string Summary() => $"allocated per steady frame: mean {total / (double)Math.Max(frames, 1):F1} bytes, worst {worst} bytes";
}
