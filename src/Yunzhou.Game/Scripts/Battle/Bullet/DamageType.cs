namespace Yunzhou.Game;

/// <summary>Whom a bullet hits: only its target, anyone but its caster, the caster's foes, the caster's side
/// (the caster too), or anyone.</summary>
public enum DamageType
{
    OnlyTarget = 1,
    TouchTargetNotSelf = 2,
    TouchEnemy = 3,
    TouchTeammate = 4,
    TouchTarget = 5,
}
