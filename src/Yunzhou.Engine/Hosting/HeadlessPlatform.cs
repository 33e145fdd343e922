namespace Yunzhou.Engine;

/// <summary>
/// A backend with no window: textures are known by their PNG header only, nothing is drawn or heard,
/// and text is measured approximately (CJK one em wide, other characters half an em), the same on every machine.
/// </summary>
public sealed class HeadlessPlatform : IPlatform, IGraphicsBackend, ITextBackend, IAudioBackend
{
    int nextTexture;

    public HeadlessPlatform(int width = 540, int height = 960) { ScreenWidth = width; ScreenHeight = height; }

    public IGraphicsBackend Graphics => this;
    public ITextBackend Text => this;
    public IAudioBackend Audio => this;
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public string Clipboard { get; set; } = "";
    /// <summary>Whether the (imagined) window has the focus; tests take it away.</summary>
    public bool HasFocus { get; set; } = true;
    /// <summary>Full screen as asked for (nothing changes size).</summary>
    public bool IsFullScreen { get; set; }
    public void SetFullScreen(bool on) => IsFullScreen = on;
    public string GetClipboardText() => Clipboard;
    public void SetClipboardText(string text) => Clipboard = text;

    /// <summary>The last frame's draw list, for tests that look at what would be drawn.</summary>
    public int LastCommandCount { get; private set; }

    public TextureInfo? LoadTexture(string filePath)
    {
        if (!PngHeader.TryReadSize(filePath, out int w, out int h)) return null;
        return new TextureInfo(++nextTexture, w, h);
    }

    public void Render(RenderList list) => LastCommandCount = list.Count;

    /// <summary>What the last scene change said about textures, for tests.</summary>
    public (IReadOnlySet<int> InUse, IReadOnlySet<int> Scene)? LastSceneTextures { get; private set; }

    public void OnSceneChanged(IReadOnlySet<int> texturesInUse, IReadOnlySet<int> sceneTextures) =>
        LastSceneTextures = (texturesInUse, sceneTextures);

    public float GetAdvance(int codepoint, float size) => codepoint >= 0x2E80 ? size : codepoint == ' ' ? size * 0.3f : size * 0.5f;
    public float GetLineHeight(float size) => size * 1.25f;
    public float GetAscent(float size) => size * 0.95f;

    readonly List<string> clipFiles = new();

    /// <summary>What the audio backend was asked to do, as lines ("play 2 bgLogin.ogg loop 0.5", "stop 2"), for tests.</summary>
    public List<string> AudioLog { get; } = new();

    public bool IsAvailable => false;

    public int LoadClip(string filePath, bool stream)
    {
        if (!File.Exists(filePath)) return 0;
        clipFiles.Add(Path.GetFileName(filePath));
        return clipFiles.Count;
    }

    public void Play(int voice, int clip, bool loop, float volume) =>
        AudioLog.Add($"play {voice} {(clip > 0 && clip <= clipFiles.Count ? clipFiles[clip - 1] : "none")}{(loop ? " loop" : "")} {volume:0.##}");

    public void Stop(int voice) => AudioLog.Add($"stop {voice}");
    public void SetVolume(int voice, float volume) => AudioLog.Add($"volume {voice} {volume:0.##}");
    public bool IsPlaying(int voice) => false;
    public void Update() { }
}
