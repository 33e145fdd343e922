namespace Yunzhou.Game;

/// <summary>The state an entity is in; the state machine keeps one state object for each.</summary>
public enum AniState
{
    None = 0,
    Idle = 1,
    Move = 2,
    Attack = 3,
    Die = 4,
}
