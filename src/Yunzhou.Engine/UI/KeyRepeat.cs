namespace Yunzhou.Engine.UI;

/// <summary>
/// Repeats the last pressed of a few editing keys while it stays held: once on the press, then after
/// <see cref="Delay"/> every <see cref="Interval"/> seconds of frame time. Only the newest key repeats, as on
/// a desktop keyboard, and a release stops it.
/// </summary>
public struct KeyRepeat
{
    public const double Delay = 0.45;
    public const double Interval = 0.05;

    // Frame times are floats: a repeat that falls on a frame boundary counts on that frame, never the next.
    const double Tolerance = 1e-6;

    Key key;
    double heldFor, nextAt;

    /// <summary>How many times <paramref name="k"/> acts this frame: 1 on its press, then 0 or more while held.</summary>
    public int Count(InputState input, Key k, double deltaTime)
    {
        if (input.GetKeyDown(k))
        {
            key = k;
            heldFor = 0;
            nextAt = Delay;
            return 1;
        }
        if (key != k) return 0;
        if (!input.GetKey(k)) { key = Key.None; return 0; }
        heldFor += deltaTime;
        int n = 0;
        while (heldFor + Tolerance >= nextAt) { n++; nextAt += Interval; }
        return n;
    }

    /// <summary>Forgets the held key (the field lost the keyboard).</summary>
    public void Reset() => key = Key.None;
}
