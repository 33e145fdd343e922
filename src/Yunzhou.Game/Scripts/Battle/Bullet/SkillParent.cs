namespace Yunzhou.Game;

/// <summary>Where a bullet is placed: under its caster (moving with it), or in the map's bullet group.</summary>
public enum SkillParent
{
    /// <summary>On the caster.</summary>
    Self = 1,
    /// <summary>Between caster and target.</summary>
    Middle = 2,
    /// <summary>On the target.</summary>
    Target = 3,
}
