/*
 * Checks the character sheet inside the cultivation window: its texts, which way on it offers, and
 * where its buttons lead. Each test sets the character's state first and then opens the sheet,
 * since the state is written straight to the data and the sheet shows it on opening or on a
 * refresh.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

public class CharacterSheetTests
{
    static CharacterMessageWnd Open(CultivationGame c)
    {
        c.XiuXing.SetXiuXingWndStage(true);
        c.Host.RunFrames(1);
        return c.XiuXing.CharacterMessageWnd;
    }

    /// <summary>
    /// The tribulation button needs small level 9, full points and a level above. Level 2 gains it
    /// between 99 and 100 points; level 1 keeps the pill button even at 150 of 100; level 3 has
    /// nothing above it and shows neither button.
    /// </summary>
    [Theory]
    // level, points → level text, pill button, tribulation button
    [InlineData(2, 99, "练气九层", true, false)]
    [InlineData(2, 100, "练气圆满", false, true)]
    [InlineData(1, 150, "练气三层", true, false)] // small levels advance by pills
    [InlineData(3, 100, "筑基一层(最大境界)", false, false)]
    public void The_way_on_follows_the_level(int level, int points, string text, bool pills, bool duJie)
    {
        using var c = new CultivationGame();
        c.At(level, points);
        var wnd = Open(c);
        Assert.Equal((text, pills, duJie), (wnd.Ui.LevelText.Value, wnd.Ui.UseDanYaoButton.Owner.ActiveSelf, wnd.Ui.DuJieButton.Owner.ActiveSelf));
        Assert.Equal(points + " / 100", wnd.Ui.XiuWeiZhiText.Value);
    }

    [Fact]
    public void The_sheet_shows_the_players_portrait_and_attributes_and_refreshes_when_the_pills_close()
    {
        using var c = new CultivationGame();
        // The test assets need this picture copied in before the sheet opens; Sex false with LiHui
        // 2 selects Girl_2.
        c.CopyArt("UI/Character/Girl_2");
        c.At(1, 95).Give(CultivationGame.JuQi, 1);
        c.Me.Sex = false;
        c.Me.LiHui = 2;
        c.Me.Name = "青云子";
        var wnd = Open(c);
        Assert.Equal("青云子", c.XiuXing.XiuXingWnd.Ui.NameText.Value);
        Assert.Equal("Girl_2", wnd.Ui.CharacterImage.Sprite!.Name);
        Assert.Equal("30", Widgets.Get<Text>(wnd.Ui.AttributeGroupObj, "Attack/Num_Text").Value);

        c.Click(wnd.Ui.UseDanYaoButton.Owner);
        var pills = c.XiuXing.UseDanYaoWnd;
        // 95 points plus 10 make 105, which pays the 100 for level 1 and leaves 5 at level 2,
        // whose attack is 34 instead of 30.
        c.Eat(pills, CultivationGame.JuQi);
        c.Click(pills.Ui.CloseButton.Owner);
        Assert.Equal(("练气九层", "5 / 100"), (wnd.Ui.LevelText.Value, wnd.Ui.XiuWeiZhiText.Value));
        Assert.Equal("34", Widgets.Get<Text>(wnd.Ui.AttributeGroupObj, "Attack/Num_Text").Value);
    }

    [Fact]
    public void The_sheet_shows_satiety_and_what_failed_tribulations_add()
    {
        using var c = new CultivationGame();
        // Satiety 50 against the level's limit of 100 gives 50%, and with no failures yet the
        // failure line stays hidden.
        c.At(2, 100, 50);
        var wnd = Open(c);
        Assert.Equal("修为丹饱食度： 50%", wnd.Ui.BaoShiDuText.Value);
        Assert.False(wnd.Ui.DuJieTimesText.Owner.ActiveSelf);
        // Two failures at 5 each give the +10%. The field is set directly, so the sheet has to be
        // refreshed by hand.
        c.Me.DuJieTimes = 2;
        wnd.RefreshMessage();
        Assert.Equal("渡劫失败 2 次，下次成功率 +10%", wnd.Ui.DuJieTimesText.Value);
    }

    [Fact]
    public void Locked_tabs_say_so_and_the_message_page_stays()
    {
        using var c = new CultivationGame();
        var wnd = Open(c);
        c.Click(wnd.Ui.EquipToggle.Owner);
        Assert.Equal([XiuXingWnd.LockedTips], c.Notices);
        Assert.True(wnd.Ui.MessageGroupObj.ActiveSelf);
        Assert.True(wnd.Ui.MessageToggle.IsOn);

        var xiuXing = c.XiuXing.XiuXingWnd;
        c.Click(xiuXing.Ui.SkillToggle.Owner);
        // The count covers both taps: one on the sheet's own tab and one on the outer window's
        // tab.
        Assert.Equal(2, c.Notices.Count(n => n == XiuXingWnd.LockedTips));
        Assert.True(xiuXing.Ui.MessageToggle.IsOn);
        Assert.True(wnd.Owner.ActiveSelf);
    }

    [Fact]
    public void The_tribulation_from_the_sheet_returns_to_the_sheet()
    {
        using var c = new CultivationGame();
        c.At(2, 100);
        var wnd = Open(c);
        c.Click(wnd.Ui.DuJieButton.Owner);
        Assert.True(c.XiuXing.DuJieWnd.Owner.ActiveSelf);
        Assert.False(wnd.Owner.ActiveSelf);
        // Going back must lead to the window the tribulation was opened from, here the sheet and
        // not the pill window.
        c.Click(c.XiuXing.DuJieWnd.Ui.ReturnButton.Owner);
        Assert.True(wnd.Owner.ActiveSelf);
        Assert.False(c.XiuXing.UseDanYaoWnd.Owner.ActiveSelf);
    }

    [Fact]
    public void The_return_button_closes_cultivation_and_hands_the_tab_back()
    {
        using var c = new CultivationGame();
        var main = MainSys.Instance.MainWnd;
        // Opened through the home screen's toggle rather than by a direct call, so that the return
        // button has a toggle to switch off.
        main.Ui.XiuXingToggle.IsOn = true;
        c.Host.RunFrames(1);
        Assert.True(c.XiuXing.CharacterMessageWnd.Owner.ActiveSelf);
        c.Click(c.XiuXing.XiuXingWnd.Ui.ReturnButton.Owner);
        Assert.False(c.XiuXing.XiuXingWnd.Owner.ActiveSelf);
        Assert.False(c.XiuXing.CharacterMessageWnd.Owner.ActiveSelf);
        Assert.False(main.Ui.XiuXingToggle.IsOn);
    }
}
