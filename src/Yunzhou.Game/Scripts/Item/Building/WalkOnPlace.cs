using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>A place of the dwelling that answers when the avatar steps onto it; stepping off does nothing.</summary>
public abstract class WalkOnPlace : ItemRoot
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Owner.Tag == YangChengPlayerTemplate.PlayerTag) OnSteppedOn();
    }

    protected abstract void OnSteppedOn();
}
