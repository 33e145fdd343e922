/*
 * Plays the login screen by clicks and keys over SavedRuns, whose Restart begins the next run on
 * the same stored state. Most tests agree to the privacy terms first, because without consent
 * entering is refused and a key test would prove nothing. The window is reached through
 * LoginSys.Instance, which has to be read again after a restart.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>The login screen's consent, keys and inputs as a returning player meets them.</summary>
public class LoginKeysTests
{
    const string Wnd = "**/LoginWnd";

    [Fact]
    public void The_consent_starts_on_for_a_player_who_agreed_before()
    {
        using var runs = new SavedRuns();
        Assert.False(LoginSys.Instance.LoginWnd.Ui.YinSiToggle.IsOn);
        runs.Game.Click("**/LoginWnd/**/TongYiButton");
        runs.Restart();
        Assert.True(LoginSys.Instance.LoginWnd.Ui.YinSiToggle.IsOn);
        Assert.False(runs.Game.IsShown("**/LoginWnd/**/YinSiGroup"));
        runs.Game.Click("**/LoginWnd/**/EnterGameButton");
        Assert.True(runs.Game.IsShown("**/CreateCharacterWnd"));
    }

    [Fact]
    public void Once_in_the_game_Q_and_W_leave_the_login_window_alone()
    {
        // EnterNew has already left the login screen. There W would open the login window and Q
        // close it, so in the game neither may act.
        using var runs = new SavedRuns().EnterNew();
        runs.Host.Key("W");
        Assert.False(runs.Game.IsShown(Wnd));
        runs.Host.Key("Q");
        Assert.True(runs.Game.IsShown("**/MainWnd"));
        Assert.Empty(runs.Errors);
    }

    [Fact]
    public void Tab_moves_between_account_and_password_and_Enter_in_the_password_enters()
    {
        using var runs = new SavedRuns();
        runs.Game.Click("**/LoginWnd/**/TongYiButton");
        var login = LoginSys.Instance.LoginWnd;
        runs.Game.TypeInto("**/LoginWnd/**/iptAcct", "qingyun");
        runs.Host.Key("Tab");
        Assert.True(login.Ui.IptPass.IsFocused);
        runs.Host.TypeText("secret");
        runs.Host.Key("Tab");
        Assert.True(login.Ui.IptAcct.IsFocused);
        // Focus is back on the account field after the second Tab; a third returns it to the
        // password, where Enter counts as entering.
        runs.Host.Key("Tab");
        runs.Host.Key("Enter");
        // Also shows that Tab and Enter left no characters in either text.
        Assert.Equal(("qingyun", "secret"), (login.Ui.IptAcct.Text, login.Ui.IptPass.Text));
        Assert.False(runs.Game.IsShown(Wnd));
        Assert.True(runs.Game.IsShown("**/CreateCharacterWnd"));
    }

    [Fact]
    public void Enter_in_the_account_field_does_not_enter()
    {
        using var runs = new SavedRuns();
        runs.Game.Click("**/LoginWnd/**/TongYiButton");
        runs.Game.TypeInto("**/LoginWnd/**/iptAcct", "qingyun");
        // Consent is given and the account field still has focus, so the focused field is what
        // holds entering back.
        runs.Host.Key("Enter");
        Assert.True(runs.Game.IsShown(Wnd));
    }
}
