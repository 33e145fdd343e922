/*
 * Checks what eating a cultivation pill does to level, points, satiety, stock and notices, and
 * what the pill window and the top bar show for it. Each test builds its own disposable
 * CultivationGame, puts the character in place with At, stocks pills with Give, opens the window
 * with OpenPills and then eats through the window with Eat. The character and the stock are set
 * before the window is opened, because the expected texts and rows are those of the state at that
 * moment.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

public class PillTests
{
    /// <summary>
    /// In the first row 95 points and a pill worth 10 make 105; level 1 takes 100 of them, which
    /// leaves 5 at level 2. At level 2 nothing is taken, so the same sum stays at 105.
    /// </summary>
    [Theory]
    // level, points, satiety, pill → level, points, satiety, notice
    [InlineData(1, 95, 0, CultivationGame.JuQi, 2, 5, 10, null)]                       // one level, the surplus stays
    [InlineData(1, 95, 0, CultivationGame.JuQiShang, 2, 25, 20, null)]                 // at most one level per pill
    [InlineData(2, 95, 0, CultivationGame.JuQi, 2, 105, 10, null)]                     // small level 9: points pile up
    [InlineData(2, 100, 0, CultivationGame.JuQi, 2, 100, 0, XiuXingSys.DuJieDueTips)] // the tribulation is due
    [InlineData(1, 0, 95, CultivationGame.JuQi, 1, 10, 105, null)]                     // satiety may pass the limit once
    [InlineData(1, 0, 100, CultivationGame.JuQi, 1, 0, 100, XiuXingSys.TooFullTips)]   // full: refused
    public void Eating_follows_the_level_and_the_stomach(int level, int points, int satiety, int pill,
        int wantLevel, int wantPoints, int wantSatiety, string? notice)
    {
        using var c = new CultivationGame();
        c.At(level, points, satiety).Give(pill, 3);
        var wnd = c.OpenPills();
        c.Eat(wnd, pill);
        Assert.Equal((wantLevel, wantPoints, wantSatiety), (c.Me.Level, c.Me.XiuWeiZhi, c.Me.BaoShiDu));
        // Three pills were given, so two left means one was used up, and three left means the
        // refusal cost nothing.
        Assert.Equal(notice == null ? 2 : 3, c.Data.GetItemNum(pill));
        // The gain text shows the pill's configured gain, not the change in points: the first row
        // goes from 95 down to 5 and still reads +10.
        if (notice != null) Assert.Contains(notice, c.Notices);
        else Assert.Equal("修为 +" + c.Game.Res.GetUseDanYaoCfg(pill).AddXiuWeiZhi, wnd.Ui.GainText.Value);
        Assert.Empty(c.Game.Errors);
    }

    [Fact]
    public void The_window_shows_points_attributes_satiety_and_the_tribulation_when_due()
    {
        using var c = new CultivationGame();
        c.At(2, 95, 95).Give(CultivationGame.JuQi, 2);
        var wnd = c.OpenPills();
        Assert.Equal(("练气九层", "95 / 100", false), (wnd.Ui.LevelText.Value, wnd.Ui.XiuWeiZhiNumText.Value, wnd.Ui.DuJieButton.Owner.ActiveSelf));
        Assert.Equal("修为丹饱食度： 95%", wnd.Ui.BaoShiDuText.Value);
        Assert.False(wnd.Ui.BaoShiDuTimeText.Owner.ActiveSelf);
        string Row(string name, string child) => Widgets.Get<Text>(wnd.Ui.AttributeGroupObj, name + "/" + child).Value;
        Assert.Equal(("34", "60"), (Row("Attack", "Num_Text"), Row("Attack", "AddNum_Text")));
        Assert.False(Widgets.GetObject(wnd.Ui.AttributeGroupObj, "Defense/AddNum_Text").ActiveSelf); // 4 → 4

        // Points and satiety both go from 95 to 105. The points text shows the real 105, while the
        // satiety text and the slider stop at 100% and 1.
        c.Eat(wnd, CultivationGame.JuQi);
        Assert.Equal(("练气圆满", "105 / 100", true), (wnd.Ui.LevelText.Value, wnd.Ui.XiuWeiZhiNumText.Value, wnd.Ui.DuJieButton.Owner.ActiveSelf));
        Assert.Equal("修为丹饱食度： 100%", wnd.Ui.BaoShiDuText.Value);
        Assert.Equal(1f, wnd.Ui.XiuWeiZhiSlider.FillAmount);
        // Satiety is over its limit too by now, yet the notice expected is the one about the
        // tribulation.
        c.Eat(wnd, CultivationGame.JuQi);
        Assert.Contains(XiuXingSys.DuJieDueTips, c.Notices);
        Assert.Equal(1, c.Data.GetItemNum(CultivationGame.JuQi));
    }

    [Fact]
    public void The_list_holds_the_pills_of_this_realm_and_below_best_first()
    {
        using var c = new CultivationGame();
        c.At(1, 0).Give(CultivationGame.JuQi, 2).Give(CultivationGame.PeiYuan, 1).Give(CultivationGame.JuQiShang, 1).Give(CultivationGame.ZhuJi, 1);
        // An item held zero times must not add a row or upset the list.
        c.Data.SetItemNum(9999, 0);
        var wnd = c.OpenPills();
        Assert.Equal([CultivationGame.JuQiShang, CultivationGame.JuQi], c.PillRows(wnd).Select(r => r.ItemGroup.ItemID));
        Assert.Equal("修为 +10", c.PillRows(wnd)[1].AddXiuWeiZhiText.Value);

        // The same stock is kept and only the level rises, so the extra row comes from the realm
        // alone. ZhuJi was given as well and is still left out at level 3.
        c.At(3, 0);
        wnd = c.OpenPills(); // a higher realm also lists its own pills, first
        Assert.Equal([CultivationGame.PeiYuan, CultivationGame.JuQiShang, CultivationGame.JuQi], c.PillRows(wnd).Select(r => r.ItemGroup.ItemID));

        c.Eat(wnd, CultivationGame.PeiYuan); // the last one: its row goes
        Assert.Equal(2, c.PillRows(wnd).Count);
    }

    [Fact]
    public void A_pill_that_passes_a_level_moves_the_realm_in_the_top_bar()
    {
        using var c = new CultivationGame();
        c.At(1, 95).Give(CultivationGame.JuQi, 1);
        MainSys.Instance.MainWnd.SetWndState(true);
        var wnd = c.OpenPills();
        c.Eat(wnd, CultivationGame.JuQi);
        Assert.Equal("练气九层", MainSys.Instance.MainWnd.Ui.LevelText.Value);
        // Comparing the whole list also proves that passing a level raises this one notice and no
        // other.
        Assert.Equal([XiuXingSys.LevelUpTips(c.Game.Res.GetXiuLianCfg(2)!)], c.Notices);
    }
}
