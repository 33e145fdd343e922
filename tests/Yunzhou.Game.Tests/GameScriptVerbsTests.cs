/*
 * Runs short scripts through a real ScriptRunner against a test game to check the verbs that
 * GameScriptVerbs adds. Run builds a new runner and output for each script, while the game and the
 * static NoticeLog live on between calls.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

public class GameScriptVerbsTests
{
    static (ScriptResult Result, string Output) Run(TestGame game, string script)
    {
        var output = new StringWriter();
        var runner = new ScriptRunner(new HeadlessScriptHost(game.Host), output);
        GameScriptVerbs.AddTo(runner.Verbs);
        return (runner.Run(script), output.ToString());
    }

    [Fact]
    public void Expect_item_and_state_read_the_player_state()
    {
        using var game = new TestGame();
        NoticeLog.TakeSinceLastCheck();
        var (ok, output) = Run(game, "expect-item 10010001 200\nexpect-item 42 0\nstate\n");
        Assert.True(ok.Passed, output);
        Assert.Contains("\"Name\":\"云舟子\"", output);

        var (bad, _) = Run(game, "expect-item 10040001 49\n");
        Assert.False(bad.Passed);
        Assert.Contains("holds 50 of item 10040001, not 49", bad.Reason);
    }

    [Fact]
    public void Expect_notice_sees_the_notices_since_the_last_check()
    {
        using var game = new TestGame();
        // Drops notices left from before, so that only the one added next can satisfy the verb.
        NoticeLog.TakeSinceLastCheck();
        GameRoot.AddTips("灵石不足");
        Assert.True(Run(game, "expect-notice \"灵石不足\"\n").Result.Passed);
        // The first check used the notice up, so the same script now fails.
        Assert.False(Run(game, "expect-notice \"灵石不足\"\n").Result.Passed);
    }
}
