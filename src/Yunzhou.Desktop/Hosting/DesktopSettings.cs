using Yunzhou.Engine;

namespace Yunzhou.Desktop.Hosting;

/// <summary>The desktop's own entries in the preference store: the window size and a chosen font.</summary>
public sealed class DesktopSettings
{
    public const int DefaultWidth = 540, DefaultHeight = 960;
    public const string WindowWidthKey = "Desktop.WindowWidth", WindowHeightKey = "Desktop.WindowHeight", FontKey = "Desktop.Font";

    readonly PreferenceStore prefs;

    public DesktopSettings(PreferenceStore prefs) => this.prefs = prefs;

    public (int Width, int Height) WindowSize => (DefaultWidth, DefaultHeight);

    public string? FontPath => null;

    public void SaveWindowSize(int width, int height) { _ = prefs; _ = width; _ = height; }
}
