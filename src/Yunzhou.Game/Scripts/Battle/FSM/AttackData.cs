namespace Yunzhou.Game;

/// <summary>What <see cref="StateAttack"/> is entered with: the skill to release.</summary>
public readonly record struct AttackData(int SkillId);
