namespace Yunzhou.Game;

/// <summary>What the dwelling's buildings write into the task ledger: the professions follow the levels of their
/// buildings (the battle cultivator the maps won), and every harvest counts its kind of work and the resources it
/// brought in.</summary>
public static class BuildingLedger
{
    /// <summary>The profession a building trains and the ledger counter of its level.</summary>
    public static (ZhiYeType profession, TaskType counter)? ProfessionOf(BuildingType type) => type switch
    {
        BuildingType.LingTian => (ZhiYeType.NongZhiFu, TaskType.NongZhiFuLevel),
        BuildingType.LinChang => (ZhiYeType.LinZhiFu, TaskType.LinZhiFuLevel),
        BuildingType.KuangChang => (ZhiYeType.CaiKuangShi, TaskType.CaiKuangShiLevel),
        BuildingType.LianDanFang => (ZhiYeType.LianDanShi, TaskType.LianDanShiLevel),
        _ => null,
    };

    /// <summary>A building reached a new level: its profession is at least that level, in the sect record and in
    /// the ledger.</summary>
    public static void LevelReached(DataSvc data, BuildingData building)
    {
        if (ProfessionOf(building.BuildingType) is not var (profession, counter)) return;
        RaiseProfession(data, profession, counter, building.Level);
    }

    /// <summary>The profession is at least <paramref name="level"/>, in the sect record and in its ledger counter.</summary>
    public static void RaiseProfession(DataSvc data, ZhiYeType profession, TaskType counter, int level)
    {
        if (data.GetZongMenMessageData().ZhiYeDic?.GetValueOrDefault(profession) is { } zhiYe && zhiYe.ZhiYeLevel < level)
            zhiYe.ZhiYeLevel = level;
        data.AddTask(counter, null);
        int now = data.GetTask(counter, null);
        if (level > now) data.TaskChange(counter, level - now, null);
    }

    /// <summary>A battle won trains the battle cultivator: the profession is at least the number of the map.</summary>
    public static void BattleWon(DataSvc data, int mapId) =>
        RaiseProfession(data, ZhiYeType.ZhanXiu, TaskType.ZhanXiuLevel, mapId);

    /// <summary>A harvest was taken: the field counts a farming, the mine a mining, and the herbs, wood, ore and
    /// iron it brought count as gathered.</summary>
    public static void Harvested(DataSvc data, BuildingData building, List<ItemData> items)
    {
        if (building.BuildingType == BuildingType.LingTian) Count(data, TaskType.ZhongTianTimes, 1);
        if (building.BuildingType == BuildingType.KuangChang) Count(data, TaskType.CaiKuangTimes, 1);
        foreach (var item in items)
        {
            TaskType? gathered = item.ItemID switch
            {
                StartingState.LingCaoItemId => TaskType.GetLingCaoNum,
                StartingState.LingMuItemId => TaskType.GetLingMuNum,
                LingKuangItemId => TaskType.GetKuangShiNum,
                XuanTieItemId => TaskType.GetXuanTieNum,
                _ => null,
            };
            if (gathered is { } type) Count(data, type, item.Num);
        }
    }

    public const int LingKuangItemId = 10050001;
    public const int XuanTieItemId = 10060001;

    static void Count(DataSvc data, TaskType type, int count)
    {
        data.AddTask(type, null);
        data.TaskChange(type, count, null);
    }
}
