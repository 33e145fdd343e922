/*
 * Animators and clip players share one slot list, and each remembers its index in animationSlot so
 * that Remove needs no search.
 */
namespace Yunzhou.Engine;

/// <summary>Steps every active animator and clip player once a frame, in creation order.</summary>
public sealed class AnimationSystem
{
    readonly OrderedSlots<Behaviour> players = new(64);

    internal AnimationSystem() { }

    public int Count => players.LiveCount;

    internal void Add(Animator a) => a.animationSlot = players.Add(a);
    internal void Add(ClipPlayer p) => p.animationSlot = players.Add(p);

    internal void Remove(Behaviour b)
    {
        if (b.animationSlot < 0) return;
        players.RemoveAt(b.animationSlot);
        b.animationSlot = -1;
    }

    internal void Step(float dt)
    {
        // Compaction moves entries, so the callback rewrites their indexes; a stale one would make
        // Remove drop another player.
        players.CompactIfSparse(static (x, slot) => x.animationSlot = slot); // never while walking the list
        for (int i = 0; i < players.Count; i++)
        {
            var b = players[i];
            // A disabled player keeps its slot, but its time stands still.
            if (b == null || !b.IsActiveAndEnabled) continue;
            if (b is Animator a) a.Step(dt);
            else ((ClipPlayer)b).Step(dt);
        }
    }
}
