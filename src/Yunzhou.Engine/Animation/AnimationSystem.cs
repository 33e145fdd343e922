namespace Yunzhou.Engine;

/// <summary>Steps every active animator and clip player once a frame, in creation order.</summary>
public sealed class AnimationSystem
{
    readonly List<Behaviour> players = new(64);

    internal AnimationSystem() { }

    public int Count => players.Count;

    internal void Add(Animator a) => players.Add(a);
    internal void Add(ClipPlayer p) => players.Add(p);
    internal void Remove(Behaviour b) => players.Remove(b);

    internal void Step(float dt)
    {
        for (int i = 0; i < players.Count; i++)
        {
            var b = players[i];
            if (!b.IsActiveAndEnabled) continue;
            if (b is Animator a) a.Step(dt);
            else ((ClipPlayer)b).Step(dt);
        }
    }
}
