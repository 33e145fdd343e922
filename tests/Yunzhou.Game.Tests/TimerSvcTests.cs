/*
 * Checks when TimerSvc runs delayed tasks, by stepping the test host a known number of frames and
 * looking at what the callbacks recorded. Sixty frames make one second, so a delay in milliseconds
 * turns into an exact frame to expect.
 */
namespace Yunzhou.Game.Tests;

public class TimerSvcTests
{
    [Fact]
    public void Runs_a_task_once_after_its_delay_with_its_id()
    {
        using var game = new TestGame();
        var ran = new List<(int Id, long Frame)>();
        // The callback is handed the same id that AddTimeTask returns, and the last argument, 1,
        // limits it to a single run.
        int id = TimerSvc.Instance.AddTimeTask(tid => ran.Add((tid, game.World.Time.FrameCount)), 100, TimeUnit.Millisecond, 1);

        game.Host.RunFrames(5);   // 83 ms
        Assert.Empty(ran);
        game.Host.RunFrames(1);   // 100 ms
        Assert.Equal([(id, 6L)], ran);
        game.Host.RunSeconds(1);
        Assert.Single(ran);
    }

    [Fact]
    public void Fractional_delays_and_seconds_count_in_milliseconds()
    {
        using var game = new TestGame();
        var ran = new List<string>();
        // 666.7 ms falls at about frame 40, so the checks sit on either side of it, at frames 39
        // and 41.
        TimerSvc.Instance.AddTimeTask(_ => ran.Add("two-thirds"), 2000.0 / 3, TimeUnit.Millisecond, 1);
        TimerSvc.Instance.AddTimeTask(_ => ran.Add("one second"), 1, TimeUnit.Second, 1);
        game.Host.RunFrames(39);  // 650 ms
        Assert.Empty(ran);
        game.Host.RunFrames(2);   // 683 ms
        Assert.Equal(["two-thirds"], ran);
        game.Host.RunFrames(19);  // 1000 ms
        Assert.Equal(["two-thirds", "one second"], ran);
    }

    [Fact]
    public void A_task_runs_even_after_the_object_that_asked_for_it_is_gone()
    {
        using var game = new TestGame();
        var asker = game.World.CreateObject("Asker").AddComponent<DelayedAsker>();
        game.Host.RunFrames(1);
        // 50 ms is three frames, so the single frame that completes the destruction passes before
        // the task is due.
        asker.Ask(50);
        game.World.Destroy(asker.Owner);
        game.Host.RunFrames(1);
        Assert.True(asker.Owner.IsDestroyed);
        Assert.Equal(0, asker.Runs);

        game.Host.RunFrames(3);   // 67 ms: past the delay
        Assert.Equal(1, asker.Runs);
        game.Host.RunSeconds(1);
        Assert.Equal(1, asker.Runs);
    }

    /// <summary>A component that asks the timer service for a delayed run of its own method.</summary>
    sealed class DelayedAsker : Behaviour
    {
        public int Runs;
        /// <summary>
        /// Unit and count are left to their defaults, which the test shows to act as milliseconds
        /// and one run.
        /// </summary>
        public void Ask(double ms) => TimerSvc.Instance.AddTimeTask(_ => Runs++, ms);
    }
}
