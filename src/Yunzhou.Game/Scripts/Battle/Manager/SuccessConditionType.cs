namespace Yunzhou.Game;

/// <summary>A map's objective: escort the car, survive a time, kill a number of monsters, kill a number of one
/// kind of monster, light every mechanism.</summary>
public enum SuccessConditionType
{
    ProtectCar = 1,
    SurvivalTime = 2,
    SkillMonsterCount = 3,
    SkillMonsterID = 4,
    ActionMechanism = 5,
}
