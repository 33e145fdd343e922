namespace NetWork;

/// <summary>One alchemy furnace run.</summary>
public class LianDanData
{
    public int Id { get; set; }
    public Dictionary<DanYaoType, List<int>>? PeiFangDic { get; set; }
    public DateTime StartLianDanTime { get; set; }
    public int LianDanCount { get; set; }
    public int PeiFangID { get; set; }
    public int HarvesTimes { get; set; }
    /// <summary>Pills waiting to be collected, keyed by item id.</summary>
    public Dictionary<int, ItemData>? HarvestItemDic { get; set; }
}
