/*
 * Runs small text scripts against a login window and checks the result, the line a failure is
 * blamed on, and the reason given. LoginLayout builds the window that most tests share; a script
 * then clicks, types and compares through object paths, one command a line. The whole script is
 * read before its first command runs, so a malformed line fails without a frame passing, while a
 * failed check stops the run at its own line. Other tests cover the path matching on its own and
 * commands added by the game.
 */
using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

public class ScriptRunnerTests
{
    /// <summary>A login window: an account field, a consent toggle, an enter button that greets and hides the window.</summary>
    static UiFixture LoginLayout()
    {
        var ui = new UiFixture();
        var win = ui.Box("Win", 0, 0, 1080, 1920);
        var login = UiFixture.Box(win, "LoginWnd", 90, 400, 900, 1000);
        UiFixture.AddImage(login);
        var panel = UiFixture.Box(login, "Panel", 0, 0, 900, 1000);

        var fieldObj = UiFixture.Box(panel, "AcctInput", 100, 100, 700, 100);
        UiFixture.AddImage(fieldObj);
        var field = fieldObj.AddComponent<InputField>();
        var label = UiFixture.Box(fieldObj, "Text", 10, 10, 680, 80).AddComponent<Text>();
        field.TextComponent = label;

        var agreeObj = UiFixture.Box(panel, "AgreeToggle", 100, 300, 80, 80);
        UiFixture.AddImage(agreeObj);
        var agree = agreeObj.AddComponent<Toggle>();

        var buttonObj = UiFixture.Box(panel, "EnterGameButton", 300, 700, 300, 120);
        UiFixture.AddImage(buttonObj);
        var button = buttonObj.AddComponent<Button>();
        UiFixture.Box(buttonObj, "Label", 0, 0, 300, 120).AddComponent<Text>().Value = "进入游戏";

        // The tip hangs on Win and not on the login window, so it is still active to be read after
        // a successful login hides that window.
        var tip = UiFixture.Box(win, "TipText", 0, 1500, 1080, 100).AddComponent<Text>();
        button.OnClick.AddListener(() =>
        {
            // Without consent the click changes the tip alone and leaves the window open, so a
            // script can click the button again.
            if (!agree.IsOn) { tip.Value = "请先同意"; return; }
            tip.Value = "<color=#00dc32>欢迎 " + field.Text + "</color>";
            login.SetActive(false);
        });
        return ui;
    }

    /// <summary>
    /// The first click on the button comes before consent and must be refused. The later click
    /// names the label inside the button and must still reach the button's handler.
    /// </summary>
    const string Script = """
        # log in as 韩立
        frames 2
        click **/LoginWnd/**/EnterGameButton
        expect-text **/TipText "请先同意"
        click **/AcctInput
        type "韩立"
        key Enter
        click "**/AgreeToggle"     # quoted paths work too
        click **/EnterGameButton/Label
        expect-inactive **/LoginWnd
        expect-contains Canvas/Win/TipText "欢迎 韩立"
        dump **/Win
        """;

    [Fact]
    public void A_login_script_runs_end_to_end_and_exits_cleanly()
    {
        using var ui = LoginLayout();
        var output = new StringWriter();
        var result = ui.Test.Host.RunScript(Script, output);
        Assert.True(result.Passed, output.ToString());
        Assert.Equal(0, result.ExitCode);
        // The dump lists inactive objects too, and gives the tip with its markup, not just the
        // characters shown.
        Assert.Contains("LoginWnd (inactive)", output.ToString());
        Assert.Contains("TipText [0,1500 1080x100] \"<color=#00dc32>欢迎 韩立</color>\"", output.ToString());
    }

    [Theory]
    [InlineData("click **/Nowhere", 1, "nothing at **/Nowhere")]
    [InlineData("frames 1\nexpect-active **/LoginWnd\nexpect-text **/TipText \"x\"", 3, "the text is \"\", expected \"x\"")]
    [InlineData("click **/EnterGameButton\nclick **/EnterGameButton\ntype \"abc\"", 3, "no input field has the keyboard")]
    [InlineData("frames 1\njump 3", 2, "unknown command \"jump\"")]
    [InlineData("frames", 1, "usage: frames N")]
    [InlineData("frames 1\ntype \"open", 2, "not closed")]
    [InlineData("wait soon", 1, "SECONDS must be a number")]
    [InlineData("key Hyper", 1, "unknown key \"Hyper\"")]
    public void A_run_stops_at_the_first_failing_line_and_says_why(string script, int line, string why)
    {
        using var ui = LoginLayout();
        var output = new StringWriter();
        var result = ui.Test.Host.RunScript(script, output);
        Assert.False(result.Passed);
        Assert.Equal(1, result.ExitCode);
        Assert.Equal(line, result.LineNumber);
        Assert.Contains(why, result.Reason);
        Assert.Contains($"script:{line}: FAILED", output.ToString());
    }

    [Fact]
    public void A_bad_line_is_found_before_anything_runs()
    {
        using var ui = LoginLayout();
        var frames = ui.World.Time.FrameCount;
        var result = ui.Test.Host.RunScript("frames 10\nfly away", TextWriter.Null);
        Assert.Equal(2, result.LineNumber);
        // The first line is valid and would have advanced ten frames, so an unchanged count proves
        // that the second line was read before the first one ran.
        Assert.Equal(frames, ui.World.Time.FrameCount);
    }

    /// <summary>
    /// Both limits are the same hour: 3600 seconds at 60 frames each make 216000 frames. The values
    /// tried are one above the limit, and the blame falls on the line that holds the value.
    /// </summary>
    [Theory]
    [InlineData("frames 10\nwait 3601", 2, "SECONDS 3601 is more than an hour of game time (at most 3600)")]
    [InlineData("frames 216001", 1, "N 216001 is more than an hour of game time (at most 216000)")]
    public void A_run_longer_than_an_hour_is_refused_before_anything_runs(string script, int line, string why)
    {
        using var ui = LoginLayout();
        var frames = ui.World.Time.FrameCount;
        var result = ui.Test.Host.RunScript(script, TextWriter.Null);
        Assert.Equal((false, line, why), (result.Passed, result.LineNumber, result.Reason));
        Assert.Equal(frames, ui.World.Time.FrameCount);
    }

    [Fact]
    public void A_covered_widget_is_reported_with_what_covers_it()
    {
        using var ui = LoginLayout();
        // Added after Win, so it lies above the whole login window. The point in the message is
        // the centre of the button: 90 + 300 + 150 = 540 across and 400 + 700 + 60 = 1160 down.
        UiFixture.AddImage(ui.Box("Curtain", 0, 0, 1080, 1920));
        var result = ui.Test.Host.RunScript("click **/EnterGameButton", TextWriter.Null);
        Assert.Contains("is covered at (540, 1160) by Canvas/Curtain", result.Reason);
    }

    /// <summary>
    /// One star stands for one level, such as the button between Panel and Label, and two stars can
    /// span several. Matching starts at the root, so a bare Win finds nothing although an object of
    /// that name exists one level down.
    /// </summary>
    [Theory]
    [InlineData("**/EnterGameButton", "Canvas/Win/LoginWnd/Panel/EnterGameButton")]
    [InlineData("Canvas/**/Panel/*/Label", "Canvas/Win/LoginWnd/Panel/EnterGameButton/Label")]
    [InlineData("**/Win/**/Text", "Canvas/Win/LoginWnd/Panel/AcctInput/Text")]
    [InlineData("Canvas/Win", "Canvas/Win")]
    [InlineData("Win", null)]
    public void Paths_match_levels_with_stars_in_hierarchy_order(string path, string? expected)
    {
        using var ui = LoginLayout();
        var found = ObjectPath.Find(ui.World, path);
        Assert.Equal(expected, found == null ? null : ObjectPath.Of(found));
    }

    [Fact]
    public void The_first_active_match_wins_over_an_earlier_inactive_one()
    {
        using var ui = new UiFixture();
        var first = ui.Box("Item", 0, 0, 10, 10);
        var second = ui.Box("Item", 0, 0, 10, 10);
        first.SetActive(false);
        // The return value is the first active match, while the out value is the first match of
        // either kind. With both, a caller can tell an inactive object from a missing one.
        Assert.Same(second, ObjectPath.Find(ui.World, "**/Item", out var any));
        Assert.Same(first, any);
    }

    [Fact]
    public void Game_commands_join_the_table_and_fail_like_built_in_ones()
    {
        using var ui = LoginLayout();
        var output = new StringWriter();
        var runner = new ScriptRunner(new HeadlessScriptHost(ui.Test.Host), output);
        int items = 3;
        runner.Verbs.Add("expect-item", "ID N", 2, 2, (c, a) =>
        {
            // The arguments leave out the command's own name, so a[1] is N and a[0] the ID, which
            // this check does not use. The message given to Fail comes back unchanged as the
            // reason of the result.
            if (ScriptContext.Int(a[1], "N") != items) ScriptContext.Fail($"the inventory holds {items}");
        });
        Assert.True(runner.Run("expect-item 1001 3").Passed);
        var failed = runner.Run("expect-item 1001 4");
        Assert.Equal("the inventory holds 3", failed.Reason);
    }
}
