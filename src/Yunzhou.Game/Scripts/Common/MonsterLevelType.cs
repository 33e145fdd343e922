namespace Yunzhou.Game;

/// <summary>Rows of the attribute table: the player's, and those of normal, elite and boss monsters.</summary>
public enum MonsterLevelType
{
    /// <summary>The player's rows (attribute table).</summary>
    Player = 0,
    /// <summary>An ordinary monster.</summary>
    Normal = 1,
    /// <summary>An elite monster.</summary>
    Elite = 2,
    /// <summary>A boss.</summary>
    Boss = 3,
}
