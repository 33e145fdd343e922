/*
 * Follows a tribulation from feeding pills to its result. The window is mostly opened from the
 * pill window, pills are fed by clicking slots, and DuJieRoll is replaced with a fixed number so
 * that the draw is certain. Fed pills leave the bag at once and are kept in DuJieDanDic until they
 * are spent by the draw or given back. The numbers come from level 2 of the test tables: rate 30,
 * 5 more per failure, 100 points needed and 40 lost.
 */
namespace Yunzhou.Game.Tests;

public class DuJieTests
{
    /// <summary>At small level 9 with full points, the tribulation window opened from the pill window.</summary>
    static DuJieWnd OpenFromPills(CultivationGame c, int points = 120, int zhuJi = 3)
    {
        c.At(2, points).Give(CultivationGame.ZhuJi, zhuJi);
        var pills = c.OpenPills();
        c.Click(pills.Ui.DuJieButton.Owner);
        return c.XiuXing.DuJieWnd;
    }

    static SceneObject Slot(DuJieWnd wnd, int i) => wnd.Ui.DanYaoGroupObj.Transform.GetChild(i).Owner;

    static void Feed(CultivationGame c, DuJieWnd wnd, int slot) => c.Click(Widgets.GetObject(Slot(wnd, slot), "UseDanYao_Button"));

    /// <summary>
    /// The result comes only after the storm, so time must run before anything is asserted.
    /// </summary>
    static void Strike(CultivationGame c, DuJieWnd wnd)
    {
        c.Click(wnd.Ui.DuJieButton.Owner);
        c.Host.RunSeconds(1.5f);
    }

    [Fact]
    public void Feeding_raises_the_shown_rate_up_to_the_level_limit()
    {
        using var c = new CultivationGame();
        // Set before the window opens: the base 30 plus two failures at 5 give the 40% shown.
        c.Me.DuJieTimes = 2;
        var wnd = OpenFromPills(c);
        Assert.False(c.XiuXing.UseDanYaoWnd.Owner.ActiveSelf);
        Assert.False(c.XiuXing.XiuXingWnd.Owner.ActiveSelf);
        Assert.Equal(("练气圆满", "突破练气成功率：40%", "0 / 2"), (wnd.Ui.LevelText.Value, wnd.Ui.DuJieProbabilityText.Value, wnd.Ui.UseDanYaoNumText.Value));
        Assert.Equal(["+7.5%", "+7.5%"], Enumerable.Range(0, 2).Select(i => Widgets.Get<Yunzhou.Engine.UI.Text>(Slot(wnd, i), "tipBg/AddProbability_Text").Value));
        Assert.True(Widgets.GetObject(Slot(wnd, 1), "Mask_Obj").ActiveSelf); // none of the second pill held

        // Two pills at 7.5 lift 40% to 55% and fill the set of two.
        Feed(c, wnd, 0);
        Feed(c, wnd, 0);
        Assert.Equal(("突破练气成功率：55%", "2 / 2", 1), (wnd.Ui.DuJieProbabilityText.Value, wnd.Ui.UseDanYaoNumText.Value, c.Data.GetItemNum(CultivationGame.ZhuJi)));
        // The third pill is refused because the set is full. Slot 1 reports that no pill is held
        // even though the set is full too, so that reason takes precedence.
        Feed(c, wnd, 0);
        Feed(c, wnd, 1);
        Assert.Equal([DuJieWnd.FullTips, DuJieWnd.NoPillTips], c.Notices.TakeLast(2));
        Assert.Equal(1, c.Data.GetItemNum(CultivationGame.ZhuJi));
    }

    [Theory]
    [InlineData("ReturnButton", true)]
    [InlineData("MaskCloseButton", true)]
    [InlineData("closed by code", false)]
    public void Backing_out_or_closing_returns_every_fed_pill(string how, bool reopensPills)
    {
        using var c = new CultivationGame();
        var wnd = OpenFromPills(c);
        Feed(c, wnd, 0);
        Feed(c, wnd, 0);
        // Closing by code returns the pills as the buttons do, but does not bring back the pill
        // window.
        if (how == "closed by code") wnd.SetWndState(false);
        else Widgets.Get<Yunzhou.Engine.UI.Button>(wnd.Owner, how).Press();
        // One pill was left in the bag and two come back.
        Assert.Equal(3, c.Data.GetItemNum(CultivationGame.ZhuJi));
        Assert.Empty(c.Data.XiuXingData.DuJieDanDic!);
        Assert.Equal(reopensPills, c.XiuXing.UseDanYaoWnd.Owner.ActiveSelf);
        Assert.Equal(reopensPills, c.XiuXing.XiuXingWnd.Owner.ActiveSelf);
        Assert.Equal(2, c.Me.Level);
    }

    [Fact]
    public void Pills_fed_in_a_game_that_ended_go_back_on_the_next_opening()
    {
        using var c = new CultivationGame();
        c.At(2, 100).Give(CultivationGame.ZhuJi, 1);
        // Plants the record a game would leave if it ended with two pills fed; opening adds them
        // to the one held and starts the set at zero.
        c.Data.XiuXingData.DuJieDanDic![CultivationGame.ZhuJi] = new ItemData { ItemID = CultivationGame.ZhuJi, Num = 2 };
        c.XiuXing.SetDuJieWndStage(true, true, true);
        Assert.Equal(3, c.Data.GetItemNum(CultivationGame.ZhuJi));
        Assert.Equal("0 / 2", c.XiuXing.DuJieWnd.Ui.UseDanYaoNumText.Value);
    }

    [Fact]
    public void A_full_set_breaks_through_plays_the_new_level_and_hands_the_tab_back()
    {
        using var c = new CultivationGame();
        c.Me.DuJieTimes = 0;
        MainSys.Instance.MainWnd.Ui.XiuXingToggle.IsOn = true;
        var wnd = OpenFromPills(c, points: 120);
        // This pill arrives after the window was opened, so the slots need a refresh before it can
        // be fed.
        c.Give(CultivationGame.ZhuJiB, 1).XiuXing.DuJieWnd.Refresh();
        Feed(c, wnd, 0);
        Feed(c, wnd, 1);
        c.XiuXing.DuJieRoll = () => 99.9f; // would fail anything below 100%
        c.Me.DuJieTimes = 14;              // 30 + 15 + 70: shown as 100%
        wnd.Refresh();
        Assert.Equal("突破练气成功率：100%", wnd.Ui.DuJieProbabilityText.Value);
        Strike(c, wnd);
        // Level 2 takes its 100 points and the other 20 carry over, while the failure count starts
        // again from zero.
        Assert.Equal((3, 20, 0), (c.Me.Level, c.Me.XiuWeiZhi, c.Me.DuJieTimes));
        // One of each kind was fed, from three and from one.
        Assert.Equal((2, 0), (c.Data.GetItemNum(CultivationGame.ZhuJi), c.Data.GetItemNum(CultivationGame.ZhuJiB)));
        Assert.Contains(XiuXingSys.DuJieSuccessTips, c.Notices);
        Assert.False(wnd.Owner.ActiveSelf);
        Assert.False(MainSys.Instance.MainWnd.Ui.XiuXingToggle.IsOn);
        Assert.Equal("筑基一层", MainSys.Instance.MainWnd.Ui.LevelText.Value);
        Assert.True(PlotSys.Instance.IsPlaying); // the stories of the new realm
        Assert.Equal(PlotType.BlackPlot, PlotSys.Instance.PlotWnd.Ui.BlackPlot.ActiveSelf ? PlotType.BlackPlot : PlotType.NormalPlot);
    }

    [Fact]
    public void The_moment_plays_thunder_and_lightning_before_the_result()
    {
        using var c = new CultivationGame();
        var wnd = OpenFromPills(c);
        c.XiuXing.DuJieRoll = () => 0f;
        // A plain click instead of Strike, so that the state in the middle of the storm can be
        // looked at.
        c.Click(wnd.Ui.DuJieButton.Owner);
        Assert.True(wnd.Ui.ThunderFx.ActiveSelf);
        Assert.Equal(2, c.Me.Level);
        c.Click(wnd.Ui.ReturnButton.Owner); // no backing out under the storm
        Assert.True(wnd.Owner.ActiveSelf);
        c.Host.RunSeconds(1.5f);
        Assert.Equal(3, c.Me.Level);
    }

    [Fact]
    public void A_failed_draw_costs_points_counts_the_try_and_raises_the_next_rate()
    {
        using var c = new CultivationGame();
        MainSys.Instance.MainWnd.Ui.XiuXingToggle.IsOn = true;
        var wnd = OpenFromPills(c, points: 130);
        Feed(c, wnd, 0);
        // The draw succeeds only when it is below the rate, 30 plus 7.5, so an equal number fails.
        c.XiuXing.DuJieRoll = () => 37.5f; // the rate is 37.5: just missed
        Strike(c, wnd);
        // The loss takes 130 points to 90, which is under the 100 needed, so a new attempt has to
        // wait for more points.
        Assert.Equal((2, 90, 1), (c.Me.Level, c.Me.XiuWeiZhi, c.Me.DuJieTimes));
        Assert.Equal(2, c.Data.GetItemNum(CultivationGame.ZhuJi)); // the fed pill is spent
        Assert.Contains(XiuXingSys.FailedTips(40, 5), c.Notices);
        Assert.True(c.XiuXing.UseDanYaoWnd.Owner.ActiveSelf); // back where the player came from
        Assert.False(c.XiuXing.UseDanYaoWnd.Ui.DuJieButton.Owner.ActiveSelf); // points no longer full
        Assert.True(MainSys.Instance.MainWnd.Ui.XiuXingToggle.IsOn);

        c.At(2, 100);
        c.XiuXing.SetDuJieWndStage(true, true, true);
        // Only the one failure counts now, 30 plus 5, since the pill fed before was spent.
        Assert.Equal("突破练气成功率：35%", wnd.Ui.DuJieProbabilityText.Value);
    }

    [Fact]
    public void The_top_realm_offers_no_tribulation()
    {
        using var c = new CultivationGame();
        // The points are already full, so the missing button is due to there being no level above,
        // not to a lack of points.
        c.At(3, 100).Give(CultivationGame.JuQi, 1);
        var pills = c.OpenPills();
        Assert.False(pills.Ui.DuJieButton.Owner.ActiveSelf);
        Assert.Equal("筑基一层", pills.Ui.LevelText.Value);
        c.Eat(pills, CultivationGame.JuQi);
        Assert.Contains(XiuXingSys.TopLevelTips, c.Notices);
        // A direct call is refused as well and leaves the level unchanged.
        Assert.False(c.XiuXing.DuJie());
        Assert.Equal(3, c.Me.Level);
    }
}
