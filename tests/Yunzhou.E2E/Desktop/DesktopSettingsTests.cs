/*
 * Checks that window size and font path survive from one run to the next through the preference
 * store. Each call of Fresh stands for a new run over the same folder, so a value is seen again
 * only if it reached the disk.
 */
using Yunzhou.Desktop.Hosting;
using Yunzhou.Engine;

namespace Yunzhou.E2E.Desktop;

public sealed class DesktopSettingsTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "yunzhou-settings-" + Guid.NewGuid().ToString("N"));

    public DesktopSettingsTests() => Directory.CreateDirectory(folder);
    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// Builds a new host each time, so no value can come from the memory of an earlier one.
    /// </summary>
    DesktopSettings Fresh()
    {
        var host = new HeadlessHost(folder, folder);
        return new DesktopSettings(host.World.Prefs);
    }

    [Fact]
    public void WindowSize_IsRememberedAcrossRuns()
    {
        Assert.Equal((540, 960), Fresh().WindowSize);
        Fresh().SaveWindowSize(720, 1280);
        Assert.Equal((720, 1280), Fresh().WindowSize);
    }

    /// <summary>
    /// In each row just one side is out of bounds, yet both fall back: 540 by -5 comes back as 540
    /// by 960, not as a mix.
    /// </summary>
    [Theory]
    [InlineData(0, 960)]
    [InlineData(540, -5)]
    [InlineData(100000, 960)]
    public void WindowSize_OutOfBoundsFallsBackToTheDefault(int w, int h)
    {
        var s = Fresh();
        s.SaveWindowSize(w, h);
        Assert.Equal((540, 960), Fresh().WindowSize);
    }

    [Fact]
    public void FontPath_IsReadFromTheStore()
    {
        var host = new HeadlessHost(folder, folder);
        Assert.Null(new DesktopSettings(host.World.Prefs).FontPath);
        // No save call follows, so the store must have written the value by the time Fresh opens
        // the folder again.
        host.World.Prefs.SetString(DesktopSettings.FontKey, "/fonts/kai.ttf");
        Assert.Equal("/fonts/kai.ttf", Fresh().FontPath);
    }
}
