namespace Yunzhou.Game;

/// <summary>Which of the entities in range a bullet picks: none, the nearest, the farthest, the weakest or the healthiest.</summary>
public enum GetTargetType
{
    /// <summary>No choice: the first found.</summary>
    None = 0,
    /// <summary>The nearest.</summary>
    DisMin = 1,
    /// <summary>The farthest.</summary>
    DisMax = 2,
    /// <summary>The weakest (least health).</summary>
    HpMin = 3,
    /// <summary>The strongest (most health).</summary>
    HpMax = 4,
}
