namespace Yunzhou.Game.Tests;

public class TimerSvcTests
{
    [Fact]
    public void Runs_a_task_once_after_its_delay_with_its_id()
    {
        using var game = new TestGame();
        var ran = new List<(int Id, long Frame)>();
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
        var owner = game.World.CreateObject("Asker");
        bool ran = false;
        TimerSvc.Instance.AddTimeTask(_ => ran = true, 50);
        game.World.Destroy(owner);
        game.Host.RunFrames(4);
        Assert.True(ran);
        Assert.Equal(0, game.World.Timers.Count);
    }
}
