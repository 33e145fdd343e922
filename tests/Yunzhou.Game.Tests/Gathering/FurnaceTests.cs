/*
 * Drives the alchemy furnace windows and the general warehouse window in a test game by clicks and
 * direct calls, then checks texts, item counts and visibility. OpenChooser goes from the dwelling
 * through the furnace window to the recipe chooser. The brewing tests then pick a recipe and a
 * furnace count, start, and read the reward window that follows. Windows are reached through the
 * static BuildingSys.Instance, so a game has to be created before any of them is used.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

public class FurnaceTests
{
    const int Herbs = StartingState.LingCaoItemId, Wood = StartingState.LingMuItemId;
    /// <summary>
    /// Both ids can come out of recipe 1001 and the split between them is not fixed, so the tests
    /// check only the sum of the two.
    /// </summary>
    const int JuQiDan = 11010101, JuQiDanShang = 11010102;

    /// <summary>
    /// Hands over a game that is still running; the caller owns it and disposes it through its own
    /// using declaration.
    /// </summary>
    static (HomeGame game, ChooseLianDanWnd choose) OpenChooser()
    {
        var game = new HomeGame().EnterDongFu();
        // EnterLianDanFang takes no argument, so the building has to be recorded as the clicked
        // one first.
        game.Data.SetClickDongFuBuildingData(game.Data.GetBuildingData(BuildingType.LianDanFang, 0));
        BuildingSys.Instance.EnterLianDanFang();
        var furnace = BuildingSys.Instance.LianDanFangWnd;
        Assert.True(furnace.Ui.ChooseButton.Owner.ActiveInHierarchy);
        Assert.False(furnace.Ui.HarvestObj.ActiveSelf);
        game.Game.Click("**/LianDanFangWnd/**/ChooseButton");
        var choose = BuildingSys.Instance.ChooseLianDanWnd;
        Assert.True(choose.Owner.ActiveSelf);
        return (game, choose);
    }

    [Fact]
    public void The_recipe_tabs_come_from_the_recipe_table_and_the_first_cultivation_pill_is_chosen()
    {
        var (game, choose) = OpenChooser();
        using var _ = game;
        Assert.Equal([1001, 1002, 1003, 1004, 1005, 1006, 1007], game.Data.GetPeiFangList(DanYaoType.XiuWeiDan));
        Assert.Equal([2001, 2002, 2003, 2004, 2005, 2006, 2007], game.Data.GetPeiFangList(DanYaoType.DuJieDan));
        Assert.Equal("聚气丹", choose.Ui.DanYaoNameText.Value);
        Assert.Equal("每炉炼制出1~1颗 聚气丹", choose.Ui.DanYaoNumTipText.Value);
        // Seven recipes fill children 0 to 6, with recipe 1002 on child 1; child 7 is a spare tab
        // and has to stay hidden.
        var tabs = choose.Ui.DanYaoGroupContent.Transform;
        Assert.Equal("培元丹", Widgets.Get<Text>(tabs.GetChild(1).Owner, "DanYaoName_Text").Value);
        Assert.False(tabs.GetChild(7).Owner.ActiveSelf);
        // No herbs yet: nothing can be brewed.
        Assert.Equal(0, choose.MaxNum);
        Assert.Equal("0", choose.Ui.ChooseNumText.Value);
        game.Game.Click("**/ChooseLianDanWnd/**/MaxNumButton");
        Assert.Contains("材料不足，无法炼制", game.Notices);
        // The count is still 0 here, which gives a different notice from the missing materials
        // above.
        game.Game.Click("**/ChooseLianDanWnd/**/StartLianDanButton");
        Assert.Contains("丹炉空空，无法炼制", game.Notices);

        game.Game.Click("**/ChooseLianDanWnd/**/DuJieToggle");
        Assert.Equal("筑基丹", choose.Ui.DanYaoNameText.Value);
    }

    [Fact]
    public void Brewing_the_most_furnaces_takes_the_materials_and_shows_one_pill_per_furnace()
    {
        var (game, choose) = OpenChooser();
        using var _ = game;
        // SetItemNum adds to what is held: herbs start at 0 and wood at 50, so three furnaces
        // leave 47 - 45 = 2 herbs and 50 - 9 = 41 wood.
        game.Data.SetItemNum(Herbs, 47); // 3 furnaces of 15 herbs and 3 wood, with 2 herbs and 41 wood left
        // Added before the brewing so that the task can count it; it reads 3 at the end, one for
        // each furnace and not one for each click.
        game.Data.AddTask(TaskType.LianDanTimes, null);
        choose.SelectRecipe(1001);
        Assert.Equal(3, choose.MaxNum);
        game.Game.Click("**/ChooseLianDanWnd/**/MaxNumButton");
        Assert.Equal("3", choose.Ui.ChooseNumText.Value);
        Assert.True(choose.Ui.UseTimeObj.ActiveSelf);
        Assert.Equal(StringTools.FormatTime(60), choose.Ui.UseTimeText.Value);
        game.Game.Click("**/ChooseLianDanWnd/**/StartLianDanButton");

        Assert.Equal(2, game.Data.GetItemNum(Herbs));
        Assert.Equal(41, game.Data.GetItemNum(Wood));
        Assert.Equal(3, game.Data.GetItemNum(JuQiDan) + game.Data.GetItemNum(JuQiDanShang));
        var reward = GameRoot.Instance.GetItemWnd;
        Assert.True(reward.Owner.ActiveSelf);
        Assert.Equal(3, reward.ShownItems!.Sum(i => i.Num));
        // Pills of the same id are merged into one entry, so the three pills fill one or two
        // entries.
        Assert.Equal(reward.ShownItems!.Count, reward.ShownItems.Select(i => i.ItemID).Distinct().Count());
        Assert.False(choose.Owner.ActiveSelf);
        Assert.False(BuildingSys.Instance.LianDanFangWnd.Owner.ActiveSelf);
        Assert.False(reward.Ui.AgainButton.Owner.ActiveSelf); // 2 herbs do not make three more furnaces
        Assert.Equal(3, game.Data.GetTask(TaskType.LianDanTimes, null));
    }

    [Fact]
    public void Again_repeats_the_last_recipe_and_count_while_the_materials_allow()
    {
        var (game, choose) = OpenChooser();
        using var _ = game;
        // Enough for four furnaces of 15 herbs: two now and two by the again button, after which
        // nothing is left.
        game.Data.SetItemNum(Herbs, 60);
        choose.SelectRecipe(1001);
        game.Game.Click("**/ChooseLianDanWnd/**/AddNumButton");
        Assert.Equal("2", choose.Ui.ChooseNumText.Value);
        game.Game.Click("**/ChooseLianDanWnd/**/StartLianDanButton");
        var reward = GameRoot.Instance.GetItemWnd;
        // The 30 herbs left still cover the same order of two furnaces, so the button is offered.
        Assert.True(reward.Ui.AgainButton.Owner.ActiveSelf);
        Assert.Equal(LianDanBrewing.AgainLabel, Widgets.Get<Text>(reward.Ui.AgainButton.Owner, "Text").Value);

        game.Game.Click("**/GetItemWnd/**/AgainButton");
        Assert.Equal(0, game.Data.GetItemNum(Herbs));
        Assert.Equal(4, game.Data.GetItemNum(JuQiDan) + game.Data.GetItemNum(JuQiDanShang));
        Assert.True(reward.Owner.ActiveSelf);
        // The second round used the last herbs, so the new reward comes without the button.
        Assert.False(reward.Ui.AgainButton.Owner.ActiveSelf);
    }

    [Fact]
    public void A_furnace_in_another_stage_without_a_run_shows_the_choose_view()
    {
        using var game = new HomeGame().EnterDongFu();
        var house = game.Data.GetBuildingData(BuildingType.LianDanFang, 0);
        // Sets the stage by hand without starting a run. The window must then fall back to the
        // choose view, with no pill on show and no error logged.
        house.BuildStage = BuildingStage.Production;
        game.Data.SetClickDongFuBuildingData(house);
        BuildingSys.Instance.EnterLianDanFang();
        var furnace = BuildingSys.Instance.LianDanFangWnd;
        Assert.True(furnace.Ui.ChooseButton.Owner.ActiveInHierarchy);
        Assert.True(furnace.Ui.LianDanTipText.Owner.ActiveInHierarchy);
        Assert.False(furnace.Ui.DanYaoItemObj.ActiveSelf);
        Assert.Empty(game.Game.Errors);
    }

    /// <summary>
    /// One of three is cut to 33.3%, a whole share drops its decimal as in 100%, and an empty
    /// warehouse (0 of 0) gives 0% instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "50%")]
    [InlineData(1, 3, "33.3%")]
    [InlineData(0, 0, "0%")]
    [InlineData(120, 120, "100%")]
    [InlineData(1, 8, "12.5%")]
    public void Warehouse_shares_are_rounded_to_one_decimal(int held, int total, string text) =>
        Assert.Equal(text, CangKuWnd.Share(held, total));

    [Fact]
    public void The_general_warehouse_lists_the_resources_with_their_shares_and_the_fill()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.SetItemNum(Herbs, 50);
        game.Data.SetItemNum(Wood, 20); // 50 herbs and 70 wood: 120 in all
        game.Data.SetClickDongFuBuildingData(new BuildingData { Id = 9, BuildingType = BuildingType.CangKu, Level = 0, BuildStage = BuildingStage.Unlock });
        var wnd = BuildingSys.Instance.CangKuWnd;
        wnd.SetWndState(true);
        var rows = wnd.Ui.ItemGroupObj.Transform;
        Assert.Equal("灵草", Widgets.Get<Text>(rows.GetChild(0).Owner, "ItemName_Text").Value);
        Assert.Equal("50", Widgets.Get<Text>(rows.GetChild(0).Owner, "ItemNum_Text").Value);
        // 50 of 120 is 41.67%, shown as 41.7%; the 70 wood in the next row are 58.33%, shown as
        // 58.3%.
        Assert.Equal("41.7%", Widgets.Get<Text>(rows.GetChild(0).Owner, "bg/Percent_Text").Value);
        Assert.Equal("58.3%", Widgets.Get<Text>(rows.GetChild(1).Owner, "bg/Percent_Text").Value);
        Assert.Equal("0%", Widgets.Get<Text>(rows.GetChild(2).Owner, "bg/Percent_Text").Value);
        Assert.Equal("120 / 50", wnd.Ui.AllNumText.Value);
        // The text shows the stock beyond the capacity as it is, while the slider stops at full
        // instead of going to 2.4.
        Assert.Equal(1f, wnd.Ui.AllNumSlider.Value);
        Assert.True(wnd.Ui.UpDescriptionText.Owner.ActiveInHierarchy);
        Assert.Equal("升级至1级,存储量+500", wnd.Ui.UpDescriptionText.Value);

        // Setting the toggle in code also runs its change handler, which swaps the item list for
        // the upgrade page.
        wnd.Ui.UpBuildingToggle.IsOn = true;
        Assert.Equal("建筑升级", wnd.Ui.TipText.Value);
        Assert.False(wnd.Ui.CangKuGroupObj.ActiveSelf);
        Assert.True(BuildingSys.Instance.UpBuildingWnd.Owner.ActiveSelf);
        // The upgrade page is drawn over the warehouse window, not hidden behind it.
        Assert.True(BuildingSys.Instance.UpBuildingWnd.Owner.Transform.GetSiblingIndex() > wnd.Owner.Transform.GetSiblingIndex());
        // The upgrade page is a window of its own, so closing the warehouse has to close it too.
        wnd.SetWndState(false);
        Assert.False(BuildingSys.Instance.UpBuildingWnd.Owner.ActiveSelf);
    }
}
