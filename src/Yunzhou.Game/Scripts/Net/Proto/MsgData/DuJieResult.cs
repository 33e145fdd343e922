namespace NetWork;

/// <summary>Outcome of a tribulation.</summary>
public enum DuJieResult
{
    Success = 0,
    Failed = 1,
    DuJieFailed = 2,
}
