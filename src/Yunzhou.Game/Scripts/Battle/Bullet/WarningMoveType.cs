namespace Yunzhou.Game;

/// <summary>Whether a warning marker keeps its first facing or turns after its target.</summary>
public enum WarningMoveType
{
    /// <summary>The warning stays where it appears.</summary>
    None = 0,
    /// <summary>The warning turns to face the target.</summary>
    LookTarget = 1,
    /// <summary>The warning faces and follows the target.</summary>
    LookTargetAndFollow = 2,
}
