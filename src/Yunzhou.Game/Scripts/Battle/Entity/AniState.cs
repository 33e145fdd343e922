namespace Yunzhou.Game;

/// <summary>The state an entity is in; the state machine keeps one state object for each.</summary>
public enum AniState
{
    /// <summary>Not yet in a state.</summary>
    None = 0,
    /// <summary>Standing still.</summary>
    Idle = 1,
    /// <summary>Walking.</summary>
    Move = 2,
    /// <summary>Releasing a skill.</summary>
    Attack = 3,
    /// <summary>Dying.</summary>
    Die = 4,
}
