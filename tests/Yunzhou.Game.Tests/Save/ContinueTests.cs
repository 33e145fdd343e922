/*
 * Checks what a player finds on coming back: the same character, scene and position, and a window
 * listing work that finished meanwhile. Each test sets up state in a running game, restarts it on
 * the same data folder, sometimes moves the clock while the login screen is up, and then enters.
 * The clock has to move before Enter, because time away is reckoned as the save is loaded.
 */
using Yunzhou.Engine.Scripting;
using System.Numerics;

namespace Yunzhou.Game.Tests;

/// <summary>Play, quit, start again: the same character, buildings, items and place; what finished while away.</summary>
public class ContinueTests
{
    [Fact]
    public void Quitting_and_starting_again_brings_back_the_character_buildings_items_and_where_the_avatar_stood()
    {
        using var runs = new SavedRuns().EnterNew("青云子");
        DevCommands.GiveItem(10040001, 7);
        runs.Building(BuildingType.LingTian).Level = 2;
        PlayScript.Pass(runs.Host, "walk-to **/Buildings/LianDanFang");
        // Taken before the restart, because AvatarAt reads the avatar that is alive at the moment
        // of the call.
        var stoodAt = runs.AvatarAt;

        runs.Restart();
        Assert.True(runs.Game.IsShown("**/LoginWnd"));
        runs.Enter();

        Assert.False(runs.Game.IsShown("**/CreateCharacterWnd"));
        Assert.Equal("DongFu_ZaYiTest", runs.World.Scenes.ActiveSceneName);
        Assert.Equal("青云子", runs.Data.CharacterData.Name);
        Assert.Equal(57, runs.Data.GetItemNum(10040001));
        Assert.Equal(2, runs.Building(BuildingType.LingTian).Level);
        Assert.True(Vector2.Distance(stoodAt, runs.AvatarAt) < 0.01f, $"the avatar stands at {runs.AvatarAt}, not {stoodAt}");
        Assert.False(runs.Game.IsShown("**/AwayWnd"), "nothing finished, yet the away window opened");
        Assert.Empty(runs.Errors);
    }

    [Fact]
    public void A_game_left_in_the_sect_grounds_continues_there()
    {
        using var runs = new SavedRuns().EnterNew();
        runs.Game.Click("**/MainWnd/**/ZongMenToggle");
        // The scene name alone is not enough: the load must also be over, so that the quit saves a
        // settled scene.
        runs.Host.RunUntil(() => runs.World.Scenes.ActiveSceneName == "ZongMen_WaiMen" && runs.World.Scenes.CurrentLoad == null);
        runs.Restart().Enter();
        Assert.Equal("ZongMen_WaiMen", runs.World.Scenes.ActiveSceneName);
        Assert.True(runs.Game.IsShown("**/MainWnd"));
        Assert.Empty(runs.Errors);
    }

    /// <summary>
    /// The stage and start time are set directly, so no cost is paid and the time away decides the
    /// result: 61 s passes the 60 s upgrade, 30 s does not.
    /// </summary>
    [Theory]
    [InlineData(61, true)]   // a 60 s upgrade of 灵田 level 1, done a second after
    [InlineData(30, false)]  // half way: nothing to tell
    public void An_upgrade_that_finished_while_the_game_was_closed_is_listed_in_the_away_window(double awaySeconds, bool listed)
    {
        using var runs = new SavedRuns().EnterNew();
        var field = runs.Building(BuildingType.LingTian);
        field.BuildStage = BuildingStage.Upgrading;
        field.StartUpTime = runs.World.Clock.Now;
        runs.Save.SaveNow();

        runs.Restart();
        runs.AdvanceClock(awaySeconds);
        runs.Enter();

        Assert.Equal(listed, runs.Game.IsShown("**/AwayWnd"));
        if (!listed) return;
        Assert.Equal("离开期间", runs.Host.TextOf("**/AwayWnd/**/TipText"));
        Assert.Contains("灵田 升级完成", runs.Host.TextOf("**/AwayWnd/**/AwayListText"));
        runs.Game.Click("**/AwayWnd/**/CloseButton");
        Assert.False(runs.Game.IsShown("**/AwayWnd"));
        Assert.Empty(runs.Errors);
    }

    /// <summary>
    /// The upgrade has run 20 s when the clock goes back an hour. Left alone, the start time would
    /// give about 20 - 3600 = -3580 s elapsed, so loading has to shift it back with the clock. The
    /// range up to 22 leaves room for the frames run around the restart.
    /// </summary>
    [Fact]
    public void A_clock_set_back_while_away_leaves_every_count_down_where_it_stood()
    {
        using var runs = new SavedRuns().EnterNew();
        var field = runs.Building(BuildingType.LingTian);
        field.BuildStage = BuildingStage.Upgrading;
        field.StartUpTime = runs.World.Clock.Now.AddSeconds(-20);
        runs.Save.SaveNow();

        runs.Restart();
        runs.AdvanceClock(-3600);
        runs.Enter();

        double elapsed = (runs.World.Clock.Now - runs.Building(BuildingType.LingTian).StartUpTime).TotalSeconds;
        Assert.InRange(elapsed, 20, 22);
        // An unset date must be left out of that shift, as nothing earlier than DateTime's minimum
        // can be represented.
        Assert.Equal(default, runs.Building(BuildingType.LingMuCangKu).StartUpTime); // never set: stays the zero date
        Assert.False(runs.Game.IsShown("**/AwayWnd"));
    }
}
