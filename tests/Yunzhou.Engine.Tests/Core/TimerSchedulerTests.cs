/*
 * Checks delayed and repeating tasks, with delays in milliseconds measured against simulated
 * frames of 1/60 s. Callbacks record frame numbers or count their runs, so the tests can tell
 * exactly when and how often a task ran.
 */
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Core;

public class TimerSchedulerTests
{
    [Theory]
    [InlineData(1000.0, 60)]
    [InlineData(666.67, 41)] // 40 frames are 666.666 ms: not yet
    [InlineData(0.0, 1)]
    public void A_task_runs_once_in_the_first_frame_its_delay_has_passed(double delayMs, int frame)
    {
        using var t = new TestWorld();
        var ranAt = new List<long>();
        t.World.Timers.AddTimeTask(_ => ranAt.Add(t.World.Time.FrameCount), delayMs);
        // Far longer than any of the delays, so a task that wrongly repeated would add more
        // entries.
        t.Frames(200);
        Assert.Equal([(long)frame], ranAt);
        Assert.Equal(0, t.World.Timers.Count);
    }

    [Fact]
    public void A_callback_may_schedule_a_new_task_and_receives_its_own_id()
    {
        using var t = new TestWorld();
        var log = new List<string>();
        // Set before the call because the lambda captures it. The callback runs in a later frame,
        // when first already holds the returned id.
        int first = 0;
        first = t.World.Timers.AddTimeTask(id =>
        {
            log.Add($"first id ok: {id == first} at {t.World.Time.FrameCount}");
            t.World.Timers.AddTimeTask(_ => log.Add($"second at {t.World.Time.FrameCount}"), 100);
        }, 100);

        t.Frames(30);

        // 100 ms are six frames. The second delay counts from the frame that scheduled it, so it
        // ends at frame 12.
        Assert.Equal(["first id ok: True at 6", "second at 12"], log);
    }

    [Fact]
    public void A_task_with_a_count_repeats_and_a_deleted_task_stops()
    {
        using var t = new TestWorld();
        int runs = 0, forever = 0;
        t.World.Timers.AddTimeTask(_ => runs++, 50, count: 3);
        int id = t.World.Timers.AddTimeTask(_ => forever++, 100, count: 0);
        t.Frames(60);
        Assert.True(t.World.Timers.DeleteTimeTask(id));
        int atDelete = forever;
        t.Frames(60);

        Assert.Equal(3, runs);
        // 60 frames are 1000 ms, which gives ten runs at 100 ms; after the deletion the number
        // stays there.
        Assert.Equal(10, atDelete);
        Assert.Equal(atDelete, forever);
    }
}
