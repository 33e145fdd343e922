/*
 * Tests the two ways LocalClock can run: on its own, where Advance adds the frame time, and
 * following a source, where Advance reads that source instead. The source is a lambda over the
 * local variable wall, so assigning wall moves the source's time.
 */
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Time;

public class LocalClockTests
{
    static readonly DateTime Start = new(2026, 3, 1, 9, 0, 0);

    [Fact]
    public void A_clock_of_its_own_moves_exactly_with_the_frames_and_with_Set()
    {
        var clock = new LocalClock(Start);
        clock.Advance(1.5f);
        clock.Set(clock.Now.AddMinutes(10));
        clock.Advance(0.5f);
        // The two advances, 1.5 s and 0.5 s, add up to 2 s around the ten-minute jump.
        Assert.Equal(Start.AddMinutes(10).AddSeconds(2), clock.Now);
    }

    [Fact]
    public void A_following_clock_reads_its_source_and_keeps_what_Set_moved_it_by()
    {
        var wall = Start;
        var clock = new LocalClock(new DateTime(2000, 1, 1));
        clock.Follow(() => wall);
        Assert.Equal(Start, clock.Now);

        wall = Start.AddSeconds(3);
        clock.Advance(0.016f); // the frame time does not count; the source does
        Assert.Equal(Start.AddSeconds(3), clock.Now);

        // Set leaves an offset of minus one hour: with the source at 9:00:03 the clock shows
        // 8:00:03, and one source second later it shows 8:00:04.
        clock.Set(clock.Now.AddHours(-1));
        wall = wall.AddSeconds(1);
        clock.Advance(0.016f);
        Assert.Equal(Start.AddSeconds(4).AddHours(-1), clock.Now);
    }

    [Fact]
    public void A_source_set_back_never_takes_a_following_clock_backwards()
    {
        var wall = Start;
        var clock = new LocalClock(Start);
        clock.Follow(() => wall);
        wall = Start.AddHours(-2); // the computer's clock put back two hours
        clock.Advance(0.016f);
        // The source now says 7:00 but the clock holds at 9:00. When the source reaches 7:00:05
        // the clock adds those five seconds.
        Assert.Equal(Start, clock.Now);
        wall = wall.AddSeconds(5);
        clock.Advance(0.016f);
        Assert.Equal(Start.AddSeconds(5), clock.Now); // and it goes on from there
    }
}
