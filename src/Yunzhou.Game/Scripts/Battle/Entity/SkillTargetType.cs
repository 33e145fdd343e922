namespace Yunzhou.Game;

/// <summary>Whom a skill or a bullet looks for: the caster, the other side, nobody in particular, or its own side.</summary>
public enum SkillTargetType
{
    /// <summary>The caster.</summary>
    Self = 1,
    /// <summary>An enemy.</summary>
    Enemy = 2,
    /// <summary>Any fighter at random.</summary>
    Random = 3,
    /// <summary>A teammate.</summary>
    Teammate = 4,
}
