using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// The heads-up window of both home scenes: spirit stones, realm and sect rank at the top; the tabs between the
/// dwelling, the sect grounds and cultivation; the battle menu; the backpack button; the movement stick that
/// steers the avatar; and the axe button of the tree-chopping game.
/// </summary>
[Window(WindowLayer.Hud, 0)]
public partial class MainWnd : WindowRoot<MainWndLayout>
{
    public bool IsDongFuScenes = true;

    /// <summary>Said when a map's battle scene is missing from the game's files.</summary>
    public const string MapMissingTips = "此地暂时无法前往";
    public const string KanShuLabel = "挥斧";

    protected override void Awake()
    {
        WireDevControls();
        UIWire.Click(Ui.KnapsackButton, KnapsackButtonHandle);
        UIWire.Click(Ui.TuJianButton, () => MainSys.Instance.TuJianWnd.SetWndState(true));
        UIWire.Click(Ui.FunctionButton, FunctionButtonHandle);
        UIWire.Click(Ui.ADButton, FunctionButtonHandle);
        UIWire.Click(Ui.EnterBattleButton, OpenBattleMenu);
        UIWire.Click(Ui.BattleCloseButton, () => SetActive(Ui.BattleGroup, false));
        UIWire.Click(Ui.BattleVeil, () => SetActive(Ui.BattleGroup, false));
        UIWire.Click(Ui.Scenes1, () => EnterBattleButtonHandle(1));
        UIWire.Click(Ui.Scenes2, () => EnterBattleButtonHandle(2));
        UIWire.Click(Ui.Scenes3, () => EnterBattleButtonHandle(3));
        UIWire.Click(Ui.Scenes4, () => EnterBattleButtonHandle(4));
        UIWire.Click(Ui.Scenes5, () => EnterBattleButtonHandle(5));
        UIWire.Changed(Ui.DongFuToggle, DongFuToggleHandle);
        UIWire.Changed(Ui.ZongMenToggle, ZongMenToggleHandle);
        UIWire.Changed(Ui.XiuXingToggle, XiuXingToggleHandle);
        UIWire.Click(Ui.KanShuButton, OnClickKanShuButton);
        UIWire.Click(Ui.SettingsButton, () => MainSys.Instance.SettingsWnd.SetWndState(true));
        UIWire.Click(Ui.YiJianShouHuoButton, YiJianShouHuoButtonHandle);

        World.Events.AddListener(EventSysType.StartProduction, RefreshUI);
        World.Events.AddListener<DuJieResult>(EventSysType.DuJie, DuJieHandle);
        World.Events.AddListener(EventSysType.UpZhiWuLevel, RefreshTopGroup);
        World.Events.AddListener(EventSysType.UseXiuWeiDan, RefreshTopGroup); // a pill can pass a small level
        World.Events.AddListener<int>(EventSysType.ChangeItemNum, RefreshItem);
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
        MainSys.Instance.GuideWnd.ShowIfDue();
        if (!MainSys.Instance.HintWnd.Owner.ActiveSelf) MainSys.Instance.HintWnd.SetWndState(true);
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
        if (IsDongFuScenes) Ui.DongFuToggle.IsOn = true;
        else Ui.ZongMenToggle.IsOn = true;
    }

    /// <summary>Stones, realm and rank; reached through the services' instances, as it also runs while closed.</summary>
    public void RefreshTopGroup()
    {
        var data = DataSvc.Instance;
        SetText(Ui.LingShiText, data.GetItemNum(StartingState.LingShiItemId));
        SetText(Ui.LevelText, ResSvc.Instance.GetXiuLianCfg(data.CharacterData.Level)?.Name ?? "");
        SetText(Ui.LingYuText, StringTools.ZhiWuToString(data.CharacterData.ZhiWu));
    }

    public void RefreshItem(int itemID)
    {
        if (itemID == StartingState.LingShiItemId) SetText(Ui.LingShiText, DataSvc.Instance.GetItemNum(itemID));
    }

    /// <summary>The stones on show while some are set aside for a plot that is being bought.</summary>
    public void RefreshTopLingShi(int count) =>
        SetText(Ui.LingShiText, DataSvc.Instance.GetItemNum(StartingState.LingShiItemId) - count);

    public void CloseXiuXingWndHandle()
    {
        Ui.XiuXingToggle.IsOn = false;
        if (IsDongFuScenes) Ui.DongFuToggle.IsOn = true;
        else Ui.ZongMenToggle.IsOn = true;
    }

    /// <summary>The cultivation tab shown as chosen again (after a tribulation's result re-selected the home tab
    /// while the cultivation window comes back), without opening anything.</summary>
    public void ShowXiuXingTab()
    {
        if (Owner.ActiveSelf) Ui.XiuXingToggle.SetIsOnWithoutNotify(true);
    }

    /// <summary>The list of battle maps (历练), also where an item's details send the player for a drop.</summary>
    public void OpenBattleMenu() => SetActive(Ui.BattleGroup, true);

    public void LingMuGame(bool isAction) => SetActive(Ui.KanShuButton, isAction);

    public void KanShuTime(float time) =>
        SetText(Ui.KanShuText, time > 0 ? KanShuLabel + "(" + time.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) + ")" : KanShuLabel);

    public void OnClickKanShuButton() => BuildingSys.Instance.OnClickKanShuButtonHandle();

    public void KnapsackButtonHandle() => MainSys.Instance.SetKnapsackWndStage(true);

    /// <summary>Unfinished: the function and welfare buttons are built hidden and do nothing yet.</summary>
    public void FunctionButtonHandle() { }

    public void DuJieHandle(DuJieResult result) => RefreshUI();

    /// <summary>A map whose battle scene is missing from the game's files cannot be fought; that is logged.</summary>
    bool BattleSceneExists(int mapID)
    {
        var scene = ResSvc.Instance.FindRow<MapCfg>(mapID)?.SceneName;
        if (scene != null && World.Assets.FindFile("Scenes/" + scene, ".json") != null) return true;
        World.Log.Warning($"map {mapID}: its battle scene \"{scene}\" is missing");
        return false;
    }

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
    /// map's award. A map whose battle scene is missing says so and leaves the main window as it is.
    /// </summary>
    public void EnterBattleButtonHandle(int mapID)
    {
        SetActive(Ui.BattleGroup, false);
        if (!BattleSceneExists(mapID))
        {
            GameRoot.AddTips(MapMissingTips);
            return;
        }
        DataSvc.Instance.MapID = mapID;
        BattleSys.Instance.StartBattle(mapID);
        SetWndState(false);
    }
}
