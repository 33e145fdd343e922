namespace NetWork;

/// <summary>One building of the character; windows hold and change this record.</summary>
public class BuildingData
{
    public int Id { get; set; }
    public BuildingType BuildingType { get; set; }
    /// <summary>0 means the building must first be repaired.</summary>
    public int Level { get; set; }
    public int Position { get; set; }
    public BuildingStage BuildStage { get; set; }
    public DateTime StartUpTime { get; set; }
    public Dictionary<FunctionType, int>? FunctionByIDDic { get; set; }
    public Dictionary<int, int>? ConsumeItemDic { get; set; }
}
