/*
 * Checks the notice layer: AddTips only queues a text, and running frames shows the queued texts
 * one at a time for about a second each. Watch steps the game frame by frame and sums up what was
 * visible, so tests can compare order and duration.
 */
namespace Yunzhou.Game.Tests;

public class DynamicWndTests
{
    /// <summary>What the notice layer shows frame by frame, as runs of (text, frames).</summary>
    static List<(string? text, int frames)> Watch(TestGame game, float seconds)
    {
        var wnd = game.Window<DynamicWnd>();
        var runs = new List<(string? text, int frames)>();
        // Counts 60 frames to the second, so 4 seconds are 240 frames.
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            game.Host.RunFrames(1);
            // Null stands for no visible notice, so a gap becomes a run of its own, which the
            // tests filter out.
            string? shown = wnd.Ui.TxtTips.Owner.ActiveInHierarchy ? wnd.Ui.TxtTips.Value : null;
            // The same text as in the last frame lengthens the last run. Equal notices with no gap
            // between them would merge into one.
            if (runs.Count > 0 && runs[^1].text == shown) runs[^1] = (shown, runs[^1].frames + 1);
            else runs.Add((shown, 1));
        }
        return runs;
    }

    [Fact]
    public void Three_notices_of_one_frame_are_shown_one_after_another_for_a_second_each()
    {
        using var game = new TestGame();
        game.Host.RunFrames(1);
        GameRoot.AddTips("灵石不足");
        GameRoot.AddTips("还没做好");
        GameRoot.AddTips("功能暂未开放");

        var runs = Watch(game, 4f).Where(r => r.text != null).ToList();
        Assert.Equal(["灵石不足", "还没做好", "功能暂未开放"], runs.Select(r => r.text));
        // One second is 60 frames, with one frame of leeway either way.
        Assert.All(runs, r => Assert.InRange(r.frames, 59, 61));
        Assert.True(game.Window<DynamicWnd>().Ui.TipsPlate.ActiveSelf == false);
    }

    [Fact]
    public void A_notice_added_while_one_is_shown_waits_its_turn()
    {
        using var game = new TestGame();
        GameRoot.AddTips("一");
        // The first notice has used half its time before Watch starts, so only the second one's
        // length is checked.
        game.Host.RunSeconds(0.5f);
        GameRoot.AddTips("二");
        var runs = Watch(game, 2f).Where(r => r.text != null).ToList();
        Assert.Equal(["一", "二"], runs.Select(r => r.text));
        Assert.InRange(runs[1].frames, 59, 61);
    }

    [Fact]
    public void Each_notice_plays_the_notice_animation()
    {
        using var game = new TestGame();
        var wnd = game.Window<DynamicWnd>();
        GameRoot.AddTips("一");
        game.Host.RunFrames(1);
        Assert.Equal("TipsShowAni", wnd.Ui.TipsAni.Playing?.Name);
        Assert.True(wnd.Ui.TipsPlate.ActiveInHierarchy);
    }

    [Fact]
    public void Notices_may_be_queued_from_other_threads()
    {
        using var game = new TestGame();
        var wnd = game.Window<DynamicWnd>();
        Parallel.For(0, 200, i => wnd.AddTips("n" + i));
        // No frame has run, so nothing has left the queue, and an add lost between threads would
        // show as fewer than 200.
        Assert.Equal(200, wnd.PendingTips.Count);
    }
}
