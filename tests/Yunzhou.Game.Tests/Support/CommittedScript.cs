using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>Runs a play script of the repository's scripts folder against a headless game, with the game's commands.</summary>
public static class CommittedScript
{
    public static void RunsThrough(ShippedGame game, string fileName)
    {
        var output = new StringWriter();
        var runner = new ScriptRunner(new HeadlessScriptHost(game.Host), output);
        GameScriptVerbs.AddTo(runner.Verbs);
        var result = runner.RunFile(Path.Combine(RepoPaths.Root, "scripts", fileName));
        Assert.True(result.Passed, output.ToString());
    }
}
