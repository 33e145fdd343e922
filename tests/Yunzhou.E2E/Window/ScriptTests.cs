/*
 * Runs the game on short play scripts and judges each run by its exit code, its output and the
 * picture it leaves. WriteScript puts the text into the game's own folder, and Script builds the
 * one that the headless and the windowed test share, so both modes must pass the same steps. The
 * other two tests write scripts that break on their second line, one at a screenshot and one at an
 * expectation.
 */
using Yunzhou.Desktop.Demo;
using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Window;

/// <summary>--script runs the driving language against the start scene, headless and in the window.</summary>
[Collection(WindowCollection.Name)]
public sealed class ScriptTests(XvfbServer xvfb)
{
    /// <summary>
    /// The two clicks name the button by different paths, so the count reaches 2 only if both paths
    /// resolve to the same button.
    /// </summary>
    static string Script(GameProcess game, string shot) => $"""
        # press the demo button twice, then type a name
        click {DemoScene.ButtonPath}
        click **/ClickButton
        expect-text {DemoScene.CountPath} "已点击 2 次"
        click {DemoScene.FieldPath}
        type "李云舟"
        key Enter
        expect-text {DemoScene.FieldPath}/Text "李云舟"
        screenshot "{shot}"
        """;

    static string WriteScript(GameProcess game, string text)
    {
        var path = Path.Combine(game.Folder, "play.script");
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void Headless_ScriptPassesAndSkipsTheScreenshot()
    {
        using var game = new GameProcess();
        var shot = Path.Combine(game.Folder, "never.png");
        // The shared script still holds a screenshot line; with no window it must be reported as
        // skipped and leave no file, without failing the run.
        var result = game.Run(display: null, "--demo", "--headless", "--script", WriteScript(game, Script(game, shot)));
        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains("demo: name entered \"李云舟\"", result.Stderr);
        Assert.Contains("skipped: no window", result.Stdout);
        Assert.False(File.Exists(shot));
    }

    [XvfbFact]
    public void Windowed_ScriptDrivesTheRealWindowAndSavesItsFrame()
    {
        using var game = new GameProcess();
        var shot = Path.Combine(game.Folder, "after.png");
        var result = game.Run(xvfb, "--demo", "--script", WriteScript(game, Script(game, shot)));
        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains("demo: button clicked 2", result.Stderr);
        var png = PngPixels.Load(shot);
        Assert.Equal((1080, 1920), (png.Width, png.Height));
    }

    [XvfbFact]
    public void Windowed_AScreenshotThatCannotBeWritten_FailsTheRun()
    {
        using var game = new GameProcess();
        // A folder that is a file: no run, not even root's, can write there.
        var blocker = Path.Combine(game.Folder, "a-file");
        File.WriteAllText(blocker, "");
        var shot = Path.Combine(blocker, "after.png");
        // The screenshot is the script's second line, which is why the failure is looked for at
        // ":2:".
        var result = game.Run(xvfb, "--demo", "--script", WriteScript(game, $"frames 2\nscreenshot \"{shot}\"\n"));
        Assert.True(result.ExitCode == 1, result.ToString());
        Assert.Contains(":2: FAILED: screenshot", result.Stdout);
    }

    [Fact]
    public void AFailingLine_StopsTheRunWithExitOneAndNamesTheLine()
    {
        using var game = new GameProcess();
        // One click has happened when the second line expects five, so that line fails. The third
        // line would click again, so a single "button clicked" in the log proves that the run
        // stopped there.
        var path = WriteScript(game, $"click {DemoScene.ButtonPath}\nexpect-text {DemoScene.CountPath} \"已点击 5 次\"\nclick {DemoScene.ButtonPath}\n");
        var result = game.Run(display: null, "--demo", "--headless", "--script", path);
        Assert.Equal(1, result.ExitCode);
        Assert.Contains(":2: FAILED: expect-text", result.Stdout);
        Assert.Single(result.Stderr.Split('\n'), l => l.Contains("demo: button clicked"));
    }
}
