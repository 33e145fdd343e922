using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The configuration and asset service: reads the 23 tables once at start-up, answers lookups, loads templates and
/// sounds (with optional caches) and loads scenes behind the loading window.
/// </summary>
public partial class ResSvc : Behaviour
{
    public static ResSvc Instance { get; private set; } = null!;

    public PlotCfg[] PlotDataList { get; private set; } = [];
    public CharacterCfg[] CharacterDataList { get; private set; } = [];
    public BuildingCfg[] BuildingCfg { get; private set; } = [];
    public ItemCfg[] ItemCfg { get; private set; } = [];
    public CreateBuildingCfg[] CreateBuildingCfg { get; private set; } = [];
    public CangKuCfg[] CangKuCfg { get; private set; } = [];
    public RandomCfg[] RandomCfg { get; private set; } = [];
    public XiuLianCfg[] XiuLianCfg { get; private set; } = [];
    public CharacterAttributeCfg[] CharacterAttributeCfg { get; private set; } = [];
    public AttributeCfg[] AttributeCfg { get; private set; } = [];
    public BuildingPlotCfg[] BulidingPlotCfg { get; private set; } = [];

    readonly Dictionary<int, UseDanYaoCfg> m_UseDanYaoCfgDic = new();
    readonly Dictionary<int, LianDanCfg> m_LianDanCfgDic = new();
    readonly Dictionary<ZhiWuType, ZhiWuCfg> m_ZhiWuCfgDic = new();
    readonly OrderedDictionary<TaskType, List<ChengJiuCfg>> m_ChengJiuCfgDic = new();
    readonly Dictionary<TaskType, TaskEnumCfg> m_TaskEnumCfgDic = new();
    readonly Dictionary<int, XuanShangTaiCfg> m_XuanShangTaiCfgDic = new();
    readonly OrderedDictionary<int, XuanShangTaskCfg> m_XuanShangTaskCfgDic = new();
    readonly Dictionary<int, SkillCfg> m_SkillCfgDic = new();
    readonly Dictionary<int, SkillMoveCfg> m_SkillMoveCfgDic = new();
    readonly Dictionary<int, SkillBulletCfg> m_SkillBulletCfgDic = new();
    readonly Dictionary<int, MonsterCfg> m_MonsterCfgDic = new();
    readonly Dictionary<int, MapCfg> m_MapCfgDic = new();

    /// <summary>Publishes the instance and loads every table in the fixed order. The first bad table throws a
    /// <see cref="ConfigDataException"/> and the later tables are not read.</summary>
    public void InitSvc()
    {
        Instance = this;
        PlotDataList = Load<PlotCfg>(ConfigTables.Plot);
        CharacterDataList = Load<CharacterCfg>(ConfigTables.Character);
        BuildingCfg = Load<BuildingCfg>(ConfigTables.Building);
        ItemCfg = Load<ItemCfg>(ConfigTables.Item);
        CreateBuildingCfg = Load<CreateBuildingCfg>(ConfigTables.CreateBuilding);
        CangKuCfg = Load<CangKuCfg>(ConfigTables.CangKu);
        XiuLianCfg = Load<XiuLianCfg>(ConfigTables.XiuLian);
        CharacterAttributeCfg = Load<CharacterAttributeCfg>(ConfigTables.CharacterAttribute);
        Index(Load<UseDanYaoCfg>(ConfigTables.UseDanYao), m_UseDanYaoCfgDic, r => r.ID);
        Index(Load<LianDanCfg>(ConfigTables.LianDan), m_LianDanCfgDic, r => r.ID);
        Index(Load<ZhiWuCfg>(ConfigTables.ZhiWu), m_ZhiWuCfgDic, r => (ZhiWuType)r.ZhiWuType);
        foreach (var row in Load<ChengJiuCfg>(ConfigTables.ChengJiu))
        {
            if (!m_ChengJiuCfgDic.TryGetValue(row.ChengJiuType, out var list))
                m_ChengJiuCfgDic.Add(row.ChengJiuType, list = new List<ChengJiuCfg>());
            list.Add(row);
        }
        Index(Load<TaskEnumCfg>(ConfigTables.TaskEnum), m_TaskEnumCfgDic, r => r.ID);
        Index(Load<XuanShangTaiCfg>(ConfigTables.XuanShangTai), m_XuanShangTaiCfgDic, r => r.Level);
        RandomCfg = Load<RandomCfg>(ConfigTables.Random);
        foreach (var row in Load<XuanShangTaskCfg>(ConfigTables.XuanShangTask)) m_XuanShangTaskCfgDic.Add(row.ID, row);
        Index(Load<SkillCfg>(ConfigTables.Skill), m_SkillCfgDic, r => r.ID);
        Index(Load<SkillMoveCfg>(ConfigTables.SkillMove), m_SkillMoveCfgDic, r => r.ID);
        Index(Load<SkillBulletCfg>(ConfigTables.SkillBullet), m_SkillBulletCfgDic, r => r.ID);
        Index(Load<MonsterCfg>(ConfigTables.Monster), m_MonsterCfgDic, r => r.ID);
        AttributeCfg = Load<AttributeCfg>(ConfigTables.Attribute);
        Index(Load<MapCfg>(ConfigTables.Map), m_MapCfgDic, r => r.ID);
        BulidingPlotCfg = Load<BuildingPlotCfg>(ConfigTables.BuildingPlot);
        World.Log.Info("Init ResSvc...");
    }

    T[] Load<T>(ConfigTableInfo table) where T : class => ConfigTableReader.Read<T>(table, ConfigText.Read(World, table));

    /// <summary>Keys were checked unique by the reader, so adding cannot collide.</summary>
    static void Index<TKey, T>(T[] rows, Dictionary<TKey, T> into, Func<T, TKey> key) where TKey : notnull
    {
        foreach (var row in rows) into.Add(key(row), row);
    }
}
