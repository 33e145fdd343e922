namespace Yunzhou.Game;

/// <summary>
/// The life of the bounty board. The board offers its level's number of tasks, drawn by weight from the rows of its
/// level and below that are not on it; taking counts against the day's and the at-once limits and takes a ledger
/// baseline kept with the task; giving up puts a task back on offer; a finished task pays, counts toward the board's
/// level and makes room for a new draw. The day's count of takes starts again at local midnight.
/// </summary>
public static class XuanShangBoard
{
    public const string NoTakesLeftNotice = "今日已无法领取任务";
    public const string TooManyNotice = "同时领取任务太多啦";
    public const string NotEnoughItemsNotice = "道具不足";
    public const string NoRefreshLeftNotice = "今日刷新次数已用完";

    static DataSvc Data => DataSvc.Instance;
    static ResSvc Res => ResSvc.Instance;
    static XuanShangTaiData Board => Data.GetXuanShangTaiData();

    public static XuanShangTaiCfg LevelCfg => Res.GetXuanShangTaiCfg(Board.Level);

    public static XuanShangTaskCfg Cfg(XuanShangTask task) => Res.GetXuanShangTaskCfg(task.TaskID);

    /// <summary>Today's local day number.</summary>
    public static int Today => DateOnly.FromDateTime(Data.World.Clock.Now).DayNumber;

    /// <summary>Refreshes of the offer left today.</summary>
    public static int RefreshesLeft => Math.Max(0, LevelCfg.RefreshNum - Board.RefreshTaskCount);

    /// <summary>Draws new tasks in place of every task on offer (taken and finished ones stay), within the day's
    /// refreshes; the rows just taken off come back only when nothing else is left. False (with the notice) when
    /// none is left.</summary>
    public static bool RefreshOffer()
    {
        Refresh();
        var board = Board;
        if (RefreshesLeft <= 0)
        {
            GameRoot.AddTips(NoRefreshLeftNotice);
            return false;
        }
        board.RefreshTaskCount++;
        var offered = new List<XuanShangTask>();
        foreach (var task in board.ShowTaskList!.Values) if (task.TaskStage == TaskStage.UnGet) offered.Add(task);
        var replaced = new HashSet<int>();
        foreach (var task in offered)
        {
            board.ShowTaskList.Remove(task.Index);
            replaced.Add(task.TaskID);
        }
        FillOffer(replaced);
        return true;
    }

    /// <summary>Takes left today.</summary>
    public static int TakesLeft => LevelCfg.GetTaskNum - Board.GetTaskCount;

    /// <summary>Starts a new day when the clock has passed midnight since the last look, then fills the offer.
    /// Cheap when nothing is due, so it can run on every look at the board.</summary>
    public static void Refresh()
    {
        var board = Board;
        board.ShowTaskList ??= new Dictionary<int, XuanShangTask>();
        int today = Today;
        // Only a later day starts afresh: a clock put back to an earlier day gives no new takes.
        if (today > board.TakeCountDay)
        {
            board.TakeCountDay = today;
            board.GetTaskCount = 0;
            board.RefreshTaskCount = 0;
        }
        FillOffer();
    }

    /// <summary>A task is done when finished, or taken and its progress has reached the goal. A hand-in task is done
    /// only by its confirmed hand-in: its goal counts items, not the ledger's count of hand-ins.</summary>
    public static bool IsDone(XuanShangTask task) => task.TaskStage switch
    {
        TaskStage.FinishTask => true,
        TaskStage.Get => task.TaskType != TaskType.SubmitItem && Progress(task) >= Cfg(task).TaskProgress,
        _ => false,
    };

    /// <summary>The ledger's progress since the task was taken; 0 for a task on offer.</summary>
    public static int Progress(XuanShangTask task) => task.TaskStage == TaskStage.UnGet
        ? 0
        : Data.GetTask(task.TaskType, TaskFunction.XuanShangTai, null, task.BaselineIndex);

    /// <summary>Takes an offered task within the limits; false (with the notice) when a limit is reached.</summary>
    public static bool Take(XuanShangTask task)
    {
        Refresh();
        var board = Board;
        var cfg = LevelCfg;
        if (board.GetTaskCount >= cfg.GetTaskNum)
        {
            GameRoot.AddTips(NoTakesLeftNotice);
            return false;
        }
        if (board.SameTimeTaskCount >= cfg.OngoingTaskNum)
        {
            GameRoot.AddTips(TooManyNotice);
            return false;
        }
        if (task.TaskStage != TaskStage.UnGet) return false;
        task.TaskStage = TaskStage.Get;
        task.BaselineIndex = Data.AddTask(task.TaskType, TaskFunction.XuanShangTai, null);
        board.GetTaskCount++;
        board.SameTimeTaskCount++;
        Data.World.Events.Broadcast(EventSysType.GetXuanShangTask, task.Index);
        return true;
    }

    /// <summary>Puts a taken task back on offer; the day's take stays used.</summary>
    public static void GiveUp(XuanShangTask task)
    {
        if (task.TaskStage != TaskStage.Get) return;
        Release(task);
        task.TaskStage = TaskStage.UnGet;
        Data.World.Events.Broadcast(EventSysType.GetXuanShangTask, task.Index);
    }

    /// <summary>Hands in the items a hand-in task asks for and finishes it; false (with the notice) when the player
    /// holds too few.</summary>
    public static bool HandIn(XuanShangTask task)
    {
        if (task.TaskStage != TaskStage.Get || task.TaskType != TaskType.SubmitItem) return false;
        var cfg = Cfg(task);
        int itemId = HandInItem(cfg);
        if (Data.GetItemNum(itemId) < cfg.TaskProgress)
        {
            GameRoot.AddTips(NotEnoughItemsNotice);
            return false;
        }
        Data.SetItemNum(itemId, -cfg.TaskProgress);
        Data.TaskChange(TaskType.SubmitItem, 1, null);
        task.TaskStage = TaskStage.FinishTask;
        return Finish(task);
    }

    /// <summary>The item a hand-in task asks for.</summary>
    public static int HandInItem(XuanShangTaskCfg cfg) =>
        ListString.TryParseInteger(cfg.TaskParameter ?? "", out int id)
            ? id
            : throw new FormatException($"{ConfigTables.For<XuanShangTaskCfg>().File}: task {cfg.ID} names no item in TaskParameter \"{cfg.TaskParameter}\"");

    /// <summary>Puts a row on offer in place of the last offered task (for play-testing); null when done, else why not.</summary>
    public static string? Offer(int taskId)
    {
        if (Res.FindXuanShangTaskCfg(taskId) is not { } row) return $"there is no bounty task {taskId}";
        Refresh();
        var shown = Board.ShowTaskList!;
        foreach (var task in shown.Values) if (task.TaskID == taskId) return null;
        XuanShangTask? last = null;
        foreach (var task in shown.Values)
            if (task.TaskStage == TaskStage.UnGet && (last == null || task.Index > last.Index)) last = task;
        if (last != null && shown.Count >= LevelCfg.ShowTaskNum) shown.Remove(last.Index);
        Data.SetXuanShangTask(NewTask(row, NextIndex(shown)));
        return null;
    }

    /// <summary>Pays a done task, counts it toward the board's level and draws a new task in its place.</summary>
    public static bool Finish(XuanShangTask task)
    {
        if (!IsDone(task)) return false;
        var board = Board;
        if (task.TaskStage == TaskStage.Get) Release(task);
        else Data.RemoveTask(task.TaskType, TaskFunction.XuanShangTai, null, task.BaselineIndex);
        board.ShowTaskList!.Remove(task.Index);
        board.OverTaskCount++;
        RaiseLevel(board);
        AwardPayment.Pay(Cfg(task).Award);
        // Its place goes to another task while the board's level has one to offer.
        FillOffer(new HashSet<int> { task.TaskID });
        return true;
    }

    /// <summary>Ends a taken task's counting: its baseline goes and it no longer counts as in progress.</summary>
    static void Release(XuanShangTask task)
    {
        Data.RemoveTask(task.TaskType, TaskFunction.XuanShangTai, null, task.BaselineIndex);
        Board.SameTimeTaskCount = Math.Max(0, Board.SameTimeTaskCount - 1);
    }

    /// <summary>The board rises a level each time the finished tasks reach the level's mark, while a next level exists.</summary>
    static void RaiseLevel(XuanShangTaiData board)
    {
        while (Res.FindXuanShangTaiCfg(board.Level + 1) != null)
        {
            int mark = Res.GetXuanShangTaiCfg(board.Level).OverTaskNum;
            if (mark <= 0 || board.OverTaskCount < mark) break;
            board.Level++;
        }
    }

    /// <summary>Draws tasks by weight until the board shows its level's number, each row at most once on the board.</summary>
    static void FillOffer(IReadOnlySet<int>? replaced = null)
    {
        var board = Board;
        var shown = board.ShowTaskList!;
        int want = LevelCfg.ShowTaskNum;
        List<XuanShangTaskCfg>? pool = null;
        List<XuanShangTaskCfg>? held = null;
        while (shown.Count < want)
        {
            if (pool == null)
            {
                pool = Candidates(board);
                // The tasks just taken off come back only when nothing else is left to offer.
                if (replaced != null)
                {
                    held = pool.FindAll(r => replaced.Contains(r.ID));
                    pool.RemoveAll(r => replaced.Contains(r.ID));
                }
            }
            if (pool.Count == 0)
            {
                if (held is not { Count: > 0 }) return;
                pool.AddRange(held);
                held = null;
            }
            var row = Draw(pool);
            pool.Remove(row);
            Data.SetXuanShangTask(NewTask(row, NextIndex(shown)));
        }
    }

    static XuanShangTask NewTask(XuanShangTaskCfg row, int index) =>
        new() { TaskID = row.ID, TaskStage = TaskStage.UnGet, TaskType = (TaskType)row.XuanShangType, Index = index };

    /// <summary>One above the highest index on the board: a new task sorts after the older ones of its quality.</summary>
    static int NextIndex(Dictionary<int, XuanShangTask> shown)
    {
        int index = 1;
        foreach (int i in shown.Keys) if (i >= index) index = i + 1;
        return index;
    }

    static List<XuanShangTaskCfg> Candidates(XuanShangTaiData board)
    {
        var onBoard = new HashSet<int>();
        foreach (var task in board.ShowTaskList!.Values) onBoard.Add(task.TaskID);
        var pool = new List<XuanShangTaskCfg>();
        foreach (var row in Res.GetXuanShangTaskCfgs())
            if (row.Level <= board.Level && row.Weight > 0 && !onBoard.Contains(row.ID) && TaskReach.CanAdvance((TaskType)row.XuanShangType))
                pool.Add(row);
        return pool;
    }

    /// <summary>A row picked by weight with the game's weighted pick, which draws from its own generators and so
    /// leaves the world's random stream (battles, drops) as it is.</summary>
    static XuanShangTaskCfg Draw(List<XuanShangTaskCfg> pool)
    {
        var weights = new List<int>(pool.Count);
        foreach (var row in pool) weights.Add(row.Weight);
        return pool[Data.RandomWeight(weights)];
    }
}
