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

    readonly Dictionary<int, UseDanYaoCfg> useDanYaoCfgDic = new();
    readonly Dictionary<int, LianDanCfg> lianDanCfgDic = new();
    readonly Dictionary<ZhiWuType, ZhiWuCfg> zhiWuCfgDic = new();
    readonly OrderedDictionary<TaskType, List<ChengJiuCfg>> chengJiuCfgDic = new();
    readonly Dictionary<TaskType, TaskEnumCfg> taskEnumCfgDic = new();
    readonly Dictionary<int, XuanShangTaiCfg> xuanShangTaiCfgDic = new();
    readonly OrderedDictionary<int, XuanShangTaskCfg> xuanShangTaskCfgDic = new();
    readonly Dictionary<int, SkillCfg> skillCfgDic = new();
    readonly Dictionary<int, SkillMoveCfg> skillMoveCfgDic = new();
    readonly Dictionary<int, SkillBulletCfg> skillBulletCfgDic = new();
    readonly Dictionary<int, MonsterCfg> monsterCfgDic = new();
    readonly Dictionary<int, MapCfg> mapCfgDic = new();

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
        Index(Load<UseDanYaoCfg>(ConfigTables.UseDanYao), useDanYaoCfgDic, r => r.ID);
        Index(Load<LianDanCfg>(ConfigTables.LianDan), lianDanCfgDic, r => r.ID);
        Index(Load<ZhiWuCfg>(ConfigTables.ZhiWu), zhiWuCfgDic, r => (ZhiWuType)r.ZhiWuType);
        foreach (var row in Load<ChengJiuCfg>(ConfigTables.ChengJiu))
        {
            if (!chengJiuCfgDic.TryGetValue(row.ChengJiuType, out var list))
                chengJiuCfgDic.Add(row.ChengJiuType, list = new List<ChengJiuCfg>());
            list.Add(row);
        }
        Index(Load<TaskEnumCfg>(ConfigTables.TaskEnum), taskEnumCfgDic, r => r.ID);
        Index(Load<XuanShangTaiCfg>(ConfigTables.XuanShangTai), xuanShangTaiCfgDic, r => r.Level);
        RandomCfg = Load<RandomCfg>(ConfigTables.Random);
        foreach (var row in Load<XuanShangTaskCfg>(ConfigTables.XuanShangTask)) xuanShangTaskCfgDic.Add(row.ID, row);
        Index(Load<SkillCfg>(ConfigTables.Skill), skillCfgDic, r => r.ID);
        Index(Load<SkillMoveCfg>(ConfigTables.SkillMove), skillMoveCfgDic, r => r.ID);
        Index(Load<SkillBulletCfg>(ConfigTables.SkillBullet), skillBulletCfgDic, r => r.ID);
        Index(Load<MonsterCfg>(ConfigTables.Monster), monsterCfgDic, r => r.ID);
        AttributeCfg = Load<AttributeCfg>(ConfigTables.Attribute);
        Index(Load<MapCfg>(ConfigTables.Map), mapCfgDic, r => r.ID);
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
