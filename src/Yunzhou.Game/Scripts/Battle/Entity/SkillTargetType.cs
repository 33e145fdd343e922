namespace Yunzhou.Game;

/// <summary>Whom a skill or a bullet looks for: the caster, the other side, nobody in particular, or its own side.</summary>
public enum SkillTargetType
{
    Self = 1,
    Enemy = 2,
    Random = 3,
    Teammate = 4,
}
