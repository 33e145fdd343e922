using Yunzhou.Engine;

namespace Yunzhou.Desktop.Hosting;

/// <summary>The desktop's own entries in the preference store: the window size and a chosen font.</summary>
public sealed class DesktopSettings
{
    public const int DefaultWidth = 540, DefaultHeight = 960;
    public const int MinWidth = 180, MinHeight = 320;
    public const string WindowWidthKey = "Desktop.WindowWidth", WindowHeightKey = "Desktop.WindowHeight", FontKey = "Desktop.Font";

    readonly PreferenceStore prefs;

    public DesktopSettings(PreferenceStore prefs) => this.prefs = prefs;

    /// <summary>The size the window had when the game last closed (within sane bounds), else 540×960.</summary>
    public (int Width, int Height) WindowSize
    {
        get
        {
            int w = prefs.GetInt(WindowWidthKey, DefaultWidth), h = prefs.GetInt(WindowHeightKey, DefaultHeight);
            bool sane = w >= MinWidth && h >= MinHeight && w <= 16384 && h <= 16384;
            return sane ? (w, h) : (DefaultWidth, DefaultHeight);
        }
    }

    /// <summary>A font file chosen in the settings; the --font option wins over it.</summary>
    public string? FontPath
    {
        get
        {
            var path = prefs.GetString(FontKey);
            return path.Length == 0 ? null : path;
        }
    }

    public void SaveWindowSize(int width, int height)
    {
        if (width == WindowSize.Width && height == WindowSize.Height && prefs.HasKey(WindowWidthKey)) return;
        prefs.SetInt(WindowWidthKey, width);
        prefs.SetInt(WindowHeightKey, height);
    }
}
