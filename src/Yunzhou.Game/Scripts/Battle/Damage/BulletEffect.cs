namespace Yunzhou.Game;

/// <summary>What a hit does to hit points.</summary>
public enum BulletEffect
{
    /// <summary>Takes health.</summary>
    ReduceHp = 1,
    /// <summary>Gives health.</summary>
    AddHp = 2,
}
