using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

public class FirstPlayableScriptTests
{
    [Fact]
    public void The_committed_first_playable_script_runs_through_headless()
    {
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        var output = new StringWriter();
        var runner = new ScriptRunner(new HeadlessScriptHost(game.Host), output);
        GameScriptVerbs.AddTo(runner.Verbs);
        var result = runner.RunFile(Path.Combine(RepoPaths.Root, "scripts", "first-playable.txt"));
        Assert.True(result.Passed, output.ToString());
        Assert.Equal("DongFu_ZaYiTest", game.World.Scenes.ActiveSceneName);
        Assert.Empty(game.Errors);
    }
}
