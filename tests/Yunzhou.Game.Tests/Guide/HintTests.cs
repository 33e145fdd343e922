namespace Yunzhou.Game.Tests;

public class HintTests
{
    static HintWnd Hint => MainSys.Instance.HintWnd;

    [Fact]
    public void The_hint_waits_for_the_guide_then_names_the_most_useful_step_and_a_tap_opens_the_way()
    {
        using var game = new HomeGame().EnterDongFu();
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
        ruin.BuildStage = BuildingStage.UpgradeOver;
        game.Data.SetItemNum(StartingState.LingCaoItemId, 20);
        game.Host.RunSeconds(1);
        Assert.Equal(NextStep.FinishRaise, Hint.Shown);
        ItemSourceTests.Tap(game, Hint.Ui.HintButton.Owner);
        Assert.Equal(1, ruin.Level);
        game.Host.RunSeconds(1);
        Assert.Equal(NextStep.Brew, Hint.Shown);
    }

    [Fact]
    public void The_hint_hides_with_the_main_window()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.GuideData.Done = true;
        game.Data.SetItemNum(StartingState.LingCaoItemId, 20);
        game.Host.RunSeconds(1);
        Assert.True(Hint.Ui.HintButton.Owner.ActiveInHierarchy);
        game.MainWnd.SetWndState(false);
        game.Host.RunSeconds(1);
        Assert.False(Hint.Ui.HintButton.Owner.ActiveInHierarchy);
    }
}
