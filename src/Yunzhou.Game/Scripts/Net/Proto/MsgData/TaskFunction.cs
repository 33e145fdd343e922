namespace NetWork;

/// <summary>Who takes baselines in the task ledger.</summary>
public enum TaskFunction
{
    /// <summary>No task line.</summary>
    None = 0,
    /// <summary>成就: an achievement step.</summary>
    ChengJiu = 1,
    /// <summary>悬赏台: a bounty-board task.</summary>
    XuanShangTai = 2,
}
