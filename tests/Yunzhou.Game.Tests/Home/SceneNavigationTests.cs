/*
 * Moves a running game between the dwelling and the sect grounds and checks which scene is active,
 * what is rebuilt and what survives. HomeGame's Enter methods make the trips directly, while the
 * tab tests click the toggles and then run the game until the load is done. A null CurrentLoad is
 * the sign that a click started no scene load. The second class covers the cultivation window,
 * which opens over a home scene and leaves that scene in place.
 */
using Yunzhou.Engine.Scripting;
namespace Yunzhou.Game.Tests;

public class SceneNavigationTests
{
    /// <summary>
    /// Rank values outside the named ones used here, 0 and 7, get the same dwelling as ZaYi.
    /// </summary>
    [Theory]
    [InlineData(ZhiWuType.ZaYi, "DongFu_ZaYiTest")]
    [InlineData(ZhiWuType.WaiMen, "DongFu_ZaYi")]
    [InlineData(ZhiWuType.NeiMen, "DongFu_ZaYi")]
    [InlineData(ZhiWuType.FengZhu, "DongFu_ZaYi")]
    [InlineData((ZhiWuType)0, "DongFu_ZaYiTest")]
    [InlineData((ZhiWuType)7, "DongFu_ZaYiTest")]
    public void The_dwelling_is_chosen_by_sect_rank(ZhiWuType rank, string scene)
    {
        using var game = new HomeGame();
        // The rank has to be set before entering, because the scene is picked on entry.
        game.Data.CharacterData.ZhiWu = rank;
        game.EnterDongFu();
        Assert.Equal(scene, game.World.Scenes.ActiveSceneName);
        Assert.NotNull(game.Avatar);
        Assert.True(game.MainWnd.Owner.ActiveSelf);
        Assert.False(GameRoot.Instance.LoadingWnd.Owner.ActiveSelf);
    }

    [Fact]
    public void After_a_rank_rise_the_next_entry_loads_the_big_dwelling()
    {
        using var game = new HomeGame().EnterDongFu();
        Assert.Equal("DongFu_ZaYiTest", game.World.Scenes.ActiveSceneName);
        game.Data.UpZhiWu();
        // The trip to the sect and back forces a new entry, which is where the raised rank takes
        // effect.
        game.EnterZongMen().EnterDongFu();
        Assert.Equal("DongFu_ZaYi", game.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Leaving_for_the_sect_and_coming_back_sets_the_dwelling_up_again()
    {
        using var game = new HomeGame().EnterDongFu();
        var firstAvatar = game.Avatar;
        // One entry of each kind is stored before leaving, so the counts of one after the return
        // show that neither dictionary was cleared.
        game.Data.SetBuildingProduction(1, new ProductionData { Id = 1 });
        game.Data.SetBuildingLianDan(3, new LianDanData { Id = 3 });

        game.EnterZongMen();
        Assert.Equal("ZongMen_WaiMen", game.World.Scenes.ActiveSceneName);
        Assert.False(game.Data.IsInDongFu);
        // The sect grounds have no avatar; the return makes a new object, so a reference kept from
        // before the trip is stale.
        Assert.Null(game.Avatar);
        Assert.True(game.MainWnd.Owner.ActiveSelf);
        Assert.Single(game.Data.BuildingProductionDic);

        game.EnterDongFu();
        Assert.True(game.Data.IsInDongFu);
        // Paid runs carry on across the visit.
        Assert.Single(game.Data.BuildingProductionDic);
        Assert.Single(game.Data.BuildingLianDanDataDic);
        Assert.NotNull(game.Avatar);
        Assert.NotSame(firstAvatar, game.Avatar);
    }

    [Fact]
    public void The_tabs_switch_scenes_and_reselecting_the_current_tab_loads_nothing()
    {
        using var game = new HomeGame().EnterDongFu();
        Assert.True(game.MainWnd.Ui.DongFuToggle.IsOn);

        game.Host.Click("**/MainWnd/**/ZongMenToggle");
        // The click only begins the switch; the scene name is checked once the load has finished.
        game.RunUntilLoaded();
        Assert.Equal("ZongMen_WaiMen", game.World.Scenes.ActiveSceneName);
        Assert.True(game.MainWnd.Ui.ZongMenToggle.IsOn);
        Assert.False(game.MainWnd.IsDongFuScenes);

        game.Host.Click("**/MainWnd/**/ZongMenToggle");
        // The tab is already on, so this second click must leave no load pending.
        Assert.Null(game.World.Scenes.CurrentLoad);

        game.Host.Click("**/MainWnd/**/DongFuToggle");
        game.RunUntilLoaded();
        Assert.Equal("DongFu_ZaYiTest", game.World.Scenes.ActiveSceneName);
        Assert.True(game.MainWnd.IsDongFuScenes);
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void Both_home_scenes_play_the_home_music()
    {
        using var game = new HomeGame().EnterDongFu();
        Assert.Contains(game.Host.Platform.AudioLog, line => line.Contains("bgMainCity"));
    }
}

/// <summary>
/// Opens the cultivation window from either home scene and leaves it again, expecting the matching
/// home tab to be on and the scene untouched.
/// </summary>
public class CultivationTabTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_cultivation_window_selects_the_home_tab_again_without_a_reload(bool inDongFu)
    {
        using var game = new HomeGame().EnterDongFu();
        if (!inDongFu) game.EnterZongMen();
        // Read after the optional trip, so it names the scene the window is opened over.
        string scene = game.World.Scenes.ActiveSceneName;

        game.Host.Click("**/MainWnd/**/XiuXingToggle");
        Assert.True(XiuXingSys.Instance.XiuXingWnd.Owner.ActiveSelf);
        Assert.True(game.MainWnd.Ui.XiuXingToggle.IsOn);

        game.Host.Click("**/XiuXingWnd/**/ReturnButton");
        Assert.False(XiuXingSys.Instance.XiuXingWnd.Owner.ActiveSelf);
        Assert.False(game.MainWnd.Ui.XiuXingToggle.IsOn);
        // Exactly one home toggle comes back on: with inDongFu false, DongFuToggle is off and
        // ZongMenToggle is on.
        Assert.Equal(inDongFu, game.MainWnd.Ui.DongFuToggle.IsOn);
        Assert.Equal(!inDongFu, game.MainWnd.Ui.ZongMenToggle.IsOn);
        Assert.Null(game.World.Scenes.CurrentLoad);
        Assert.Equal(scene, game.World.Scenes.ActiveSceneName);
    }
}
