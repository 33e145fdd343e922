namespace Yunzhou.Game.Tests;

/// <summary>Satiety falls by a tenth of the level's limit an hour (the test table's limit is 100: a point every 6 minutes).</summary>
public class SatietyTests
{
    static void Later(CultivationGame c, double seconds) => c.World.Clock.Set(c.World.Clock.Now.AddSeconds(seconds));

    [Theory]
    [InlineData(359, 50)]
    [InlineData(360, 49)]
    [InlineData(3600, 40)]
    [InlineData(36000, 0)]      // a long absence empties the stomach, never below 0
    [InlineData(-3600, 50)]     // a clock set back raises nothing
    public void Satiety_falls_with_the_wall_clock(double seconds, int want)
    {
        using var c = new CultivationGame();
        c.At(1, 0, 50);
        Later(c, seconds);
        c.XiuXing.DigestBaoShiDu();
        Assert.Equal(want, c.Me.BaoShiDu);
    }

    [Fact]
    public void The_part_of_a_point_still_to_come_is_kept_between_looks()
    {
        using var c = new CultivationGame();
        c.At(1, 0, 50);
        for (int i = 0; i < 4; i++) { Later(c, 180); c.XiuXing.DigestBaoShiDu(); } // 4 × 3 min = two points
        Assert.Equal(48, c.Me.BaoShiDu);
    }

    [Fact]
    public void A_full_stomach_shows_the_wait_and_takes_a_pill_once_it_is_over()
    {
        using var c = new CultivationGame();
        c.At(1, 0, 105).Give(CultivationGame.JuQi, 2);
        var wnd = c.OpenPills();
        Assert.Equal("修为丹饱食度： 100%", wnd.Ui.BaoShiDuText.Value);
        Assert.Equal("36分 0秒后可再服丹药", wnd.Ui.BaoShiDuTimeText.Value); // 6 points to lose
        c.Eat(wnd, CultivationGame.JuQi);
        Assert.Contains(XiuXingSys.TooFullTips, c.Notices);

        Later(c, 6 * 360 - 60);
        c.Host.RunSeconds(1.1f); // the window follows the falling satiety by itself
        Assert.Equal("1分 0秒后可再服丹药", wnd.Ui.BaoShiDuTimeText.Value);
        Later(c, 60);
        c.Host.RunSeconds(1.1f);
        Assert.False(wnd.Ui.BaoShiDuTimeText.Owner.ActiveSelf);
        Assert.Equal("修为丹饱食度： 99%", wnd.Ui.BaoShiDuText.Value);
        c.Eat(wnd, CultivationGame.JuQi);
        Assert.Equal((10, 109), (c.Me.XiuWeiZhi, c.Me.BaoShiDu));
    }
}
