/*
 * Runs the shipped game from its login window: consent, remembering the account, the Q and W keys,
 * and the way into the dwelling. Whatever must outlast a run lives in the config folder, so a test
 * plays two runs by building two ShippedGame instances in turn on one TempFolder, disposing the
 * first before the second starts. Notices gathers everything since start-up, so a check on the
 * whole list also proves that no other notice was given.
 */
using Yunzhou.Engine.Scripting;
namespace Yunzhou.Game.Tests;

public class LoginWndTests
{
    const string Wnd = "**/LoginWnd";
    /// <summary>
    /// Paths under the panel reach the privacy buttons, as opposed to those of the window behind
    /// it.
    /// </summary>
    const string Panel = Wnd + "/**/YinSiGroup";

    static List<string> Notices(ShippedGame g) => g.Notices;

    [Fact]
    public void First_run_shows_the_privacy_panel_and_stores_the_flag_0_then_agreeing_hides_it_for_the_next_run()
    {
        using var folder = new TempFolder();
        using (var g = new ShippedGame(folder.Path))
        {
            Assert.True(g.IsShown(Panel));
            // The default of -1 tells a stored 0 from a key that was never written.
            Assert.Equal(0, g.World.Prefs.GetInt(LoginWnd.AgreeKey, -1));
            var wnd = g.Window<LoginWnd>();
            Assert.Equal(("", ""), (wnd.Ui.IptAcct.Text, wnd.Ui.IptPass.Text));

            g.Click(Panel + "/**/TongYiButton");
            Assert.False(g.IsShown(Panel));
            Assert.True(wnd.Ui.YinSiToggle.IsOn);
            Assert.Equal(1, g.World.Prefs.GetInt(LoginWnd.AgreeKey));
        }
        using (var g = new ShippedGame(folder.Path))
        {
            Assert.False(g.IsShown(Panel));
            // Agreeing once keeps the panel away, but each entry still needs the toggle.
            g.Window<LoginWnd>().Ui.YinSiToggle.IsOn = false;
            g.Click(Wnd + "/**/EnterGameButton");
            Assert.Contains("请先同意隐私协议", Notices(g));
            Assert.True(g.Window<LoginWnd>().Owner.ActiveSelf);
        }
    }

    [Fact]
    public void Refusing_turns_the_toggle_off_and_entering_then_answers_with_the_notice()
    {
        using var folder = new TempFolder();
        using var g = new ShippedGame(folder.Path);
        // Agreeing first stores a 1, so the refusal below has an earlier yes that it could wrongly
        // erase.
        g.Click(Panel + "/**/TongYiButton");
        g.Click(Wnd + "/**/YinSiTextButton");
        Assert.True(g.IsShown(Panel));
        g.Click(Panel + "/**/JuJueButton");
        Assert.False(g.IsShown(Panel));
        Assert.False(g.Window<LoginWnd>().Ui.YinSiToggle.IsOn);
        Assert.Equal(1, g.World.Prefs.GetInt(LoginWnd.AgreeKey)); // refusing does not take back an earlier yes

        g.Click(Wnd + "/**/EnterGameButton");
        Assert.Equal(["请先同意隐私协议"], Notices(g));
    }

    [Theory]
    [InlineData("daoyou", "")]
    [InlineData("", "secret")]
    [InlineData("", "")]
    public void Remembering_with_an_empty_input_stores_nothing_and_says_so(string acct, string pass)
    {
        using var folder = new TempFolder();
        using var g = new ShippedGame(folder.Path);
        g.Click(Panel + "/**/TongYiButton");
        // An empty argument means the field is left untouched, as TypeInto would only focus it.
        if (acct != "") g.TypeInto(Wnd + "/**/iptAcct", acct);
        if (pass != "") g.TypeInto(Wnd + "/**/iptPass", pass);
        g.Click(Wnd + "/**/btnEnter");
        Assert.Equal(["账号或密码为空"], Notices(g));
        // The account goes to Prefs and the password to Credentials. With one input filled, not
        // even that half may be stored.
        Assert.False(g.World.Prefs.HasKey(LoginWnd.AcctKey));
        Assert.False(g.World.Credentials.Has(LoginWnd.PassKey));
    }

    [Fact]
    public void Remembering_both_keeps_them_for_the_next_run_with_the_password_in_no_file_in_clear()
    {
        const string Pass = "QingYun-7788";
        using var folder = new TempFolder();
        using (var g = new ShippedGame(folder.Path))
        {
            g.Click(Panel + "/**/TongYiButton");
            g.TypeInto(Wnd + "/**/iptAcct", "hanli");
            g.TypeInto(Wnd + "/**/iptPass", Pass);
            g.Click(Wnd + "/**/btnEnter");
            Assert.Empty(Notices(g));
            Assert.True(g.Window<LoginWnd>().Owner.ActiveSelf); // remembering does not enter the game
            Assert.Equal("hanli", g.World.Prefs.GetString(LoginWnd.AcctKey));
        }
        // Searched after the first run is disposed, so anything written on shutdown is covered
        // too. The password is distinctive enough not to turn up by chance.
        foreach (var file in Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain(Pass, File.ReadAllText(file));

        using (var g = new ShippedGame(folder.Path))
        {
            var wnd = g.Window<LoginWnd>();
            // The password comes back whole, so it was stored, only not in readable form.
            Assert.Equal(("hanli", Pass), (wnd.Ui.IptAcct.Text, wnd.Ui.IptPass.Text));
        }
    }

    [Fact]
    public void Register_only_checks_the_inputs()
    {
        using var folder = new TempFolder();
        using var g = new ShippedGame(folder.Path);
        g.Click(Panel + "/**/TongYiButton");
        g.Click(Wnd + "/**/btnRegister");
        Assert.Equal(["账号或密码为空"], Notices(g));
        g.TypeInto(Wnd + "/**/iptAcct", "a");
        g.TypeInto(Wnd + "/**/iptPass", "b");
        g.Click(Wnd + "/**/btnRegister");
        // The one notice is still that of the first press, since the list is never emptied:
        // registering with both inputs filled adds none.
        Assert.Single(Notices(g));
        Assert.False(g.World.Prefs.HasKey(LoginWnd.AcctKey));
    }

    [Fact]
    public void W_reopens_the_window_reloading_the_inputs_and_Q_closes_it()
    {
        using var folder = new TempFolder();
        using var g = new ShippedGame(folder.Path);
        g.Click(Panel + "/**/TongYiButton");
        // Typed but never remembered through btnEnter, so reloading the inputs has to bring back
        // an empty text.
        g.TypeInto(Wnd + "/**/iptAcct", "unsaved");
        Assert.Equal("unsaved", g.Window<LoginWnd>().Ui.IptAcct.Text);
        // While a field has the keyboard the letters belong to the text.
        g.Host.Key("Q");
        Assert.True(g.IsShown(Wnd));

        // Clicking the panel takes the keyboard away from the field; otherwise W would be typed
        // into it. The window is still open, so this W shows the reload alone.
        g.Click(Wnd + "/LoginPanel");
        g.Host.Key("W");
        Assert.Equal("", g.Window<LoginWnd>().Ui.IptAcct.Text);
        Assert.True(g.IsShown(Wnd));

        g.Host.Key("Q");
        Assert.False(g.IsShown(Wnd));
        g.Host.Key("W");
        Assert.True(g.IsShown(Wnd));
    }
}

/// <summary>
/// Follows a first run from the login through character creation and the loading window to the
/// dwelling, sampling the bar on each frame.
/// </summary>
public class EnterGameTests
{
    [Fact]
    public void Entering_closes_the_login_and_shows_the_load_as_a_growing_bar_until_the_dwelling_is_there()
    {
        using var folder = new TempFolder();
        using var g = new ShippedGame(folder.Path);
        g.Click("**/LoginWnd/**/TongYiButton");
        g.Click("**/LoginWnd/**/EnterGameButton");
        Assert.False(g.Window<LoginWnd>().Owner.ActiveSelf);
        g.CreateCharacter("青云子");

        var loading = g.Window<LoadingWnd>();
        var fills = new List<float>();
        // The limit of 300 frames turns a load that never ends into a failed assertion instead of
        // an endless loop. Each value is read before its frame runs, so the first is the bar as it
        // opened.
        for (int i = 0; i < 300 && loading.Owner.ActiveSelf; i++)
        {
            fills.Add(loading.Ui.ProgressFill.FillAmount);
            g.Host.RunFrames(1);
        }
        Assert.False(loading.Owner.ActiveSelf);
        Assert.NotEmpty(fills);
        // Comparing with the sorted list allows pauses: 0, 0.3, 0.3, 1 passes, while 0.3 followed
        // by 0.2 fails.
        Assert.Equal(fills.OrderBy(f => f), fills); // the bar only grows
        // A bar stuck at zero would also count as sorted, so the last value has to be above it.
        Assert.True(fills[^1] > 0f, "the bar never moved");
        g.SkipStoryToDwelling(); // a new game opens with its story
        Assert.Equal("DongFu_ZaYiTest", g.World.Scenes.ActiveSceneName);
        Assert.True(g.Window<MainWnd>().Owner.ActiveSelf);
        Assert.Empty(g.Errors);
    }
}
