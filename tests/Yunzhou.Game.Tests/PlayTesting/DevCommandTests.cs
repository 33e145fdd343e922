/*
 * Runs the developer commands as play scripts and the matching buttons as clicks, and checks the
 * game state and the main window's texts. A script is plain text with one command per line.
 * PlayScript.Pass fails the test when a line fails, while PlayScript.Fail expects that and returns
 * the reason.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>give, set-level and set-rank, and the developer controls of the main window that do the same.</summary>
public class DevCommandTests
{
    /// <summary>
    /// The game starts with 200 of item 10010001, so giving 100 makes 300, and giving -200 makes 0,
    /// which is still allowed.
    /// </summary>
    [Theory]
    [InlineData("give 10010001 100\nexpect-item 10010001 300\nexpect-text **/MainWnd/**/LingShiText \"300\"")]
    [InlineData("give 10010001 -200\nexpect-item 10010001 0")]
    [InlineData("set-level 2\nexpect-text **/MainWnd/**/LevelText \"练气二层\"")]
    [InlineData("set-rank 2\nexpect-text **/MainWnd/**/LingYuText \"外门弟子\"")]
    public void The_commands_change_the_state_and_the_main_window_shows_it(string script)
    {
        using var home = new HomeGame().EnterDongFu();
        PlayScript.Pass(home.Host, script);
        Assert.Empty(home.Game.Errors);
    }

    /// <summary>
    /// Taking 201 from 200 would leave -1. The command refuses that, although SetItemNum itself
    /// accepts a count below zero.
    /// </summary>
    [Theory]
    [InlineData("give 999 1", "there is no item 999")]
    [InlineData("give 10010001 -201", "fewer than none")]
    [InlineData("set-level 0", "there is no realm level 0")]
    [InlineData("set-rank 7", "there is no sect rank 7")]
    [InlineData("give 10010001 many", "N must be a whole number")]
    public void Bad_values_fail_the_line_and_change_nothing(string line, string why)
    {
        using var home = new HomeGame().EnterDongFu();
        // The state summary is compared as text before and after, so a refused command that still
        // changed a summarised value is caught.
        var before = StateSummary.ToJson(home.Data);
        Assert.Contains(why, PlayScript.Fail(home.Host, line));
        Assert.Equal(before, StateSummary.ToJson(home.Data));
    }

    [Fact]
    public void The_developer_controls_are_hidden_in_a_players_game()
    {
        using var home = new HomeGame().EnterDongFu();
        Assert.False(home.Game.IsShown("**/MainWnd/**/GMGetItemButton"));
    }

    [Fact]
    public void In_a_developer_run_the_controls_give_items_and_raise_realm_and_rank()
    {
        using var home = new HomeGame();
        // Set before the dwelling is entered, so that the main window comes up with the controls
        // showing.
        GameRoot.Instance.DevControls = true;
        home.EnterDongFu();
        // The field takes id_count pairs parted by semicolons: 5 more of 10040001 makes 55, and 1
        // more of 10010001 makes 201.
        home.Game.TypeInto("**/MainWnd/**/GMGetItemInputField", "10040001_5;10010001_1");
        home.Game.Click("**/MainWnd/**/GMGetItemButton");
        home.Game.Click("**/MainWnd/**/GMUpLevelButton");
        home.Game.Click("**/MainWnd/**/GMUpZhiWuButton");

        Assert.Equal(55, home.Data.GetItemNum(10040001));
        Assert.Equal(201, home.Data.GetItemNum(10010001));
        Assert.Equal(2, home.Data.CharacterData.Level);
        Assert.Equal(ZhiWuType.WaiMen, home.Data.CharacterData.ZhiWu);
        Assert.Equal("外门弟子", home.Host.TextOf("**/MainWnd/**/LingYuText"));

        home.Game.TypeInto("**/MainWnd/**/GMGetItemInputField", "x");
        home.Game.Click("**/MainWnd/**/GMGetItemButton");
        // Text that is no number is answered with a notice to the player, and the error log stays
        // empty.
        Assert.Contains(home.Notices, n => n.Contains("is not a 32-bit integer"));
        Assert.Empty(home.Game.Errors);
    }
}
