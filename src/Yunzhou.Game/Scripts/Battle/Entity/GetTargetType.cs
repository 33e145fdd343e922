namespace Yunzhou.Game;

/// <summary>Which of the entities in range a bullet picks: none, the nearest, the farthest, the weakest or the healthiest.</summary>
public enum GetTargetType
{
    None = 0,
    DisMin = 1,
    DisMax = 2,
    HpMin = 3,
    HpMax = 4,
}
