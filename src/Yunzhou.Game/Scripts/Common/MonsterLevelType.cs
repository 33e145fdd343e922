namespace Yunzhou.Game;

/// <summary>Rows of the attribute table: the player's, and those of normal, elite and boss monsters.</summary>
public enum MonsterLevelType
{
    Player = 0,
    Normale = 1,
    Elite = 2,
    Boss = 3,
}
