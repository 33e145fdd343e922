namespace Yunzhou.Game;

/// <summary>The side an entity fights on.</summary>
public enum EntityType
{
    /// <summary>Fights the player.</summary>
    Enemy = 0,
    /// <summary>Fights on the player's side.</summary>
    Teammate = 1,
    /// <summary>The player's companion.</summary>
    Pet = 2,
}
