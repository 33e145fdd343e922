namespace Yunzhou.Engine;

/// <summary>
/// Plays the audio sources of the world through the backend. Each source has its own voice, so any number of
/// sources sound at once (the game uses two: music and interface sounds); <see cref="MasterVolume"/> scales all.
/// </summary>
public sealed class AudioSystem
{
    readonly World world;
    int nextVoice;
    float master = 1f;
    readonly List<AudioSource> sources = new();

    internal AudioSystem(World world) => this.world = world;

    IAudioBackend Backend => world.Platform.Audio;

    public bool IsAvailable => Backend.IsAvailable;

    public float MasterVolume
    {
        get => master;
        set
        {
            master = Math.Clamp(value, 0f, 1f);
            foreach (var s in sources) if (s.isPlaying) Backend.SetVolume(s.voice, s.Volume * master);
        }
    }

    internal int NewVoice(AudioSource s) { sources.Add(s); return ++nextVoice; }
    internal void Release(AudioSource s) { Stop(s); sources.Remove(s); }

    internal void Play(AudioSource s)
    {
        var clip = s.Clip;
        if (clip == null) { Stop(s); return; }
        Backend.Play(s.voice, clip.Handle, s.Loop, s.Volume * master);
        s.isPlaying = true;
    }

    internal void Stop(AudioSource s)
    {
        if (!s.isPlaying) return;
        Backend.Stop(s.voice);
        s.isPlaying = false;
    }

    internal void SetVolume(AudioSource s) { if (s.isPlaying) Backend.SetVolume(s.voice, s.Volume * master); }

    /// <summary>A source whose clip ended (a sound without loop) is no longer playing; a real backend says so.</summary>
    internal bool IsPlaying(AudioSource s) => s.isPlaying && (!Backend.IsAvailable || Backend.IsPlaying(s.voice));

    /// <summary>Once a frame: streamed music keeps flowing.</summary>
    internal void Update() => Backend.Update();
}
