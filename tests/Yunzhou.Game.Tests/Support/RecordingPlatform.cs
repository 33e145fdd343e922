/*
 * Wraps the headless platform and serves as its own audio backend, so a test can read from Played
 * which clips were started. LoadClip gives each clip name a handle, and Play turns the handle back
 * into that name.
 */
namespace Yunzhou.Game.Tests;

/// <summary>The headless backend, with every sound started recorded (voice, clip handle, loop).</summary>
public sealed class RecordingPlatform : IPlatform, IAudioBackend
{
    readonly HeadlessPlatform inner = new();
    readonly Dictionary<string, int> handles = new();

    public List<(int Voice, string Clip, bool Loop)> Played { get; } = new();

    public IGraphicsBackend Graphics => inner.Graphics;
    public ITextBackend Text => inner.Text;
    public IAudioBackend Audio => this;
    public int ScreenWidth => inner.ScreenWidth;
    public int ScreenHeight => inner.ScreenHeight;
    public string GetClipboardText() => "";
    public void SetClipboardText(string text) { }

    public bool IsAvailable => false;

    public int LoadClip(string filePath, bool stream)
    {
        // A missing file gives 0, which no clip receives because handles start at 1.
        if (!File.Exists(filePath)) return 0;
        string name = Path.GetFileNameWithoutExtension(filePath);
        // Handles go by file name without folder or extension, so loading the same name again
        // returns the same number.
        if (!handles.TryGetValue(name, out int h)) handles[name] = h = handles.Count + 1;
        return h;
    }

    /// <summary>
    /// The handle must come from LoadClip; an unknown one makes First throw.
    /// </summary>
    public void Play(int voice, int clip, bool loop, float volume) => Played.Add((voice, handles.First(p => p.Value == clip).Key, loop));
    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public bool IsPlaying(int voice) => false;
    public void Update() { }
}
