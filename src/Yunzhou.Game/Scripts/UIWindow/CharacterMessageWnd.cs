using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The character sheet, the page of the cultivation window's first tab: the player's own portrait, the four
/// attributes of the level, the realm with the progress of its points, and the way on — the pill window while the
/// level can grow, the tribulation once it is due, neither at the top realm. The equipment and treasure tabs are
/// not open yet. Refreshes when the pill window closes.
/// </summary>
public class CharacterMessageWnd : WindowRoot
{
    public const string TopLevelMark = "(最大境界)";

    public Image CharacterImage = null!;
    public Toggle MessageToggle = null!;
    public Toggle EquipToggle = null!;
    public Toggle FaBaoToggle = null!;
    public SceneObject MessageGroupObj = null!;
    public SceneObject EquipGroupObj = null!;
    public SceneObject FaBaoGroupObj = null!;
    public SceneObject AttributeGroupObj = null!;
    public Text LevelText = null!;
    public Image LevelSlider = null!;
    public Text XiuWeiZhiText = null!;
    public Button UseDanYaoButton = null!;
    public Button DuJieButton = null!;

    protected override void Awake()
    {
        CharacterImage = Widgets.Get<Image>(Owner, nameof(CharacterImage));
        MessageToggle = Widgets.Get<Toggle>(Owner, nameof(MessageToggle));
        EquipToggle = Widgets.Get<Toggle>(Owner, nameof(EquipToggle));
        FaBaoToggle = Widgets.Get<Toggle>(Owner, nameof(FaBaoToggle));
        MessageGroupObj = Widgets.GetObject(Owner, nameof(MessageGroupObj));
        EquipGroupObj = Widgets.GetObject(Owner, nameof(EquipGroupObj));
        FaBaoGroupObj = Widgets.GetObject(Owner, nameof(FaBaoGroupObj));
        AttributeGroupObj = Widgets.GetObject(Owner, nameof(AttributeGroupObj));
        LevelText = Widgets.Get<Text>(Owner, nameof(LevelText));
        LevelSlider = Widgets.Get<Image>(Owner, nameof(LevelSlider));
        XiuWeiZhiText = Widgets.Get<Text>(Owner, nameof(XiuWeiZhiText));
        UseDanYaoButton = Widgets.Get<Button>(Owner, nameof(UseDanYaoButton));
        DuJieButton = Widgets.Get<Button>(Owner, nameof(DuJieButton));

        UIWire.Changed(MessageToggle, on => ChangeTab("Message", on));
        UIWire.Changed(EquipToggle, on => ChangeTab("Equip", on));
        UIWire.Changed(FaBaoToggle, on => ChangeTab("FaBao", on));
        UIWire.Click(UseDanYaoButton, () => XiuXingSys.Instance.SetUseDanYaoWndStage(true));
        UIWire.Click(DuJieButton, () => XiuXingSys.Instance.SetDuJieWndStage(true, true, true));
        World.Events.AddListener(EventSysType.CloseUseDanYaoWnd, RefreshMessage);
    }

    protected override void OnDestroy() => World.Events.RemoveListener(EventSysType.CloseUseDanYaoWnd, RefreshMessage);

    protected override void InitWnd()
    {
        base.InitWnd();
        MessageToggle.IsOn = true;
        ChangeTab("Message", true);
        var me = DataSvc.CharacterData;
        SetImage(CharacterImage, PathDefine.CharacterImage + (me.Sex ? "Boy_" : "Girl_") + me.LiHui);
    }

    /// <summary>The message page stays in view: a locked tab says so, and the selection comes back to the message page.</summary>
    void ChangeTab(string page, bool isOn)
    {
        if (page == "Message")
        {
            if (isOn)
            {
                SetActive(MessageGroupObj, true);
                RefreshMessage();
                return;
            }
            SetActive(MessageGroupObj, false);
            MessageToggle.IsOn = true;
            SetActive(MessageGroupObj, true);
            RefreshMessage();
            return;
        }
        var group = page == "Equip" ? EquipGroupObj : FaBaoGroupObj;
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
        SetText(XiuWeiZhiText, me.XiuWeiZhi + " / " + lv.XiuWei);
        LevelSlider.FillAmount = Math.Clamp(XiuXingSys.Progress(lv), 0f, 1f);
        if (!XiuXingSys.HasNextLevel())
        {
            SetActive(UseDanYaoButton, false);
            SetActive(DuJieButton, false);
            SetText(LevelText, lv.Name + TopLevelMark);
            return;
        }
        bool due = XiuXingSys.IsDuJieDue(lv);
        SetText(LevelText, XiuXingSys.LevelName(lv));
        SetActive(UseDanYaoButton, !due);
        SetActive(DuJieButton, due);
    }

    void SetAttribute(string row, int value) =>
        SetText(Widgets.Get<Text>(AttributeGroupObj, row + "/Num_Text"), value);

    /// <summary>The building upgrade window does not stay open behind the cultivation screen.</summary>
    protected override void ClearWnd()
    {
        base.ClearWnd();
        var upgrade = BuildingSys.Instance.UpBuildingWnd;
        if (upgrade.Owner.ActiveSelf) upgrade.SetWndState(false);
    }
}
