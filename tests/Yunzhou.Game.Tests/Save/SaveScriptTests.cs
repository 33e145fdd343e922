/*
 * Plays the repository's save-and-continue script on an empty data folder and expects the
 * character 月华 in its output.
 */
namespace Yunzhou.Game.Tests;

public class SaveScriptTests
{
    [Fact]
    public void The_committed_save_and_continue_script_runs_through_headless()
    {
        using var runs = new SavedRuns();
        var output = PlayScript.Pass(runs.Host, File.ReadAllText(Path.Combine(RepoPaths.Root, "scripts", "save-and-continue.txt")));
        Assert.Contains("\"Name\":\"月华\"", output);
        Assert.Empty(runs.Errors);
    }
}
