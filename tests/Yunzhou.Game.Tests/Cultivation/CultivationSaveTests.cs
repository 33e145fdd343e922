namespace Yunzhou.Game.Tests;

/// <summary>What cultivation keeps across quitting: the stories shown, satiety and its clock, the tribulation count,
/// and pills fed into a tribulation the game was closed in the middle of.</summary>
public class CultivationSaveTests
{
    const int ZhuJiDan = 11020101;

    [Fact]
    public void A_continued_game_keeps_its_stories_shown_lets_satiety_fall_while_away_and_returns_fed_pills()
    {
        using var runs = new SavedRuns();
        runs.EnterNew();
        Assert.Equal([1], PlotSys.Instance.BlackPlotList);
        Assert.Equal([2], PlotSys.Instance.NormalPlotList);

        var me = runs.Data.CharacterData;
        me.BaoShiDu = 200;
        runs.Data.XiuXingData.BaoShiDuTime = runs.World.Clock.Now;
        me.DuJieTimes = 2;
        me.Level = 9;
        me.XiuWeiZhi = 900;
        runs.Data.SetItemNum(ZhuJiDan, 2);
        XiuXingSys.Instance.SetDuJieWndStage(true, true, true);
        runs.Game.Click("**/DuJieWnd/**/Slot0/UseDanYao_Button");
        runs.Game.Click("**/DuJieWnd/**/Slot0/UseDanYao_Button");
        Assert.Equal(0, runs.Data.GetItemNum(ZhuJiDan));

        runs.Restart();
        runs.AdvanceClock(3600);
        runs.Enter();
        Assert.Equal("DongFu_ZaYiTest", runs.World.Scenes.ActiveSceneName);
        Assert.False(PlotSys.Instance.IsPlaying);
        Assert.False(PlotSys.Instance.GetUnlockPlot(1));
        me = runs.Data.CharacterData;
        Assert.Equal((9, 900, 2), (me.Level, me.XiuWeiZhi, me.DuJieTimes));
        Assert.Equal(2, runs.Data.GetItemNum(ZhuJiDan));
        Assert.Empty(runs.Data.XiuXingData.DuJieDanDic!);
        XiuXingSys.Instance.DigestBaoShiDu();
        Assert.Equal(200 - 81, me.BaoShiDu); // 练气九层 (limit 810) loses 81 an hour
        Assert.Empty(runs.Errors);
    }
}
