using System.Diagnostics;

namespace Yunzhou.Desktop.Diagnostics;

/// <summary>
/// What one frame cost: update and draw time, draw calls and bytes allocated, plus frames per second
/// averaged over half-second windows so the number can be read.
/// </summary>
public sealed class FrameStats
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    long windowStart, frameStartBytes, stepStart, drawStartTimestamp;
    int windowFrames;

    public float FramesPerSecond { get; private set; }
    public float UpdateMs { get; private set; }
    public float DrawMs { get; private set; }
    public int DrawCalls { get; set; }

    /// <summary>Bytes allocated on the main thread during the previous whole frame.</summary>
    public long AllocatedBytes { get; private set; }

    public void BeginFrame()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        if (frameStartBytes != 0) AllocatedBytes = bytes - frameStartBytes;
        frameStartBytes = bytes;

        windowFrames++;
        long now = clock.ElapsedTicks;
        double seconds = (now - windowStart) / (double)Stopwatch.Frequency;
        if (seconds >= 0.5)
        {
            FramesPerSecond = (float)(windowFrames / seconds);
            windowFrames = 0;
            windowStart = now;
        }
        stepStart = now;
    }

    public void EndUpdate()
    {
        long now = clock.ElapsedTicks;
        UpdateMs = Ms(now - stepStart);
        drawStartTimestamp = Stopwatch.GetTimestamp();
    }

    /// <summary>The draw time runs until the frame was submitted (a Stopwatch timestamp), leaving out the wait for vsync.</summary>
    public void EndDraw(long submitTimestamp) => DrawMs = Ms(submitTimestamp - drawStartTimestamp);

    static float Ms(long ticks) => (float)(ticks * 1000.0 / Stopwatch.Frequency);
}
