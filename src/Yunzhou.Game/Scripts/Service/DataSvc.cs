using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// All player state, in memory for the life of the process. The starting state is built when the component is made;
/// every system and window reads and changes it through the operations here. Records are shared by reference.
/// </summary>
public partial class DataSvc : Behaviour
{
    public static DataSvc Instance { get; private set; } = null!;

    /// <summary>True while the player is in the cave dwelling, false in the sect grounds.</summary>
    public bool IsInDongFu = true;
    CharacterData characterData = StartingState.Character();
    /// <summary>The dwelling building last clicked or walked into.</summary>
    [NotSaved] BuildingData? clickBuildingData;
    BuildingType clickZongMenBuilding;
    Dictionary<int, ProductionData> buildingProductionDic = new();
    Dictionary<DanYaoType, List<int>>? peifangDic;
    Dictionary<int, LianDanData> buildingLianDanDataDic = new();
    public Dictionary<int, ItemData> DanYaoDic = new();
    ZongMenMessageData zongMenMessageData = StartingState.ZongMenMessage();
    XuanShangTaiData xuanShangTaiData = StartingState.XuanShangTai();
    TaskCollectData taskCollectData = StartingState.TaskCollect();
    /// <summary>The battle map chosen last.</summary>
    public int MapID;
    public bool IsWin;
    /// <summary>Items gained in the last battle; null until a battle has ended.</summary>
    public List<ItemData>? BattleGetDataList;
    /// <summary>Spawn points; they come with the scenes (the save keeps where the avatar stood apart).</summary>
    [NotSaved] public Vector2 DongFuPlayerPos;
    [NotSaved] public Vector2 ZongMenPlayerPos;
    /// <summary>What the avatar carries of each base resource (kept between visits and sessions).</summary>
    public Dictionary<BaseResType, int> PlayerGetItemDic { get; set; } = new();
    /// <summary>Set aside for the plot being bought; only while the avatar stands on it.</summary>
    [NotSaved] Dictionary<int, int> lockAddItemDic = new();
    /// <summary>Unloaded at a warehouse and not banked yet.</summary>
    public Dictionary<BaseResType, int> ShouJiItemCountDic { get; set; } = new();
    /// <summary>The plot area of each base resource: which plots are open and what is paid towards the next.</summary>
    public Dictionary<BaseResType, PlotData> PlotDataDic { get; set; } = new();
    /// <summary>Satiety's clock and the tribulation pills fed in (cultivation).</summary>
    public XiuXingData XiuXingData { get; set; } = StartingState.XiuXing();
    /// <summary>The stories already shown.</summary>
    public PlotShowData PlotShowData { get; set; } = StartingState.PlotShow();
    /// <summary>How far the first-hour guide has come.</summary>
    public GuideData GuideData { get; set; } = new();

    /// <summary>Publishes the instance and opens the ledger's counters (the tables are read by now).</summary>
    public void InitSvc()
    {
        Instance = this;
        EnsureTaskCounters();
        World.Log.Info("Init DataSvc...");
    }

    public CharacterData CharacterData => characterData;
    public void SetCharacterData(CharacterData data) => characterData = data;

    public BuildingData? ClickBuildingData => clickBuildingData;
    public void SetClickDongFuBuildingData(BuildingData? data) => clickBuildingData = data;

    public BuildingType ClickZongMenBuilding => clickZongMenBuilding;
    public void SetClickZongMenBuilding(BuildingType type) => clickZongMenBuilding = type;

    /// <summary>Known recipes per pill kind; null until the recipe window first fills it.</summary>
    public Dictionary<DanYaoType, List<int>>? PeifangDic => peifangDic;
    public void SetPeifangDic(Dictionary<DanYaoType, List<int>>? map) => peifangDic = map;

    public Dictionary<int, ProductionData> BuildingProductionDic => buildingProductionDic;
    public Dictionary<int, LianDanData> BuildingLianDanDataDic => buildingLianDanDataDic;

    public ZongMenMessageData GetZongMenMessageData() => zongMenMessageData;
    public void SetZongMenMessageData(ZongMenMessageData data) => zongMenMessageData = data;

    public XuanShangTaiData GetXuanShangTaiData() => xuanShangTaiData;
    public void SetXuanShangTaiData(XuanShangTaiData data) => xuanShangTaiData = data;

    /// <summary>Puts the task on the board under its Index, replacing any task there.</summary>
    public void SetXuanShangTask(XuanShangTask task) => (xuanShangTaiData.ShowTaskList ??= new())[task.Index] = task;

    public TaskCollectData GetTaskCollectData() => taskCollectData;
    public void SetTaskCollectData(TaskCollectData data)
    {
        taskCollectData = data;
        EnsureTaskCounters();
    }

    /// <summary>The live map of items paid into the plot being unlocked (not a copy).</summary>
    public Dictionary<int, int> LockAddItemDic => lockAddItemDic;
    public Dictionary<int, int> GetAllLockAddItem() => lockAddItemDic;
}
