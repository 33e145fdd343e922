namespace Yunzhou.Game;

/// <summary>One queued hit: who struck, who is struck, what it does and its amount from the bullet's data.</summary>
public readonly record struct DamageInfo(EntityBase Attacker, EntityBase Defencer, BulletEffect BulletEffect, float Damage);
