namespace Yunzhou.Game;

/// <summary>Whether a warning marker keeps its first facing or turns after its target.</summary>
public enum WarningMoveType
{
    None = 0,
    LookTarget = 1,
    LookTargetAndFollow = 2,
}
