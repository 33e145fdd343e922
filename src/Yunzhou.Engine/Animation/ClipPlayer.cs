namespace Yunzhou.Engine;

/// <summary>
/// The simple player: plays one of its clips by name (or its default clip) from the start, once or looping.
/// Stepped by the world with the animators.
/// </summary>
public sealed class ClipPlayer : Behaviour
{
    public AnimationClip? Clip { get; set; }
    public List<AnimationClip> Clips { get; set; } = new();

    internal override void CollectTextures(HashSet<int> into)
    {
        Clip?.CollectTextures(into);
        foreach (var c in Clips) c.CollectTextures(into);
    }
    public bool PlayOnEnable { get; set; }
    public float Speed { get; set; } = 1f;


    public AnimationClip? Playing { get; private set; }
    public float Time { get; private set; }

    /// <summary>True while a clip plays (a clip that does not loop stops at its end).</summary>
    public bool IsPlaying => Playing != null;

    public void Play() => Start(Clip);

    public bool Play(string clipName)
    {
        if (Clip?.Name == clipName) { Start(Clip); return true; }
        foreach (var c in Clips) if (c.Name == clipName) { Start(c); return true; }
        World.Log.WarningOnce($"clip:{Owner.Name}:{clipName}", $"Clip player on {Owner.Name} has no clip \"{clipName}\"");
        return false;
    }

    public void Stop() => Playing = null;

    void Start(AnimationClip? clip)
    {
        Playing = clip;
        Time = 0f;
        clip?.Apply(Owner, 0f);
    }

    protected internal override void OnEnable() { if (PlayOnEnable) Play(); }

    internal void Step(float dt)
    {
        var clip = Playing;
        if (clip == null) return;
        Time += dt * Speed;
        clip.Apply(Owner, clip.Wrap(Time));
        if (!clip.Loop && Time >= clip.Length) Playing = null;
    }

    internal override void OnAddedToWorld() => World.Animation.Add(this);
    internal override void OnRemoved() => World.Animation.Remove(this);
}
