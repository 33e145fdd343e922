using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>Runs play-script lines with the game's commands against a headless host.</summary>
public static class PlayScript
{
    public static (ScriptResult Result, string Output) Run(HeadlessHost host, string script)
    {
        var output = new StringWriter();
        var runner = new ScriptRunner(new HeadlessScriptHost(host), output);
        GameScriptVerbs.AddTo(runner.Verbs);
        return (runner.Run(script), output.ToString());
    }

    /// <summary>Runs the lines and fails the test, with the script's output, when a line fails.</summary>
    public static string Pass(HeadlessHost host, string script)
    {
        var (result, output) = Run(host, script);
        Assert.True(result.Passed, $"line {result.LineNumber} \"{result.Line}\": {result.Reason}\n{output}");
        return output;
    }

    /// <summary>Runs the lines, expects one to fail and returns why.</summary>
    public static string Fail(HeadlessHost host, string script)
    {
        var (result, output) = Run(host, script);
        Assert.False(result.Passed, "the script passed:\n" + output);
        return result.Reason;
    }
}
