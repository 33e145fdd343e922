/*
 * Shows one bounty task and keeps its highlight and stage picture current through World.Events.
 * Awake caches the widgets and subscribes, Init binds a task and draws it, and OnDestroy
 * unsubscribes. A tap runs Choose, which broadcasts the task so that the other entries clear their
 * own highlight; no entry holds a reference to another.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One task on the bounty board's list: quality frame, title, first reward, stage picture and the selection
/// highlight. A tap selects it; every entry hears the selection and drops its highlight unless it is the one.</summary>
public class XuanShangTaskItem : ItemRoot
{
    public const string UnGetImage = "UI/Image/image_task_kelingqu";
    public const string DoneImage = "UI/Image/image_task_yiwancheng";
    public const string TakenImage = "UI/Image/image_task_yilingqu";

    public Image QualityImage = null!;
    public Text NameText = null!;
    public ItemGroup ItemGroup = null!;
    public Image TaskStageImage = null!;
    public SceneObject ChooseItemObj = null!;
    public Button ChooseItemButton = null!;

    XuanShangTask? xuanShangTask;

    public XuanShangTask? Task => xuanShangTask;

    protected override void Awake()
    {
        QualityImage = Widgets.Get<Image>(Owner, nameof(QualityImage));
        NameText = Widgets.Get<Text>(Owner, nameof(NameText));
        ItemGroup = Widgets.Get<ItemGroup>(Owner, nameof(ItemGroup));
        TaskStageImage = Widgets.Get<Image>(Owner, nameof(TaskStageImage));
        ChooseItemObj = Widgets.GetObject(Owner, nameof(ChooseItemObj));
        ChooseItemButton = Widgets.Get<Button>(Owner, nameof(ChooseItemButton));
        UIWire.Click(ChooseItemButton, Choose);
        World.Events.AddListener<XuanShangTask>(EventSysType.XuanShangTaiChooseTask, OnTaskChosen);
        World.Events.AddListener<int>(EventSysType.GetXuanShangTask, OnTaskStageChanged);
    }

    /// <summary>
    /// Mirrors the two subscriptions in Awake; a listener left behind would still be called for a
    /// destroyed entry.
    /// </summary>
    protected override void OnDestroy()
    {
        World.Events.RemoveListener<XuanShangTask>(EventSysType.XuanShangTaiChooseTask, OnTaskChosen);
        World.Events.RemoveListener<int>(EventSysType.GetXuanShangTask, OnTaskStageChanged);
    }

    public void Init(XuanShangTask task)
    {
        base.Init();
        xuanShangTask = task;
        var cfg = XuanShangBoard.Cfg(task);
        // Named after its task, so a script can pick a task by its row.
        Owner.Name = EntryName(cfg.ID);
        SetText(NameText, cfg.Tip ?? "");
        SetImage(QualityImage, PathDefine.TaskQualityImage + cfg.Quality);
        ShowStage();
        var award = StringTools.SplitString(cfg.Award);
        // Only the first award pair is shown, as item id and then count; with no award the cell is
        // hidden below.
        if (award.Count > 0) ItemGroup.Init(award[0][0], award[0][1], ShowItemType.Harvest);
        SetActive(ItemGroup.Owner, award.Count > 0);
        // A row bound again starts unselected, whatever it showed before.
        SetActive(ChooseItemObj, false);
    }

    public static string EntryName(int taskId) => "XuanShangTaskItem" + taskId;

    /// <summary>Selects this entry, as a tap does.</summary>
    public void Choose()
    {
        if (xuanShangTask == null) return;
        // Lit before the broadcast; this entry hears its own event too, but the matching Index
        // leaves the highlight on.
        SetActive(ChooseItemObj, true);
        World.Events.Broadcast(EventSysType.XuanShangTaiChooseTask, xuanShangTask);
    }

    /// <summary>
    /// Needs a bound task: Init sets it first, and OnTaskStageChanged checks for it.
    /// </summary>
    void ShowStage()
    {
        var task = xuanShangTask!;
        // Any stage but UnGet is decided by IsDone, so a task still at Get already shows the done
        // picture once IsDone holds.
        string picture = task.TaskStage switch
        {
            TaskStage.UnGet => UnGetImage,
            _ => XuanShangBoard.IsDone(task) ? DoneImage : TakenImage,
        };
        SetImage(TaskStageImage, picture);
    }

    void OnTaskChosen(XuanShangTask task)
    {
        // Compared by Index, the board's key, not by TaskID: choosing Index 2 clears the entry
        // with Index 1.
        if (xuanShangTask != null && task.Index != xuanShangTask.Index) SetActive(ChooseItemObj, false);
    }

    void OnTaskStageChanged(int index)
    {
        // An inactive row skips the redraw and keeps its old picture until ShowStage next runs,
        // for instance from Init.
        if (xuanShangTask != null && Owner.ActiveInHierarchy && index == xuanShangTask.Index) ShowStage();
    }
}
