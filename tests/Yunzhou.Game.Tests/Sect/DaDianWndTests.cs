/*
 * Drives the sect halls' shared window through real clicks: a building is tapped, the window opens
 * on its message page, and a tab leads to the rank page with its promotion conditions and
 * achievement entries. The tests change counters and items through the data service and read the
 * result from the window's texts, sliders and masks. The last two classes check the layout of the
 * sect windows and the pictures of the buildings.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

public class DaDianWndTests
{
    const int Contribution = 10020001;
    const int Points = 10020002;

    /// <summary>
    /// Every hall opens this same window, so whatever one visit leaves behind could show up in the
    /// next.
    /// </summary>
    static DaDianWnd Wnd => BuildingSys.Instance.DaDianWnd;

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    static HomeGame InTheSect() => new HomeGame().EnterZongMen();

    /// <summary>
    /// Opens the hall as a player would, by tapping its building, so the sect scene must already be
    /// loaded and no window may cover the building.
    /// </summary>
    static void OpenHall(HomeGame game, string hall, bool rankPage = false)
    {
        game.Host.Click("**/Buildings/" + hall);
        Assert.True(Wnd.Owner.ActiveSelf);
        if (rankPage) game.Host.Click("**/DaDianWnd/**/ZhiWuToggle");
    }

    /// <summary>
    /// Inactive children are skipped, so the result holds just the entries a player sees, in the
    /// order they are laid out.
    /// </summary>
    static List<ChengJiuItem> Entries() =>
        Wnd.Ui.ChengJiuContent.Transform.Children.Where(c => c.Owner.ActiveSelf).Select(c => c.Owner.GetComponent<ChengJiuItem>()!).ToList();

    /// <summary>
    /// The first visit ends on the rank page on purpose: the second has to return to the message
    /// page and its title instead of resuming where the window was closed.
    /// </summary>
    [Theory]
    [InlineData("ZongMenDaDian", "宗门大殿")]
    [InlineData("WaiMenDaDian", "外门大殿")]
    [InlineData("XianFengDaDian", "仙峰大殿")]
    public void Each_hall_is_titled_after_itself_and_opens_on_its_message_page_every_time(string hall, string title)
    {
        using var game = InTheSect();
        game.Data.SetItemNum(Contribution, 37);
        OpenHall(game, hall, rankPage: true);
        Assert.True(Wnd.Ui.ZhiWuGroupObj.ActiveSelf);
        game.Host.Click("**/DaDianWnd/**/CloseButton");

        OpenHall(game, hall);
        Assert.Equal(title, Wnd.Ui.TipText.Value);
        Assert.True(Wnd.Ui.MessageToggle.IsOn);
        Assert.True(Wnd.Ui.MessageGroupObj.ActiveSelf);
        Assert.False(Wnd.Ui.ZhiWuGroupObj.ActiveSelf);
        Assert.Equal("职务： 杂役", Wnd.Ui.ZhiWuText.Value);
        Assert.Equal("贡献： 37", Wnd.Ui.GongXianText.Value);
        Assert.All(new[] { Wnd.Ui.ZhanXiuLevel_Text, Wnd.Ui.NongZhiFuLevel_Text, Wnd.Ui.LinZhiFuLevel_Text, Wnd.Ui.LianDanShiLevel_Text, Wnd.Ui.CaiKuangShiLevel_Text },
            t => Assert.Equal("Lv: 1", t.Value));
        // A handyman's rank opens one sect function.
        Assert.Single(Wnd.Ui.FunctionContent.Transform.Children, c => c.Owner.ActiveSelf);
    }

    /// <summary>
    /// Starts from the rank page, so the refusal is seen to lead to the message page and not back
    /// to the tab that was open.
    /// </summary>
    [Fact]
    public void The_third_tab_is_not_open_and_leaves_the_message_page_shown()
    {
        using var game = InTheSect();
        OpenHall(game, "ZongMenDaDian", rankPage: true);
        game.Host.Click("**/DaDianWnd/**/FaLingToggle");
        Assert.Equal("功能暂未解锁", game.Notices[^1]);
        Assert.True(Wnd.Ui.MessageToggle.IsOn);
        Assert.True(Wnd.Ui.MessageGroupObj.ActiveSelf);
        Assert.False(Wnd.Ui.ZhiWuGroupObj.ActiveSelf);
    }

    [Fact]
    public void The_rank_page_shows_both_conditions_and_join_says_when_they_are_not_met()
    {
        using var game = InTheSect();
        game.Data.SetItemNum(Contribution, 120);
        // SetItemNum adds to the count. Ten points fill half the slider, so the goal is 20, and
        // the second ten further down reach it.
        game.Data.SetItemNum(Points, 10);
        OpenHall(game, "ZongMenDaDian", rankPage: true);
        Assert.Equal("职务", Wnd.Ui.TipText.Value);
        Assert.Equal("杂役", Wnd.Ui.ZhiWuNameText.Value);
        Assert.Equal("贡献: 120", Wnd.Ui.GongXianNumText.Value);
        Assert.Equal(1f, Wnd.Ui.GongxianSlider.Value);
        Assert.Equal("成就: 10", Wnd.Ui.ChengJiuNumText.Value);
        Assert.Equal(0.5f, Wnd.Ui.ChengJiuSlider.Value);
        Assert.Equal(3, Wnd.Ui.AwardGroupObj.Transform.Children.Count(c => c.Owner.ActiveSelf));
        Assert.True(Wnd.Ui.JoinMaskObj.ActiveSelf);

        // The grey mask lets the tap through to the button, which answers.
        game.Host.Click("**/DaDianWnd/**/JoinButton");
        Assert.Equal("条件不够", game.Notices[^1]);
        Assert.Equal(ZhiWuType.ZaYi, game.Data.CharacterData.ZhiWu);

        // Points arriving while the page is open lift the mask; joining raises the rank and the top bar shows it.
        game.Data.SetItemNum(Points, 10);
        // No reopening comes before this check, so the open page itself has to react to the item
        // change.
        Assert.False(Wnd.Ui.JoinMaskObj.ActiveSelf);
        game.Host.Click("**/DaDianWnd/**/JoinButton");
        Assert.Equal(ZhiWuType.WaiMen, game.Data.CharacterData.ZhiWu);
        Assert.Equal("外门弟子", game.MainWnd.Ui.LingYuText.Value);
        Assert.Equal("外门弟子", Wnd.Ui.ZhiWuNameText.Value);
        // The page now measures against the next rank, whose conditions are not met yet, so the
        // mask is back.
        Assert.True(Wnd.Ui.JoinMaskObj.ActiveSelf);
        Assert.True(GameRoot.Instance.GetItemWnd.Owner.ActiveSelf);
    }

    /// <summary>
    /// Walks one entry from 9/10 and a refused claim to a paid one, after which the same entry slot
    /// shows the next step.
    /// </summary>
    [Fact]
    public void A_reached_step_is_claimed_from_its_entry_and_the_next_step_follows()
    {
        using var game = InTheSect();
        game.Data.TaskChange(TaskType.KillMonster, 9, null);
        OpenHall(game, "ZongMenDaDian", rankPage: true);
        var entries = Entries();
        Assert.Equal(["斩妖·一", "丹道·一"], entries.Select(e => e.TipText.Value));
        Assert.True(entries[0].GetButtonMaskObj.ActiveSelf);
        Assert.Equal("进度：9/10", entries[0].ProgressText.Value);
        game.Host.Click("**/ChengJiuItem104001/GetButton");
        Assert.Equal("条件不够", game.Notices[^1]);

        game.Data.TaskChange(TaskType.KillMonster, 1, null);
        // Showing the window again redraws it with the new counter but also returns it to the
        // message page, hence the tab click that follows.
        Wnd.SetWndState(true);
        game.Host.Click("**/DaDianWnd/**/ZhiWuToggle");
        Assert.False(Entries()[0].GetButtonMaskObj.ActiveSelf);
        game.Host.Click("**/ChengJiuItem104001/GetButton");
        Assert.Equal(5, game.Data.GetItemNum(Points));
        Assert.Equal("成就: 5", Wnd.Ui.ChengJiuNumText.Value);
        Assert.Equal("斩妖·二", Entries()[0].TipText.Value);
        // Ten kills are enough for the first step but fall short of the second, so its button is
        // masked at once.
        Assert.True(Entries()[0].GetButtonMaskObj.ActiveSelf);
    }

    /// <summary>
    /// Position 6 is past the end of a five-step line. The entry stays listed under its last step,
    /// 尽责·五, with the completed text in place of the button.
    /// </summary>
    [Fact]
    public void A_complete_line_says_so_and_lines_nothing_can_advance_are_not_listed()
    {
        using var game = InTheSect();
        game.Data.GetZongMenMessageData().ChengJiuOrder![TaskType.SubmitItem] = 6;
        OpenHall(game, "XianFengDaDian", rankPage: true);
        var entries = Entries();
        Assert.Equal(["除魔·一", "尽责·五"], entries.Select(e => e.TipText.Value));
        Assert.True(entries[1].CompleteText.Owner.ActiveSelf);
        Assert.Equal("已完成", entries[1].CompleteText.Value);
        Assert.False(entries[1].GetButton.Owner.ActiveSelf);
    }
}

/// <summary>
/// Gathers layout problems from several states of the sect windows and asserts once at the end, so
/// one failing run reports them all.
/// </summary>
public class SectWindowLintTests
{
    /// <summary>
    /// Joins two checks on a window as it stands now: tap targets and texts that had to shrink. The
    /// window must therefore be open and in the state to be judged.
    /// </summary>
    static List<string> Problems(HomeGame game, WindowRoot wnd) =>
        WindowLintTests.TapTargetProblems(game.World, wnd).Concat(WindowLintTests.ShrunkTexts(game.World, wnd)).ToList();

    [Fact]
    public void The_rank_page_and_a_taken_bounty_fit_their_boxes_and_keep_their_taps_apart()
    {
        using var game = new HomeGame().EnterZongMen();
        // Puts different kinds of entry on the page together: a line with a three-digit count and,
        // through position 6, a completed one.
        game.Data.TaskChange(TaskType.GetLingCaoNum, 150, null);
        game.Data.GetZongMenMessageData().ChengJiuOrder![TaskType.FaMuTimes] = 6;
        game.Host.Click("**/Buildings/WaiMenDaDian");
        game.Host.Click("**/DaDianWnd/**/ZhiWuToggle");
        var problems = Problems(game, BuildingSys.Instance.DaDianWnd);
        // The hall window is closed before the next building is tapped.
        BuildingSys.Instance.DaDianWnd.SetWndState(false);

        game.Host.Click("**/Buildings/XuanShangTai");
        // The bounty is offered explicitly so that it is sure to be on the board; Single would
        // throw if it were missing or listed twice.
        XuanShangBoard.Offer(3001);
        XuanShangBoard.Take(game.Data.GetXuanShangTaiData().ShowTaskList!.Values.Single(t => t.TaskID == 3001));
        var wnd = BuildingSys.Instance.XuanShangTaiWnd;
        // Offer and Take went past the window, so it is shown afterwards to draw the bounty as
        // taken.
        wnd.SetWndState(true);
        game.Host.Click("**/XuanShangTaskContentObj/XuanShangTaskItem3001/ChooseItemButton");
        problems.AddRange(Problems(game, wnd));
        game.Host.Click("**/XuanShangTaiWnd/**/UnderWayButton");
        problems.AddRange(Problems(game, wnd));
        Assert.Empty(problems);
    }
}

/// <summary>
/// Guards the building signs: since the name is part of the picture, two buildings sharing a sprite
/// would leave one of them wrongly labelled.
/// </summary>
public class HallSignTests
{
    [Fact]
    public void The_sect_buildings_each_stand_in_their_own_lettered_picture()
    {
        using var game = new HomeGame().EnterZongMen();
        var names = new List<string>();
        foreach (var building in new[] { "ZongMenDaDian", "WaiMenDaDian", "XianFengDaDian", "XuanShangTai" })
        {
            var item = game.Game.Find("**/Buildings/" + building)!;
            // The board is lettered into the picture, so no text is laid over it.
            Assert.Null(item.Find("Canvas/Sign_Text"));
            names.Add(item.GetComponent<Yunzhou.Engine.SpriteRenderer>()!.Sprite!.Name);
        }
        // Compares sprite names, so a picture used twice makes the distinct count fall below four.
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
