namespace Yunzhou.Engine;

/// <summary>
/// A sound player on an object: a clip, a loop flag and a volume from 0 to 1. Play starts the clip from its
/// beginning (cutting off what this source was playing); switching the object off or destroying it stops it.
/// Without a sound device nothing is heard, but the source still reports what it plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    float volume = 1f;
    internal int voice;
    internal bool isPlaying;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    public float Volume
    {
        get => volume;
        set { volume = Math.Clamp(value, 0f, 1f); if (IsAttached && voice != 0) World.Audio.SetVolume(this); }
    }

    public bool IsPlaying => voice != 0 && World.Audio.IsPlaying(this);

    public void Play()
    {
        if (voice == 0) return; // a template's source never sounds
        World.Audio.Play(this);
    }

    public void Stop() { if (voice != 0) World.Audio.Stop(this); }

    protected internal override void OnEnable() { if (PlayOnEnable) Play(); }
    protected internal override void OnDisable() => Stop();

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        voice = 0;
        isPlaying = false;
    }

    internal override void OnAddedToWorld() => voice = World.Audio.NewVoice(this);
    internal override void OnRemoved() => World.Audio.Release(this);
}
