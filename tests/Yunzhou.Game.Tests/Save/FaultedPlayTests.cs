namespace Yunzhou.Game.Tests;

/// <summary>A broken click handler in the real game: logged once, skipped, the game goes on, and the last good save is
/// kept from the state it may have left half changed.</summary>
public class FaultedPlayTests
{
    [Fact]
    public void A_throwing_click_handler_leaves_the_game_running_logged_once_and_the_last_good_save_untouched()
    {
        using var runs = new SavedRuns().EnterNew();
        runs.Save.SaveNow();
        var good = File.ReadAllText(runs.MainSave);

        PlayScript.Pass(runs.Host, """
            break-button **/MainWnd/**/KnapsackButton
            click **/MainWnd/**/KnapsackButton
            expect-active **/KnapsackWnd
            click **/KnapsackWnd/**/CloseButton
            click **/MainWnd/**/KnapsackButton
            expect-active **/KnapsackWnd
            click **/KnapsackWnd/**/CloseButton
            give 10040001 5
            wait 2
            """);

        var fault = Assert.Single(runs.Errors);
        Assert.Contains("GameRoot/Canvas/Hud/MainWnd", fault);
        Assert.Contains("KnapsackButton was broken on purpose", fault);
        Assert.True(runs.Save.Faulted);
        Assert.Equal(good, File.ReadAllText(runs.MainSave));
        Assert.Contains("\"Faulted\": true", File.ReadAllText(runs.Backup(1)));
        runs.Errors.Clear();

        // The next start continues from the newest play, and is a clean session again.
        runs.Restart().Enter();
        Assert.Equal(55, runs.Data.GetItemNum(10040001));
        Assert.False(runs.Save.Faulted);
        Assert.Empty(runs.Errors);
    }
}
