namespace Yunzhou.Game;

/// <summary>Which counters the game can move today. The demon-locking tower has no floors to climb yet, and no
/// monster carries one of the five elements, so nothing raises their counters: the sect offers no achievement step
/// or bounty that counts them.</summary>
public static class TaskReach
{
    static readonly HashSet<TaskType> UnreachedTypes = [TaskType.PassSuoYaoTaLevel, TaskType.KillPinJieAndWuXingMonster];

    public static IReadOnlyCollection<TaskType> Unreached => UnreachedTypes;

    public static bool CanAdvance(TaskType type) => !UnreachedTypes.Contains(type);
}
