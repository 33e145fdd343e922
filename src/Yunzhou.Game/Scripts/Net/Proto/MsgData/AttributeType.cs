namespace NetWork;

/// <summary>Battle attributes read from the player's attribute row.</summary>
public enum AttributeType
{
    Attack = 1,
    Defense = 2,
    HP = 3,
    MP = 4,
}
