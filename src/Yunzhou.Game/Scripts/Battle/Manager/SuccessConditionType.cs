namespace Yunzhou.Game;

/// <summary>A map's objective: escort the car, survive a time, kill a number of monsters, kill a number of one
/// kind of monster, light every mechanism.</summary>
public enum SuccessConditionType
{
    /// <summary>Keep the cart alive.</summary>
    ProtectCar = 1,
    /// <summary>Survive for a time.</summary>
    SurvivalTime = 2,
    /// <summary>Kill a number of monsters.</summary>
    SkillMonsterCount = 3,
    /// <summary>Kill a given monster.</summary>
    SkillMonsterID = 4,
    /// <summary>Work a mechanism.</summary>
    ActionMechanism = 5,
}
