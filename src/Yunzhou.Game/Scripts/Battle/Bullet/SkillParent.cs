namespace Yunzhou.Game;

/// <summary>Where a bullet is placed: under its caster (moving with it), or in the map's bullet group.</summary>
public enum SkillParent
{
    Self = 1,
    Middle = 2,
    Target = 3,
}
