namespace Yunzhou.Engine;

/// <summary>
/// The one owner of "now" for the game. It starts at a date-time the host gives and moves with game time; a host
/// that plays against the wall clock makes it follow a time source (the desktop window does), the headless host
/// moves it exactly with its frames. <see cref="Set"/> moves it in either case (tests, the play-testing tools, a
/// player changing the computer's clock).
/// </summary>
public sealed class LocalClock(DateTime start)
{
    Func<DateTime>? source;
    TimeSpan offset;

    public DateTime Now { get; private set; } = start;

    /// <summary>From the next frame on, "now" is the source's time (plus whatever <see cref="Set"/> moved it by since).
    /// It goes on from the source's present time.</summary>
    public void Follow(Func<DateTime> timeSource)
    {
        source = timeSource;
        offset = TimeSpan.Zero;
        Now = timeSource();
    }

    internal void Advance(float seconds)
    {
        if (source == null)
        {
            Now = Now.AddTicks((long)(seconds * TimeSpan.TicksPerSecond));
            return;
        }
        var next = source() + offset;
        // The computer's clock set back while the game runs: "now" waits where it was instead of running backwards,
        // so no count-down grows and nothing is paid twice once the clock has caught up.
        if (next < Now)
        {
            offset += Now - next;
            next = Now;
        }
        Now = next;
    }

    /// <summary>Sets the local date-time (hosts, tests and the play-testing tools).</summary>
    public void Set(DateTime now)
    {
        offset += now - Now;
        Now = now;
    }
}
