using Yunzhou.Desktop.Demo;
using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Window;

/// <summary>The real window under Xvfb: the demo frame as the game saves it.</summary>
[Collection(WindowCollection.Name)]
public sealed class ScreenshotTests(XvfbServer xvfb)
{
    [XvfbFact]
    public void Screenshot_ShowsTheDemoWithChineseTextAndSprites()
    {
        using var game = new GameProcess();
        var shot = Path.Combine(game.Folder, "shots", "demo.png");
        // At frame 47 the sliding line has a glyph straddling the right edge of its masked sheet.
        var result = game.Run(xvfb, "--demo", "--screenshot", shot, "--frames", "47");

        Assert.True(result.ExitCode == 0, result.ToString());
        var png = PngPixels.Load(shot);
        Assert.Equal((1080, 1920), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 200, $"the frame has only {png.DistinctColours()} colours");

        // The title 云舟 is dark ink on pale paper: plenty of both inside its box, and strokes, not a block.
        var t = DemoScene.TitleRect;
        int ink = png.Count((int)t.X, (int)t.Y, (int)t.Width, (int)t.Height, c => PngPixels.Luminance(c) < 90);
        int paper = png.Count((int)t.X, (int)t.Y, (int)t.Width, (int)t.Height, c => PngPixels.Luminance(c) > 200);
        int area = (int)(t.Width * t.Height);
        Assert.InRange(ink, area / 20, area / 2);
        Assert.InRange(paper, area / 3, area);

        // The button's label: white strokes on the jade fill.
        var b = DemoScene.ButtonRect;
        int white = png.Count((int)b.X, (int)b.Y + 10, (int)b.Width, (int)b.Height - 10, c => c.R > 230 && c.G > 230 && c.B > 230);
        Assert.True(white > 500, $"only {white} label pixels on the button");

        // The mask clips that glyph at the sheet's edge: its strokes inside, paper outside.
        var sheet = DemoScene.SheetRect;
        int top = (int)(sheet.Y + DemoScene.TickerTop), edge = (int)sheet.XMax;
        static bool Jade(Raylib_cs.Color c) => c.G > c.R + 40 && c.G > c.B && PngPixels.Luminance(c) < 170;
        Assert.True(png.Count(edge - 20, top, 20, 50, Jade) > 20, "the glyph at the mask's edge is missing");
        Assert.Equal(0, png.Count(edge + 1, top, 1079 - edge, 50, Jade));

        // Each frame is opaque, so the saved picture is what the window shows.
        Assert.All(new[] { png[0, 0], png[540, 960], png[1079, 1919] }, c => Assert.Equal(255, c.A));
        Assert.Contains("screenshot:", result.Stderr);
        // The sound library's complaints about a missing sound card stay out of the output.
        Assert.DoesNotContain("ALSA", result.Stderr);
    }

    [XvfbFact]
    public void MissingAssets_AreLoggedOnceAndDrawnAsMagentaStandIns()
    {
        using var game = new GameProcess();
        var emptyAssets = Directory.CreateDirectory(Path.Combine(game.Folder, "assets")).FullName;
        var shot = Path.Combine(game.Folder, "standins.png");
        var result = game.Run(xvfb, "--demo", "--assets", emptyAssets, "--screenshot", shot, "--frames", "10");

        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Single(result.Stderr.Split('\n'), l => l.Contains("Missing asset \"UI/Icon/lingshi\""));
        var png = PngPixels.Load(shot);
        Assert.True(png.Count(0, 0, png.Width, png.Height, c => c.R > 200 && c.G < 60 && c.B > 200) > 1000, "no magenta stand-ins drawn");
    }

    [XvfbFact]
    public void Screenshot_IntoAnUnwritablePlace_FailsWithExitOne()
    {
        using var game = new GameProcess();
        var blocker = Path.Combine(game.Folder, "file");
        File.WriteAllText(blocker, "");
        var result = game.Run(xvfb, "--screenshot", Path.Combine(blocker, "x.png"), "--frames", "2");
        Assert.True(result.ExitCode == 1, result.ToString());
    }

    [Theory]
    [InlineData(null, "DISPLAY environment variable is not set")]
    [InlineData(":87", "\":87\" cannot be opened")]
    public void WithoutADisplay_ExitsTwoWithAClearMessage(string? display, string reason)
    {
        using var game = new GameProcess();
        var result = game.Run(display: null, env => { if (display != null) env["DISPLAY"] = display; }, "--frames", "2");
        Assert.True(result.ExitCode == 2, result.ToString());
        Assert.Contains("No display", result.Stderr);
        Assert.Contains(reason, result.Stderr);
        Assert.Contains("No display", File.ReadAllText(game.LogFile));
    }
}

/// <summary>The tests that start the game share one virtual X server and run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<XvfbServer>
{
    public const string Name = "window";
}
