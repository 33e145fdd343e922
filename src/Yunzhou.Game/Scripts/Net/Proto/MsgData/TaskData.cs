/*
 * Plain record of one task's count and type; FunctionTypes stays null until assigned.
 */
namespace NetWork;

/// <summary>A task summary record.</summary>
public class TaskData
{
    public int Id { get; set; }
    public int LeiJiTimes { get; set; }
    public TaskType TaskType { get; set; }
    public Dictionary<FunctionType, int>? FunctionTypes { get; set; }
}
