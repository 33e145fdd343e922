using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The cultivation window: the character's name on top and five tabs. Only the character's own tab has a page,
/// the character sheet; the others say "功能暂未解锁". Its return button closes it and hands the main window's
/// tabs back to the home scene.
/// </summary>
[Window(WindowLayer.Win, 130)]
public class XiuXingWnd : WindowRoot<XiuXingWndLayout>
{
    public const string LockedTips = "功能暂未解锁";

    XiuXingFunctionType currentOpenWnd;

    protected override void Awake()
    {

        UIWire.Changed(Ui.MessageToggle, on => ChangeTab(XiuXingFunctionType.Message, on));
        UIWire.Changed(Ui.AttribugeToggle, on => ChangeTab(XiuXingFunctionType.Attribute, on));
        UIWire.Changed(Ui.EquipToggle, on => ChangeTab(XiuXingFunctionType.Equip, on));
        UIWire.Changed(Ui.SkillToggle, on => ChangeTab(XiuXingFunctionType.Skill, on));
        UIWire.Changed(Ui.LingGenToggle, on => ChangeTab(XiuXingFunctionType.LingGen, on));
        UIWire.Click(Ui.ReturnButton, Return);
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
        SetText(Ui.NameText, DataSvc.CharacterData.Name ?? "");
        Ui.MessageToggle.SetIsOnWithoutNotify(true);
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
        Ui.MessageToggle.IsOn = true;
    }

    protected override void ClearWnd()
    {
        base.ClearWnd();
        ChangeTab(currentOpenWnd, false);
    }
}
