namespace NetWork;

/// <summary>The running production of one building.</summary>
public class ProductionData
{
    public int Id { get; set; }
    public DateTime StartProductionTime { get; set; }
    /// <summary>Index of the chosen duration in the building's production-time list.</summary>
    public int ProductionPosition { get; set; }
    public Dictionary<int, ItemData>? HarvestItemDic { get; set; }
    public int HarvesTimes { get; set; }
    public Dictionary<WuXingType, int>? ProductionAddItem { get; set; }
}
