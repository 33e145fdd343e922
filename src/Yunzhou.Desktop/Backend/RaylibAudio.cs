/*
 * Plays clips on numbered voices, both referred to by plain integers. Open comes before LoadClip,
 * because a clip registered without a device stays an empty entry and is not loaded later. Play
 * records in the voice table which clip a voice holds, and Stop, SetVolume, IsPlaying and Update
 * look it up there. Update has to run every frame, or music streams run dry and looping sounds end
 * after one pass.
 */
using Raylib_cs;
using Yunzhou.Engine;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Sound through raylib: streamed clips are music (looping streams fed every frame), the rest are sounds
/// held in memory. Each voice plays one clip at a time. Without a sound device everything is accepted
/// and nothing is heard.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    readonly Log log;
    /// <summary>
    /// A clip's handle is its index plus one, which leaves 0 to mean that loading failed.
    /// </summary>
    readonly List<AudioClip> clips = new();
    readonly Dictionary<int, VoiceState> voices = new();

    public RaylibAudio(Log log) => this.log = log;

    public bool IsAvailable { get; private set; }

    /// <summary>Opens the sound device; on failure logs one line and stays silent.</summary>
    public void Open()
    {
        RaylibLogBridge.Muted = true;
        // The silencer is disposed as this statement ends, so stderr works again before the
        // warning below is logged.
        using (new StderrSilencer()) RaylibApi.InitAudioDevice();
        RaylibLogBridge.Muted = false;
        IsAvailable = RaylibApi.IsAudioDeviceReady();
        if (!IsAvailable) log.Warning("audio: no sound device, the game runs silent");
    }

    public int LoadClip(string filePath, bool stream)
    {
        if (!File.Exists(filePath)) return 0;
        if (!IsAvailable)
        {
            // The empty entry uses up a handle, so callers get 1, 2, 3 for existing files just as
            // they would with a device.
            clips.Add(default);
            return clips.Count;
        }
        var clip = stream ? AudioClip.FromMusic(RaylibApi.LoadMusicStream(filePath)) : AudioClip.FromSound(RaylibApi.LoadSound(filePath));
        if (!clip.IsValid)
        {
            log.WarningOnce("audio:" + filePath, $"audio: {filePath} could not be decoded");
            return 0;
        }
        clips.Add(clip);
        return clips.Count;
    }

    public void Play(int voice, int clip, bool loop, float volume)
    {
        // Stopping comes before the checks, so playing clip 0 still silences the voice.
        Stop(voice);
        if (!IsAvailable || clip <= 0 || clip > clips.Count) return;
        var c = clips[clip - 1];
        if (c.IsMusic)
        {
            var m = c.Music;
            m.Looping = loop;
            // Music is a struct, so the changed copy is stored back; Update passes the stored one
            // to raylib, which reads Looping from it.
            clips[clip - 1] = AudioClip.FromMusic(m);
            RaylibApi.SetMusicVolume(m, volume);
            RaylibApi.PlayMusicStream(m);
        }
        else
        {
            RaylibApi.SetSoundVolume(c.Sound, volume);
            RaylibApi.PlaySound(c.Sound);
        }
        voices[voice] = new VoiceState(clip, loop);
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v) || !IsAvailable) return;
        var c = clips[v.Clip - 1];
        if (c.IsMusic) RaylibApi.StopMusicStream(c.Music);
        else RaylibApi.StopSound(c.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!IsAvailable || !voices.TryGetValue(voice, out var v)) return;
        var c = clips[v.Clip - 1];
        if (c.IsMusic) RaylibApi.SetMusicVolume(c.Music, volume);
        else RaylibApi.SetSoundVolume(c.Sound, volume);
    }

    public bool IsPlaying(int voice)
    {
        // A one-shot that has ended keeps its entry until Stop or the next Play, so raylib is
        // asked for the real state.
        if (!IsAvailable || !voices.TryGetValue(voice, out var v)) return false;
        var c = clips[v.Clip - 1];
        return c.IsMusic ? RaylibApi.IsMusicStreamPlaying(c.Music) : RaylibApi.IsSoundPlaying(c.Sound);
    }

    /// <summary>Feeds the music streams and restarts looping sounds that ended.</summary>
    public void Update()
    {
        if (!IsAvailable) return;
        foreach (var (_, v) in voices)
        {
            var c = clips[v.Clip - 1];
            if (c.IsMusic) RaylibApi.UpdateMusicStream(c.Music);
            else if (v.Loop && !RaylibApi.IsSoundPlaying(c.Sound)) RaylibApi.PlaySound(c.Sound);
        }
    }

    public void Dispose()
    {
        if (!IsAvailable) return;
        // Clips are unloaded while the device is still open, then it closes.
        foreach (var c in clips)
        {
            if (c.IsMusic) RaylibApi.UnloadMusicStream(c.Music);
            else if (c.IsValid) RaylibApi.UnloadSound(c.Sound);
        }
        clips.Clear();
        RaylibApi.CloseAudioDevice();
    }

    readonly record struct VoiceState(int Clip, bool Loop);
}
