/*
 * Plays scripts/play-testing-tools.txt from the repository through a headless shipped game, and
 * requires both a pass and an empty error list.
 */
namespace Yunzhou.Game.Tests;

public class PlayTestingScriptTests
{
    [Fact]
    public void The_committed_play_testing_script_runs_through_headless()
    {
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        PlayScript.Pass(game.Host, File.ReadAllText(Path.Combine(RepoPaths.Root, "scripts", "play-testing-tools.txt")));
        Assert.Empty(game.Errors);
    }
}
