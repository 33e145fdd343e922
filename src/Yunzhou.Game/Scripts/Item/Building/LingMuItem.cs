using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// A piece of spirit wood from a felled tree, following the avatar until it touches it. While the avatar cannot
/// carry more, the piece stops and lies where it is, and is picked up as soon as the avatar touches it with room.
/// </summary>
public class LingMuItem : ItemRoot
{
    protected override void OnTriggerEnter2D(Collider2D other) => TryPick(other);

    protected override void OnTriggerStay2D(Collider2D other) => TryPick(other);

    void TryPick(Collider2D other)
    {
        if (IsDestroyed || other.Owner.Tag != YangChengPlayerTemplate.PlayerTag) return;
        if (!BuildingSys.Instance.ChangeBaseResCount(1, BaseResType.LingMu))
        {
            if (Owner.GetComponent<DOMove>() is { } follow) World.Destroy(follow);
            return;
        }
        AudioSvc.Instance.PlayUIAudio(GatheringSounds.Pickup);
        World.Destroy(Owner);
    }
}
