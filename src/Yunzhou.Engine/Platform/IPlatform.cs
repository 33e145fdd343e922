namespace Yunzhou.Engine;

/// <summary>
/// What a backend supplies to the engine: drawing, text metrics, sound and the window. The desktop build
/// has the real window; the headless backend draws nothing, plays nothing and measures text approximately.
/// </summary>
public interface IPlatform
{
    IGraphicsBackend Graphics { get; }
    ITextBackend Text { get; }
    IAudioBackend Audio { get; }

    /// <summary>Window (or virtual screen) size in pixels.</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>Text currently on the clipboard, or empty.</summary>
    string GetClipboardText();

    /// <summary>Puts text on the clipboard (copy and cut in input fields).</summary>
    void SetClipboardText(string text);

    /// <summary>The window has the keyboard focus (a backend without a window always has it).</summary>
    bool HasFocus => true;

    /// <summary>Whether the window fills the screen, and switching it (a backend without a window ignores it).</summary>
    bool IsFullScreen => false;
    void SetFullScreen(bool on) { }
}
