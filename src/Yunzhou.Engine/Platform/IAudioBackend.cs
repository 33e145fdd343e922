namespace Yunzhou.Engine;

/// <summary>Sound output. Handles are the backend's; 0 means nothing could be loaded.</summary>
public interface IAudioBackend
{
    bool IsAvailable { get; }
    int LoadClip(string filePath, bool stream);
    void Play(int voice, int clip, bool loop, float volume);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    bool IsPlaying(int voice);

    /// <summary>Called once a frame so streamed music keeps playing.</summary>
    void Update();
}
