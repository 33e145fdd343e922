using Yunzhou.Engine.Scripting;
namespace Yunzhou.Game.Tests;

public class MainWndTests
{
    [Theory]
    [InlineData(0f, "挥斧")]
    [InlineData(-1f, "挥斧")]
    [InlineData(0.46f, "挥斧(0.5)")]
    [InlineData(2f, "挥斧(2)")]
    public void The_axe_label_shows_the_wait_with_one_decimal(float time, string label)
    {
        using var game = new HomeGame().EnterDongFu();
        MainSys.Instance.KanShuTime(time);
        Assert.Equal(label, game.MainWnd.KanShuText.Value);
    }

    [Fact]
    public void The_top_line_shows_stones_realm_and_rank_and_follows_only_the_stones()
    {
        using var game = new HomeGame().EnterDongFu();
        Assert.Equal("200", game.MainWnd.LingShiText.Value);
        Assert.Equal(ResSvc.Instance.GetXiuLianCfg(1)!.Name, game.MainWnd.LevelText.Value);
        Assert.Equal("杂役", game.MainWnd.LingYuText.Value);

        game.Data.CharacterData.ItemDic![StartingState.LingShiItemId].Num = 999; // changed behind the window's back
        game.Data.SetItemNum(StartingState.LingMuItemId, 5);
        Assert.Equal("200", game.MainWnd.LingShiText.Value);

        game.Data.SetItemNum(StartingState.LingShiItemId, 1);
        Assert.Equal("1000", game.MainWnd.LingShiText.Value);

        MainSys.Instance.RefreshMainTopUI(30);
        Assert.Equal("970", game.MainWnd.LingShiText.Value);
    }

    [Theory]
    [InlineData("Scenes2", true)]
    [InlineData("Scenes4", true)]
    [InlineData("Scenes5", true)]
    [InlineData("Scenes1", false)]
    [InlineData("Scenes3", false)]
    public void Battle_entries_without_a_battle_answer_not_ready_and_keep_the_main_window(string entry, bool menuStays)
    {
        using var game = new HomeGame().EnterDongFu();
        game.Host.Click("**/MainWnd/**/EnterBattleButton");
        Assert.True(game.MainWnd.BattleGroup.ActiveSelf);
        game.Host.Click("**/MainWnd/**/" + entry);
        Assert.Equal("还没做好", Assert.Single(game.Notices));
        Assert.Equal(menuStays, game.MainWnd.BattleGroup.ActiveSelf);
        Assert.True(game.MainWnd.Owner.ActiveSelf);
        Assert.Equal(0, game.Data.MapID);
    }

    [Fact]
    public void The_backpack_button_opens_the_backpack_and_the_axe_button_waits_for_a_tree()
    {
        using var game = new HomeGame().EnterDongFu();
        Assert.False(game.MainWnd.KanShuButton.Owner.ActiveSelf);
        game.Host.Click("**/MainWnd/**/KnapsackButton");
        Assert.True(MainSys.Instance.KnapsackWnd.Owner.ActiveSelf);
        MainSys.Instance.LingMuGame(true);
        Assert.True(game.MainWnd.KanShuButton.Owner.ActiveSelf);
    }
}
