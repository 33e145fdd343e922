namespace NetWork;

/// <summary>Stage of a bounty task.</summary>
public enum TaskStage
{
    /// <summary>未领取: offered, not yet taken.</summary>
    UnGet = 0,
    /// <summary>已领取: taken and under way.</summary>
    Get = 1,
    /// <summary>已完成: done and handed in.</summary>
    FinishTask = 2,
}
