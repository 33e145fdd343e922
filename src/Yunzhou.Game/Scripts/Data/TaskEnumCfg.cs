namespace Yunzhou.Game;

/// <summary>How a task counter starts and whether it is recorded.</summary>
[ConfigTable(120, KeyField = "ID")]
public sealed class TaskEnumCfg
{
    public TaskType ID { get; set; }
    public string? Name { get; set; }
    public string? Introduce { get; set; }
    public int InitCount { get; set; }
    public bool NeedRecord { get; set; }
}
