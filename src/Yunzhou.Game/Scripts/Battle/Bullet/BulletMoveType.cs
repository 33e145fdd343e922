namespace Yunzhou.Game;

/// <summary>How a bullet flies: not at all, homing, straight, circling its target, held in place, jumping onto
/// its target, or turned once towards it.</summary>
public enum BulletMoveType
{
    /// <summary>Stays where it is released.</summary>
    None = 0,
    /// <summary>Homes in on the target.</summary>
    FollowTarget = 1,
    /// <summary>Flies straight on.</summary>
    Translate = 2,
    /// <summary>Circles the caster.</summary>
    RotateMove = 3,
    /// <summary>Appears at a set point.</summary>
    AssignPosition = 4,
    /// <summary>Jumps onto the target.</summary>
    Teleport = 5,
    /// <summary>Turns to the target, then flies.</summary>
    LookTarget = 6,
}
