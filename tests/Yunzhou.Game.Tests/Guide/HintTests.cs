/*
 * Checks which next step the main screen's hint names and where a tap on it leads. Each test sets
 * up game data so that one or more steps are possible, runs a second of game time for the hint to
 * refresh, then reads Hint.Shown. Together the tests pin an order of usefulness: a pill outranks
 * brewing, a due tribulation or a finished bounty outranks the pill, and a finished raise outranks
 * brewing. The guide has to be marked Done first, because the hint button stays hidden while it
 * leads.
 */
namespace Yunzhou.Game.Tests;

public class HintTests
{
    static HintWnd Hint => MainSys.Instance.HintWnd;

    [Fact]
    public void The_hint_waits_for_the_guide_then_names_the_most_useful_step_and_a_tap_opens_the_way()
    {
        using var game = new HomeGame().EnterDongFu();
        // Enough herbs to brew are already there, so only the unfinished guide can be what keeps
        // the button hidden below.
        game.Data.SetItemNum(StartingState.LingCaoItemId, 20);
        game.Host.RunSeconds(1);
        Assert.False(Hint.Ui.HintButton.Owner.ActiveInHierarchy); // the guide is still leading

        game.Data.GuideData.Done = true;
        game.Host.RunSeconds(1);
        Assert.Equal(NextStep.Brew, Hint.Shown);
        Assert.Equal("灵草足够炼丹，点此打开炼丹房", Hint.Ui.HintText.Value);
        ItemSourceTests.Tap(game, Hint.Ui.HintButton.Owner);
        Assert.True(BuildingSys.Instance.LianDanFangWnd.Owner.ActiveSelf);
        BuildingSys.Instance.LianDanFangWnd.SetWndState(false);

        // A pill that fits comes before the furnace; a due tribulation before the pill.
        game.Data.SetItemNum(11010101, 1);
        game.Host.RunSeconds(1);
        Assert.Equal(NextStep.EatPill, Hint.Shown);
        var lv = XiuXingSys.Instance.CurrentLevelCfg();
        // The config row is read again after each level, since the loop ends on the row's
        // LittleLevel and not on the character's Level. It stops at the first row above 8, and
        // filling XiuWeiZhi to that row's XiuWei makes the tribulation due.
        while (lv.LittleLevel <= 8) { game.Data.CharacterData.Level++; lv = XiuXingSys.Instance.CurrentLevelCfg(); }
        game.Data.CharacterData.XiuWeiZhi = lv.XiuWei;
        game.Host.RunSeconds(1);
        Assert.Equal(NextStep.DuJie, Hint.Shown);
        ItemSourceTests.Tap(game, Hint.Ui.HintButton.Owner);
        Assert.True(game.MainWnd.Ui.XiuXingToggle.IsOn);
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void A_finished_raise_comes_first_and_the_tap_takes_it()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.GuideData.Done = true;
        var ruin = game.Data.CharacterData.BuildingList!.First(b => b.Level == 0);
        // A level 0 building put straight into the finished stage stands in for a completed raise;
        // the tap then has to lift it to level 1.
        ruin.BuildStage = BuildingStage.UpgradeOver;
        game.Data.SetItemNum(StartingState.LingCaoItemId, 20);
        game.Host.RunSeconds(1);
        Assert.Equal(NextStep.FinishRaise, Hint.Shown);
        ItemSourceTests.Tap(game, Hint.Ui.HintButton.Owner);
        Assert.Equal(1, ruin.Level);
        game.Host.RunSeconds(1);
        // The herbs were there all along, so Brew can show only once the raise is out of the way.
        Assert.Equal(NextStep.Brew, Hint.Shown);
    }

    [Fact]
    public void An_affordable_herb_plot_is_named_when_nothing_more_useful_waits()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.GuideData.Done = true;
        game.Host.RunSeconds(1);
        // The start holds 200 灵石 and 50 灵木; the plot for sale asks 100 and 20 of a 练气一层.
        Assert.Equal(NextStep.BuyPlot, Hint.Shown);
        Assert.Equal("可以扩建灵田了，走上待售的灵田即可付款", Hint.Ui.HintText.Value);

        // The number is a change, not a new total: 200 - 150 leaves 50, below the 100 the plot
        // asks.
        game.Data.SetItemNum(StartingState.LingShiItemId, -150);
        game.Host.RunSeconds(1);
        Assert.NotEqual(NextStep.BuyPlot, Hint.Shown);
    }

    [Fact]
    public void A_done_bounty_comes_before_cultivation_and_the_tap_leads_to_the_sect()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.GuideData.Done = true;
        var task = new XuanShangTask { TaskID = 3003, TaskType = TaskType.KillMonster, Index = 100 };
        game.Data.SetXuanShangTask(task);
        Assert.True(XuanShangBoard.Take(task));
        // The pill gives the hint something to show while the bounty is taken but unfinished, so
        // the later switch to BountyDone proves the order of the two.
        game.Data.SetItemNum(11010101, 1);
        game.Host.RunSeconds(1);
        Assert.Equal(NextStep.EatPill, Hint.Shown);

        // Ten kills complete the bounty taken above.
        game.Data.TaskChange(TaskType.KillMonster, 10, null);
        game.Host.RunSeconds(1);
        Assert.Equal(NextStep.BountyDone, Hint.Shown);
        ItemSourceTests.Tap(game, Hint.Ui.HintButton.Owner);
        Assert.True(game.MainWnd.Ui.ZongMenToggle.IsOn);
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void The_hint_hides_with_the_main_window()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.GuideData.Done = true;
        // With herbs to brew the hint has something to show, so its vanishing can only come from
        // the closed main window.
        game.Data.SetItemNum(StartingState.LingCaoItemId, 20);
        game.Host.RunSeconds(1);
        Assert.True(Hint.Ui.HintButton.Owner.ActiveInHierarchy);
        game.MainWnd.SetWndState(false);
        game.Host.RunSeconds(1);
        Assert.False(Hint.Ui.HintButton.Owner.ActiveInHierarchy);
    }
}
