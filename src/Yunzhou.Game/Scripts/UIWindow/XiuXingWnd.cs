using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The cultivation window: the character's name on top and five tabs. Only the character's own tab has a page,
/// the character sheet; the others say "功能暂未解锁". Its return button closes it and hands the main window's
/// tabs back to the home scene.
/// </summary>
public class XiuXingWnd : WindowRoot
{
    public const string LockedTips = "功能暂未解锁";

    public Text NameText = null!;
    public Toggle MessageToggle = null!;
    public Toggle AttribugeToggle = null!;
    public Toggle EquipToggle = null!;
    public Toggle SkillToggle = null!;
    public Toggle LingGenToggle = null!;
    public Button ReturnButton = null!;

    XiuXingFunctionType currentOpenWnd;

    protected override void Awake()
    {
        NameText = Widgets.Get<Text>(Owner, nameof(NameText));
        MessageToggle = Widgets.Get<Toggle>(Owner, nameof(MessageToggle));
        AttribugeToggle = Widgets.Get<Toggle>(Owner, nameof(AttribugeToggle));
        EquipToggle = Widgets.Get<Toggle>(Owner, nameof(EquipToggle));
        SkillToggle = Widgets.Get<Toggle>(Owner, nameof(SkillToggle));
        LingGenToggle = Widgets.Get<Toggle>(Owner, nameof(LingGenToggle));
        ReturnButton = Widgets.Get<Button>(Owner, nameof(ReturnButton));

        UIWire.Changed(MessageToggle, on => ChangeTab(XiuXingFunctionType.Message, on));
        UIWire.Changed(AttribugeToggle, on => ChangeTab(XiuXingFunctionType.Attribute, on));
        UIWire.Changed(EquipToggle, on => ChangeTab(XiuXingFunctionType.Equip, on));
        UIWire.Changed(SkillToggle, on => ChangeTab(XiuXingFunctionType.Skill, on));
        UIWire.Changed(LingGenToggle, on => ChangeTab(XiuXingFunctionType.LingGen, on));
        UIWire.Click(ReturnButton, Return);
    }

    void Return()
    {
        SetWndState(false);
        MainSys.Instance.SetXiuXingWndStage();
        XiuXingSys.Instance.SetXiuXingWndStage(false);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        SetText(NameText, DataSvc.CharacterData.Name ?? "");
        MessageToggle.SetIsOnWithoutNotify(true);
        ChangeTab(XiuXingFunctionType.Message, true);
    }

    /// <summary>A locked tab says so, and the selection goes back to the character's tab with its sheet.</summary>
    void ChangeTab(XiuXingFunctionType tab, bool isOn)
    {
        XiuXingSys.Instance.SetFunctionWndStage(tab, isOn);
        if (!isOn) return;
        currentOpenWnd = tab;
        if (tab == XiuXingFunctionType.Message) return;
        GameRoot.AddTips(LockedTips);
        MessageToggle.IsOn = true;
    }

    protected override void ClearWnd()
    {
        base.ClearWnd();
        ChangeTab(currentOpenWnd, false);
    }
}
