namespace Yunzhou.Game;

/// <summary>Which counters the game can move today. The demon-locking tower has no floors to climb yet, so nothing
/// raises its counter: the sect offers no achievement step or bounty that counts it.</summary>
public static class TaskReach
{
    static readonly HashSet<TaskType> UnreachedTypes = [TaskType.PassSuoYaoTaLevel];

    public static IReadOnlyCollection<TaskType> Unreached => UnreachedTypes;

    public static bool CanAdvance(TaskType type) => !UnreachedTypes.Contains(type);
}
