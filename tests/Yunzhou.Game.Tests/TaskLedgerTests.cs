/*
 * Exercises the task ledger behind game.Data, which keeps a running counter per task type and key,
 * plus numbered baselines per function that remember what a counter stood at when a task began.
 * Progress for a function is the counter minus its baseline, so several tasks can share one
 * counter. Tests usually add a counter or baseline, move the counter with TaskChange, then read it
 * back through GetTask or inspect TaskCollectData directly. Game supplies the config table that
 * decides the starting count and whether SubmitItem is recorded, and P builds keys.
 */
namespace Yunzhou.Game.Tests;

public class TaskLedgerTests
{
    /// <summary>
    /// Only the first row varies. The tests see it as SubmitItem, while the 104001 row backs
    /// KillMonster, which stays recorded and starts at 0 whatever the arguments are.
    /// </summary>
    static TestGame Game(int initCount = 0, bool needRecord = true)
    {
        var assets = new TestAssets().Table("TaskEnumCfg",
            $$"""[{"ID":105001,"InitCount":{{initCount}},"NeedRecord":{{(needRecord ? "true" : "false")}}},{"ID":104001,"InitCount":0,"NeedRecord":true}]""");
        return new TestGame(assets);
    }

    static List<int[]> P(params int[][] arrays) => arrays.ToList();

    [Fact]
    public void A_type_not_recorded_changes_nothing_and_reads_neutral_values()
    {
        using var game = Game(initCount: 3, needRecord: false);
        var d = game.Data;
        // For an unrecorded type -1 is the "nothing was added" result of both AddTask overloads,
        // whereas GetTask below answers 0 even though InitCount is 3.
        Assert.Equal(-1, d.AddTask(TaskType.SubmitItem, null));
        Assert.Equal(-1, d.AddTask(TaskType.SubmitItem, TaskFunction.ChengJiu, null));
        d.TaskChange(TaskType.SubmitItem, 5, null);
        Assert.Equal(0, d.GetTask(TaskType.SubmitItem, null));
        Assert.Equal(0, d.GetTask(TaskType.SubmitItem, TaskFunction.ChengJiu, null, 0));
        Assert.False(d.GetTaskCollectData().LeiJiTask!.ContainsKey(TaskType.SubmitItem));
        Assert.Empty(d.GetTaskCollectData().FunctionTask!);
    }

    [Fact]
    public void AddTask_twice_makes_one_counter_starting_at_InitCount()
    {
        using var game = Game(initCount: 3);
        var d = game.Data;
        // The keyed counter does not exist yet, so the read gives -1 instead of InitCount. Only
        // AddTask brings it into being at 3.
        Assert.Equal(-1, d.GetTask(TaskType.SubmitItem, P([7])));
        d.AddTask(TaskType.SubmitItem, P([7]));
        d.AddTask(TaskType.SubmitItem, P([7]));
        Assert.Equal(3, d.GetTask(TaskType.SubmitItem, P([7])));
        // The list also holds the keyless counter that a recorded type has from the start, so the
        // check filters on the key's first number before demanding a single match.
        var counter = Assert.Single(d.GetTaskCollectData().LeiJiTask![TaskType.SubmitItem], c => c.Parameter![0] == 7);
        Assert.Equal(-1, counter.Index);
        Assert.Equal([7], counter.Parameter!);
    }

    [Fact]
    public void Progress_since_a_baseline()
    {
        using var game = Game();
        var d = game.Data;
        d.AddTask(TaskType.KillMonster, null);
        d.TaskChange(TaskType.KillMonster, 10, null);
        // This baseline is taken while the counter is at 10. After 4 more the counter reads 14,
        // and the task sees 14 - 10 = 4.
        Assert.Equal(0, d.AddTask(TaskType.KillMonster, TaskFunction.ChengJiu, null));
        d.TaskChange(TaskType.KillMonster, 4, null);
        Assert.Equal(4, d.GetTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 0));
        Assert.Equal(14, d.GetTask(TaskType.KillMonster, null));
        // A baseline never taken reads the whole counter; another function has its own numbering.
        Assert.Equal(14, d.GetTask(TaskType.KillMonster, TaskFunction.XuanShangTai, null, 0));
        // Numbers run separately per function: ChengJiu already holds 0 and gets 1, while
        // XuanShangTai holds none and gets 0.
        Assert.Equal(1, d.AddTask(TaskType.KillMonster, TaskFunction.ChengJiu, null));
        Assert.Equal(0, d.AddTask(TaskType.KillMonster, TaskFunction.XuanShangTai, null));
    }

    [Fact]
    public void Every_recorded_type_counts_from_the_start()
    {
        using var game = Game(initCount: 3);
        var d = game.Data;
        // No AddTask comes first: the keyless counters are already there, at InitCount for
        // SubmitItem (3) and at 0 for KillMonster.
        Assert.Equal(3, d.GetTask(TaskType.SubmitItem, null));
        Assert.Equal(0, d.GetTask(TaskType.KillMonster, null));
        d.TaskChange(TaskType.KillMonster, 5, null);
        d.TaskChange(TaskType.SubmitItem, 1, null);
        Assert.Equal(5, d.GetTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 0));
        Assert.Equal(4, d.GetTask(TaskType.SubmitItem, null));
    }

    [Fact]
    public void A_replaced_ledger_gets_the_missing_counters_and_keeps_its_counts()
    {
        using var game = Game();
        var d = game.Data;
        // The new ledger knows only KillMonster, stored under [-1], the form a null key takes.
        // Reading 0 rather than -1 for SubmitItem shows that its keyless counter was filled in,
        // and the 9 shows that existing progress was not reset.
        d.SetTaskCollectData(new TaskCollectData
        {
            LeiJiTask = new() { [TaskType.KillMonster] = [new TaskMessageData { Index = -1, Parameter = [-1], Progress = 9 }] },
        });
        Assert.Equal(9, d.GetTask(TaskType.KillMonster, null));
        Assert.Equal(0, d.GetTask(TaskType.SubmitItem, null));
    }

    [Fact]
    public void TaskChange_for_a_key_without_a_counter_creates_none()
    {
        using var game = Game();
        // The change is dropped, not redirected: key 7 still reads -1 and the keyless counter
        // stays at 0.
        game.Data.TaskChange(TaskType.KillMonster, 5, P([7]));
        Assert.Equal(-1, game.Data.GetTask(TaskType.KillMonster, P([7])));
        Assert.Equal(0, game.Data.GetTask(TaskType.KillMonster, null));
    }

    /// <summary>
    /// Columns are the key counted, the key asked for and whether they meet. [[5, 1], [9, 2]] and
    /// [[5, 7], [9, 8]] both reduce to 5, 9 and match. [[5], [9]] and [[9], [5]] differ because
    /// group order counts, and [[5, 9]] is one group, so it reduces to just 5.
    /// </summary>
    public static TheoryData<int[][], int[][], bool> Keys => new()
    {
        { [[5], [9]], [[5]], false },
        { [[5], [9]], [[5], [1]], false },
        { [[5, 9]], [[5]], true },
        { [[5, 9]], [[5, 1]], true },
        { [], null!, false },
        { [[5, 1], [9, 2]], [[5, 7], [9, 8]], true },
        { [[5], [9]], [[9], [5]], false },
        { [[-1]], null!, true },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Keys_match_on_the_first_number_of_each_array(int[][] counted, int[][]? asked, bool match)
    {
        using var game = Game(initCount: 2);
        game.Data.AddTask(TaskType.SubmitItem, counted.ToList());
        game.Data.TaskChange(TaskType.SubmitItem, 5, counted.ToList());
        // A miss on the keyless key still finds the counter every type has from the start.
        bool keyless = asked == null || asked is [[-1]];
        // A match reads 2 + 5 = 7. A keyless miss reads the untouched starting counter, 2, and any
        // other miss reads -1.
        Assert.Equal(match ? 7 : keyless ? 2 : -1, game.Data.GetTask(TaskType.SubmitItem, asked?.ToList()));
    }

    [Fact]
    public void A_task_key_with_an_empty_group_is_a_clear_error_naming_the_group()
    {
        // Groups are numbered from 1 in the message, so the empty second array is "group 2 of 2".
        // An empty group has no first number to put in the key.
        var e = Assert.Throws<ArgumentException>(() => DataSvc.TaskKey([[3, 1], []]));
        Assert.StartsWith("task parameters: group 2 of 2 is empty", e.Message);
        Assert.Equal([3, 5], DataSvc.TaskKey([[3, 1], [5]]));
    }

    [Fact]
    public void Reading_progress_with_a_baseline_but_no_counter_gives_minus_the_baseline()
    {
        using var game = Game();
        var d = game.Data;
        Assert.Equal(0, d.GetTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 0));
        // Writing the baseline straight into the ledger allows a state AddTask would not give
        // here: a baseline of 6 over a count of 0. The result, 0 - 6 = -6, is not clamped at zero.
        d.GetTaskCollectData().FunctionTask![TaskFunction.ChengJiu] = new()
        {
            [TaskType.KillMonster] = [new TaskMessageData { Index = 0, Parameter = [-1], Progress = 6 }],
        };
        Assert.Equal(-6, d.GetTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 0));
    }

    [Fact]
    public void RemoveTask_removes_the_numbered_baseline_and_every_other_task_keeps_its_own()
    {
        using var game = Game();
        var d = game.Data;
        d.AddTask(TaskType.KillMonster, null);
        d.AddTask(TaskType.KillMonster, TaskFunction.ChengJiu, null);           // 0 at 0
        d.TaskChange(TaskType.KillMonster, 5, null);
        d.AddTask(TaskType.KillMonster, TaskFunction.ChengJiu, null);           // 1 at 5
        d.TaskChange(TaskType.KillMonster, 5, null);
        d.RemoveTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 0);
        var left = d.GetTaskCollectData().FunctionTask![TaskFunction.ChengJiu][TaskType.KillMonster];
        Assert.Equal([1], left.Select(b => b.Index));
        // Number 0 no longer has a baseline, so the whole counter (10) comes back. Number 1 still
        // subtracts its own 5.
        Assert.Equal(10, d.GetTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 0));
        Assert.Equal(5, d.GetTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 1));

        // The next baseline takes a number no baseline holds, so the task holding number 1 still reads its own.
        Assert.Equal(2, d.AddTask(TaskType.KillMonster, TaskFunction.ChengJiu, null));
        d.TaskChange(TaskType.KillMonster, 2, null);
        Assert.Equal(7, d.GetTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 1));
        Assert.Equal(2, d.GetTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 2));
        // With every baseline gone the numbering starts again at 0.
        d.RemoveTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 1);
        d.RemoveTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 2);
        Assert.Equal(0, d.AddTask(TaskType.KillMonster, TaskFunction.ChengJiu, null));
    }

    [Fact]
    public void RemoveTask_skips_an_entry_that_slides_into_a_removed_place()
    {
        using var game = Game();
        var d = game.Data;
        // Three entries share number 0, and their Progress values tell them apart afterwards.
        // Removing the first moves the second into its place, the walk goes on to the next
        // position, and there it removes the third, so only Progress 2 remains. The final check
        // reads this same list object, so it relies on RemoveTask editing the list in place.
        var list = new List<TaskMessageData>
        {
            new() { Index = 0, Parameter = [-1], Progress = 1 },
            new() { Index = 0, Parameter = [-1], Progress = 2 },
            new() { Index = 0, Parameter = [-1], Progress = 3 },
        };
        d.GetTaskCollectData().FunctionTask![TaskFunction.ChengJiu] = new() { [TaskType.KillMonster] = list };
        d.RemoveTask(TaskType.KillMonster, TaskFunction.ChengJiu, null, 0);
        Assert.Equal([2], list.Select(b => b.Progress));
    }
}
