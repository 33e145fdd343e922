/*
 * Plays the task board's window the way a player does, with clicks on scene paths, and checks its
 * texts, buttons, entries and notices. AtTheBoard enters the sect and opens the window by clicking
 * the building, and ChooseTask puts a known row on the board and selects it. When a test changes
 * the data directly instead of by a click, it calls SetWndState(true) afterwards so the window is
 * filled again. The last test needs no window and checks the sort order of
 * XuanShangTaiTaskComparer alone.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

public class XuanShangTaiWndTests
{
    /// <summary>
    /// Resolved through BuildingSys.Instance on each use, so it means the window of the game
    /// created last.
    /// </summary>
    static XuanShangTaiWnd Wnd => BuildingSys.Instance.XuanShangTaiWnd;
    static XuanShangTaiData Board => DataSvc.Instance.GetXuanShangTaiData();

    static HomeGame AtTheBoard()
    {
        var game = new HomeGame().EnterZongMen();
        // At the start view of the sect grounds the board lies under the stick's corner of the main window.
        game.Host.Click("**/Buildings/XuanShangTai");
        Assert.True(Wnd.Owner.ActiveSelf);
        return game;
    }

    /// <summary>
    /// The content object may also hold inactive children, so only active ones count as shown. They
    /// come in child order, which the tests read as the order on screen.
    /// </summary>
    static List<XuanShangTaskItem> Entries() =>
        Wnd.Ui.XuanShangTaskContentObj.Transform.Children.Where(c => c.Owner.ActiveSelf).Select(c => c.Owner.GetComponent<XuanShangTaskItem>()!).ToList();

    /// <summary>
    /// The order matters: the row must be on the board before the window is filled, and the entry
    /// must exist before it can be clicked by the name EntryName gives it.
    /// </summary>
    static void ChooseTask(HomeGame game, int taskId)
    {
        XuanShangBoard.Offer(taskId);
        Wnd.SetWndState(true);
        game.Host.Click($"**/XuanShangTaskContentObj/{XuanShangTaskItem.EntryName(taskId)}/ChooseItemButton");
        Assert.Equal(taskId, Wnd.CurrentChooseTask!.TaskID);
    }

    [Fact]
    public void The_board_shows_its_level_takes_and_its_tasks_in_order_with_the_first_chosen()
    {
        using var game = AtTheBoard();
        Assert.Equal("悬赏等级：1", Wnd.Ui.XuanShangLevelText.Value);
        Assert.Equal("可接取任务次数5", Wnd.Ui.GetXuanShangTimesText.Value);
        Assert.Equal("刷新（余3次）", Wnd.Ui.RefreshText.Value);
        var entries = Entries();
        Assert.Equal(5, entries.Count);
        // Sorts a copy with XuanShangTaiTaskComparer, so the board's own collection is untouched
        // and the entries can be compared with it one by one.
        var expected = Board.ShowTaskList!.Values.ToList();
        expected.Sort(XuanShangTaiTaskComparer.Instance);
        Assert.Equal(expected, entries.Select(e => e.Task));
        Assert.Equal([true, false, false, false, false], entries.Select(e => e.ChooseItemObj.ActiveSelf));
        Assert.Same(expected[0], Wnd.CurrentChooseTask);
        Assert.Equal(XuanShangBoard.Cfg(expected[0]).Tip, Wnd.Ui.TipText.Value);
        Assert.True(Wnd.Ui.GetTaskButton.Owner.ActiveSelf);
        // The three conditions are joined with or, so one visible button is enough to fail.
        Assert.False(Wnd.Ui.GiveUpTaskButton.Owner.ActiveSelf || Wnd.Ui.FinishButton.Owner.ActiveSelf || Wnd.Ui.UnderWayButton.Owner.ActiveSelf);

        // Choosing another entry moves the highlight.
        game.Host.Click($"**/XuanShangTaskContentObj/{entries[2].Owner.Name}/ChooseItemButton");
        Assert.Equal([false, false, true, false, false], Entries().Select(e => e.ChooseItemObj.ActiveSelf));

        game.Host.Click("**/XuanShangTaiWnd/**/RefreshButton");
        Assert.Equal("刷新（余2次）", Wnd.Ui.RefreshText.Value);
        Assert.Equal(5, Entries().Count);
    }

    [Fact]
    public void A_taken_task_shows_its_progress_can_be_given_up_and_is_collected_once_done()
    {
        using var game = AtTheBoard();
        ChooseTask(game, 3003);
        game.Host.Click("**/XuanShangTaiWnd/**/GetTaskButton");
        Assert.Equal("可接取任务次数4", Wnd.Ui.GetXuanShangTimesText.Value);
        Assert.Equal(3003, Wnd.CurrentChooseTask!.TaskID);
        Assert.True(Wnd.Ui.GiveUpTaskButton.Owner.ActiveSelf && Wnd.Ui.UnderWayButton.Owner.ActiveSelf);
        Assert.Equal("进行中", Wnd.Ui.UnderWayText.Value);
        Assert.Equal("进度：0/10", Wnd.Ui.GetConditionText.Value);
        // The same entry is looked at again after giving up, so its picture must change in place.
        // Sprites carry only the file name, hence the path is cut off the image constant.
        var entry = Entries().Single(e => e.Task!.TaskID == 3003);
        Assert.Equal(Path.GetFileName(XuanShangTaskItem.TakenImage), entry.TaskStageImage.Sprite!.Name);

        game.Host.Click("**/XuanShangTaiWnd/**/GiveUpTaskButton");
        Assert.Equal(TaskStage.UnGet, Wnd.CurrentChooseTask!.TaskStage);
        Assert.True(Wnd.Ui.GetTaskButton.Owner.ActiveSelf);
        // Giving up does not return the take: the text stays at 4 of 5.
        Assert.Equal("可接取任务次数4", Wnd.Ui.GetXuanShangTimesText.Value);
        Assert.Equal(Path.GetFileName(XuanShangTaskItem.UnGetImage), entry.TaskStageImage.Sprite!.Name);
        game.Host.Click("**/XuanShangTaiWnd/**/GetTaskButton");

        // Ten kills: the task sorts first, shows the finished picture and its collect button.
        game.Data.TaskChange(TaskType.KillMonster, 10, null);
        // The kills were counted behind the window, so it is shown again to pick up the new
        // progress and sort order.
        Wnd.SetWndState(true);
        var first = Entries()[0];
        Assert.Equal(3003, first.Task!.TaskID);
        Assert.Equal(Path.GetFileName(XuanShangTaskItem.DoneImage), first.TaskStageImage.Sprite!.Name);
        Assert.True(Wnd.Ui.FinishButton.Owner.ActiveSelf);

        game.Host.Click("**/XuanShangTaiWnd/**/FinishButton");
        Assert.Equal(15, game.Data.GetItemNum(10020001));
        Assert.DoesNotContain(Board.ShowTaskList!.Values, t => t.TaskID == 3003);
        Assert.Equal(5, Entries().Count);
    }

    [Fact]
    public void The_take_limits_answer_with_their_notices()
    {
        using var game = AtTheBoard();
        // Takes two tasks past the window, which fills the at-once limit of level 1. Both are
        // copied to a list first, so the loop does not run over the live collection.
        foreach (var task in Board.ShowTaskList!.Values.Take(2).ToList()) XuanShangBoard.Take(task);
        Wnd.SetWndState(true);
        var offered = Entries().First(e => e.Task!.TaskStage == TaskStage.UnGet);
        game.Host.Click($"**/XuanShangTaskContentObj/{offered.Owner.Name}/ChooseItemButton");
        game.Host.Click("**/XuanShangTaiWnd/**/GetTaskButton");
        Assert.Equal("同时领取任务太多啦", game.Notices[^1]);

        Board.GetTaskCount = 5;
        // With nothing counted as in progress, only the day's limit of five can refuse the next
        // take.
        Board.SameTimeTaskCount = 0;
        Wnd.SetWndState(true);
        Assert.Equal("可接取任务次数0", Wnd.Ui.GetXuanShangTimesText.Value);
        offered = Entries().First(e => e.Task!.TaskStage == TaskStage.UnGet);
        game.Host.Click($"**/XuanShangTaskContentObj/{offered.Owner.Name}/ChooseItemButton");
        game.Host.Click("**/XuanShangTaiWnd/**/GetTaskButton");
        Assert.Equal("今日已无法领取任务", game.Notices[^1]);
    }

    [Fact]
    public void A_hand_in_asks_first_and_needs_the_items()
    {
        using var game = AtTheBoard();
        ChooseTask(game, 3001);
        game.Host.Click("**/XuanShangTaiWnd/**/GetTaskButton");
        Assert.Equal("提交物品", Wnd.Ui.UnderWayText.Value);
        // For a hand-in the line shows the items held against the number asked, not the progress
        // of a counter.
        Assert.Equal("持有灵草：0/50", Wnd.Ui.GetConditionText.Value);

        game.Host.Click("**/XuanShangTaiWnd/**/UnderWayButton");
        Assert.True(Wnd.Ui.MakeSurePanelObj.ActiveSelf);
        Assert.Equal("是否提交 灵草 50 个？", Wnd.Ui.MakeSureText.Value);
        // Closing the panel hands nothing in, so the task can still be submitted by the next
        // click.
        game.Host.Click("**/MakeSurePanelObj/**/MakeSureCloseButton");
        Assert.False(Wnd.Ui.MakeSurePanelObj.ActiveSelf);

        // Confirming with no herbs is refused with a notice, and the task stays taken and chosen.
        game.Host.Click("**/XuanShangTaiWnd/**/UnderWayButton");
        game.Host.Click("**/MakeSurePanelObj/**/MakeSureButton");
        Assert.Equal("道具不足", game.Notices[^1]);
        Assert.Equal(TaskStage.Get, Wnd.CurrentChooseTask!.TaskStage);

        // 60 herbs less the 50 handed in leave 10. The second 10 checked below is the contribution
        // paid as reward.
        game.Data.SetItemNum(10030001, 60);
        game.Host.Click("**/XuanShangTaiWnd/**/UnderWayButton");
        game.Host.Click("**/MakeSurePanelObj/**/MakeSureButton");
        Assert.Equal(10, game.Data.GetItemNum(10030001));
        Assert.Equal(10, game.Data.GetItemNum(10020001));
        Assert.True(GameRoot.Instance.GetItemWnd.Owner.ActiveSelf);
        Assert.DoesNotContain(Board.ShowTaskList!.Values, t => t.TaskID == 3001);
    }

    [Fact]
    public void The_sect_page_has_nothing_yet_and_an_empty_board_chooses_nothing()
    {
        using var game = AtTheBoard();
        game.Host.Click("**/XuanShangTaiWnd/**/ZongMenToggle");
        Assert.True(Wnd.Ui.ZongMenGroupObj.ActiveSelf);
        Assert.False(Wnd.Ui.PersonageGroupObj.ActiveSelf);

        // Gives the board a level with five places but no task rows, so there is nothing to draw.
        var assets = new TestAssets().Table("XuanShangTaiCfg", """[{"Level":1,"ShowTaskNum":5,"GetTaskNum":5,"OngoingTaskNum":2}]""");
        using var empty = new TestGame(assets);
        // The window is fetched from the second game, and BuildingSys.Instance below belongs to
        // that game too, as the first game stays alive until the test ends.
        var wnd = empty.Window<XuanShangTaiWnd>();
        BuildingSys.Instance.ZongMenBuildingOnClickHandle(BuildingType.XuanShangTai);
        Assert.True(wnd.Owner.ActiveSelf);
        Assert.Null(wnd.CurrentChooseTask);
        // Passes as well when there are no children at all.
        Assert.All(wnd.Ui.XuanShangTaskContentObj.Transform.Children, c => Assert.False(c.Owner.ActiveSelf));
        Assert.False(wnd.Ui.GetTaskButton.Owner.ActiveSelf);
    }

    /// <summary>
    /// Each case gives tasks and the indexes in the order expected. In the first, the finished task
    /// leads despite quality 1, then quality 3 goes before 2. In the second, equal quality puts
    /// index 7 before 4. In the third, both are taken and index 2 has reached its goal, so it
    /// passes quality 5.
    /// </summary>
    public static TheoryData<(int quality, int index, TaskStage stage)[], int[]> Orders => new()
    {
        { [(2, 1, TaskStage.UnGet), (3, 2, TaskStage.UnGet), (1, 3, TaskStage.FinishTask)], [3, 2, 1] },
        { [(2, 4, TaskStage.UnGet), (2, 7, TaskStage.UnGet)], [7, 4] },
        { [(5, 1, TaskStage.Get), (1, 2, TaskStage.Get)], [2, 1] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Done_tasks_come_first_then_the_higher_quality_then_the_later(
        (int quality, int index, TaskStage stage)[] tasks, int[] order)
    {
        // Task 2 of the third case has reached its goal.
        string rows = string.Join(",", tasks.Select(t => $$"""{"ID":{{t.index}},"Level":9,"XuanShangType":104001,"TaskProgress":{{(t.index == 2 ? 0 : 5)}},"Quality":{{t.quality}}}"""));
        // Index 2 gets a goal of 0, which is reached without any kill. This counts only once the
        // task is taken: in the first case index 2 is still UnGet and must stay behind index 3.
        using var game = new TestGame(new TestAssets().Table("XuanShangTaskCfg", "[" + rows + "]"));
        var list = tasks.Select(t => new XuanShangTask { TaskID = t.index, Index = t.index, TaskStage = t.stage, TaskType = TaskType.KillMonster }).ToList();
        list.Sort(XuanShangTaiTaskComparer.Instance);
        Assert.Equal(order, list.Select(t => t.Index));
        // A comparer must answer 0 for an item and itself, which sorting relies on.
        Assert.Equal(0, XuanShangTaiTaskComparer.Instance.Compare(list[0], list[0]));
    }
}
