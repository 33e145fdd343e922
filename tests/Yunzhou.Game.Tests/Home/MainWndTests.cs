/*
 * Tests the main window in the dwelling: its labels, its top line and the buttons that lead to
 * battle, backpack and axe. The tests act through MainSys, the data service or clicks, then read
 * the window's controls.
 */
using Yunzhou.Engine.Scripting;
namespace Yunzhou.Game.Tests;

public class MainWndTests
{
    /// <summary>
    /// A wait of zero or less shows the bare label. Otherwise the time is rounded to one decimal,
    /// 0.46 to 0.5, and a whole number such as 2 has no decimal.
    /// </summary>
    [Theory]
    [InlineData(0f, "挥斧")]
    [InlineData(-1f, "挥斧")]
    [InlineData(0.46f, "挥斧(0.5)")]
    [InlineData(2f, "挥斧(2)")]
    public void The_axe_label_shows_the_wait_with_one_decimal(float time, string label)
    {
        using var game = new HomeGame().EnterDongFu();
        MainSys.Instance.KanShuTime(time);
        Assert.Equal(label, game.MainWnd.Ui.KanShuText.Value);
    }

    [Fact]
    public void The_top_line_shows_stones_realm_and_rank_and_follows_only_the_stones()
    {
        using var game = new HomeGame().EnterDongFu();
        Assert.Equal("200", game.MainWnd.Ui.LingShiText.Value);
        Assert.Equal(ResSvc.Instance.GetXiuLianCfg(1)!.Name, game.MainWnd.Ui.LevelText.Value);
        Assert.Equal("杂役", game.MainWnd.Ui.LingYuText.Value);

        game.Data.CharacterData.ItemDic![StartingState.LingShiItemId].Num = 999; // changed behind the window's back
        // A change of wood must not redraw the stones, so the line still shows the old 200
        // although 999 are held.
        game.Data.SetItemNum(StartingState.LingMuItemId, 5);
        Assert.Equal("200", game.MainWnd.Ui.LingShiText.Value);

        game.Data.SetItemNum(StartingState.LingShiItemId, 1);
        // One stone is added to the 999, and this change does redraw the line.
        Assert.Equal("1000", game.MainWnd.Ui.LingShiText.Value);

        MainSys.Instance.RefreshMainTopUI(30);
        // The number passed is taken off what is shown: 1000 less 30.
        Assert.Equal("970", game.MainWnd.Ui.LingShiText.Value);
    }

    [Theory]
    [InlineData("Scenes1", 1, "Map_1")]
    [InlineData("Scenes2", 2, "Map_2")]
    [InlineData("Scenes3", 3, "Map_3")]
    [InlineData("Scenes4", 4, "Map_4")]
    [InlineData("Scenes5", 5, "Map_5")]
    public void Each_battle_entry_records_its_map_and_leads_into_its_battle(string entry, int mapID, string scene)
    {
        using var game = new HomeGame().EnterDongFu();
        game.Host.Click("**/MainWnd/**/EnterBattleButton");
        Assert.True(game.MainWnd.Ui.BattleGroup.ActiveSelf);
        game.Host.Click("**/MainWnd/**/" + entry);
        // The map number and the change of windows are in place right after the click, while the
        // scene itself is active only once loading has ended.
        Assert.Equal(mapID, game.Data.MapID);
        Assert.False(game.MainWnd.Owner.ActiveSelf);
        Assert.True(BattleSys.Instance.PlayerCtrlWnd.Owner.ActiveSelf);
        game.RunUntilLoaded();
        Assert.Equal(scene, game.World.Scenes.ActiveSceneName);
        Assert.NotNull(BattleSys.Instance.BattlerMgr!.EntitySelfPlayer);
        Assert.Empty(game.Notices);
    }

    [Fact]
    public void The_backpack_button_opens_the_backpack_and_the_axe_button_waits_for_a_tree()
    {
        using var game = new HomeGame().EnterDongFu();
        Assert.False(game.MainWnd.Ui.KanShuButton.Owner.ActiveSelf);
        game.Host.Click("**/MainWnd/**/KnapsackButton");
        Assert.True(MainSys.Instance.KnapsackWnd.Owner.ActiveSelf);
        // Stands in for the avatar reaching a tree, which is what brings the axe button up.
        MainSys.Instance.LingMuGame(true);
        Assert.True(game.MainWnd.Ui.KanShuButton.Owner.ActiveSelf);
    }
}
