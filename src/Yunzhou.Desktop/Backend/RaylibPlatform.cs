using Raylib_cs;
using Yunzhou.Desktop.Fonts;
using Yunzhou.Engine;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// The real window: graphics, text and sound through raylib. Created before the window opens (the world
/// needs a platform to exist); <see cref="OpenWindow"/> then makes the window and everything that needs it.
/// </summary>
public sealed class RaylibPlatform : IPlatform, IDisposable
{
    readonly Log log;
    TrueTypeFont? font;
    FontMetrics? metrics;
    readonly RaylibGraphics graphics;
    GlyphAtlas? atlas;
    bool windowOpen;

    public RaylibPlatform(Log log)
    {
        this.log = log;
        NativeHeap.KeepBigBlocksApart();
        RaylibLogBridge.Attach(log); // sound opens before the window
        Audio = new RaylibAudio(log);
        graphics = new RaylibGraphics(log);
    }

    /// <summary>Sets the font of all text; before the window opens.</summary>
    public void UseFont(TrueTypeFont f)
    {
        font = f;
        metrics = new FontMetrics(f);
    }

    /// <summary>Image files can be registered before the window is open; drawing needs it.</summary>
    public IGraphicsBackend Graphics => graphics;
    public RaylibGraphics RaylibGraphics => graphics;
    public ITextBackend Text => metrics ?? throw new InvalidOperationException("no font has been chosen");
    public IAudioBackend Audio { get; }
    public int ScreenWidth => RaylibApi.GetScreenWidth();
    public int ScreenHeight => RaylibApi.GetScreenHeight();
    public GlyphAtlas? Glyphs => atlas;

    public bool HasFocus => !windowOpen || RaylibApi.IsWindowFocused();

    /// <summary>Full screen is the borderless window over the whole monitor (F11 and the settings).</summary>
    public bool IsFullScreen => windowOpen && RaylibApi.IsWindowState(Raylib_cs.ConfigFlags.BorderlessWindowMode);

    public void SetFullScreen(bool on)
    {
        if (windowOpen && on != IsFullScreen) RaylibApi.ToggleBorderlessWindowed();
    }

    public string GetClipboardText() => !windowOpen ? "" : RaylibApi.GetClipboardText_() ?? "";

    public void SetClipboardText(string text)
    {
        if (windowOpen) RaylibApi.SetClipboardText(text);
    }

    /// <summary>Opens the resizable window; false with the reason when there is no display to open it on.</summary>
    public bool OpenWindow(int width, int height, string title, out string? whyNot, bool vsync = true)
    {
        using var probe = DisplayProbe.Connect(out whyNot);
        if (probe == null) return false;
        RaylibLogBridge.Attach(log);
        var flags = ConfigFlags.ResizableWindow;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        RaylibApi.SetConfigFlags(flags);
        RaylibApi.InitWindow(width, height, title);
        // Without a display raylib only warns here, and the first drawing call would crash the process.
        if (!RaylibApi.IsWindowReady())
        {
            whyNot = "the window could not be created";
            return false;
        }
        RaylibApi.SetWindowMinSize(Hosting.DesktopSettings.MinWidth, Hosting.DesktopSettings.MinHeight);
        RaylibApi.SetExitKey(KeyboardKey.Null);
        windowOpen = true;
        graphics.OnWindowOpened();
        if (font != null)
        {
            atlas = new GlyphAtlas(font, log);
            graphics.Renderer.Glyphs = atlas;
        }
        return true;
    }

    /// <summary>Opens the sound device; without one the game runs silent (one log line).</summary>
    public void OpenAudio() => ((RaylibAudio)Audio).Open();

    public void Dispose()
    {
        atlas?.Dispose();
        graphics.Dispose();
        ((RaylibAudio)Audio).Dispose();
        if (windowOpen) RaylibApi.CloseWindow();
    }
}
