/*
 * Checks what the repair, upgrade and production windows show, and what their buttons do to the
 * record. Open puts a record into a given level and stage and clicks it, so the windows are
 * reached the way the game reaches them. The upgrade page sits inside the production window and
 * appears when its toggle is switched on, or at once if an upgrade is running. Timed tests shift
 * the game clock or run the host for some seconds instead of waiting.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>The repair window, the upgrade page and the production window as the player sees them.</summary>
public class BuildingWindowTests
{
    static BuildingSys Sys => BuildingSys.Instance;
    /// <summary>
    /// The windows mark the needed rank or realm with a colour inside the text, so expected strings
    /// must be wrapped the same way.
    /// </summary>
    static string Orange(string s) => StringTools.SetStringColor(s, StringTools.TextColor.Cheng);

    /// <summary>
    /// Level and stage are written before the click because the click chooses the window from them.
    /// The building type must already have a record in the game data. The live record is returned,
    /// so later changes by the game can be read from it.
    /// </summary>
    static BuildingData Open(HomeGame game, BuildingType type, int level, BuildingStage stage = BuildingStage.Unlock)
    {
        var record = game.Data.GetBuildingData(type, 0);
        record.Level = level;
        record.BuildStage = stage;
        game.World.Events.Broadcast(EventSysType.BuildingOnClick, record.Id);
        return record;
    }

    [Fact]
    public void A_running_upgrade_counts_down_second_by_second_then_waits_to_be_taken()
    {
        using var game = new HomeGame().EnterDongFu();
        var field = game.Data.GetBuildingData(BuildingType.LingTian, 0);
        field.BuildStage = BuildingStage.Upgrading;
        field.StartUpTime = game.World.Clock.Now.AddSeconds(-57.5); // 60 s upgrade: 3 s left, the fraction dropped
        game.World.Events.Broadcast(EventSysType.BuildingOnClick, field.Id);

        var page = Sys.UpBuildingWnd;
        Assert.True(page.Owner.ActiveSelf);
        // Nobody touched the toggle here: a click during an upgrade has to lead to the upgrade
        // page by itself.
        Assert.True(Sys.ProductionWnd.Ui.UpBuildingToggle.IsOn);
        var shown = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            // The text is read before each second runs, so the first entry is the value shown on
            // opening and the finished text appears only after the fourth second.
            shown.Add(page.Ui.ConditionText.Value);
            game.Host.RunSeconds(1);
        }
        Assert.Equal(["3秒", "2秒", "1秒", "0秒"], shown);
        Assert.Equal("修复完成了！", page.Ui.ConditionText.Value);
        Assert.Equal("修复中", page.Ui.ConditionTipText.Value);
        Assert.True(page.Ui.BuildOverButton.Owner.ActiveSelf);
        Assert.False(page.Ui.UpBuildingButton.Owner.ActiveSelf);

        // The level does not rise when the time is up; it goes from 1 to 2 only when the player
        // takes the result.
        game.Host.Click("**/UpBuildingWnd/**/BuildOverButton");
        Assert.Equal((2, BuildingStage.Unlock), (field.Level, field.BuildStage));
        Assert.Equal("2级", page.Ui.LeftBuildingLevelText.Value);
    }

    [Fact]
    public void A_rank_short_of_the_condition_says_what_is_needed_and_offers_no_button()
    {
        using var game = new HomeGame().EnterDongFu();
        // Going from level 3 to 4 asks for a higher rank than the new player has. The page then
        // shows the condition in place of both costs and button, without a notice.
        Open(game, BuildingType.LingTian, 3);
        Sys.ProductionWnd.Ui.UpBuildingToggle.IsOn = true;
        var page = Sys.UpBuildingWnd;
        Assert.Equal("升级条件", page.Ui.ConditionTipText.Value);
        Assert.Equal("宗门职务达到" + Orange("外门弟子"), page.Ui.ConditionText.Value);
        Assert.False(page.Ui.UpBuildingButton.Owner.ActiveSelf);
        Assert.False(page.Ui.ConsumeGroupObj.ActiveSelf);
        Assert.Empty(game.Notices);
    }

    [Fact]
    public void At_the_top_level_the_next_side_is_gone_and_nothing_can_be_started()
    {
        using var game = new HomeGame().EnterDongFu();
        // Level 5 is the top for this building, so there is no next level to show on the right
        // side.
        Open(game, BuildingType.LingTian, 5);
        Sys.ProductionWnd.Ui.UpBuildingToggle.IsOn = true;
        var page = Sys.UpBuildingWnd;
        Assert.False(page.Ui.RightBuildingObj.ActiveSelf);
        Assert.Equal("已满级", page.Ui.LeftBuildingTipText.Value);
        Assert.False(page.Ui.UpBuildingButton.Owner.ActiveSelf);
        Assert.Equal(5, page.Ui.Content.Transform.Children.Count(c => c.Owner.ActiveSelf));
    }

    [Fact]
    public void Three_costs_after_two_reuse_the_cells_and_make_one_and_show_in_the_resource_strip()
    {
        using var game = new HomeGame().EnterDongFu();
        Open(game, BuildingType.LingTian, 1);
        Sys.ProductionWnd.Ui.UpBuildingToggle.IsOn = true;
        var cells = Sys.UpBuildingWnd.Ui.ItemGroupObj.Transform;
        Assert.Equal(2, cells.ChildCount);
        // The first cell is kept to prove that it is reused: the next opening must fill the two
        // existing cells and create only the third.
        var first = cells.GetChild(0);
        // Closing also hides the resource strip, so finding it shown later is due to the second
        // opening.
        Sys.ProductionWnd.SetWndState(false);
        Assert.False(MainSys.Instance.TopResWnd.Owner.ActiveSelf);

        Open(game, BuildingType.LingTian, 2);
        Sys.ProductionWnd.Ui.UpBuildingToggle.IsOn = true;
        Assert.Equal(3, cells.ChildCount);
        Assert.Same(first, cells.GetChild(0));
        // Order matters: the reused cells must be filled again from the first, with no item left
        // over from the earlier cost.
        Assert.Equal([10010001, 10040001, 10050001], cells.Children.Select(c => c.Owner.GetComponent<ItemGroup>()!.ItemID));
        Assert.True(MainSys.Instance.TopResWnd.Owner.ActiveSelf);
        Assert.Equal("耗时 3分 0秒", Sys.UpBuildingWnd.Ui.RepairTimeText.Value);
    }

    /// <summary>
    /// A null caption marks the case where the condition is met: repair and its costs are offered
    /// and the condition texts are not compared. The suffix tells two refusals apart: a player one
    /// rank below the needed one sees that it can be unlocked, a lower one sees only the condition.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.LinChang, ZhiWuType.ZaYi, 1, "修复条件", "境界达到", "练气三层", "", false)]
    [InlineData(BuildingType.LinChang, ZhiWuType.ZaYi, 3, null, null, null, null, true)]
    [InlineData(BuildingType.BaGuaLu, ZhiWuType.ZaYi, 1, "开放条件", "宗门职务达到", "内门弟子", "", false)]
    [InlineData(BuildingType.BaGuaLu, ZhiWuType.NeiMen, 1, "开放条件", "宗门职务达到", "内门弟子", "(可解锁)", false)]
    public void The_repair_window_shows_what_opens_a_ruin(BuildingType type, ZhiWuType rank, int realm, string? caption,
        string? kind, string? needed, string? suffix, bool offersRepair)
    {
        using var game = new HomeGame();
        game.Data.CharacterData.ZhiWu = ZhiWuType.WaiMen; // the large dwelling has every ruin
        game.EnterDongFu();
        // The higher rank was needed only to enter. The rank and realm under test are set before
        // the click, because the window judges them when it opens.
        game.Data.CharacterData.ZhiWu = rank;
        game.Data.CharacterData.Level = realm;
        Open(game, type, 0, BuildingStage.Lock);
        var wnd = Sys.RepairBuildingWnd;
        Assert.True(wnd.Owner.ActiveSelf);
        Assert.Equal(type, game.Data.ClickBuildingData!.BuildingType);
        Assert.Equal(offersRepair, wnd.Ui.RepairButton.Owner.ActiveSelf);
        Assert.Equal(offersRepair, wnd.Ui.ConsumeGroupObj.ActiveSelf);
        if (caption != null)
        {
            Assert.Equal(caption, wnd.Ui.ConditionTipText.Value);
            Assert.Equal(kind + Orange(needed!) + suffix, wnd.Ui.ConditionText.Value);
        }
    }

    [Fact]
    public void The_options_show_product_and_consumption_by_units_and_the_specialties_without_counts()
    {
        using var game = new HomeGame().EnterDongFu();
        Open(game, BuildingType.LingTian, 1);
        var wnd = Sys.ProductionWnd;
        Assert.Equal("1级灵田", wnd.Ui.BuildLevelText.Value);
        Assert.Equal("消耗", wnd.Ui.TopText.Value);
        Assert.False(wnd.Ui.LianQiToggle.Owner.ActiveSelf);
        var rows = wnd.ProductionItems;
        // Each option doubles the one before, and consumption keeps pace: 2 in for 4 out, 4 for 8,
        // 8 for 16.
        Assert.Equal([4, 8, 16], rows.Select(r => r.ProductionItemObj.GetComponent<ItemGroup>()!.Num));
        Assert.Equal([2, 4, 8], rows.Select(r => r.ConsumeContentObj.Transform.GetChild(0).Owner.GetComponent<ItemGroup>()!.Num));
        Assert.All(rows, r => Assert.False(r.AddConsumeObj.ActiveSelf));

        // The same three rows are reused for the specialties, so the consumption part has to be
        // hidden and the cell shows an item without a number.
        wnd.Ui.ChaKanToggle.IsOn = true;
        Assert.Equal("特产", wnd.Ui.TopText.Value);
        Assert.All(rows, r =>
        {
            Assert.False(r.ConsumeGroupObj.ActiveSelf);
            var cell = r.SpecialtyContentObj.Transform.GetChild(0).Owner.GetComponent<ItemGroup>()!;
            Assert.Equal(10080001, cell.ItemID);
            Assert.False(cell.ItemNumText.Owner.ActiveSelf);
        });
    }

    [Fact]
    public void The_harvest_page_counts_a_run_down_and_hands_out_its_harvest()
    {
        using var game = new HomeGame().EnterDongFu();
        var field = game.Data.GetBuildingData(BuildingType.LingTian, 0);
        Open(game, BuildingType.LingTian, 1);
        // The clock is set back only while the run is started and then restored, which makes the
        // run 10.5 seconds old without letting any frames pass.
        game.World.Clock.Set(game.World.Clock.Now.AddSeconds(-10.5));
        // Index 0 is the first option, whose product is 4 units; the harvest cell is checked for
        // that amount further down.
        Assert.True(Sys.TryStartProduction(field, ResSvc.Instance.GetCreateBuildingCfg(BuildingType.LingTian, 1)!, 0, new()));
        game.World.Clock.Set(game.World.Clock.Now.AddSeconds(10.5));
        // The window was opened before the run existed and still shows the options, so it is shown
        // again to switch to the harvest page.
        Sys.ProductionWnd.SetWndState(true);

        var wnd = Sys.ProductionWnd;
        Assert.True(wnd.Ui.HarvestGroupObj.ActiveSelf);
        Assert.Equal("生产中", wnd.Ui.ProductionStageText.Value);
        Assert.Equal("19秒", wnd.Ui.ProductionTimeText.Value);
        Assert.False(wnd.Ui.GetHarvestButton.Owner.ActiveSelf);

        // With 19 whole seconds shown, 21 more carry the run past its end.
        game.Host.RunSeconds(21);
        Assert.Equal("生产完成了", wnd.Ui.ProductionStageText.Value);
        Assert.False(wnd.Ui.ProductionTimeObj.ActiveSelf);
        Assert.True(wnd.Ui.GetHarvestButton.Owner.ActiveSelf);
        var cell = wnd.Ui.HarvestContentObj.Transform.GetChild(0).Owner.GetComponent<ItemGroup>()!;
        Assert.Equal((10030001, 4), (cell.ItemID, cell.Num));

        int herbs = game.Data.GetItemNum(10030001);
        game.Host.Click("**/ProductionWnd/**/GetHarvestButton");
        // The amount is a lower bound, since only the 4 units of the product are fixed here.
        Assert.True(game.Data.GetItemNum(10030001) >= herbs + 4);
        Assert.True(GameRoot.Instance.GetItemWnd.Owner.ActiveSelf);
        Assert.True(wnd.Ui.ProductionGroupObj.ActiveSelf);
        Assert.Equal(BuildingStage.Unlock, field.BuildStage);
    }

    [Fact]
    public void Only_the_forge_has_a_forging_tab_and_it_is_not_open_yet()
    {
        using var game = new HomeGame();
        // The forge is not among the buildings of a new player's dwelling; the higher rank, set
        // before entry, brings it in.
        game.Data.CharacterData.ZhiWu = ZhiWuType.WaiMen;
        game.EnterDongFu();
        Open(game, BuildingType.LianQiGe, 1);
        var wnd = Sys.ProductionWnd;
        Assert.True(wnd.Ui.LianQiToggle.Owner.ActiveSelf);
        wnd.Ui.LianQiToggle.IsOn = true;
        Assert.Equal("锻造装备", wnd.Ui.TipText.Value);
        // The tab replaces the production part of the window, and the text on it must really be
        // visible, not merely active.
        Assert.True(wnd.Ui.DuanZaoObj.ActiveSelf);
        Assert.False(wnd.Ui.ProductionObj.ActiveSelf);
        Assert.True(game.Game.IsShown("**/ProductionWnd/**/DuanZaoText"));
    }

    [Fact]
    public void Closing_the_production_window_redraws_its_building()
    {
        using var game = new HomeGame().EnterDongFu();
        var redrawn = new List<int>();
        // The listener is added after entry and before the window opens. The single id in the list
        // therefore shows that closing sends one refresh and opening sends none.
        game.World.Events.AddListener<int>(EventSysType.RefreshBuilding, redrawn.Add);
        var field = Open(game, BuildingType.LingTian, 1);
        Sys.ProductionWnd.SetWndState(false);
        Assert.Equal([field.Id], redrawn);
        Assert.False(Sys.UpBuildingWnd.Owner.ActiveSelf);
    }
}
