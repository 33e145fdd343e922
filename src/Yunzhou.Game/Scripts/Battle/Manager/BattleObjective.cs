namespace Yunzhou.Game;

/// <summary>
/// A map's objective read from the first group of its condition: the type and its two numbers. For the kill of
/// one kind the first number is the monster id and the second the count, as the map table writes them. A
/// condition that is empty or names no known type has no objective: such a battle ends only by death.
/// </summary>
public readonly record struct BattleObjective(SuccessConditionType? Type, int C1, int C2)
{
    public const string ProtectCarTip = "任务目标：运送车队到指定位置";
    public const string SurvivalTip = "任务目标：生存 ";
    public const string KillTip = "任务目标：击杀 ";
    public const string MechanismTip = "任务目标：激活所有机关";

    public static BattleObjective Parse(string? condition)
    {
        var groups = BattleData.Parsed(condition);
        if (groups.Count == 0 || groups[0].Length == 0) return default;
        var g = groups[0];
        SuccessConditionType? type = Enum.IsDefined((SuccessConditionType)g[0]) ? (SuccessConditionType)g[0] : null;
        return new BattleObjective(type, g.Length > 1 ? g[1] : 0, g.Length > 2 ? g[2] : 0);
    }

    public static string SurvivalText(int secondsLeft) => SurvivalTip + StringTools.FormatTime(secondsLeft);

    public static string KillCountText(int kills, int required) => KillTip + kills + " / " + required + "个敌人";

    public static string KillKindText(int required, string monsterName) => KillTip + required + "个" + monsterName;
}
