/*
 * Covers the herb plots: growth, picking by touch, and buying a plot by standing on it. The tests
 * place the avatar through GatheringWorld and let time run, so the durations are part of what they
 * check. A payment has two steps: units are first set aside (GetLockAddItem) while the inventory
 * stays as it was, then taken from it and recorded in ConsumeItemDic. SetItemNum and
 * SetPlayerGetItemCount add to a count, so a negative number takes away.
 */
using System.Numerics;

namespace Yunzhou.Game.Tests;

public class HerbPlotTests
{
    const int Stones = StartingState.LingShiItemId, Wood = StartingState.LingMuItemId;

    [Fact]
    public void The_first_plot_bears_sixteen_herbs_that_ripen_and_are_picked_by_touch()
    {
        using var w = new GatheringWorld();
        var herbs = w.Herbs(0);
        Assert.Equal(16, herbs.Count);
        Assert.Empty(w.Herbs(1));
        Assert.True(w.Plot(1).LockObj!.ActiveSelf);
        // Only the next plot for sale is shown locked; the one after it stays hidden until its
        // turn.
        Assert.False(w.Plot(2).Owner.ActiveSelf);
        Assert.All(herbs, h => Assert.False(h.IsChengShu));

        w.Data.AddTask(TaskType.ZhongTianTimes, null);
        w.Run(3.1f);
        Assert.All(herbs, h => Assert.Equal(2, h.JieDuan));
        w.StandOn(herbs[0].Owner);
        // The avatar can touch neighbouring herbs as well, so only a minimum is certain; the task
        // must count just as many as are carried.
        Assert.True(w.Data.GetPlayerGetItemCount(BaseResType.LingCao) >= 1);
        Assert.Equal(0, herbs[0].JieDuan);
        Assert.False(herbs[0].LingCaoImage!.ActiveSelf);
        Assert.Equal(w.Data.GetPlayerGetItemCount(BaseResType.LingCao), w.Data.GetTask(TaskType.ZhongTianTimes, null));
    }

    [Fact]
    public void A_herb_touched_at_the_carry_limit_stays_ripe_and_is_picked_after_unloading()
    {
        using var w = new GatheringWorld();
        w.Run(3.1f);
        w.Data.SetPlayerGetItemCount(BaseResType.LingCao, BuildingSys.BaseResCarryLimit);
        var herb = w.Herbs(0)[0];
        w.StandOn(herb.Owner);
        Assert.True(herb.IsChengShu);
        // Leaving first makes the second visit a new touch.
        w.StepAway();
        // Takes one unit off the full load, which leaves room for exactly one herb.
        w.Data.SetPlayerGetItemCount(BaseResType.LingCao, -1);
        w.StandOn(herb.Owner);
        // The avatar's feet touch this herb and its neighbours; room for one picks exactly one of them.
        Assert.Single(w.Herbs(0), h => !h.IsChengShu);
        Assert.Equal(BuildingSys.BaseResCarryLimit, w.Data.GetPlayerGetItemCount(BaseResType.LingCao));
    }

    [Fact]
    public void Standing_on_plot_one_pays_100_stones_and_20_wood_then_it_bears_herbs_and_plot_two_goes_on_sale()
    {
        using var w = new GatheringWorld();
        var plot = w.Plot(1);
        Assert.Equal("100", plot.LingShiText!.Value);
        Assert.Equal("20", plot.LingMuText!.Value);

        w.StandOn(plot.Owner);
        w.Run(1.05f);
        Assert.Equal(200, w.Data.GetItemNum(Stones)); // nothing paid in the first second
        // Stones are set aside at about one a frame, so 50 frames give roughly 50, hence the range
        // below.
        w.Home.Host.RunFrames(50);
        Assert.Equal(200, w.Data.GetItemNum(Stones)); // set aside, not taken
        Assert.InRange(w.Data.GetLockAddItem(Stones), 40, 60);
        // The main window already shows the inventory less what is set aside.
        Assert.Equal((200 - w.Data.GetLockAddItem(Stones)).ToString(), w.Home.MainWnd.Ui.LingShiText.Value);
        // Enough frames for the other 50 or so stones and the 20 wood. The full price is then
        // taken at once: 200 - 100 stones and 50 - 20 wood.
        w.Home.Host.RunFrames(100);

        Assert.Equal(100, w.Data.GetItemNum(Stones));
        Assert.Equal(30, w.Data.GetItemNum(Wood));
        Assert.DoesNotContain(w.Data.GetAllLockAddItem(), p => p.Value != 0);
        var record = w.Data.GetPlotData(BaseResType.LingCao);
        Assert.Equal(2, record.CurrentUnLockPosition);
        Assert.True(record.PlotItemLockDic![1]);
        Assert.Equal(16, w.Herbs(1).Count);
        Assert.False(plot.LockObj!.ActiveSelf);
        Assert.True(w.Plot(2).Owner.ActiveSelf);
        Assert.True(w.Plot(2).LockObj!.ActiveSelf);
        Assert.Equal("100", w.Home.MainWnd.Ui.LingShiText.Value);
    }

    [Fact]
    public void Stepping_off_pays_what_was_set_aside_and_the_plot_shows_the_rest()
    {
        using var w = new GatheringWorld();
        w.Data.SetItemNum(Stones, -150); // 50 held of the 100 asked
        var plot = w.Plot(1);
        w.StandOn(plot.Owner);
        w.Run(1.05f);
        // 50 stones and then 20 wood make 70 units, which fit into 80 frames at about one a frame.
        w.Home.Host.RunFrames(80);
        Assert.Equal(50, w.Data.GetLockAddItem(Stones));
        Assert.Equal(20, w.Data.GetLockAddItem(Wood));
        w.StepAway();

        Assert.Equal(0, w.Data.GetItemNum(Stones));
        Assert.Equal(30, w.Data.GetItemNum(Wood));
        Assert.Equal(0, w.Data.GetLockAddItem(Stones));
        var paid = w.Data.GetPlotData(BaseResType.LingCao).ConsumeItemDic!;
        Assert.Equal(50, paid[Stones]);
        Assert.Equal(20, paid[Wood]);
        // The tag shows what is still owed, 100 - 50; the wood is paid in full, so its tag
        // disappears.
        Assert.Equal("50", plot.LingShiText!.Value);
        Assert.False(plot.LingMuText!.Owner.ActiveSelf);
        // A part payment does not move the sale on to the next plot.
        Assert.Equal(1, w.Data.GetPlotData(BaseResType.LingCao).CurrentUnLockPosition);
    }

    [Fact]
    public void A_plot_whose_condition_is_not_met_says_why_and_takes_nothing()
    {
        using var w = new GatheringWorld();
        var record = w.Data.GetPlotData(BaseResType.LingCao);
        record.CurrentUnLockPosition = 2; // plot 2 asks for the third level of the first realm
        // The record was changed directly, so the plots have to be set up again from it.
        BuildingSys.Instance.YangChengMgr!.PlotManagers[0].Init();
        w.Home.Host.RunFrames(1);
        w.StandOn(w.Plot(2).Owner);
        w.Run(1.5f);
        Assert.Contains("境界达到练气三层后可开垦", w.Home.Notices);
        Assert.Equal(200, w.Data.GetItemNum(Stones));
        Assert.DoesNotContain(w.Data.GetAllLockAddItem(), p => p.Value != 0);
    }

    [Fact]
    public void Leaving_the_dwelling_in_the_middle_of_a_payment_leaves_nothing_set_aside()
    {
        using var w = new GatheringWorld();
        w.StandOn(w.Plot(1).Owner);
        w.Run(1.05f);
        w.Home.Host.RunFrames(30);
        // Read before leaving, because leaving settles the payment and clears this count.
        int setAside = w.Data.GetLockAddItem(Stones);
        Assert.True(setAside > 0);
        w.Home.EnterZongMen();

        Assert.Equal(0, w.Data.GetLockAddItem(Stones));
        int paid = w.Data.GetPlotData(BaseResType.LingCao).ConsumeItemDic![Stones];
        // More may be set aside while the dwelling is being left, so the payment can exceed the
        // number read above; inventory and payment must still add up to 200.
        Assert.True(paid >= setAside);
        Assert.Equal(200 - paid, w.Data.GetItemNum(Stones));
    }
}
