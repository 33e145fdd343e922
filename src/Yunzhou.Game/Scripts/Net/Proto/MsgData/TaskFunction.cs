namespace NetWork;

/// <summary>Who takes baselines in the task ledger.</summary>
public enum TaskFunction
{
    None = 0,
    ChengJiu = 1,
    XuanShangTai = 2,
}
