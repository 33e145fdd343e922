/*
 * Plays the gathering script from the scripts folder on a ShippedGame and checks the herbs and
 * pills it ends with, so a change that breaks the script shows up here.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

public class GatheringScriptTests
{
    [Fact]
    public void The_committed_gathering_script_walks_from_herb_to_pill_headless()
    {
        // Declared before the game, so the folder is disposed after it.
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        var output = new StringWriter();
        var runner = new ScriptRunner(new HeadlessScriptHost(game.Host), output);
        GameScriptVerbs.AddTo(runner.Verbs);
        var result = runner.RunFile(Path.Combine(RepoPaths.Root, "scripts", "gathering.txt"));
        Assert.True(result.Passed, output.ToString());
        Assert.Equal(2, DataSvc.Instance.GetItemNum(StartingState.LingCaoItemId));
        Assert.Equal(2, DataSvc.Instance.GetItemNum(11010101) + DataSvc.Instance.GetItemNum(11010102));
        Assert.Empty(game.Errors);
    }
}
