namespace Yunzhou.Game;

/// <summary>Whom a bullet hits: only its target, anyone but its caster, the caster's foes, the caster's side
/// (the caster too), or anyone.</summary>
public enum DamageType
{
    /// <summary>Hits only the chosen target.</summary>
    OnlyTarget = 1,
    /// <summary>Hits whatever it touches but the caster.</summary>
    TouchTargetNotSelf = 2,
    /// <summary>Hits enemies it touches.</summary>
    TouchEnemy = 3,
    /// <summary>Hits teammates it touches.</summary>
    TouchTeammate = 4,
    /// <summary>Hits targets it touches.</summary>
    TouchTarget = 5,
}
