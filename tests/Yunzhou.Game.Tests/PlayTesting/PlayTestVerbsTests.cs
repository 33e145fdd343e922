/*
 * Runs the play-testing commands as scripts against a real headless game and checks their effect
 * on the avatar, the windows, the clock and the world. HomeGame serves where play begins in the
 * dwelling, and ShippedGame where the login and a saved folder matter. PlayScript.Pass and
 * PlayScript.Fail run the lines and hand back the output or the reason for failing.
 */
using System.Numerics;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>walk-to, click-if-active, advance-clock and restart, through the real game.</summary>
public class PlayTestVerbsTests
{
    [Theory]
    [InlineData("**/Buildings/LianDanFang")]
    [InlineData("**/Buildings/LingMuCangKu")]
    [InlineData("**/Places/ShenYuan")]
    public void Walk_to_steers_the_avatar_through_the_stick_until_it_reaches_the_object(string path)
    {
        using var home = new HomeGame().EnterDongFu();
        var start = home.Avatar!.Transform.Position;
        PlayScript.Pass(home.Host, $"walk-to {path}");
        var target = ObjectPath.Find(home.World, path)!;
        var avatar = home.Avatar!.Transform.Position;
        // Rules out a walk that passes only because the avatar already stood close enough.
        Assert.True(Vector3.Distance(start, avatar) > 0.5f, "the avatar stayed where it was");
        Assert.False(home.MainWnd.Ui.ImgDirPoint.Owner.ActiveSelf, "the finger is still on the stick");
        // The command must let go of the stick at the end, or the avatar would walk on.
        Assert.Equal(Vector2.Zero, home.MainWnd.CurrentDir);
        // Distance is measured in the plane only, so a difference in depth does not count.
        Assert.True(Vector2.Distance(new(avatar.X, avatar.Y), new(target.Transform.Position.X, target.Transform.Position.Y)) < 4f);
        Assert.Empty(home.Game.Errors);
    }

    [Theory]
    [InlineData("**/Places/ChuanSongZhen_0", "**/ChuanSongZhenWnd")]
    [InlineData("**/Places/ChuanSongZhen_1", "**/ChuanSongZhenWnd")]
    [InlineData("**/Places/ShenYuan", "**/ShenYuanDongKuWnd")]
    public void Walking_onto_a_place_that_answers_a_step_opens_its_window_also_from_where_the_avatar_starts(string place, string window)
    {
        using var home = new HomeGame().EnterDongFu();
        // The half second gives the step onto the place time to open its window before the check.
        PlayScript.Pass(home.Host, $"walk-to {place}\nwait 0.5\nexpect-active {window}");
        Assert.Empty(home.Game.Errors);
    }

    [Fact]
    public void Walk_to_an_object_out_of_reach_fails_naming_it_after_twenty_seconds()
    {
        using var home = new HomeGame().EnterDongFu();
        var far = home.World.CreateObject("FarAway");
        // The object lies hundreds of units from the avatar, so the walk can end only by running
        // out of time.
        far.Transform.Position = new Vector3(500, 500, 0);
        double before = home.World.Time.Time;
        var why = PlayScript.Fail(home.Host, "walk-to FarAway");
        Assert.Contains("did not reach FarAway in 20 s", why);
        // Measured in the world's own time and not in real time; the range leaves room for the
        // frames around the walk.
        Assert.InRange(home.World.Time.Time - before, 19.9, 21);
        // A failed walk has to release the stick as well.
        Assert.Equal(Vector2.Zero, home.MainWnd.CurrentDir);
    }

    [Fact]
    public void Click_if_active_clicks_what_is_there_and_passes_over_what_is_not()
    {
        using var home = new HomeGame().EnterDongFu();
        // The knapsack button comes last, so its open window shows that the script went on past
        // the path that matches nothing.
        PlayScript.Pass(home.Host, "click-if-active **/MainWnd/**/KanShuButton\nclick-if-active **/NoSuchThing\nclick-if-active **/MainWnd/**/KnapsackButton");
        Assert.True(home.Game.IsShown("**/KnapsackWnd"));
    }

    [Fact]
    public void Advance_clock_moves_the_clock_that_timed_work_reads_both_ways()
    {
        using var home = new HomeGame();
        var before = home.World.Clock.Now;
        PlayScript.Pass(home.Host, "advance-clock 600");
        // The small margin covers the time that passes while the script itself runs.
        Assert.InRange((home.World.Clock.Now - before).TotalSeconds, 600, 600.1);
        PlayScript.Pass(home.Host, "advance-clock -3600");
        // Both moves are measured from the same start: 600 - 3600 = -3000 seconds.
        Assert.InRange((home.World.Clock.Now - before).TotalSeconds, -3000.1, -2999.9);
    }

    [Fact]
    public void Restart_starts_the_game_again_on_the_same_folders_with_the_clock_going_on()
    {
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        // Kept because game.World gives the new world after the restart.
        var oldWorld = game.World;
        PlayScript.Pass(game.Host, "click **/LoginWnd/**/TongYiButton\nadvance-clock 60");
        var clock = game.World.Clock.Now;
        // YinSiGroup must be hidden this time, as the earlier click on TongYiButton carries over
        // through the shared folder.
        PlayScript.Pass(game.Host, "restart\nexpect-active **/LoginWnd\nexpect-inactive **/LoginWnd/**/YinSiGroup");
        Assert.NotSame(oldWorld, game.World);
        Assert.True(oldWorld.Stopped);
        // The new world continues from the advanced clock; losing the 60 seconds would put the
        // difference below zero.
        Assert.InRange((game.World.Clock.Now - clock).TotalSeconds, 0, 1);
        // The global GameRoot must point to the new world too, not to the stopped one.
        Assert.Same(game.World, GameRoot.Instance.World);
        Assert.Empty(game.Errors);
    }
}
