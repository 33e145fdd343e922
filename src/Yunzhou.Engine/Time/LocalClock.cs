namespace Yunzhou.Engine;

/// <summary>
/// The one owner of "now" for the game. It starts at a date-time the host gives and moves with game time;
/// the desktop host re-syncs it with the wall clock, the headless host moves it exactly with its frames.
/// </summary>
public sealed class LocalClock(DateTime start)
{
    public DateTime Now { get; private set; } = start;

    internal void Advance(float seconds) => Now = Now.AddTicks((long)(seconds * TimeSpan.TicksPerSecond));

    /// <summary>Sets the local date-time (hosts and tests only).</summary>
    public void Set(DateTime now) => Now = now;
}
