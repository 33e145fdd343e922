using System.Globalization;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// One skill's button in the battle controls. A short press releases the skill (a refusal says so); a press held
/// for a second opens the automatic/manual choice instead, which closes by a choice, by the all-manual switch or
/// by itself after ten seconds. While the skill cools down the button shows the seconds left and a ring that
/// closes as it comes back.
/// </summary>
public class SkillButtonItem : ItemRoot, ISkillButton
{
    public const string RefusedTips = "无法释放技能";
    /// <summary>How long a press must last to open the mode choice, seconds.</summary>
    public const float LongPressSeconds = 1f;
    /// <summary>How long the mode choice stays open untouched, milliseconds.</summary>
    public const float ChoiceMilliseconds = 10000;

    public Image ImgTouch = null!;
    public float ClickTime;
    public bool IsClick;
    /// <summary>Raised whenever the mode choice closes, so a pending automatic close can tell it is stale.</summary>
    public int ClickCount;
    public Image SkiillImage = null!;
    public Image CountDownMaskImage = null!;
    public SceneObject CountDownShade = null!;
    public Text CountDownText = null!;
    public SceneObject ToggleGroupObj = null!;
    public Toggle AutoToggle = null!;
    public Toggle UnAutoToggle = null!;
    public SceneObject AutoTipObj = null!;
    public SceneObject UnAutoTipObj = null!;
    public Button ReleaseSkillButton = null!;
    public Text KeyText = null!;
    SkillData? skillData;
    float shownCount = float.NaN;

    public SkillData? SkillData => skillData;
    public bool IsChoiceOpen => ToggleGroupObj.ActiveSelf;

    protected override void Awake()
    {
        ImgTouch = Widgets.Get<Image>(Owner, "imgTouch");
        SkiillImage = Widgets.Get<Image>(Owner, nameof(SkiillImage));
        CountDownMaskImage = Widgets.Get<Image>(Owner, nameof(CountDownMaskImage));
        CountDownShade = Widgets.GetObject(Owner, nameof(CountDownShade));
        CountDownText = Widgets.Get<Text>(Owner, nameof(CountDownText));
        ToggleGroupObj = Widgets.GetObject(Owner, nameof(ToggleGroupObj));
        AutoToggle = Widgets.Get<Toggle>(Owner, nameof(AutoToggle));
        UnAutoToggle = Widgets.Get<Toggle>(Owner, nameof(UnAutoToggle));
        AutoTipObj = Widgets.GetObject(Owner, nameof(AutoTipObj));
        UnAutoTipObj = Widgets.GetObject(Owner, nameof(UnAutoTipObj));
        ReleaseSkillButton = Widgets.Get<Button>(Owner, nameof(ReleaseSkillButton));
        KeyText = Widgets.Get<Text>(Owner, nameof(KeyText));
        // The release button lies under the press area and takes no taps itself; scripts and tools may still press it.
        UIWire.Click(ReleaseSkillButton, ReleaseSkill);
        UIWire.Changed(AutoToggle, on => { if (on) ChooseMode(true); });
        UIWire.Changed(UnAutoToggle, on => { if (on) ChooseMode(false); });
        World.Events.AddListener(EventSysType.RefreshSkillButtonStage, RefreshSkillButtonStage);
    }

    protected override void OnDestroy() => World.Events.RemoveListener(EventSysType.RefreshSkillButtonStage, RefreshSkillButtonStage);

    public void Init(SkillData skill)
    {
        base.Init();
        skillData = skill;
        skill.SkillButtonItem = this;
        SkiillImage.Sprite = World.Assets.LoadSpriteOrStandIn(PathDefine.SkillIcon + skill.SkillCfg.SkillIcon);
        SetText(KeyText, (skill.Index + 1).ToString(CultureInfo.InvariantCulture));
        SetSkillStage(false);
        ToggleGroupObj.SetActive(false);
        IsClick = false;
        ClickTime = 0;
        bool auto = skill.GetAutoStage();
        AutoToggle.SetIsOnWithoutNotify(auto);
        UnAutoToggle.SetIsOnWithoutNotify(!auto);
        ShowMode(auto);
        RegisterTouchEvts();
    }

    public void RegisterTouchEvts()
    {
        OnClickDown(ImgTouch.Owner, _ => IsClick = true);
        OnClickUp(ImgTouch.Owner, OnPressUp);
    }

    /// <summary>A press that ends before the choice opened is a tap: it releases, even when down and up came in
    /// the same frame.</summary>
    void OnPressUp(PointerEventData evt)
    {
        bool tap = IsClick && !IsChoiceOpen;
        IsClick = false;
        ClickTime = 0;
        if (tap) ReleaseSkill();
    }

    protected override void Update()
    {
        if (!IsClick) return;
        // Held time counts even while the battle is paused or sped up.
        ClickTime += World.Time.UnscaledDeltaTime;
        if (ClickTime < LongPressSeconds || IsChoiceOpen) return;
        OpenChoice();
    }

    void OpenChoice()
    {
        IsClick = false;
        ClickTime = 0;
        // Both choices off, so that tapping either (the current mode too) answers and closes the choice.
        AutoToggle.SetIsOnWithoutNotify(false);
        UnAutoToggle.SetIsOnWithoutNotify(false);
        ToggleGroupObj.SetActive(true);
        Transform.SetAsLastSibling(); // drawn over its neighbours
        int n = ClickCount;
        TimerSvc.AddTimeTask(_ =>
        {
            if (IsDestroyed || ClickCount != n) return;
            CloseChoice();
        }, ChoiceMilliseconds);
    }

    void CloseChoice()
    {
        ToggleGroupObj.SetActive(false);
        ClickCount++;
    }

    void ChooseMode(bool auto)
    {
        if (skillData != null) skillData.AutoRelease = auto;
        CloseChoice();
        ShowMode(skillData?.GetAutoStage() ?? auto);
    }

    void ShowMode(bool auto)
    {
        AutoTipObj.SetActive(auto);
        UnAutoTipObj.SetActive(!auto);
    }

    void RefreshSkillButtonStage()
    {
        if (skillData == null) return;
        if (IsChoiceOpen) CloseChoice();
        ShowMode(skillData.GetAutoStage());
    }

    public void ReleaseSkill()
    {
        if (skillData == null) return;
        if (!BattleSys.Instance.SetReleaseSkill(skillData.Index)) GameRoot.AddTips(RefusedTips);
    }

    public void SetSkillStage(bool isShow)
    {
        CountDownMaskImage.Owner.SetActive(isShow);
        CountDownShade.SetActive(isShow);
        CountDownText.Owner.SetActive(isShow);
        ReleaseSkillButton.Owner.SetActive(!isShow);
        if (isShow) SetSkillCD();
    }

    public void SetSkillCD()
    {
        if (skillData == null) return;
        float cd = skillData.SkillCfg.SkillCD;
        CountDownMaskImage.FillAmount = cd > 0 ? skillData.SkillFillCount / cd : 1;
        // The label changes a few times a second; made only then, so a cooling frame makes no text.
        if (shownCount == skillData.SkillsCount) return;
        shownCount = skillData.SkillsCount;
        SetText(CountDownText, CountDownLabel(shownCount));
    }

    /// <summary>The seconds left with at most one decimal: 3, 2.5, 0.4.</summary>
    public static string CountDownLabel(float seconds) => seconds.ToString("0.#", CultureInfo.InvariantCulture);
}
