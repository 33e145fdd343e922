/*
 * Runs the committed cultivation script on the shipped game with a temporary preferences folder,
 * and requires that the script passes, the character ends at level 10 and no errors were logged.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

public class CultivationScriptTests
{
    [Fact]
    public void The_committed_cultivation_script_runs_through_headless()
    {
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        var output = new StringWriter();
        var runner = new ScriptRunner(new HeadlessScriptHost(game.Host), output);
        GameScriptVerbs.AddTo(runner.Verbs);
        var result = runner.RunFile(Path.Combine(RepoPaths.Root, "scripts", "cultivation.txt"));
        Assert.True(result.Passed, output.ToString());
        Assert.Equal(10, DataSvc.Instance.CharacterData.Level);
        Assert.Empty(game.Errors);
    }
}
