using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// The heads-up window of both home scenes: spirit stones, realm and sect rank at the top; the tabs between the
/// dwelling, the sect grounds and cultivation; the battle menu; the backpack button; the movement stick that
/// steers the avatar; and the axe button of the tree-chopping game.
/// </summary>
public partial class MainWnd : WindowRoot
{
    public Text LevelText = null!;
    public Text LingShiText = null!;
    public Text LingYuText = null!;
    public Button KnapsackButton = null!;
    public Button FunctionButton = null!;
    public Toggle DongFuToggle = null!;
    public Toggle ZongMenToggle = null!;
    public Toggle XiuXingToggle = null!;
    public bool IsDongFuScenes = true;
    public Button EnterBattleButton = null!;
    public Button BattleCloseButton = null!;
    public SceneObject BattleGroup = null!;
    public Button Scenes1 = null!;
    public Button Scenes2 = null!;
    public Button Scenes3 = null!;
    public Button Scenes4 = null!;
    public Button Scenes5 = null!;
    public Button KanShuButton = null!;
    public Text KanShuText = null!;
    public Button ADButton = null!;

    /// <summary>Shown on the battle entries that have no battle behind them yet.</summary>
    public const string NotReadyTips = "还没做好";
    public const string KanShuLabel = "挥斧";

    protected override void Awake()
    {
        Bind();
        BindDevControls();
        UIWire.Click(KnapsackButton, KnapsackButtonHandle);
        UIWire.Click(FunctionButton, FunctionButtonHandle);
        UIWire.Click(ADButton, FunctionButtonHandle);
        UIWire.Click(EnterBattleButton, () => SetActive(BattleGroup, true));
        UIWire.Click(BattleCloseButton, () => SetActive(BattleGroup, false));
        UIWire.Click(Scenes1, () => EnterBattleButtonHandle(1));
        UIWire.Click(Scenes2, () => EnterBattleButtonHandle(2));
        UIWire.Click(Scenes3, () => EnterBattleButtonHandle(3));
        UIWire.Click(Scenes4, () => EnterBattleButtonHandle(4));
        UIWire.Click(Scenes5, () => EnterBattleButtonHandle(5));
        UIWire.Changed(DongFuToggle, DongFuToggleHandle);
        UIWire.Changed(ZongMenToggle, ZongMenToggleHandle);
        UIWire.Changed(XiuXingToggle, XiuXingToggleHandle);
        UIWire.Click(KanShuButton, OnClickKanShuButton);

        World.Events.AddListener(EventSysType.StartProduction, RefreshUI);
        World.Events.AddListener<DuJieResult>(EventSysType.DuJie, DuJieHandle);
        World.Events.AddListener(EventSysType.UpZhiWuLevel, RefreshTopGroup);
        World.Events.AddListener(EventSysType.UseXiuWeiDan, RefreshTopGroup); // a pill can pass a small level
        World.Events.AddListener<int>(EventSysType.ChangeItemNum, RefreshItem);
    }

    void Bind()
    {
        LevelText = Widgets.Get<Text>(Owner, nameof(LevelText));
        LingShiText = Widgets.Get<Text>(Owner, nameof(LingShiText));
        LingYuText = Widgets.Get<Text>(Owner, nameof(LingYuText));
        KnapsackButton = Widgets.Get<Button>(Owner, nameof(KnapsackButton));
        FunctionButton = Widgets.Get<Button>(Owner, nameof(FunctionButton));
        DongFuToggle = Widgets.Get<Toggle>(Owner, nameof(DongFuToggle));
        ZongMenToggle = Widgets.Get<Toggle>(Owner, nameof(ZongMenToggle));
        XiuXingToggle = Widgets.Get<Toggle>(Owner, nameof(XiuXingToggle));
        EnterBattleButton = Widgets.Get<Button>(Owner, nameof(EnterBattleButton));
        BattleCloseButton = Widgets.Get<Button>(Owner, nameof(BattleCloseButton));
        BattleGroup = Widgets.GetObject(Owner, nameof(BattleGroup));
        Scenes1 = Widgets.Get<Button>(Owner, nameof(Scenes1));
        Scenes2 = Widgets.Get<Button>(Owner, nameof(Scenes2));
        Scenes3 = Widgets.Get<Button>(Owner, nameof(Scenes3));
        Scenes4 = Widgets.Get<Button>(Owner, nameof(Scenes4));
        Scenes5 = Widgets.Get<Button>(Owner, nameof(Scenes5));
        KanShuButton = Widgets.Get<Button>(Owner, nameof(KanShuButton));
        KanShuText = Widgets.Get<Text>(Owner, nameof(KanShuText));
        ADButton = Widgets.Get<Button>(Owner, nameof(ADButton));
        ImgTouch = Widgets.Get<Image>(Owner, "imgTouch");
        ImgDirBg = Widgets.Get<Image>(Owner, "imgDirBg");
        ImgDirPoint = Widgets.Get<Image>(Owner, "imgDirPoint");
        stickHint = Widgets.FindObject(Owner, "StickHint");
    }

    protected override void OnDestroy()
    {
        World.Events.RemoveListener(EventSysType.StartProduction, RefreshUI);
        World.Events.RemoveListener<DuJieResult>(EventSysType.DuJie, DuJieHandle);
        World.Events.RemoveListener(EventSysType.UpZhiWuLevel, RefreshTopGroup);
        World.Events.RemoveListener(EventSysType.UseXiuWeiDan, RefreshTopGroup);
        World.Events.RemoveListener<int>(EventSysType.ChangeItemNum, RefreshItem);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        RefreshUI();
        InitStick();
        ShowDevControls();
    }

    /// <summary>
    /// The top line, then the tab of the scene that is loaded. The window first takes over which scene that is,
    /// so selecting its tab never loads it a second time (a scene entered other than by the tabs, such as the
    /// dwelling after a battle started in the sect, would otherwise be loaded twice).
    /// </summary>
    public void RefreshUI()
    {
        RefreshTopGroup();
        IsDongFuScenes = DataSvc.Instance.IsInDongFu;
        if (IsDongFuScenes) DongFuToggle.IsOn = true;
        else ZongMenToggle.IsOn = true;
    }

    /// <summary>Stones, realm and rank; reached through the services' instances, as it also runs while closed.</summary>
    public void RefreshTopGroup()
    {
        var data = DataSvc.Instance;
        SetText(LingShiText, data.GetItemNum(StartingState.LingShiItemId));
        SetText(LevelText, ResSvc.Instance.GetXiuLianCfg(data.CharacterData.Level)?.Name ?? "");
        SetText(LingYuText, StringTools.ZhiWuToString(data.CharacterData.ZhiWu));
    }

    public void RefreshItem(int itemID)
    {
        if (itemID == StartingState.LingShiItemId) SetText(LingShiText, DataSvc.Instance.GetItemNum(itemID));
    }

    /// <summary>The stones on show while some are set aside for a plot that is being bought.</summary>
    public void RefreshTopLingShi(int count) =>
        SetText(LingShiText, DataSvc.Instance.GetItemNum(StartingState.LingShiItemId) - count);

    public void CloseXiuXingWndHandle()
    {
        XiuXingToggle.IsOn = false;
        if (IsDongFuScenes) DongFuToggle.IsOn = true;
        else ZongMenToggle.IsOn = true;
    }

    /// <summary>The cultivation tab shown as chosen again (after a tribulation's result re-selected the home tab
    /// while the cultivation window comes back), without opening anything.</summary>
    public void ShowXiuXingTab()
    {
        if (Owner.ActiveSelf) XiuXingToggle.SetIsOnWithoutNotify(true);
    }

    public void LingMuGame(bool isAction) => SetActive(KanShuButton, isAction);

    public void KanShuTime(float time) =>
        SetText(KanShuText, time > 0 ? KanShuLabel + "(" + time.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) + ")" : KanShuLabel);

    public void OnClickKanShuButton() => BuildingSys.Instance.OnClickKanShuButtonHandle();

    public void KnapsackButtonHandle() => MainSys.Instance.SetKnapsackWndStage(true);

    public void FunctionButtonHandle() { }

    public void DuJieHandle(DuJieResult result) => RefreshUI();

    /// <summary>Battle maps arrive scene by scene; a map whose scene is not shipped cannot be fought yet.</summary>
    bool BattleSceneExists(int mapID) =>
        World.Assets.FindFile("Scenes/" + ResSvc.Instance.GetMapCfg(mapID).SceneName, ".json") != null;

    void NotReady() => GameRoot.AddTips(NotReadyTips);

    void DongFuToggleHandle(bool isOn)
    {
        if (!isOn || IsDongFuScenes) return;
        MainSys.Instance.EnterDongfuScene();
        IsDongFuScenes = true;
    }

    void ZongMenToggleHandle(bool isOn)
    {
        if (!isOn || !IsDongFuScenes) return;
        MainSys.Instance.EnterZongMenScene(DataSvc.Instance.CharacterData.ZhiWu);
        IsDongFuScenes = false;
    }

    void XiuXingToggleHandle(bool isOn)
    {
        if (isOn) XiuXingSys.Instance.SetXiuXingWndStage(true);
    }

    /// <summary>
    /// A battle map from the menu. The map is remembered as the current one because the battle's end pays that
    /// map's award. A map whose battle scene is not in the game yet answers like the unfinished entries and
    /// leaves the main window as it is.
    /// </summary>
    public void EnterBattleButtonHandle(int mapID)
    {
        SetActive(BattleGroup, false);
        if (!BattleSceneExists(mapID))
        {
            NotReady();
            return;
        }
        DataSvc.Instance.MapID = mapID;
        BattleSys.Instance.StartBattle(mapID);
        SetWndState(false);
    }
}
