/*
 * Checks the rules of the task board through XuanShangBoard and the XuanShangTaiData it works on:
 * drawing offers, taking, giving up, progress, finishing, handing in and the limits per day. A
 * test first creates a game, because Board and Offer reach its data through DataSvc.Instance. It
 * then uses the drawn offers or places a known row with Offer, moves counters with TaskChange or
 * the clock with Set, and reads back stages, counts and notices. Tests that depend on random draws
 * either shape the tables so that one outcome is possible or compare sorted IDs and counts.
 */
namespace Yunzhou.Game.Tests;

public class XuanShangBoardTests
{
    const int HerbItem = 10030001;
    const int Contribution = 10020001;
    const int Stones = 10010001;

    /// <summary>
    /// Looked up on each use rather than kept, so it follows the current DataSvc instance.
    /// </summary>
    static XuanShangTaiData Board => DataSvc.Instance.GetXuanShangTaiData();

    /// <summary>
    /// Single throws when the row is absent or shown twice, so the lookup also checks that the task
    /// is on the board exactly once.
    /// </summary>
    static XuanShangTask OnBoard(int taskId) => Board.ShowTaskList!.Values.Single(t => t.TaskID == taskId);

    /// <summary>Puts a row on the board as the offer would, replacing the offer so a test knows what is there.</summary>
    static XuanShangTask Offer(int taskId, int index = 100)
    {
        // The type comes from the table row, so the task follows the counter its row names. Tasks
        // placed side by side need different indexes, since a task is found in ShowTaskList by its
        // Index.
        var task = new XuanShangTask { TaskID = taskId, TaskType = (TaskType)ResSvc.Instance.GetXuanShangTaskCfg(taskId).XuanShangType, Index = index };
        DataSvc.Instance.SetXuanShangTask(task);
        return task;
    }

    [Fact]
    public void The_first_board_offers_its_level_s_number_of_different_tasks_of_its_level()
    {
        using var game = new HomeGame();
        var tasks = Board.ShowTaskList!.Values.ToList();
        Assert.Equal(5, tasks.Count);
        Assert.Equal(tasks.Count, tasks.Select(t => t.TaskID).Distinct().Count());
        Assert.Equal(tasks.Count, tasks.Select(t => t.Index).Distinct().Count());
        Assert.All(tasks, t =>
        {
            var cfg = ResSvc.Instance.GetXuanShangTaskCfg(t.TaskID);
            Assert.Equal(1, cfg.Level);
            Assert.Equal((TaskType)cfg.XuanShangType, t.TaskType);
            Assert.Equal(TaskStage.UnGet, t.TaskStage);
        });
    }

    [Fact]
    public void Offers_are_drawn_by_weight_from_the_board_s_level_and_below_never_the_tower()
    {
        // Leaves exactly three drawable rows for the three places at level 1, so the random draw
        // has one possible result: row 1 has weight 0, row 4 is kept out by its type in spite of
        // weight 50, and row 6 belongs to level 2.
        var assets = new TestAssets()
            .Table("XuanShangTaiCfg", """[{"Level":1,"ShowTaskNum":3,"GetTaskNum":5,"OngoingTaskNum":2,"OverTaskNum":1},{"Level":2,"ShowTaskNum":4,"GetTaskNum":5,"OngoingTaskNum":2}]""")
            .Table("XuanShangTaskCfg", """
                [{"ID":1,"Level":1,"XuanShangType":104001,"TaskProgress":1,"Weight":0},
                 {"ID":2,"Level":1,"XuanShangType":104001,"TaskProgress":1,"Weight":5},
                 {"ID":3,"Level":1,"XuanShangType":102001,"TaskProgress":1,"Weight":5},
                 {"ID":4,"Level":1,"XuanShangType":103001,"TaskProgress":1,"Weight":50},
                 {"ID":5,"Level":1,"XuanShangType":100006,"TaskProgress":1,"Weight":5},
                 {"ID":6,"Level":2,"XuanShangType":100001,"TaskProgress":1,"Weight":5}]
                """);
        using var game = new TestGame(assets);
        // Sorted before comparing because the order of the draw is not fixed.
        Assert.Equal([2, 3, 5], Board.ShowTaskList!.Values.Select(t => t.TaskID).Order());

        // A finished task makes room; the board rises to level 2 and shows four, the level-2 row among them.
        var task = OnBoard(2);
        // Level 1 has OverTaskNum 1, so a single finish lifts the board to level 2. Its four
        // places are then filled from rows 2, 3, 5 and 6, which means the row just finished can be
        // offered again.
        Assert.True(XuanShangBoard.Take(task));
        game.Data.TaskChange(TaskType.KillMonster, 1, null);
        Assert.True(XuanShangBoard.Finish(task));
        Assert.Equal(2, Board.Level);
        Assert.Equal([2, 3, 5, 6], Board.ShowTaskList!.Values.Select(t => t.TaskID).Order());
    }

    [Fact]
    public void Taking_counts_within_the_day_s_and_the_at_once_limits()
    {
        using var game = new HomeGame();
        var tasks = Board.ShowTaskList!.Values.ToList();
        Assert.True(XuanShangBoard.Take(tasks[0]));
        Assert.Equal(TaskStage.Get, tasks[0].TaskStage);
        Assert.True(XuanShangBoard.Take(tasks[1]));
        Assert.Equal((2, 2), (Board.GetTaskCount, Board.SameTimeTaskCount));

        // Two tasks may be in progress at level 1, so the third take is refused by the at-once
        // limit although the day's count is only 2 of 5. A refused take leaves the stage as it
        // was.
        Assert.False(XuanShangBoard.Take(tasks[2]));
        Assert.Equal(["同时领取任务太多啦"], game.Notices);
        Assert.Equal(TaskStage.UnGet, tasks[2].TaskStage);

        // Giving up frees a place but not the day's take.
        XuanShangBoard.GiveUp(tasks[0]);
        Assert.Equal(TaskStage.UnGet, tasks[0].TaskStage);
        Assert.Equal((2, 1), (Board.GetTaskCount, Board.SameTimeTaskCount));

        // Five takes a day at level 1, whatever is in progress.
        Board.GetTaskCount = 5;
        // Brings the tasks in progress down to zero, so the refusal that follows can come only
        // from the day's limit.
        XuanShangBoard.GiveUp(tasks[1]);
        Assert.False(XuanShangBoard.Take(tasks[2]));
        Assert.Equal("今日已无法领取任务", game.Notices[^1]);
        Assert.Equal(0, XuanShangBoard.TakesLeft);
    }

    [Fact]
    public void Two_tasks_of_one_type_each_read_their_own_baseline_whatever_is_given_up()
    {
        using var game = new HomeGame();
        // Removes the drawn offers, leaving the two tasks of the same row as the only ones on the
        // board.
        Board.ShowTaskList!.Clear();
        var first = Offer(3003, 1);
        var second = Offer(3003, 2);
        XuanShangBoard.Take(first);
        game.Data.TaskChange(TaskType.KillMonster, 4, null);
        XuanShangBoard.Take(second);
        game.Data.TaskChange(TaskType.KillMonster, 3, null);
        // Progress is what the counter gained since that task was taken: the first sees 4 + 3 = 7,
        // the second only the last 3.
        Assert.Equal((7, 3), (XuanShangBoard.Progress(first), XuanShangBoard.Progress(second)));

        XuanShangBoard.GiveUp(first);
        Assert.Equal(3, XuanShangBoard.Progress(second));
        // Taking again starts from a new baseline, so the one kill that follows gives 1 for the
        // first task, while the second goes on from 3 to 4.
        XuanShangBoard.Take(first);
        game.Data.TaskChange(TaskType.KillMonster, 1, null);
        Assert.Equal((1, 4), (XuanShangBoard.Progress(first), XuanShangBoard.Progress(second)));
    }

    [Fact]
    public void A_task_whose_goal_is_reached_finishes_pays_and_makes_room_for_a_new_draw()
    {
        using var game = new HomeGame();
        // The random draw may already hold row 3003, and it is removed so that only the placed one
        // counts kills. Without such a row the key is -1, and Remove does nothing for a key that
        // is absent.
        Board.ShowTaskList!.Remove(Board.ShowTaskList.Values.FirstOrDefault(t => t.TaskID == 3003)?.Index ?? -1);
        var kill = Offer(3003);
        XuanShangBoard.Take(kill);
        game.Data.TaskChange(TaskType.KillMonster, 9, null);
        // Nine of ten kills: Finish checks the goal itself and refuses, so a caller need not ask
        // IsDone first.
        Assert.False(XuanShangBoard.IsDone(kill));
        Assert.False(XuanShangBoard.Finish(kill));
        game.Data.TaskChange(TaskType.KillMonster, 1, null);
        Assert.True(XuanShangBoard.IsDone(kill));

        // Stones are compared with the amount held before, while the contribution below is
        // compared with a plain 15, which relies on the game starting with none.
        int stones = game.Data.GetItemNum(Stones);
        Assert.True(XuanShangBoard.Finish(kill));
        Assert.Equal(15, game.Data.GetItemNum(Contribution));
        Assert.Equal(stones + 80, game.Data.GetItemNum(Stones));
        Assert.True(GameRoot.Instance.GetItemWnd.Owner.ActiveSelf);
        Assert.Equal([(Contribution, 15), (Stones, 80)], GameRoot.Instance.GetItemWnd.ShownItems!.Select(i => (i.ItemID, i.Num)));
        Assert.Equal((1, 0), (Board.OverTaskCount, Board.SameTimeTaskCount));
        Assert.DoesNotContain(kill, Board.ShowTaskList.Values);
        // Beside the placed task the board held four or five offers, depending on the removal
        // above. Finishing brings it to the level's five in both cases.
        Assert.Equal(5, Board.ShowTaskList.Count);
        // The entry for the counter type stays in the dictionary and only its contents go, so the
        // indexer still finds the key.
        Assert.Empty(game.Data.GetTaskCollectData().FunctionTask![TaskFunction.XuanShangTai][TaskType.KillMonster]);
    }

    [Fact]
    public void A_confirmed_hand_in_takes_the_items_and_finishes_the_task()
    {
        using var game = new HomeGame();
        Board.ShowTaskList!.Clear();
        var herbs = Offer(3001);
        XuanShangBoard.Take(herbs);

        // However many hand-ins the ledger counts, a hand-in task is done only by handing in its own items.
        game.Data.TaskChange(TaskType.SubmitItem, 100, null);
        Assert.False(XuanShangBoard.IsDone(herbs));

        // One herb short of the 50 that row 3001 asks for. The refusal must take nothing and leave
        // the task in progress.
        game.Data.SetItemNum(HerbItem, 49);
        Assert.False(XuanShangBoard.HandIn(herbs));
        Assert.Equal(["道具不足"], game.Notices);
        Assert.Equal((49, TaskStage.Get), (game.Data.GetItemNum(HerbItem), herbs.TaskStage));

        // SetItemNum adds to what is held: 49 + 3 = 52 herbs, and the hand-in of 50 leaves the 2
        // checked below.
        game.Data.SetItemNum(HerbItem, 3);
        int handIns = game.Data.GetTask(TaskType.SubmitItem, null);
        Assert.True(XuanShangBoard.HandIn(herbs));
        Assert.Equal(2, game.Data.GetItemNum(HerbItem));
        // The counter rises by one for each hand-in, not by the number of items given.
        Assert.Equal(handIns + 1, game.Data.GetTask(TaskType.SubmitItem, null));
        Assert.Equal(10, game.Data.GetItemNum(Contribution));
        Assert.Equal(TaskStage.FinishTask, herbs.TaskStage);
        Assert.DoesNotContain(herbs, Board.ShowTaskList.Values);
        Assert.Equal(1, Board.OverTaskCount);
    }

    [Fact]
    public void The_day_s_takes_start_again_at_local_midnight_also_after_days_away()
    {
        using var game = new HomeGame();
        var clock = game.World.Clock;
        clock.Set(new DateTime(2026, 3, 1, 23, 59, 0));
        // The day's count is started again by Refresh when it sees a later day, so each step here
        // moves the clock first and then refreshes.
        XuanShangBoard.Refresh();
        XuanShangBoard.Take(Board.ShowTaskList!.Values.First());
        Assert.Equal(1, Board.GetTaskCount);

        clock.Set(new DateTime(2026, 3, 1, 23, 59, 59));
        XuanShangBoard.Refresh();
        Assert.Equal(1, Board.GetTaskCount);
        clock.Set(new DateTime(2026, 3, 2, 0, 0, 1));
        XuanShangBoard.Refresh();
        Assert.Equal(0, Board.GetTaskCount);
        // The task taken yesterday is still in progress.
        Assert.Equal(1, Board.SameTimeTaskCount);

        // A board last seen days ago (the game was closed) starts the day afresh on the first look.
        Board.GetTaskCount = 5;
        // Sets the last day seen to ten days before the clock's day. One Refresh must jump
        // straight to today instead of advancing a day at a time.
        Board.TakeCountDay = DateOnly.FromDateTime(new DateTime(2026, 2, 20)).DayNumber;
        XuanShangBoard.Refresh();
        Assert.Equal(0, Board.GetTaskCount);
        Assert.Equal(DateOnly.FromDateTime(new DateTime(2026, 3, 2)).DayNumber, Board.TakeCountDay);

        // The clock put back to an earlier day gives no new takes, nor does its return to today.
        Board.GetTaskCount = 3;
        // Only a later day than TakeCountDay starts a new count. If the stored day followed the
        // clock backwards, the return to today would look like a new day and the 3 would be lost.
        clock.Set(new DateTime(2026, 2, 27, 12, 0, 0));
        XuanShangBoard.Refresh();
        clock.Set(new DateTime(2026, 3, 2, 12, 0, 0));
        XuanShangBoard.Refresh();
        Assert.Equal(3, Board.GetTaskCount);
    }

    [Fact]
    public void A_refresh_draws_new_offers_keeps_taken_tasks_and_is_limited_per_day()
    {
        using var game = new HomeGame();
        var taken = Board.ShowTaskList!.Values.First();
        XuanShangBoard.Take(taken);
        // Copied into a set before the refresh, because ShowTaskList itself is changed by it.
        var offeredBefore = Board.ShowTaskList.Values.Where(t => t.TaskStage == TaskStage.UnGet).Select(t => t.TaskID).ToHashSet();

        Assert.True(XuanShangBoard.RefreshOffer());
        Assert.Equal(5, Board.ShowTaskList.Count);
        Assert.Contains(taken, Board.ShowTaskList.Values);
        Assert.Equal(TaskStage.Get, taken.TaskStage);
        // Level 1 has seven rows: one taken, four taken off, so the two left come first and two of the four come back.
        var offeredNow = Board.ShowTaskList.Values.Where(t => t.TaskStage == TaskStage.UnGet).Select(t => t.TaskID).ToList();
        Assert.Equal(2, offeredNow.Count(id => !offeredBefore.Contains(id)));
        Assert.Equal(2, XuanShangBoard.RefreshesLeft);

        Assert.True(XuanShangBoard.RefreshOffer());
        // The first refresh left two, so these calls use up the day's three and the fourth is
        // refused.
        Assert.True(XuanShangBoard.RefreshOffer());
        Assert.False(XuanShangBoard.RefreshOffer());
        Assert.Equal("今日刷新次数已用完", game.Notices[^1]);

        // The new day gives the refreshes back within RefreshOffer, with no call to Refresh in
        // between.
        game.World.Clock.Set(game.World.Clock.Now.AddDays(1));
        Assert.True(XuanShangBoard.RefreshOffer());
    }
}
