/*
 * When visible, Draw adds a backing rectangle and then five text lines to the render list. Line
 * formats each value into one shared buffer and moves y down for the next.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Desktop.Diagnostics;

/// <summary>The F3 overlay: the numbers of <see cref="FrameStats"/> in the top-left corner, built without allocating.</summary>
public sealed class FrameOverlay
{
    const float Size = 30f, Margin = 16f;
    static readonly Color Panel = new(0, 0, 0, 170);
    static readonly Color Ink = new(120, 255, 160);
    /// <summary>
    /// Overwritten by each Line call, which works because GlyphRun.Add reads the characters out
    /// before returning. Label, number and unit must fit together: the longest label and unit take
    /// 23 of the 64.
    /// </summary>
    readonly char[] line = new char[64];

    public bool Visible { get; set; }

    public void Toggle() => Visible = !Visible;

    public void Draw(RenderList list, ITextBackend metrics, FrameStats stats)
    {
        if (!Visible) return;
        float lineHeight = metrics.GetLineHeight(Size);
        // The 5 must match the number of Line calls below.
        list.AddRect(new RectF(0, 0, 520, Margin * 2 + lineHeight * 5), Panel);
        float y = Margin;
        Line(list, metrics, ref y, "fps ", stats.FramesPerSecond, "F1", "");
        Line(list, metrics, ref y, "update ", stats.UpdateMs, "F2", " ms");
        Line(list, metrics, ref y, "draw ", stats.DrawMs, "F2", " ms");
        Line(list, metrics, ref y, "draw calls ", stats.DrawCalls, "D", "");
        Line(list, metrics, ref y, "allocated ", stats.AllocatedBytes, "D", " B this frame");
    }

    /// <summary>
    /// The generic constraint lets numbers format into the span without boxing or a temporary
    /// string.
    /// </summary>
    void Line<T>(RenderList list, ITextBackend metrics, ref float y, string label, T value, string format, string unit) where T : ISpanFormattable
    {
        var span = line.AsSpan();
        label.CopyTo(span);
        int n = label.Length;
        value.TryFormat(span[n..], out int written, format, null);
        n += written;
        unit.CopyTo(span[n..]);
        n += unit.Length;
        GlyphRun.Add(list, metrics, span[..n], new Vector2(Margin, y), Size, Ink);
        y += metrics.GetLineHeight(Size);
    }
}
