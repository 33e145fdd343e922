namespace Yunzhou.Game;

/// <summary>Inventory, base-resource counters, plots, buildings, production and furnace records, sect rank.
/// Counters add a change to the stored value, create missing entries and are never clamped.</summary>
public partial class DataSvc
{
    /// <summary>Adds <paramref name="num"/> (which may be 0 or negative) to the stack and always announces the change.</summary>
    public void SetItemNum(int itemID, int num)
    {
        var items = CharacterData.ItemDic ??= new Dictionary<int, ItemData>();
        if (items.TryGetValue(itemID, out var stack)) stack.Num += num;
        else items.Add(itemID, new ItemData { ItemID = itemID, Num = num });
        if (num > 0) MarkSeen(CodexTab.Items, itemID);
        World.Events.Broadcast(EventSysType.ChangeItemNum, itemID);
    }

    public int GetItemNum(int itemID) =>
        CharacterData.ItemDic != null && CharacterData.ItemDic.TryGetValue(itemID, out var stack) ? stack.Num : 0;

    /// <summary>The count of every resource item ("ziyuan") together.</summary>
    public int GetZiYuanAllNum()
    {
        int sum = 0;
        foreach (var cfg in ResSvc.Instance.GetItemCfgList("ziyuan")) sum += GetItemNum(cfg.ID);
        return sum;
    }

    public int GetPlayerGetItemCount(BaseResType type) => PlayerGetItemDic.GetValueOrDefault(type);
    public void SetPlayerGetItemCount(BaseResType type, int count) => Add(PlayerGetItemDic, type, count);

    public int GetShouJiItemCount(BaseResType type) => ShouJiItemCountDic.GetValueOrDefault(type);
    public void SetShouJiItemCount(BaseResType type, int count) => Add(ShouJiItemCountDic, type, count);

    public int GetLockAddItem(int itemID) => lockAddItemDic.GetValueOrDefault(itemID);
    public void SetLockAddItem(int itemID, int count) => Add(lockAddItemDic, itemID, count);

    static void Add<TKey>(Dictionary<TKey, int> map, TKey key, int count) where TKey : notnull =>
        map[key] = map.GetValueOrDefault(key) + count;

    /// <summary>The plot area of a resource, created on first use (level 1, next position 1).</summary>
    public PlotData GetPlotData(BaseResType type)
    {
        if (PlotDataDic.TryGetValue(type, out var data))
        {
            data.ConsumeItemDic ??= new Dictionary<int, int>();
            return data;
        }
        data = new PlotData
        {
            Id = 1,
            ResType = type,
            Level = 1,
            PlotItemLockDic = new Dictionary<int, bool>(),
            CurrentUnLockPosition = 1,
            ConsumeItemDic = new Dictionary<int, int>(),
        };
        PlotDataDic.Add(type, data);
        return data;
    }

    public void SetPlotData(PlotData data) => PlotDataDic[data.ResType] = data;

    /// <summary>The first building with the id (its function map made if missing), or a blank record that is not stored.</summary>
    public BuildingData GetBuildingData(int buildingID)
    {
        foreach (var b in Buildings)
        {
            if (b.Id != buildingID) continue;
            b.FunctionByIDDic ??= new Dictionary<FunctionType, int>();
            return b;
        }
        return new BuildingData();
    }

    /// <summary>The first building of the type at the position, or a blank record that is not stored.</summary>
    public BuildingData GetBuildingData(BuildingType buildingType, int position)
    {
        foreach (var b in Buildings)
            if (b.BuildingType == buildingType && b.Position == position) return b;
        return new BuildingData();
    }

    /// <summary>Swaps in a record for the building with the same id standing at the same type and position (the two
    /// warehouses share an id), else for the first building with the same id; an unknown id changes nothing.</summary>
    public void SetBuildingData(BuildingData buildingData)
    {
        var list = Buildings;
        int at = list.FindIndex(b => b.Id == buildingData.Id && b.BuildingType == buildingData.BuildingType && b.Position == buildingData.Position);
        if (at < 0) at = list.FindIndex(b => b.Id == buildingData.Id);
        if (at >= 0) list[at] = buildingData;
    }

    List<BuildingData> Buildings => CharacterData.BuildingList ??= new List<BuildingData>();

    public ProductionData? GetProductionData(int buildingID)
    {
        if (!buildingProductionDic.TryGetValue(buildingID, out var data)) return null;
        data.HarvestItemDic ??= new Dictionary<int, ItemData>();
        return data;
    }

    public void SetBuildingProduction(int buildingID, ProductionData data) => buildingProductionDic[buildingID] = data;
    public void ClearBuildingProduction() => buildingProductionDic.Clear();

    public LianDanData? GetLianDanData(int buildingID)
    {
        if (!buildingLianDanDataDic.TryGetValue(buildingID, out var data)) return null;
        data.HarvestItemDic ??= new Dictionary<int, ItemData>();
        return data;
    }

    public LianDanData? GetBuildingLianDan(int buildingID) => buildingLianDanDataDic.GetValueOrDefault(buildingID);
    public void SetBuildingLianDan(int buildingID, LianDanData data) => buildingLianDanDataDic[buildingID] = data;
    public void ClearBuildingLianDanData() => buildingLianDanDataDic.Clear();

    /// <summary>The known recipes of a pill kind. The recipe window fills the map before its first use.</summary>
    public List<int> GetPeiFangList(DanYaoType type)
    {
        if (peifangDic == null) throw new InvalidOperationException("the known recipes have not been set yet");
        return peifangDic.TryGetValue(type, out var list)
            ? list
            : throw new KeyNotFoundException($"no known recipes of kind {type}");
    }

    /// <summary>One rank up, up to the top rank 峰主.</summary>
    public void UpZhiWu()
    {
        if (CharacterData.ZhiWu <= ZhiWuType.ZhangLao) CharacterData.ZhiWu++;
    }
}
