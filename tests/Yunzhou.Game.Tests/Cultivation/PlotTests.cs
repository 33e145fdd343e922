/*
 * Plays the stories that a level unlocks and checks the lines, portraits, timing and records they
 * leave. GetUnlockPlot starts a story, and the host's running time or the window's buttons carry
 * it from narration (BlackPlot) to dialogue (NormalPlot). Finished stories are noted in two lists
 * of the player state, which decide what is still due. Most cases use the small CultivationGame,
 * and the last one walks the shipped game from login to the dwelling.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

public class PlotTests
{
    /// <summary>
    /// Reads the narration lines now visible, in child order. Inactive children are skipped because
    /// line objects are kept and hidden for reuse, so counting children would give too many.
    /// </summary>
    static List<string> NarrationShown(PlotWnd wnd) =>
        wnd.Ui.BlackPlotContent.Transform.Children.Where(t => t.Owner.ActiveSelf)
            .Select(t => t.Owner.GetComponentInChildren<RichText>()!.Value).ToList();

    [Fact]
    public void A_level_plays_its_narration_then_its_dialogue_once_and_ends_with_one_announcement()
    {
        using var c = new CultivationGame();
        int over = 0;
        c.World.Events.AddListener(EventSysType.NetShowAllPlotOver, () => over++);
        var plot = PlotSys.Instance;
        var wnd = plot.PlotWnd;
        // True means a story was started. The same call returns false at the end of the test, once
        // narration 1 and dialogue 2 are both recorded as seen.
        Assert.True(plot.GetUnlockPlot(1));
        Assert.Equal(["云舟子入山门。"], NarrationShown(wnd));
        c.Host.RunSeconds(1.5f);
        Assert.Equal(["云舟子入山门。", "第二行。"], NarrationShown(wnd));
        c.Host.RunSeconds(1.5f);
        Assert.True(wnd.Ui.NormalPlot.ActiveSelf);
        Assert.False(wnd.Ui.BlackPlot.ActiveSelf);
        // The narration is recorded as soon as it gives way to the dialogue, not when the whole
        // chain ends.
        Assert.Equal([1], plot.BlackPlotList);
        c.Host.RunSeconds(5f);
        // Two stories were played, but the announcement comes once, after the last of them.
        Assert.Equal(1, over);
        Assert.False(plot.IsPlaying);
        Assert.Equal([2], plot.NormalPlotList);
        Assert.False(plot.GetUnlockPlot(1));
        Assert.Equal([1], c.Data.PlotShowData.BlackPlotList); // kept in the player state, so it is saved
    }

    [Fact]
    public void Dialogue_puts_the_speaker_by_position_greys_the_listener_and_uses_the_players_own_portrait_and_name()
    {
        using var c = new CultivationGame();
        // The portraits are copied into the test's assets because the sprite names are checked
        // below.
        c.CopyArt("UI/Character/qingxu");
        c.CopyArt("UI/Character/Girl_0");
        // Sex false and LiHui 0 together select the portrait Girl_0.
        c.Me.Sex = false;
        c.Me.LiHui = 0;
        c.Me.Name = "青云子";
        // With narration 1 marked as seen, level 1 goes straight to its dialogue.
        c.Data.PlotShowData.BlackPlotList!.Add(1);
        var wnd = PlotSys.Instance.PlotWnd;
        PlotSys.Instance.GetUnlockPlot(1);
        Assert.Equal(("清虚长老", "青云子，过来。"), (wnd.Ui.PlotNameText.Value, wnd.Ui.MessageText.Value));
        Assert.True(wnd.Ui.LeftCharacterImage.Owner.ActiveSelf);
        Assert.False(wnd.Ui.RightCharacterImage.Owner.ActiveSelf);
        Assert.Equal("qingxu", wnd.Ui.LeftCharacterImage.Sprite!.Name);

        c.Click(wnd.Ui.NextButton.Owner); // the next line at once
        Assert.Equal(("青云子", "是。"), (wnd.Ui.PlotNameText.Value, wnd.Ui.MessageText.Value));
        Assert.Equal("Girl_0", wnd.Ui.RightCharacterImage.Sprite!.Name);
        // The speaker is drawn in full white and the listener is dimmed to 77, so the colours swap
        // roles as the turn passes.
        Assert.Equal(new Color(255, 255, 255, 255), wnd.Ui.RightCharacterImage.Color);
        Assert.Equal(new Color(77, 77, 77, 255), wnd.Ui.LeftCharacterImage.Color);
        // The last line is still up after 2.4 seconds and gone by 2.6, which pins its length
        // between the two.
        c.Host.RunSeconds(2.4f);
        Assert.True(wnd.Ui.LeftCharacterImage.Owner.ActiveSelf);
        c.Host.RunSeconds(0.2f);   // quit way 4: no portrait left, and the story is over
        Assert.False(PlotSys.Instance.IsPlaying);
    }

    [Fact]
    public void Skip_ends_the_story_and_the_next_one_due_follows()
    {
        using var c = new CultivationGame();
        var wnd = PlotSys.Instance.PlotWnd;
        PlotSys.Instance.GetUnlockPlot(1);
        // The first skip ends only the narration, and the dialogue then starts by itself, so a
        // second skip is needed. Skipped stories are recorded just like watched ones.
        c.Click(wnd.Ui.SkipButton.Owner);
        Assert.True(wnd.Ui.NormalPlot.ActiveSelf);
        c.Click(wnd.Ui.SkipButton.Owner);
        Assert.False(PlotSys.Instance.IsPlaying);
        Assert.Equal([1], PlotSys.Instance.BlackPlotList);
        Assert.Equal([2], PlotSys.Instance.NormalPlotList);
    }

    [Fact]
    public void A_shorter_narration_reuses_the_lines_and_hides_the_rest()
    {
        using var c = new CultivationGame();
        var wnd = PlotSys.Instance.PlotWnd;
        PlotSys.Instance.GetUnlockPlot(1);
        c.Host.RunSeconds(1.5f);
        c.Click(wnd.Ui.SkipButton.Owner);
        c.Click(wnd.Ui.SkipButton.Owner);
        // The first narration built two line objects. The one at level 3 has a single line, so one
        // object is reused, the other is hidden and the child count stays at two.
        c.At(3, 0);
        PlotSys.Instance.GetUnlockPlot(3);
        Assert.Equal(["筑基已成。"], NarrationShown(wnd));
        Assert.Equal(2, wnd.Ui.BlackPlotContent.Transform.ChildCount);
    }

    [Fact]
    public void A_new_character_sees_the_opening_in_the_story_scene_with_their_own_name_then_the_dwelling()
    {
        // Declared before the game so that it is disposed after it: using variables are released
        // in reverse order, and the game works with this folder.
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        game.Click("**/LoginWnd/**/TongYiButton");
        game.Click("**/LoginWnd/**/EnterGameButton");
        game.Click("**/CreateCharacterWnd/**/GirlToggle");
        game.CreateCharacter("青云子");
        // Scene loading runs over several frames, so the test waits for the load to end and then
        // gives the new scene two frames before looking at it.
        game.Host.RunUntil(() => game.World.Scenes.CurrentLoad == null);
        game.Host.RunFrames(2);
        Assert.Equal("X0", game.World.Scenes.ActiveSceneName);
        var wnd = PlotSys.Instance.PlotWnd;
        Assert.True(wnd.Ui.BlackPlot.ActiveSelf);
        game.Host.RunUntil(() => NarrationShown(wnd).Count == 4, 60 * 10);
        Assert.Equal("自那日起，你便有了一个道号——青云子。", NarrationShown(wnd)[3]);

        game.Host.RunUntil(() => wnd.Ui.NormalPlot.ActiveSelf, 60 * 30);
        game.Host.RunUntil(() => wnd.Ui.PlotNameText.Value == "青云子", 60 * 10); // the player answers
        Assert.Equal("Girl_0", wnd.Ui.RightCharacterImage.Sprite!.Name);
        // The dialogue still plays in the story scene; the move to the dwelling comes only after
        // it.
        Assert.Equal("X0", game.World.Scenes.ActiveSceneName);

        game.Host.RunUntil(() => game.World.Scenes.ActiveSceneName == "DongFu_ZaYiTest", 60 * 40);
        game.Host.RunUntil(() => game.World.Scenes.CurrentLoad == null);
        game.Host.RunFrames(2);
        Assert.True(MainSys.Instance.MainWnd.Owner.ActiveSelf);
        Assert.False(PlotSys.Instance.IsPlaying);
        Assert.Empty(game.Errors);
    }
}
