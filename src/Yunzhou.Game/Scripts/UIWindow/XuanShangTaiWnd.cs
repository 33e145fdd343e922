using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The bounty board: the board's level and the takes left today, the tasks in their order (done first, then by
/// quality), the chosen task's goal and rewards, and the button its stage calls for — take, give up beside its
/// progress or hand-in button, or collect. A hand-in asks for confirmation first. The sect page is not open yet.
/// </summary>
[Window(WindowLayer.Win, 120)]
public class XuanShangTaiWnd : FramedWnd<XuanShangTaiWndLayout>
{
    XuanShangTaiData? xuanShangTaiData;
    XuanShangTask? currentChooseTask;
    Action? makeSureAction;
    int shownDay;
    readonly List<XuanShangTask> sorted = new();

    public XuanShangTask? CurrentChooseTask => currentChooseTask;

    protected override void Awake()
    {
        base.Awake();
        UIWire.Changed(Ui.PersonageToggle, on => ChangePage(true, on));
        UIWire.Changed(Ui.ZongMenToggle, on => ChangePage(false, on));
        UIWire.Click(Ui.MakeSureCloseButton, () => SetActive(Ui.MakeSurePanelObj, false));
        UIWire.Click(Ui.MakeSureButton, () => makeSureAction?.Invoke());
        UIWire.Click(Ui.GetTaskButton, TakeTask);
        UIWire.Click(Ui.GiveUpTaskButton, GiveUpTask);
        UIWire.Click(Ui.FinishButton, FinishTask);
        UIWire.Click(Ui.UnderWayButton, UnderWay);
        UIWire.Click(Ui.RefreshButton, RefreshOffer);
        World.Events.AddListener<XuanShangTask>(EventSysType.XuanShangTaiChooseTask, ShowTask);
    }

    protected override void OnDestroy() => World.Events.RemoveListener<XuanShangTask>(EventSysType.XuanShangTaiChooseTask, ShowTask);

    protected override void InitWnd()
    {
        base.InitWnd();
        SetActive(Ui.MakeSurePanelObj, false);
        Ui.PersonageToggle.IsOn = true;
        ChangePage(true, true);
    }

    /// <summary>A new day reached while the board is open shows its takes at once.</summary>
    protected override void Update()
    {
        if (Ui.PersonageGroupObj.ActiveSelf && XuanShangBoard.Today != shownDay) RefreshPersonage(currentChooseTask);
    }

    void ChangePage(bool personal, bool isOn)
    {
        if (!isOn) return;
        SetActive(Ui.PersonageGroupObj, personal);
        SetActive(Ui.ZongMenGroupObj, !personal);
        if (personal) RefreshPersonage(null);
    }

    /// <summary>Rebuilds the personal page from the board; the task chosen before stays chosen while it is on the
    /// board, else the first is.</summary>
    void RefreshPersonage(XuanShangTask? keep)
    {
        XuanShangBoard.Refresh();
        shownDay = XuanShangBoard.Today;
        xuanShangTaiData = DataSvc.Instance.GetXuanShangTaiData();
        SetText(Ui.XuanShangLevelText, "悬赏等级：" + xuanShangTaiData.Level);
        SetText(Ui.GetXuanShangTimesText, "可接取任务次数" + XuanShangBoard.TakesLeft);
        SetText(Ui.RefreshText, "刷新（余" + XuanShangBoard.RefreshesLeft + "次）");

        sorted.Clear();
        sorted.AddRange(xuanShangTaiData.ShowTaskList!.Values);
        sorted.Sort(XuanShangTaiTaskComparer.Instance);
        XuanShangTaskItem? toChoose = null;
        for (int i = 0; i < sorted.Count; i++)
        {
            var entry = ListCells.Entry<XuanShangTaskItem>(Ui.XuanShangTaskContentObj, i, PathDefine.XuanShangTaskItem);
            entry.Init(sorted[i]);
            if (i == 0 || sorted[i] == keep) toChoose = entry;
        }
        ListCells.HideFrom(Ui.XuanShangTaskContentObj, sorted.Count);
        if (toChoose != null) toChoose.Choose();
        else ShowNothing();
    }

    void ShowNothing()
    {
        currentChooseTask = null;
        SetText(Ui.TipText, "");
        SetText(Ui.TaskConditionText, "");
        SetText(Ui.GetConditionText, "");
        ListCells.HideFrom(Ui.AwardGroupObj, 0);
        ShowButtons(null);
    }

    /// <summary>Shows the chosen task: title, goal, its count so far, rewards and the buttons of its stage.</summary>
    void ShowTask(XuanShangTask task)
    {
        if (!Owner.ActiveInHierarchy) return;
        currentChooseTask = task;
        var cfg = XuanShangBoard.Cfg(task);
        SetText(Ui.TipText, cfg.Tip ?? "");
        SetText(Ui.TaskConditionText, cfg.Introduce ?? "");
        SetText(Ui.GetConditionText, ConditionLine(task, cfg));
        ListCells.Rewards(Ui.AwardGroupObj, cfg.Award);
        ShowButtons(task);
    }

    /// <summary>What the player needs to know beside the goal: the items held for a hand-in, else the count so far.</summary>
    static string ConditionLine(XuanShangTask task, XuanShangTaskCfg cfg)
    {
        if (task.TaskType == TaskType.SubmitItem)
        {
            int item = XuanShangBoard.HandInItem(cfg);
            var name = ResSvc.Instance.GetItemCfg(item)?.Name ?? item.ToString();
            return $"持有{name}：{DataSvc.Instance.GetItemNum(item)}/{cfg.TaskProgress}";
        }
        if (task.TaskStage == TaskStage.UnGet) return "接取后开始计数";
        return $"进度：{Math.Min(XuanShangBoard.Progress(task), cfg.TaskProgress)}/{cfg.TaskProgress}";
    }

    void ShowButtons(XuanShangTask? task)
    {
        SetActive(Ui.GetTaskButton, false);
        SetActive(Ui.GiveUpTaskButton, false);
        SetActive(Ui.FinishButton, false);
        SetActive(Ui.UnderWayButton, false);
        if (task == null) return;
        if (task.TaskStage == TaskStage.UnGet) SetActive(Ui.GetTaskButton, true);
        else if (XuanShangBoard.IsDone(task)) SetActive(Ui.FinishButton, true);
        else
        {
            SetActive(Ui.GiveUpTaskButton, true);
            SetActive(Ui.UnderWayButton, true);
            SetText(Ui.UnderWayText, XuanShangBoard.Cfg(task).ButtonText ?? "");
            Ui.UnderWayButton.Interactable = task.TaskType == TaskType.SubmitItem;
        }
    }

    void TakeTask()
    {
        if (currentChooseTask is { } task && XuanShangBoard.Take(task)) RefreshPersonage(task);
    }

    void GiveUpTask()
    {
        if (currentChooseTask is not { } task) return;
        XuanShangBoard.GiveUp(task);
        RefreshPersonage(task);
    }

    void RefreshOffer()
    {
        if (XuanShangBoard.RefreshOffer()) RefreshPersonage(currentChooseTask);
    }

    void FinishTask()
    {
        if (currentChooseTask is { } task && XuanShangBoard.Finish(task)) RefreshPersonage(null);
    }

    /// <summary>The in-progress button of a hand-in task asks to confirm handing in the items; for other tasks it only
    /// shows that the task runs.</summary>
    void UnderWay()
    {
        if (currentChooseTask is not { TaskType: TaskType.SubmitItem } task) return;
        var cfg = XuanShangBoard.Cfg(task);
        int item = XuanShangBoard.HandInItem(cfg);
        var name = ResSvc.Instance.GetItemCfg(item)?.Name ?? item.ToString();
        SetActive(Ui.MakeSurePanelObj, true);
        SetText(Ui.MakeSureText, "是否提交 " + name + " " + cfg.TaskProgress + " 个？");
        makeSureAction = () =>
        {
            SetActive(Ui.MakeSurePanelObj, false);
            if (XuanShangBoard.HandIn(task)) RefreshPersonage(null);
        };
    }
}
