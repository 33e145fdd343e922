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
    /// <summary>The local day the take count belongs to, as a day number (days since 1 January of year 1); the first
    /// look at the board on a later day starts the count at 0. A day number, not a date-time, so that moving the
    /// saved times when the computer's clock goes back does not make a new day.</summary>
    public int TakeCountDay { get; set; }
}
