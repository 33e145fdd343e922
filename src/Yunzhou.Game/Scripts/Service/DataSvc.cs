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
    public CharacterData characterData = StartingState.Character();
    /// <summary>The dwelling building last clicked or walked into.</summary>
    public BuildingData? clickBuildingData;
    public BuildingType clickZongMenBuilding;
    Dictionary<int, ProductionData> m_BuildingProductionDic = new();
    Dictionary<DanYaoType, List<int>>? m_PeifangDic;
    Dictionary<int, LianDanData> m_BuildingLianDanDataDic = new();
    public Dictionary<int, ItemData> DanYaoDic = new();
    ZongMenMessageData m_ZongMenMessageData = StartingState.ZongMenMessage();
    XuanShangTaiData m_XuanShangTaiData = StartingState.XuanShangTai();
    TaskCollectData m_TaskCollectData = StartingState.TaskCollect();
    /// <summary>The battle map chosen last.</summary>
    public int MapID;
    public bool IsWin;
    /// <summary>Items gained in the last battle; null until a battle has ended.</summary>
    public List<ItemData>? BattleGetDataList;
    public Vector2 DongFuPlayerPos;
    public Vector2 ZongMenPlayerPos;
    Dictionary<BaseResType, int> PlayerGetItemDic = new();
    Dictionary<int, int> lockAddItemDic = new();
    Dictionary<BaseResType, int> ShouJiItemCountDic = new();
    Dictionary<BaseResType, PlotData> PlotDataDic = new();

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
    public Dictionary<DanYaoType, List<int>>? PeifangDic => m_PeifangDic;
    public void SetPeifangDic(Dictionary<DanYaoType, List<int>>? map) => m_PeifangDic = map;

    public Dictionary<int, ProductionData> BuildingProductionDic => m_BuildingProductionDic;
    public Dictionary<int, LianDanData> BuildingLianDanDataDic => m_BuildingLianDanDataDic;

    public ZongMenMessageData GetZongMenMessageData() => m_ZongMenMessageData;
    public void SetZongMenMessageData(ZongMenMessageData data) => m_ZongMenMessageData = data;

    public XuanShangTaiData GetXuanShangTaiData() => m_XuanShangTaiData;
    public void SetXuanShangTaiData(XuanShangTaiData data) => m_XuanShangTaiData = data;

    /// <summary>Puts the task on the board under its Index, replacing any task there.</summary>
    public void SetXuanShangTask(XuanShangTask task) => (m_XuanShangTaiData.ShowTaskList ??= new())[task.Index] = task;

    public TaskCollectData GetTaskCollectData() => m_TaskCollectData;
    public void SetTaskCollectData(TaskCollectData data)
    {
        m_TaskCollectData = data;
        EnsureTaskCounters();
    }

    /// <summary>The live map of items paid into the plot being unlocked (not a copy).</summary>
    public Dictionary<int, int> LockAddItemDic => lockAddItemDic;
    public Dictionary<int, int> GetAllLockAddItem() => lockAddItemDic;
}
