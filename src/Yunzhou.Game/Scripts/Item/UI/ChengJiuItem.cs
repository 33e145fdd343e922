using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One achievement line in a sect hall: the step shown, its goal and count, its two rewards, and the claim
/// button — greyed until the goal is reached; a line past its last step says it is complete.</summary>
public class ChengJiuItem : ItemRoot
{
    public const string CompleteLabel = "已完成";

    public Text TipText = null!;
    public Text IntroductText = null!;
    public Text ProgressText = null!;
    public ItemGroup ItemGroup1 = null!;
    public ItemGroup ItemGroup2 = null!;
    public Button GetButton = null!;
    public SceneObject GetButtonMaskObj = null!;
    public Text CompleteText = null!;

    bool isCanGet = true;
    ChengJiuCfg? shownStep;

    /// <summary>The step shown and whether it can be claimed now.</summary>
    public ChengJiuCfg? Step => shownStep;
    public bool CanGet => isCanGet;

    protected override void Awake()
    {
        TipText = Widgets.Get<Text>(Owner, nameof(TipText));
        IntroductText = Widgets.Get<Text>(Owner, nameof(IntroductText));
        ProgressText = Widgets.Get<Text>(Owner, nameof(ProgressText));
        ItemGroup1 = Widgets.Get<ItemGroup>(Owner, nameof(ItemGroup1));
        ItemGroup2 = Widgets.Get<ItemGroup>(Owner, nameof(ItemGroup2));
        GetButton = Widgets.Get<Button>(Owner, nameof(GetButton));
        GetButtonMaskObj = Widgets.GetObject(Owner, nameof(GetButtonMaskObj));
        CompleteText = Widgets.Get<Text>(Owner, nameof(CompleteText));
        UIWire.Click(GetButton, OnClickGet);
    }

    /// <summary>An entry is named after its line's counter, so a script can pick a line by its row.</summary>
    public static string EntryName(TaskType type) => "ChengJiuItem" + (int)type;

    public void Init(ChengJiuCfg chengJiuCfg, bool isCanGet)
    {
        base.Init();
        shownStep = chengJiuCfg;
        this.isCanGet = isCanGet;
        ShowStep(chengJiuCfg);
        int goal = ChengJiuLines.Goal(chengJiuCfg);
        SetText(ProgressText, $"进度：{Math.Min(ChengJiuLines.Progress(chengJiuCfg.ChengJiuType), goal)}/{goal}");
        SetActive(GetButton, true);
        SetActive(GetButtonMaskObj, !isCanGet);
        SetActive(CompleteText, false);
    }

    /// <summary>A line whose last step has been claimed: that step, with its claim done.</summary>
    public void InitComplete(ChengJiuCfg lastStep)
    {
        base.Init();
        shownStep = null;
        isCanGet = false;
        ShowStep(lastStep);
        SetText(ProgressText, "");
        SetActive(GetButton, false);
        SetActive(GetButtonMaskObj, false);
        SetActive(CompleteText, true);
    }

    void ShowStep(ChengJiuCfg step)
    {
        SetText(TipText, step.Tip ?? "");
        SetText(IntroductText, step.Introduce ?? "");
        var award = StringTools.SplitString(step.Award);
        if (award.Count < 2) throw new FormatException($"{ConfigTables.For<ChengJiuCfg>().File}: step {step.ID} needs two reward groups in Award \"{step.Award}\"");
        ItemGroup1.Init(award[0][0], award[0][1], ShowItemType.Harvest);
        ItemGroup2.Init(award[1][0], award[1][1], ShowItemType.Harvest);
    }

    /// <summary>Claims the step; a goal not reached yet is told (the grey mask does not take the tap).</summary>
    void OnClickGet()
    {
        if (shownStep != null) ChengJiuLines.Claim(shownStep);
    }
}
