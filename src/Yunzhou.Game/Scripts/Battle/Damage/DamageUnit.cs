namespace Yunzhou.Game;

/// <summary>An entity's battle attributes and hit points. Only hit points, attack and defence take part in a
/// hit; the rest are carried for the character sheet and later rules.</summary>
public class DamageUnit
{
    public float CurrentHp;
    public float MaxHp;
    public int MP;
    public int Attack;
    public int Defense;
    public int Speed;
    public float HPRecover;
    public float Critical;
    public float CritCounteract;
    public float CritDamage;
    public float CritDamageReduce;
    public float DamageDeepen;
    public float DamageReduce;
}
