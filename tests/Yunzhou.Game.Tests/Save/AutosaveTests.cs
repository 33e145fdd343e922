/*
 * Counts the saves made while a headless game sits at login, plays on, or meets one of the trigger
 * events; SavedRuns supplies the game, its save folder and restarts.
 */
namespace Yunzhou.Game.Tests;

/// <summary>When the game saves by itself: never from the login screen; every 30 s of play, on a scene change, soon
/// after an inventory change, on focus loss and on quit.</summary>
public class AutosaveTests
{
    [Fact]
    public void The_login_screen_never_saves_however_long_it_stays_open()
    {
        using var runs = new SavedRuns();
        // Forty seconds is longer than the thirty-second interval, so a timer running at login
        // would have left a file.
        runs.Host.RunSeconds(40);
        runs.Restart();
        Assert.False(Directory.Exists(runs.Saves) && Directory.GetFiles(runs.Saves).Length > 0);
    }

    [Fact]
    public void Play_is_saved_every_thirty_seconds()
    {
        using var runs = new SavedRuns().EnterNew();
        // Saving by hand restarts the interval, which makes the save due between 29 and 30.1
        // seconds from here.
        runs.Save.SaveNow();
        int before = runs.Save.SaveCount;
        runs.Host.RunSeconds(29);
        Assert.Equal(before, runs.Save.SaveCount);
        runs.Host.RunSeconds(1.1f);
        Assert.Equal(before + 1, runs.Save.SaveCount);
    }

    [Theory]
    [InlineData("item")]
    [InlineData("scene")]
    [InlineData("focus")]
    [InlineData("quit")]
    public void A_change_worth_keeping_is_saved_within_a_second(string trigger)
    {
        using var runs = new SavedRuns().EnterNew();
        runs.Host.RunSeconds(0.5f);
        int before = runs.Save.SaveCount;
        switch (trigger)
        {
            case "item": DevCommands.GiveItem(10040001, 1); break;
            case "scene": runs.Game.Click("**/MainWnd/**/ZongMenToggle"); break;
            case "focus": runs.Host.Platform.HasFocus = false; break;
            // Quitting has to save inside Stop itself, as no later frame could do it, so this case
            // checks at once and returns.
            case "quit": runs.World.Stop(); Assert.Equal(before + 1, runs.Save.SaveCount); return;
        }
        runs.Host.RunSeconds(1.2f);
        // One trigger may cause a second save, but not a save in each frame.
        Assert.InRange(runs.Save.SaveCount, before + 1, before + 2);
    }
}
