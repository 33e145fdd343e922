namespace Yunzhou.Game;

/// <summary>How a bullet flies: not at all, homing, straight, circling its target, held in place, jumping onto
/// its target, or turned once towards it.</summary>
public enum BulletMoveType
{
    None = 0,
    FollowTarget = 1,
    Translate = 2,
    RotateMove = 3,
    AssignPosition = 4,
    Teleport = 5,
    LookTarget = 6,
}
