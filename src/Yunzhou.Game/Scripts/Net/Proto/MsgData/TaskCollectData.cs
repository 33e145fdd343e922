namespace NetWork;

/// <summary>The task ledger: cumulative counters per task type, and baselines per task function.</summary>
public class TaskCollectData
{
    public int Id { get; set; }
    public Dictionary<TaskType, List<TaskMessageData>>? LeiJiTask { get; set; }
    public Dictionary<TaskFunction, Dictionary<TaskType, List<TaskMessageData>>>? FunctionTask { get; set; }
}
