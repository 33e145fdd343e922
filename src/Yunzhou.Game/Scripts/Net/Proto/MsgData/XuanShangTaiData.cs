namespace NetWork;

/// <summary>The bounty board.</summary>
public class XuanShangTaiData
{
    public int Id { get; set; }
    /// <summary>Tasks on the board, keyed by the task's Index.</summary>
    public Dictionary<int, XuanShangTask>? ShowTaskList { get; set; }
    public int GetTaskCount { get; set; }
    public int SameTimeTaskCount { get; set; }
    public int RefreshTaskCount { get; set; }
    /// <summary>Board level, a key of the board table.</summary>
    public int Level { get; set; }
    public int OverTaskCount { get; set; }
    /// <summary>The local day the take count belongs to; the first look at the board on a later day starts it at 0.</summary>
    public DateTime TakeCountDate { get; set; }
}
