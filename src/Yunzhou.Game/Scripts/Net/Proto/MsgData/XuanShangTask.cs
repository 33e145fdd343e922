namespace NetWork;

/// <summary>One task on the bounty board.</summary>
public class XuanShangTask
{
    public int TaskID { get; set; }
    public TaskStage TaskStage { get; set; }
    public TaskType TaskType { get; set; }
    public int Index { get; set; }
    /// <summary>The number of the ledger baseline taken when the task was taken; its progress is read against it.</summary>
    public int BaselineIndex { get; set; }
}
