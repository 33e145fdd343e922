using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The character sheet, the page of the cultivation window's first tab: the player's own portrait, the four
/// attributes of the level, the realm with the progress of its points, and the way on — the pill window while the
/// level can grow, the tribulation once it is due, neither at the top realm. The equipment and treasure tabs are
/// not open yet. Refreshes when the pill window closes.
/// </summary>
[Window(WindowLayer.Win, 140)]
public class CharacterMessageWnd : WindowRoot<CharacterMessageWndLayout>
{
    public const string TopLevelMark = "(最大境界)";

    protected override void Awake()
    {

        UIWire.Changed(Ui.MessageToggle, on => ChangeTab("Message", on));
        UIWire.Changed(Ui.EquipToggle, on => ChangeTab("Equip", on));
        UIWire.Changed(Ui.FaBaoToggle, on => ChangeTab("FaBao", on));
        UIWire.Click(Ui.UseDanYaoButton, () => XiuXingSys.Instance.SetUseDanYaoWndStage(true));
        UIWire.Click(Ui.DuJieButton, () => XiuXingSys.Instance.SetDuJieWndStage(true, true, true));
        World.Events.AddListener(EventSysType.CloseUseDanYaoWnd, RefreshMessage);
    }

    protected override void OnDestroy() => World.Events.RemoveListener(EventSysType.CloseUseDanYaoWnd, RefreshMessage);

    protected override void InitWnd()
    {
        base.InitWnd();
        Ui.MessageToggle.IsOn = true;
        ChangeTab("Message", true);
        var me = DataSvc.CharacterData;
        SetImage(Ui.CharacterImage, PathDefine.CharacterImage + (me.Sex ? "Boy_" : "Girl_") + me.LiHui);
    }

    /// <summary>The message page stays in view: a locked tab says so, and the selection comes back to the message page.</summary>
    void ChangeTab(string page, bool isOn)
    {
        if (page == "Message")
        {
            if (isOn)
            {
                SetActive(Ui.MessageGroupObj, true);
                RefreshMessage();
                return;
            }
            SetActive(Ui.MessageGroupObj, false);
            Ui.MessageToggle.IsOn = true;
            SetActive(Ui.MessageGroupObj, true);
            RefreshMessage();
            return;
        }
        var group = page == "Equip" ? Ui.EquipGroupObj : Ui.FaBaoGroupObj;
        if (isOn) GameRoot.AddTips(XiuXingWnd.LockedTips);
        SetActive(group, isOn);
    }

    /// <summary>Runs on the pill window's closing too, which may come while the sheet is closed: the services are
    /// reached through their instances.</summary>
    public void RefreshMessage()
    {
        var res = ResSvc.Instance;
        var me = DataSvc.Instance.CharacterData;
        SetAttribute("Attack", res.GetAttribute(AttributeType.Attack));
        SetAttribute("Defense", res.GetAttribute(AttributeType.Defense));
        SetAttribute("Hp", res.GetAttribute(AttributeType.HP));
        SetAttribute("ZhenYuan", res.GetAttribute(AttributeType.MP));

        var lv = XiuXingSys.Instance.CurrentLevelCfg();
        SetText(Ui.BaoShiDuText, XiuXingSys.Instance.BaoShiDuText());
        SetActive(Ui.DuJieTimesText, me.DuJieTimes > 0);
        if (me.DuJieTimes > 0)
            SetText(Ui.DuJieTimesText, "渡劫失败 " + me.DuJieTimes + " 次，下次成功率 +" + lv.RateIncrease * me.DuJieTimes + "%");
        SetText(Ui.XiuWeiZhiText, me.XiuWeiZhi + " / " + lv.XiuWei);
        Ui.LevelSlider.FillAmount = Math.Clamp(XiuXingSys.Progress(lv), 0f, 1f);
        if (!XiuXingSys.HasNextLevel())
        {
            SetActive(Ui.UseDanYaoButton, false);
            SetActive(Ui.DuJieButton, false);
            SetText(Ui.LevelText, lv.Name + TopLevelMark);
            return;
        }
        bool due = XiuXingSys.IsDuJieDue(lv);
        SetText(Ui.LevelText, XiuXingSys.LevelName(lv));
        SetActive(Ui.UseDanYaoButton, !due);
        SetActive(Ui.DuJieButton, due);
    }

    void SetAttribute(string row, int value) =>
        SetText(Widgets.Get<Text>(Ui.AttributeGroupObj, row + "/Num_Text"), value);

    /// <summary>The building upgrade window does not stay open behind the cultivation screen.</summary>
    protected override void ClearWnd()
    {
        base.ClearWnd();
        var upgrade = BuildingSys.Instance.UpBuildingWnd;
        if (upgrade.Owner.ActiveSelf) upgrade.SetWndState(false);
    }
}
