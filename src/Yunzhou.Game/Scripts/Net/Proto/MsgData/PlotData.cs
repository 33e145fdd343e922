namespace NetWork;

/// <summary>The herb-plot or spirit-wood area of one base resource.</summary>
public class PlotData
{
    public int Id { get; set; }
    public BaseResType ResType { get; set; }
    public int Level { get; set; }
    /// <summary>Plot position → unlocked.</summary>
    public Dictionary<int, bool>? PlotItemLockDic { get; set; }
    public int CurrentUnLockPosition { get; set; }
    /// <summary>Item id → count paid so far toward the next unlock.</summary>
    public Dictionary<int, int>? ConsumeItemDic { get; set; }
}
