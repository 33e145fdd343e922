namespace NetWork;

/// <summary>A ledger entry: a counter (Index −1) or a baseline (its number).</summary>
public class TaskMessageData
{
    public int Index { get; set; }
    public int Progress { get; set; }
    /// <summary>The parameter key the entry counts for.</summary>
    public int[]? Parameter { get; set; }
}
