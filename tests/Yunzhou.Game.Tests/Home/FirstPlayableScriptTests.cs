/*
 * Plays the committed scripts from start to finish against the shipped game without a window. Each
 * script gets its own game and preferences folder, so none sees what another saved.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

public class FirstPlayableScriptTests
{
    /// <summary>Each committed play script ends at home, with no battle left behind and no error logged.</summary>
    [Theory]
    [InlineData("first-playable.txt")]
    [InlineData("battle.txt")]
    [InlineData("battle-controls.txt")]
    [InlineData("tour.txt")]
    [InlineData("battle-maps.txt")]
    [InlineData("new-player.txt")]
    public void A_committed_play_script_runs_through_headless(string script)
    {
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        var output = new StringWriter();
        var runner = new ScriptRunner(new HeadlessScriptHost(game.Host), output);
        // The game's own verbs must be known to the runner before it reads a script that uses
        // them.
        GameScriptVerbs.AddTo(runner.Verbs);
        var result = runner.RunFile(Path.Combine(RepoPaths.Root, "scripts", script));
        // The runner's output becomes the failure message.
        Assert.True(result.Passed, output.ToString());
        Assert.Equal("DongFu_ZaYiTest", game.World.Scenes.ActiveSceneName);
        Assert.Null(BattleSys.Instance.BattlerMgr);
        Assert.Empty(game.Errors);
    }
}
