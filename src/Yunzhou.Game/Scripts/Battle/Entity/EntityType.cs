namespace Yunzhou.Game;

/// <summary>The side an entity fights on.</summary>
public enum EntityType
{
    Enemy = 0,
    Teammate = 1,
    Pet = 2,
}
