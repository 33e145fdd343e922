/*
 * Broadcasts events by hand on the world's event hub and checks what their listeners do to the
 * scene and windows. No screen action is involved, so a listener that was never registered shows
 * up as an unchanged window or scene.
 */
namespace Yunzhou.Game.Tests;

/// <summary>Events no screen raises yet still reach their listeners, so a later raiser needs no wiring.</summary>
public class UnraisedEventsTests
{
    [Fact]
    public void A_login_success_with_a_character_goes_to_the_dwelling_and_closes_the_login()
    {
        using var folder = new TempFolder();
        using var game = new ShippedGame(folder.Path);
        game.World.Events.Broadcast(EventSysType.LoginSuccess);
        // Waits for the load for at most 600 frames, so a load that never ends fails the checks
        // below instead of hanging the run.
        for (int i = 0; i < 600 && game.World.Scenes.CurrentLoad != null; i++) game.Host.RunFrames(1);
        game.Host.RunFrames(2);
        Assert.False(LoginSys.Instance.LoginWnd.Owner.ActiveSelf);
        Assert.False(LoginSys.Instance.CreateCharacterWnd.Owner.ActiveSelf);
        Assert.Equal("DongFu_ZaYiTest", game.World.Scenes.ActiveSceneName);
        Assert.True(MainSys.Instance.MainWnd.Owner.ActiveSelf);
    }

    [Fact]
    public void A_rank_rise_or_a_production_start_redraws_the_top_line()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.CharacterData.ZhiWu = ZhiWuType.WaiMen;
        game.World.Events.Broadcast(EventSysType.UpZhiWuLevel);
        Assert.Equal(StringTools.ZhiWuToString(ZhiWuType.WaiMen), game.MainWnd.Ui.LingYuText.Value);

        // Num is written directly because SetItemNum would announce the change itself, and the
        // text could then be right without StartProduction.
        game.Data.CharacterData.ItemDic![StartingState.LingShiItemId].Num = 321; // behind the window's back
        game.World.Events.Broadcast(EventSysType.StartProduction);
        Assert.Equal("321", game.MainWnd.Ui.LingShiText.Value);
        Assert.True(game.MainWnd.Ui.DongFuToggle.IsOn);
        // The redraw must neither switch the tab nor start a scene load.
        Assert.Null(game.World.Scenes.CurrentLoad);
    }
}
