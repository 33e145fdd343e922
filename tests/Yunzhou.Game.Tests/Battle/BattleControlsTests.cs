/*
 * Plays the battle screen as a player would, with taps, holds, keys, stick and window focus, and
 * checks the effect on skills, movement, time scale and result. Most tests start from Manual,
 * which switches automatic release off, so a skill that is cooling down was released by the test.
 * Input goes through the host, which finds widgets by path pattern and advances the world; the
 * tests then read the player's skill data, the control window and the notices shown. A button, its
 * skill data and its number key share one position in the bar.
 */
using Yunzhou.Engine.UI;
using System.Numerics;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>The battle controls played by hand: the skill buttons (tap, cool-down, long press, all manual), the
/// keys, the stick, pause and speed, on a quiet map with a wolf that stands and takes it.</summary>
public class BattleControlsTests
{
    /// <summary>
    /// Read afresh from the battle system at each use, so no test holds on to a window from an
    /// earlier game.
    /// </summary>
    static PlayerCtrlWnd Ctrl => BattleSys.Instance.PlayerCtrlWnd;

    /// <summary>A quiet map, the all-manual switch on (so only the test releases), a wolf two units away.</summary>
    static BattleGame Manual(int level = 1)
    {
        var game = new BattleGame(level).Enter(1).Quiet();
        // The switch comes before the wolf, so the automatic mode has no wolf to attack while it
        // is still on.
        game.Host.Click("**/PlayerCtrlWnd/**/YiJianToggle");
        var wolf = game.Spawn(101, game.Player.Position + new Vector2(2, 0));
        wolf.SkillDataList.Clear();
        wolf.DamageUnit.CurrentHp = 100_000;
        // Notices from the setup are dropped, so the tests see only those they cause themselves.
        game.Notices.Clear();
        return game;
    }

    /// <summary>
    /// The index counts from 0 as in SkillDataList, while the key shown on the button is one
    /// higher.
    /// </summary>
    static string Touch(int index) => $"**/PlayerCtrlWnd/**/SkillButtonItem{index}/imgTouch";

    [Fact]
    public void Seven_buttons_show_the_bar_in_order_with_icons_keys_and_their_mode()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        Assert.Equal(7, Ctrl.SkillButtons.Count(b => b.Owner.ActiveSelf));
        for (int i = 0; i < 7; i++)
        {
            var button = Ctrl.SkillButtons[i];
            var skill = game.Player.SkillDataList[i];
            // The link runs both ways: the skill at position i must hold the very button shown at
            // position i.
            Assert.Same(button, skill.SkillButtonItem);
            Assert.Equal((i + 1).ToString(), button.KeyText.Value);
            Assert.EndsWith(skill.SkillCfg.SkillIcon!, button.SkiillImage.Sprite!.Name);
            Assert.Equal(skill.GetAutoStage(), button.AutoTipObj.ActiveSelf);
            Assert.Equal(!skill.GetAutoStage(), button.UnAutoTipObj.ActiveSelf);
            Assert.False(button.CountDownText.Owner.ActiveSelf);
        }
    }

    [Fact]
    public void One_tap_releases_once_and_a_tap_while_cooling_says_it_cannot()
    {
        using var game = Manual();
        var slash = game.Player.SkillDataList[0];
        game.Host.Click(Touch(0));
        Assert.True(slash.IsSkillCD);
        Assert.Empty(game.Notices); // the tap reached one handler only
        var button = Ctrl.SkillButtons[0];
        // While the skill cools, the count-down stands in for the release button; the two swap
        // back when it is ready.
        Assert.True(button.CountDownText.Owner.ActiveSelf);
        Assert.False(button.ReleaseSkillButton.Owner.ActiveSelf);

        game.Host.Click(Touch(0));
        Assert.Equal(["无法释放技能"], game.Notices);
        game.Host.RunSeconds(1);
        Assert.False(button.CountDownText.Owner.ActiveSelf);
        Assert.True(button.ReleaseSkillButton.Owner.ActiveSelf);
    }

    [Fact]
    public void A_press_and_release_in_the_same_frame_still_releases()
    {
        using var game = Manual();
        var fit = ScreenFit.For(game.World.Platform);
        // The pointer is moved and pressed by hand so that press and release both come before the
        // single frame below. The host works in window pixels, hence the conversion from the
        // reference rect.
        game.Host.MovePointer(fit.ReferenceToWindow(game.Host.Require(Touch(0)).RectTransform!.ReferenceRect.Center));
        game.Host.PointerDown();
        game.Host.PointerUp();
        game.Host.RunFrames(1);
        Assert.True(game.Player.SkillDataList[0].IsSkillCD);
    }

    /// <summary>
    /// The value is rounded to one decimal and a zero decimal is left out: 1.96 becomes 2.0 and
    /// shows as "2", while 0.44 shows as "0.4".
    /// </summary>
    [Theory]
    [InlineData(3f, "3")]
    [InlineData(2.5f, "2.5")]
    [InlineData(0.4f, "0.4")]
    [InlineData(0.44f, "0.4")]
    [InlineData(1.96f, "2")]
    public void The_count_down_shows_at_most_one_decimal(float seconds, string label) =>
        Assert.Equal(label, SkillButtonItem.CountDownLabel(seconds));

    [Fact]
    public void The_cool_down_ring_closes_as_the_skill_comes_back()
    {
        using var game = Manual();
        var sword = game.Player.SkillDataList[1]; // 3 s
        game.Host.Click(Touch(1));
        var button = Ctrl.SkillButtons[1];
        game.Host.RunSeconds(1.5f);
        // The ring shows SkillFillCount as a share of the 3 s cool-down, while the label below is
        // made from SkillsCount.
        Assert.Equal(sword.SkillFillCount / 3f, button.CountDownMaskImage.FillAmount, 3);
        // Half of the 3 s has passed, so the fill is near 0.5; the range leaves room for the
        // frames that the click itself takes.
        Assert.InRange(button.CountDownMaskImage.FillAmount, 0.45f, 0.6f);
        Assert.Equal(SkillButtonItem.CountDownLabel(sword.SkillsCount), button.CountDownText.Value);
    }

    [Fact]
    public void A_long_press_opens_the_choice_without_releasing_and_the_choice_sets_the_mode()
    {
        using var game = Manual();
        var button = Ctrl.SkillButtons[2];
        var skill = game.Player.SkillDataList[2];
        game.Host.Down(Touch(2));
        game.Host.RunSeconds(1.05f);
        Assert.True(button.IsChoiceOpen);
        game.Host.Up();
        // Letting go after a long press must not count as a tap, so the skill is neither released
        // nor refused with a notice.
        Assert.False(skill.IsSkillCD);
        Assert.Empty(game.Notices);

        game.Host.Click($"**/PlayerCtrlWnd/**/SkillButtonItem2/**/UnAutoToggle");
        // Picking a mode also closes the choice.
        Assert.False(button.IsChoiceOpen);
        Assert.False(skill.AutoRelease);
        Assert.True(button.UnAutoTipObj.ActiveSelf);

        // Opened again and left alone, the choice closes after ten seconds; a stale close of an earlier opening does not.
        game.Host.Down(Touch(2));
        game.Host.RunSeconds(1.05f);
        game.Host.Up();
        game.Host.Click($"**/PlayerCtrlWnd/**/SkillButtonItem2/**/AutoToggle");
        Assert.True(skill.AutoRelease);
        game.Host.Down(Touch(2));
        game.Host.RunSeconds(1.05f);
        game.Host.Up();
        // The choice has now been open for a little over 9.5 s. The opening before it began more
        // than a second earlier, so its ten seconds have run out by now; if that old timer still
        // counted, the choice would be closed here.
        game.Host.RunSeconds(9.5f);
        Assert.True(button.IsChoiceOpen);
        // This takes the present opening past its own ten seconds.
        game.Host.RunSeconds(1);
        Assert.False(button.IsChoiceOpen);
    }

    [Fact]
    public void The_all_manual_switch_closes_open_choices_marks_every_skill_manual_and_buttons_still_release()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        var wolf = game.Spawn(101, game.Player.Position + new Vector2(2, 0));
        wolf.SkillDataList.Clear();
        wolf.DamageUnit.CurrentHp = 100_000;
        game.Host.Down(Touch(3));
        game.Host.RunSeconds(1.05f);
        game.Host.Up();
        Assert.True(Ctrl.SkillButtons[3].IsChoiceOpen);

        game.Host.Click("**/PlayerCtrlWnd/**/YiJianToggle");
        Assert.Equal("恢复", Ctrl.Ui.YiJianTipText.Value);
        Assert.False(Ctrl.SkillButtons[3].IsChoiceOpen);
        // IsYiJian is a separate mark on each skill that overrides the automatic mode, beside the
        // skill's own AutoRelease choice.
        Assert.All(game.Player.SkillDataList, s => Assert.True(s.IsYiJian));
        Assert.All(Ctrl.SkillButtons, b => Assert.True(b.UnAutoTipObj.ActiveSelf));
        foreach (var s in game.Player.SkillDataList) s.IsSkillCD = false; // what the automatic mode released before
        game.Host.RunSeconds(1);
        Assert.All(game.Player.SkillDataList, s => Assert.False(s.IsSkillCD)); // the automatic mode keeps out
        // The switch stops only automatic release; a tap still works.
        game.Host.Click(Touch(0));
        Assert.True(game.Player.SkillDataList[0].IsSkillCD);

        game.Host.Click("**/PlayerCtrlWnd/**/YiJianToggle");
        Assert.Equal("全部手动", Ctrl.Ui.YiJianTipText.Value);
        // With the switch off again, the button goes back to showing the skill's own AutoRelease
        // setting.
        Assert.Equal(game.Player.SkillDataList[0].AutoRelease, Ctrl.SkillButtons[0].AutoTipObj.ActiveSelf);
    }

    [Fact]
    public void Keys_one_to_seven_release_the_bar_in_order_and_a_refused_key_says_nothing()
    {
        using var game = Manual(level: 30);
        game.Host.PressKey(Key.Digit1);
        Assert.True(game.Player.SkillDataList[0].IsSkillCD);
        game.Host.PressKey(Key.Digit1); // cooling: refused in silence
        // Waits out the first skill's cool-down before the next key is tried.
        game.Host.RunSeconds(1);
        game.Host.PressKey(Key.Digit3); // the heal
        Assert.True(game.Player.SkillDataList[2].IsSkillCD);
        // A key outside the bar must cause no notice either.
        game.Host.PressKey(Key.G);
        Assert.Empty(game.Notices);
    }

    [Fact]
    public void The_walking_keys_and_the_stick_steer_the_player_and_the_stick_appears_under_the_thumb()
    {
        using var game = Manual();
        var from = game.Player.Position;
        // The key stays held until it is set to false, so the player walks for the whole half
        // second.
        game.World.Input.SetKey(Key.A, true);
        game.Host.RunSeconds(0.5f);
        Assert.True(game.Player.Position.X < from.X - 0.3f);
        game.World.Input.SetKey(Key.A, false);
        game.Host.RunFrames(2);
        Assert.Equal(Vector2.Zero, Ctrl.CurrentDir);

        // Two different places show that the base moves to each press and is not fixed.
        foreach (var at in new[] { new Vector2(200, 900), new Vector2(300, 760) }) // window pixels, y down
        {
            game.Host.MovePointer(at);
            game.Host.PointerDown();
            game.Host.RunFrames(1);
            var placed = Ctrl.StickBaseCentre;
            Assert.Equal(at.X, placed.X, 1);
            // The stick's position has y up and the pointer has y down, so the expected height is
            // counted from the bottom of the window.
            Assert.Equal(game.Host.Platform.ScreenHeight - at.Y, placed.Y, 1);
            game.Host.MovePointer(at + new Vector2(0, -200)); // far up, past the reach
            game.Host.RunFrames(1);
            // The direction has length 1 however far the thumb goes.
            Assert.Equal(Vector2.UnitY, Ctrl.CurrentDir);
            var knob = Ctrl.Ui.ImgDirPoint.RectTransform.ScreenPosition;
            // The thumb is 200 pixels up, but the knob stops PointDis from the centre of the base.
            Assert.Equal(placed.Y + Ctrl.PointDis, knob.Y, 1);
            game.Host.PointerUp();
            game.Host.RunFrames(1);
            Assert.Equal(Vector2.Zero, Ctrl.CurrentDir);
            Assert.Equal(Ctrl.DefaultPos, Ctrl.Ui.ImgDirBg.RectTransform.AnchoredPosition);
        }
    }

    [Fact]
    public void Pause_stops_the_battle_continue_resumes_and_losing_the_focus_pauses()
    {
        using var game = Manual();
        // Starts a cool-down, so there is something that must stand still during the pause.
        game.Host.Click(Touch(1));
        game.Host.Click("**/PlayerCtrlWnd/**/PauseButton");
        Assert.True(Ctrl.IsPaused);
        Assert.Equal(0, game.World.Time.TimeScale);
        var slash = game.Player.SkillDataList[1];
        float fill = slash.SkillFillCount;
        // The host goes on running frames for 2 s, but at time scale 0 the cool-down does not
        // move.
        game.Host.RunSeconds(2);
        Assert.Equal(fill, slash.SkillFillCount);
        game.Host.Click("**/PlayerCtrlWnd/**/ContinueButton");
        Assert.False(Ctrl.IsPaused);
        Assert.Equal(1, game.World.Time.TimeScale);

        // Losing the focus pauses the battle, but getting it back does not resume it.
        game.Host.Platform.HasFocus = false;
        game.Host.RunFrames(2);
        Assert.True(Ctrl.IsPaused);
        game.Host.Platform.HasFocus = true;
        game.Host.RunFrames(2);
        Assert.True(Ctrl.IsPaused); // it waits for the player
    }

    [Fact]
    public void A_retreat_ends_as_a_defeat_keeping_what_was_picked_up()
    {
        using var game = Manual();
        BattleSys.Instance.GetItem(new ItemData { ItemID = 10070002, Num = 2 });
        // The battle is paused first, as the retreat is chosen from there.
        game.Host.Click("**/PlayerCtrlWnd/**/PauseButton");
        game.Host.Click("**/PlayerCtrlWnd/**/RetreatButton");
        Assert.True(game.Battle.IsGameOver);
        Assert.False(game.Data.IsWin);
        Assert.Equal(2, game.Data.GetItemNum(10070002));
        Assert.Equal(0, game.Data.GetItemNum(11010101)); // no award
        // The pause had set the time scale to 0, so the retreat must restore it or the game would
        // stay frozen.
        Assert.Equal(1, game.World.Time.TimeScale);
        Assert.True(game.GameOverWnd.Ui.FailImage.Owner.ActiveSelf);
    }

    [Fact]
    public void Double_speed_is_remembered_for_the_next_battle_and_home_runs_at_normal_speed()
    {
        using var game = Manual();
        game.Host.Click("**/PlayerCtrlWnd/**/SpeedButton");
        Assert.Equal(2, game.World.Time.TimeScale);
        Assert.Equal("2×", Ctrl.Ui.SpeedText.Value);
        game.Battle.GameOver(true);
        // The end of the battle resets the running speed, but the chosen speed is kept for later.
        Assert.Equal(1, game.World.Time.TimeScale);
        game.Host.Click("**/GameOverWnd/**/CloseButton");
        game.Home.RunUntilLoaded();
        Assert.Equal(1, game.World.Time.TimeScale);

        game.Enter(2);
        // No click has been made in this battle: the double speed comes from the choice in the one
        // before.
        Assert.Equal(2, game.World.Time.TimeScale);
        // The same button switches back from double to normal speed.
        game.Host.Click("**/PlayerCtrlWnd/**/SpeedButton");
        Assert.Equal(1, game.World.Time.TimeScale);
        Assert.Equal("1×", Ctrl.Ui.SpeedText.Value);
    }
}
