/*
 * Tests the achievement lines: ordered steps that share one task counter and are claimed one after
 * another. TaskChange adds to the counter, Current picks the step whose turn it is, and CanClaim
 * and Claim judge that step against the total. The position in a line is kept in ChengJiuOrder,
 * apart from the counter, so claiming moves on without using up progress.
 */
namespace Yunzhou.Game.Tests;

public class ChengJiuLinesTests
{
    const int Stones = 10010001;
    const int Points = 10020002;

    /// <summary>
    /// Looked up on each use, so the configuration is read after the test has started its game.
    /// </summary>
    static List<ChengJiuCfg> KillLine => ResSvc.Instance.GetChengJiuCfgList(TaskType.KillMonster);

    /// <summary>
    /// The first goal is 10. At 9 a claim returns false and gives one notice; one more kill makes
    /// it claimable.
    /// </summary>
    [Fact]
    public void A_step_is_claimable_once_the_counter_reaches_its_goal()
    {
        using var game = new HomeGame();
        var first = ChengJiuLines.Current(KillLine, TaskType.KillMonster)!;
        Assert.Equal("斩妖·一", first.Tip);
        game.Data.TaskChange(TaskType.KillMonster, 9, null);
        Assert.False(ChengJiuLines.CanClaim(first));
        Assert.False(ChengJiuLines.Claim(first));
        Assert.Equal(["条件不够"], game.Notices);
        game.Data.TaskChange(TaskType.KillMonster, 1, null);
        Assert.True(ChengJiuLines.CanClaim(first));
    }

    /// <summary>
    /// Twelve kills cover the first goal of 10. The second needs 50 in total, and 12 + 38 reaches
    /// it exactly, which shows that the surplus and the claimed kills still count.
    /// </summary>
    [Fact]
    public void Claiming_pays_the_step_and_shows_the_next_one_until_the_line_is_complete()
    {
        using var game = new HomeGame();
        int raised = 0;
        game.World.Events.AddListener(EventSysType.GetChengJiuAwardSuccess, () => raised++);
        game.Data.TaskChange(TaskType.KillMonster, 12, null);
        int stones = game.Data.GetItemNum(Stones);

        Assert.True(ChengJiuLines.Claim(ChengJiuLines.Current(KillLine, TaskType.KillMonster)!));

        Assert.Equal((stones + 100, 5), (game.Data.GetItemNum(Stones), game.Data.GetItemNum(Points)));
        Assert.Equal(1, raised);
        var next = ChengJiuLines.Current(KillLine, TaskType.KillMonster)!;
        Assert.Equal("斩妖·二", next.Tip);
        // Counting goes on from everything killed so far; a step claimed once is not claimable again.
        Assert.False(ChengJiuLines.CanClaim(KillLine[0]));
        Assert.False(ChengJiuLines.CanClaim(next));
        game.Data.TaskChange(TaskType.KillMonster, 38, null);
        Assert.True(ChengJiuLines.CanClaim(next));

        // Position 6 lies past the fifth and last step, so the line has no current step left.
        game.Data.GetZongMenMessageData().ChengJiuOrder![TaskType.KillMonster] = 6;
        Assert.Null(ChengJiuLines.Current(KillLine, TaskType.KillMonster));
    }

    /// <summary>
    /// The lists are compared in order as well as content, and a building without lines gives an
    /// empty list, not an error.
    /// </summary>
    [Fact]
    public void Halls_list_their_own_lines_and_none_that_nothing_can_advance()
    {
        using var game = new HomeGame();
        Assert.Equal([TaskType.KillMonster, TaskType.LianDanTimes], ChengJiuLines.OfHall(BuildingType.ZongMenDaDian).Select(l => l.Type));
        Assert.Equal([TaskType.GetLingCaoNum, TaskType.GetLingMuNum, TaskType.FaMuTimes], ChengJiuLines.OfHall(BuildingType.WaiMenDaDian).Select(l => l.Type));
        Assert.Equal([TaskType.KillPinJieMonster, TaskType.SubmitItem], ChengJiuLines.OfHall(BuildingType.XianFengDaDian).Select(l => l.Type));
        Assert.Empty(ChengJiuLines.OfHall(BuildingType.XuanShangTai));
    }
}
