namespace NetWork;

/// <summary>Stage of a bounty task.</summary>
public enum TaskStage
{
    UnGet = 0,
    Get = 1,
    FinishTask = 2,
}
