using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>What a building does while the avatar walks into, stands in and leaves its doorway.</summary>
public interface IWalkInTarget
{
    void OnWalkIn();
    void OnWalkStay();
    void OnWalkOut();
}

/// <summary>
/// The doorway of a building, a trigger area of its own in front of the footprint, so that walking up to the
/// door (and not brushing the roof from behind) is what counts. It hands the avatar's contacts to the building.
/// </summary>
public class WalkInArea : Behaviour
{
    IWalkInTarget? target;

    IWalkInTarget? Target => target ??= FindTarget();

    IWalkInTarget? FindTarget()
    {
        var parent = Transform.Parent;
        if (parent == null) return null;
        foreach (var c in parent.Owner.Components)
            if (c is IWalkInTarget t) return t;
        return null;
    }

    static bool IsAvatar(Collider2D other) => other.Owner.Tag == YangChengPlayerTemplate.PlayerTag;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsAvatar(other)) Target?.OnWalkIn();
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (IsAvatar(other)) Target?.OnWalkStay();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (IsAvatar(other)) Target?.OnWalkOut();
    }
}
