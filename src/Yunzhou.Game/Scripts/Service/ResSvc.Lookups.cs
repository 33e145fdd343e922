namespace Yunzhou.Game;

/// <summary>Lookups. Array tables are scanned in file order and give null when nothing matches; keyed tables throw
/// a <see cref="KeyNotFoundException"/> naming the table and key, which ends the calling operation.</summary>
public partial class ResSvc
{
    public CharacterCfg? GetCharacterCfg(int id) => First(CharacterDataList, r => r.ID == id);

    public BuildingCfg? GetBuildingCfg(BuildingType buildingType, int Level) =>
        First(BuildingCfg, r => r.Type == (int)buildingType && r.Level == Level);

    /// <summary>The highest level of the type, 0 when the type has no rows.</summary>
    public int GetBuildingMaxLevel(BuildingType buildingType)
    {
        int max = 0;
        foreach (var r in BuildingCfg)
            if (r.Type == (int)buildingType && r.Level > max) max = r.Level;
        return max;
    }

    public ItemCfg? GetItemCfg(int id) => First(ItemCfg, r => r.ID == id);

    public List<ItemCfg> GetItemCfgList(string propType) => All(ItemCfg, r => r.PropType == propType);

    public XiuLianCfg? GetXiuLianCfg(int Level) => First(XiuLianCfg, r => r.ID == Level);

    public List<RandomCfg> GetRandomCfgs(string Level) => All(RandomCfg, r => r.ID == Level);

    public CreateBuildingCfg? GetCreateBuildingCfg(BuildingType buildingType, int level) =>
        First(CreateBuildingCfg, r => r.Type == (int)buildingType && r.Level == level);

    /// <summary>The first row of the level, whatever its resource.</summary>
    public CangKuCfg? GetCangKuCfg(int level) => First(CangKuCfg, r => r.Level == level);

    public CangKuCfg? GetCangKuCfg(int level, BaseResType baseResType) =>
        First(CangKuCfg, r => r.Level == level && r.CangKuType == (int)baseResType);

    public CharacterAttributeCfg? GetCharacterAttributeCfg(int bigLevel, int littleLevel) =>
        First(CharacterAttributeCfg, r => r.BigLevel == bigLevel && r.LittleLevel == littleLevel);

    public AttributeCfg? GetAttributeCfg(int level, MonsterLevelType monsterLevel) =>
        First(AttributeCfg, r => r.Level == level && r.Type == (int)monsterLevel);

    public BuildingPlotCfg? GetBuildingPlotCfg(int position, BaseResType baseResType) =>
        First(BulidingPlotCfg, r => r.Position == position && r.BaseResType == (int)baseResType);

    public UseDanYaoCfg GetUseDanYaoCfg(int itemID) => Row<UseDanYaoCfg>(itemID);
    public LianDanCfg GetLianDanCfg(int danfangID) => Row<LianDanCfg>(danfangID);
    /// <summary>Every recipe in table order (the index is only ever added to, so it keeps that order).</summary>
    public IEnumerable<LianDanCfg> GetLianDanCfgList() => Rows<LianDanCfg>();
    public ZhiWuCfg GetZhiWuCfg(ZhiWuType zhiwutype) => Row<ZhiWuCfg>((int)zhiwutype);
    public List<ChengJiuCfg> GetChengJiuCfgList(TaskType chengjiu) => Keyed(chengJiuCfgDic, chengjiu, ConfigTables.For<ChengJiuCfg>(), "ChengJiuType");

    /// <summary>The step <paramref name="order"/> of the type's line; null past the last step, throws for a type without a line.</summary>
    public ChengJiuCfg? GetChengJiuCfg(TaskType chengjiu, int order) => First(GetChengJiuCfgList(chengjiu), r => r.Order == order);

    /// <summary>The achievements listed by a hall, grouped by type in the order the types first appear.</summary>
    public Dictionary<TaskType, List<ChengJiuCfg>> GetChengJiuCfgDic(BuildingType buildingType)
    {
        var result = new Dictionary<TaskType, List<ChengJiuCfg>>();
        foreach (var (type, list) in chengJiuCfgDic)
        {
            foreach (var row in list)
            {
                if (row.BuildingType != (int)buildingType) continue;
                if (!result.TryGetValue(type, out var matches)) result.Add(type, matches = new List<ChengJiuCfg>());
                matches.Add(row);
            }
        }
        return result;
    }

    public TaskEnumCfg GetTaskEnumCfg(TaskType taskType) => Row<TaskEnumCfg>((int)taskType);

    /// <summary>Every row of the counter table, one per task type it lists.</summary>
    public IReadOnlyCollection<TaskEnumCfg> GetTaskEnumCfgs() => Rows<TaskEnumCfg>();
    public XuanShangTaiCfg GetXuanShangTaiCfg(int level) => Row<XuanShangTaiCfg>(level);
    public XuanShangTaskCfg GetXuanShangTaskCfg(int id) => Row<XuanShangTaskCfg>(id);

    /// <summary>The board level's row; null past the top level.</summary>
    public XuanShangTaiCfg? FindXuanShangTaiCfg(int level) => FindRow<XuanShangTaiCfg>(level);

    public XuanShangTaskCfg? FindXuanShangTaskCfg(int id) => FindRow<XuanShangTaskCfg>(id);

    /// <summary>Every bounty task row, in table order.</summary>
    public IReadOnlyCollection<XuanShangTaskCfg> GetXuanShangTaskCfgs() => Rows<XuanShangTaskCfg>();

    public List<XuanShangTaskCfg> GetXuanShangTaskCfgList(int level)
    {
        var result = new List<XuanShangTaskCfg>();
        foreach (var row in Rows<XuanShangTaskCfg>())
            if (row.Level == level) result.Add(row);
        return result;
    }

    public SkillCfg GetSkillCfg(int id) => Row<SkillCfg>(id);
    public SkillMoveCfg GetSkillMoveCfg(int id) => Row<SkillMoveCfg>(id);
    public SkillBulletCfg GetSkillBulletCfg(int id) => Row<SkillBulletCfg>(id);
    public MonsterCfg GetMonsterCfg(int id) => Row<MonsterCfg>(id);
    public MapCfg GetMapCfg(int id) => Row<MapCfg>(id);

    /// <summary>Every row of the battle tables, for building the battle's templates.</summary>
    public IEnumerable<MonsterCfg> MonsterCfgs => Rows<MonsterCfg>();
    public IEnumerable<SkillCfg> SkillCfgs => Rows<SkillCfg>();
    public IEnumerable<SkillBulletCfg> SkillBulletCfgs => Rows<SkillBulletCfg>();

    /// <summary>The stories due at a level by kind, each story once at the place of its first line; null when none is due.</summary>
    public Dictionary<PlotType, List<int>>? GetPlotUnlockID(int level)
    {
        Dictionary<PlotType, List<int>>? result = null;
        foreach (var line in PlotDataList)
        {
            if (line.Unlock != level) continue;
            PlotType kind;
            if (line.PlotType == (int)PlotType.NormalPlot) kind = PlotType.NormalPlot;
            else if (line.PlotType == (int)PlotType.BlackPlot) kind = PlotType.BlackPlot;
            else continue;
            result ??= new Dictionary<PlotType, List<int>>();
            if (!result.TryGetValue(kind, out var ids)) result.Add(kind, ids = new List<int>());
            if (!ids.Contains(line.ID)) ids.Add(line.ID);
        }
        return result;
    }

    /// <summary>The lines of a story by their Order; null when the story has none. Two lines with the same Order
    /// are a data error.</summary>
    public Dictionary<int, PlotCfg>? GetPlotCfgList(int ID)
    {
        Dictionary<int, PlotCfg>? result = null;
        for (int i = 0; i < PlotDataList.Length; i++)
        {
            var line = PlotDataList[i];
            if (line.ID != ID) continue;
            result ??= new Dictionary<int, PlotCfg>();
            if (!result.TryAdd(line.Order, line))
                throw new ConfigDataException(ConfigTables.For<PlotCfg>().File, i, "Order", $"story {ID} has a second line with Order {line.Order}");
        }
        return result;
    }

    /// <summary>One attribute of the character from the player row of its level; 0 for other attribute types.</summary>
    public int GetAttribute(AttributeType attributeType)
    {
        if (attributeType is not (AttributeType.Attack or AttributeType.Defense or AttributeType.HP or AttributeType.MP)) return 0;
        int level = DataSvc.Instance.CharacterData.Level;
        var row = GetAttributeCfg(level, MonsterLevelType.Player)
            ?? throw new KeyNotFoundException($"{ConfigTables.For<AttributeCfg>().File} has no player row (Type 0) for level {level}");
        return attributeType switch
        {
            AttributeType.Attack => row.Attack,
            AttributeType.Defense => row.Defense,
            AttributeType.HP => row.HP,
            _ => row.MP,
        };
    }

    static T? First<T>(IReadOnlyList<T> rows, Func<T, bool> match) where T : class
    {
        for (int i = 0; i < rows.Count; i++)
            if (match(rows[i])) return rows[i];
        return null;
    }

    static List<T> All<T>(T[] rows, Func<T, bool> match)
    {
        var result = new List<T>();
        foreach (var r in rows) if (match(r)) result.Add(r);
        return result;
    }

    static T Keyed<TKey, T>(IDictionary<TKey, T> map, TKey key, ConfigTableInfo table, string? keyName = null) where TKey : notnull =>
        map.TryGetValue(key, out var row)
            ? row
            : throw new KeyNotFoundException($"{table.File} has no row with {keyName ?? table.KeyField} {Convert.ToInt64(key, System.Globalization.CultureInfo.InvariantCulture)}");
}
