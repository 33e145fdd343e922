using System.Text.RegularExpressions;

namespace Yunzhou.Game.Tests;

/// <summary>
/// Every counter of the counter table that the sect offers work for is raised somewhere in the game, so every
/// achievement step and bounty on offer can be completed in play; the counters nothing can raise are named, and
/// nothing is offered that counts them.
/// </summary>
public class TaskCounterReachTests
{
    /// <summary>The game's source files that raise a counter; the ledger itself and the script commands (which raise
    /// any counter they are told) do not count as places in the game.</summary>
    static readonly List<string> Raisers = Directory
        .EnumerateFiles(Path.Combine(RepoPaths.Root, "src", "Yunzhou.Game", "Scripts"), "*.cs", SearchOption.AllDirectories)
        .Where(f => !f.EndsWith("DataSvc.Tasks.cs") && !f.Contains(Path.Combine("Tools", "Scripting")))
        .Select(File.ReadAllText)
        .Where(text => text.Contains("TaskChange("))
        .ToList();

    static bool RaisedSomewhere(TaskType type) =>
        Raisers.Any(text => Regex.IsMatch(text, @"\bTaskType\." + type + @"\b"));

    [Fact]
    public void Each_counter_type_has_a_place_in_the_game_that_raises_it_unless_it_is_named_unreached()
    {
        using var game = new HomeGame();
        var wrong = ResSvc.Instance.GetTaskEnumCfgs()
            .Where(row => TaskReach.CanAdvance(row.ID) != RaisedSomewhere(row.ID))
            .Select(row => TaskReach.CanAdvance(row.ID) ? $"{row.ID} ({row.Name}) is raised nowhere" : $"{row.ID} is raised but named unreached")
            .ToList();
        Assert.Empty(wrong);
        // Every counter type of the game is in the table, so every one exists from the start.
        Assert.Equal(Enum.GetValues<TaskType>(), ResSvc.Instance.GetTaskEnumCfgs().Select(r => r.ID).Order());
    }

    [Fact]
    public void Each_achievement_and_bounty_row_counts_a_recorded_counter_and_rows_nothing_can_advance_are_not_offered()
    {
        using var game = new HomeGame();
        var res = ResSvc.Instance;
        var lines = new[] { BuildingType.ZongMenDaDian, BuildingType.WaiMenDaDian, BuildingType.XianFengDaDian }
            .SelectMany(hall => res.GetChengJiuCfgDic(hall).Values.SelectMany(steps => steps)).ToList();
        Assert.Equal(40, lines.Count);
        var counted = lines.Select(step => step.ChengJiuType)
            .Concat(res.GetXuanShangTaskCfgs().Select(row => (TaskType)row.XuanShangType)).Distinct();
        foreach (var type in counted)
        {
            Assert.True(Enum.IsDefined(type), $"{type} is not a counter type");
            Assert.True(res.GetTaskEnumCfg(type).NeedRecord, $"{type} is not recorded");
            Assert.NotEqual(-1, game.Data.GetTask(type, null));
        }

        foreach (var hall in new[] { BuildingType.ZongMenDaDian, BuildingType.WaiMenDaDian, BuildingType.XianFengDaDian })
            Assert.All(ChengJiuLines.OfHall(hall), line => Assert.True(TaskReach.CanAdvance(line.Type)));
        // Even at the top level the board offers nothing that counts an unreached counter.
        var board = game.Data.GetXuanShangTaiData();
        board.Level = 5;
        for (int round = 0; round < 20; round++)
        {
            board.ShowTaskList!.Clear();
            XuanShangBoard.Refresh();
            Assert.All(board.ShowTaskList.Values, t => Assert.True(TaskReach.CanAdvance(t.TaskType), $"task {t.TaskID} is offered"));
        }
    }
}

public class BattleCultivatorTests
{
    [Fact]
    public void A_battle_won_raises_the_battle_cultivator_to_the_map_s_number_and_never_lowers_it()
    {
        using var game = new HomeGame();
        var zhanXiu = game.Data.GetZongMenMessageData().ZhiYeDic![ZhiYeType.ZhanXiu];
        BuildingLedger.BattleWon(game.Data, 3);
        Assert.Equal((3, 3), (zhanXiu.ZhiYeLevel, game.Data.GetTask(TaskType.ZhanXiuLevel, null)));
        BuildingLedger.BattleWon(game.Data, 1);
        Assert.Equal((3, 3), (zhanXiu.ZhiYeLevel, game.Data.GetTask(TaskType.ZhanXiuLevel, null)));
    }
}
