using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Production runs: the start check, the start, the harvest rolled when the run's time is over, and
/// taking the harvest into the backpack. A run lives in its production record and the building's stage.</summary>
public partial class BuildingSys
{
    public const string UpgradingNoProductionTips = "升级中，无法生产";
    public const string NoResTips = "资源不足";

    /// <summary>Whole production units an option of <paramref name="seconds"/> makes (the remainder is dropped).</summary>
    public int Units(int seconds) => ProductionTime > 0 ? seconds / ProductionTime : 0;

    /// <summary>Duration in seconds of option <paramref name="position"/> of the row; 0 when it has none.</summary>
    public static int OptionSeconds(CreateBuildingCfg cfg, int position)
    {
        // Read in place rather than split: the buildings' clock asks this on steady frames while a run goes.
        var text = cfg.ProductionTime.AsSpan();
        for (int i = 0; i < position && text.Length > 0; i++)
        {
            int next = text.IndexOf(';');
            text = next < 0 ? ReadOnlySpan<char>.Empty : text[(next + 1)..];
        }
        if (position < 0 || text.IsEmpty) return 0;
        int end = text.IndexOfAny(';', '_');
        return int.TryParse(end < 0 ? text : text[..end], out var seconds) ? seconds : 0;
    }

    /// <summary>The first group of a list-string (item id, amount per unit); (0, 0) when empty.</summary>
    public static (int itemId, int amount) FirstGroup(string? listString)
    {
        var groups = StringTools.SplitString(listString);
        if (groups.Count == 0) return (0, 0);
        return (groups[0][0], groups[0].Length > 1 ? groups[0][1] : 0);
    }

    /// <summary>
    /// An option row's start button. A building being raised is refused with a notice, so is a run the backpack
    /// cannot pay (an item never owned is not enough, even for 0). A building already producing starts nothing.
    /// Otherwise the consumables are taken and the run starts now. Returns whether it started.
    /// </summary>
    public bool TryStartProduction(BuildingData building, CreateBuildingCfg cfg, int position, Dictionary<int, int> extras)
    {
        if (building.BuildStage is BuildingStage.Upgrading or BuildingStage.UpgradeOver)
        {
            GameRoot.AddTips(UpgradingNoProductionTips);
            return false;
        }
        var data = DataSvc.Instance;
        var (consumeId, amount) = FirstGroup(cfg.Consume);
        int need = Units(OptionSeconds(cfg, position)) * amount;
        var items = data.CharacterData.ItemDic;
        bool enough = items != null && items.TryGetValue(consumeId, out var held) && held.Num >= need + extras.GetValueOrDefault(consumeId);
        foreach (var (itemId, count) in extras)
            if (items == null || !items.TryGetValue(itemId, out var stack) || stack.Num < count) enough = false;
        if (!enough)
        {
            GameRoot.AddTips(NoResTips);
            return false;
        }
        if (building.BuildStage == BuildingStage.Production) return false;

        data.SetItemNum(consumeId, -need);
        foreach (var (itemId, count) in extras) data.SetItemNum(itemId, -count);
        data.SetBuildingProduction(building.Id, new ProductionData
        {
            Id = building.Id,
            StartProductionTime = Now,
            ProductionPosition = position,
            HarvestItemDic = new Dictionary<int, ItemData>(),
            ProductionAddItem = new Dictionary<WuXingType, int>(),
        });
        (building.FunctionByIDDic ??= new Dictionary<FunctionType, int>())[FunctionType.Production] = building.Id;
        building.BuildStage = BuildingStage.Production;
        data.SetBuildingData(building);
        World.Events.Broadcast(EventSysType.StartProduction);
        World.Events.Broadcast(EventSysType.RefreshBuilding, building.Id);
        return true;
    }

    /// <summary>Seconds (with fraction) a run has been going.</summary>
    public double ProductionElapsed(ProductionData run) => (Now - run.StartProductionTime).TotalSeconds;

    /// <summary>
    /// A run whose time is over gets its harvest: units × the product's amount, and each specialty with its
    /// percent chance. A run that yields nothing at all simply ends.
    /// </summary>
    public void RollHarvest(BuildingData building, ProductionData run, CreateBuildingCfg cfg)
    {
        var harvest = run.HarvestItemDic ??= new Dictionary<int, ItemData>();
        int units = Units(OptionSeconds(cfg, run.ProductionPosition));
        var (productId, amount) = FirstGroup(cfg.Production);
        Add(harvest, productId, units * amount);
        var specialties = StringTools.SplitString(cfg.SpecialtyProduction);
        var chances = StringTools.GetStringListByString(cfg.SpecialtyProbability);
        for (int i = 0; i < specialties.Count; i++)
        {
            int chance = i < chances.Count && int.TryParse(chances[i], out var c) ? c : 0;
            if (World.Random.Range(0, 100) < chance) Add(harvest, specialties[i][0], specialties[i].Length > 1 ? specialties[i][1] : 1);
        }
        run.HarvesTimes++;
        if (harvest.Count == 0) EndRun(building);
        else World.Events.Broadcast(EventSysType.RefreshBuilding, building.Id);
    }

    static void Add(Dictionary<int, ItemData> harvest, int itemId, int num)
    {
        if (num <= 0 || itemId == 0) return;
        if (harvest.TryGetValue(itemId, out var stack)) stack.Num += num;
        else harvest.Add(itemId, new ItemData { ItemID = itemId, Num = num });
    }

    /// <summary>
    /// Puts a waiting harvest into the backpack and ends the run (the building is idle again). Returns what was
    /// taken, in harvest order; nothing when no harvest waits.
    /// </summary>
    public List<ItemData> TakeHarvest(BuildingData building)
    {
        var taken = new List<ItemData>();
        var data = DataSvc.Instance;
        var run = data.GetProductionData(building.Id);
        if (run?.HarvestItemDic is not { Count: > 0 } harvest) return taken;
        foreach (var item in harvest.Values)
        {
            data.SetItemNum(item.ItemID, item.Num);
            taken.Add(new ItemData { ItemID = item.ItemID, Num = item.Num });
        }
        BuildingLedger.Harvested(data, building, taken);
        AudioSvc.Instance.PlayUIAudio(ActionSounds.Harvest);
        EndRun(building);
        return taken;
    }

    /// <summary>The harvest button: takes the harvest and shows it in the reward window.</summary>
    public void GetHarvest(BuildingData building)
    {
        var taken = TakeHarvest(building);
        if (taken.Count > 0) GameRoot.ShowAward(taken);
    }

    void EndRun(BuildingData building)
    {
        var data = DataSvc.Instance;
        data.BuildingProductionDic.Remove(building.Id);
        building.FunctionByIDDic?.Remove(FunctionType.Production);
        if (building.BuildStage == BuildingStage.Production) building.BuildStage = BuildingStage.Unlock;
        data.SetBuildingData(building);
        World.Events.Broadcast(EventSysType.RefreshBuilding, building.Id);
    }
}
