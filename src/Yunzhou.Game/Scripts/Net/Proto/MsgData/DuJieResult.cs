namespace NetWork;

/// <summary>Outcome of a tribulation.</summary>
public enum DuJieResult
{
    /// <summary>The tribulation was passed: next realm.</summary>
    Success = 0,
    /// <summary>The attempt failed; the realm stays.</summary>
    Failed = 1,
    /// <summary>The tribulation struck the cultivator down.</summary>
    DuJieFailed = 2,
}
