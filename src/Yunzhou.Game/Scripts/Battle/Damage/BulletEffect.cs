namespace Yunzhou.Game;

/// <summary>What a hit does to hit points.</summary>
public enum BulletEffect
{
    ReduceHp = 1,
    AddHp = 2,
}
