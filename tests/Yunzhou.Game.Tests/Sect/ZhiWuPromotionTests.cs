/*
 * Checks promotion to the next sect rank through ZhiWuPromotion: CanJoin weighs the held
 * contribution and achievement points against what the current rank asks, and Join refuses with a
 * notice or raises the rank and pays the rewards. Tests set the two item counts first, then read
 * the rank, items, notices and events. The rank in CharacterData also decides which building
 * levels are open.
 */
namespace Yunzhou.Game.Tests;

public class ZhiWuPromotionTests
{
    const int Contribution = 10020001;
    const int Points = 10020002;
    const int Stones = 10010001;

    /// <summary>
    /// The first two cases miss one requirement by a single point while the other is met, and the
    /// third has exactly 100 and 20, so the limits themselves are enough.
    /// </summary>
    [Theory]
    [InlineData(120, 19, false)]
    [InlineData(99, 20, false)]
    [InlineData(100, 20, true)]
    [InlineData(500, 80, true)]
    public void Joining_needs_both_the_contribution_and_the_achievement_points(int contribution, int points, bool can)
    {
        using var game = new HomeGame();
        game.Data.SetItemNum(Contribution, contribution);
        game.Data.SetItemNum(Points, points);
        Assert.Equal(can, ZhiWuPromotion.CanJoin());
        // The cases that may join end here; what follows checks only the refusal.
        if (can) return;
        Assert.False(ZhiWuPromotion.Join());
        Assert.Equal(["条件不够"], game.Notices);
        Assert.Equal(ZhiWuType.ZaYi, game.Data.CharacterData.ZhiWu);
    }

    [Fact]
    public void Joining_raises_the_rank_pays_the_rewards_spends_nothing_and_the_next_way_home_is_the_large_dwelling()
    {
        using var game = new HomeGame().EnterZongMen();
        game.Data.SetItemNum(Contribution, 100);
        game.Data.SetItemNum(Points, 20);
        int stones = game.Data.GetItemNum(Stones);
        int raised = 0;
        // Added before Join, so the count shows that the event is raised exactly once.
        game.World.Events.AddListener(EventSysType.UpZhiWuLevel, () => raised++);

        Assert.True(ZhiWuPromotion.Join());

        Assert.Equal(ZhiWuType.WaiMen, game.Data.CharacterData.ZhiWu);
        Assert.Equal(1, raised);
        Assert.Equal("外门弟子", game.MainWnd.Ui.LingYuText.Value);
        // The two amounts are thresholds, not a price, so both are still held in full.
        Assert.Equal((100, 20), (game.Data.GetItemNum(Contribution), game.Data.GetItemNum(Points)));
        Assert.Equal(stones + 500, game.Data.GetItemNum(Stones));
        Assert.Equal((1, 3), (game.Data.GetItemNum(13010003), game.Data.GetItemNum(11010102)));
        Assert.Equal([Stones, 13010003, 11010102], GameRoot.Instance.GetItemWnd.ShownItems!.Select(i => i.ItemID));
        // The outer disciple's rank asks more.
        Assert.False(ZhiWuPromotion.CanJoin());

        game.EnterDongFu();
        Assert.Equal("DongFu_ZaYi", game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_rank_gated_building_levels_open_with_the_promotion()
    {
        using var game = new HomeGame();
        var fieldLevel3 = ResSvc.Instance.GetBuildingCfg(BuildingType.LingTian, 3)!;
        // Pins the row's condition first, so the test fails here if the table changes. The same
        // row then goes from closed to open through Join alone.
        Assert.Equal((1, 2), (fieldLevel3.UpCondition, fieldLevel3.UpParameter));
        Assert.False(BuildingSys.ConditionMet(fieldLevel3, game.Data.CharacterData));
        game.Data.SetItemNum(Contribution, 100);
        game.Data.SetItemNum(Points, 20);
        ZhiWuPromotion.Join();
        Assert.True(BuildingSys.ConditionMet(fieldLevel3, game.Data.CharacterData));
    }

    [Fact]
    public void The_top_rank_has_nothing_to_join()
    {
        using var game = new HomeGame();
        // Sets the top rank directly and gives plenty of both items, so only the rank can be the
        // reason for the refusal and its separate notice.
        game.Data.CharacterData.ZhiWu = ZhiWuType.FengZhu;
        game.Data.SetItemNum(Contribution, 200000);
        game.Data.SetItemNum(Points, 20000);
        Assert.False(ZhiWuPromotion.CanJoin());
        Assert.False(ZhiWuPromotion.Join());
        Assert.Equal(["已是最高职务"], game.Notices);
        Assert.Equal(ZhiWuType.FengZhu, game.Data.CharacterData.ZhiWu);
    }
}
