/*
 * Checks how DesktopOptions.Parse turns the command line into options: values and flags land in
 * their own properties, and a mistake yields null together with an error text.
 */
using Yunzhou.Desktop.Hosting;

namespace Yunzhou.E2E.Desktop;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var o = DesktopOptions.Parse(new[] { "--screenshot", "out/a.png", "--frames", "12", "--script", "s.txt", "--assets", "/a", "--font", "/f.ttf" }, out var error);
        Assert.Null(error);
        Assert.NotNull(o);
        // Each value differs from the others, so a value stored under the wrong option would show
        // up here.
        Assert.Equal(("out/a.png", 12, "s.txt", "/a", "/f.ttf"), (o.ScreenshotPath, o.Frames, o.ScriptPath, o.AssetsDir, o.FontPath));
        Assert.False(o.Headless);
    }

    [Fact]
    public void FlagsAloneAreRead()
    {
        var o = DesktopOptions.Parse(new[] { "--headless", "--check-data", "--help", "--dev" }, out _);
        Assert.NotNull(o);
        Assert.True(o.Headless && o.CheckData && o.Help && o.Dev);
        Assert.Null(o.DataDir);
        Assert.Equal("/tmp/p1", DesktopOptions.Parse(new[] { "--data", "/tmp/p1" }, out _)!.DataDir);
    }

    /// <summary>
    /// The rows cover a negative count, options with no value, and a stray word. Where another
    /// option follows, as in "--script --frames 2", it must not be swallowed as the value:
    /// "--frames" is not a script path.
    /// </summary>
    [Theory]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "--headless")]
    [InlineData("--font")]
    [InlineData("--assets")]
    [InlineData("--data")]
    [InlineData("--data", "--headless")]
    [InlineData("--script", "--frames", "2")]
    [InlineData("extra")]
    public void Mistakes_AreRefused(params string[] args)
    {
        Assert.Null(DesktopOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }
}
