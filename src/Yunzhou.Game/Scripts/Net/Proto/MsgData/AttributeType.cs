namespace NetWork;

/// <summary>Battle attributes read from the player's attribute row.</summary>
public enum AttributeType
{
    /// <summary>攻击 attack.</summary>
    Attack = 1,
    /// <summary>防御 defence.</summary>
    Defense = 2,
    /// <summary>气血 health.</summary>
    HP = 3,
    /// <summary>真元 true essence (mana).</summary>
    MP = 4,
}
