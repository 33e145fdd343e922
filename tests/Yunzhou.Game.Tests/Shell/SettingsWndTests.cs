/*
 * Opens the settings from the main window of a new game and checks each control twice: its effect
 * at once, and what is stored for later. Volumes are compared over a restart and full screen
 * through the preferences. Starting over is followed through the save files: the old save moves to
 * a backup, and no main save exists until a new character is made.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>The settings behind the main window's gear: volumes applied at once and remembered, full screen, where the
/// saves are, and 重新开始 behind a confirmation.</summary>
public class SettingsWndTests
{
    const string Wnd = "**/SettingsWnd";

    /// <summary>
    /// Makes a new character, then clicks the gear. The caller owns the returned runs and has to
    /// dispose them.
    /// </summary>
    static SavedRuns OpenSettings()
    {
        var runs = new SavedRuns().EnterNew();
        runs.Game.Click("**/MainWnd/**/SettingsButton");
        Assert.True(runs.Game.IsShown(Wnd));
        return runs;
    }

    [Fact]
    public void The_gear_opens_the_settings_showing_where_the_saves_are_and_the_close_button_closes_them()
    {
        using var runs = OpenSettings();
        Assert.Equal(runs.Saves, runs.Host.TextOf("**/SettingsWnd/**/SavePathText"));
        Assert.Equal("80%", runs.Host.TextOf("**/SettingsWnd/**/MusicValueText"));
        runs.Game.Click("**/SettingsWnd/**/CloseButton");
        Assert.False(runs.Game.IsShown(Wnd));
        Assert.Empty(runs.Errors);
    }

    [Fact]
    public void Volumes_apply_while_the_slider_moves_and_are_remembered_for_the_next_run()
    {
        using var runs = OpenSettings();
        // Drags the handle left from the starting 80%. The check accepts a range up to 0.5, as the
        // exact value depends on the width of the slider.
        runs.Host.Drag("**/SettingsWnd/**/MusicSlider/**/Handle", -400, 0);
        runs.Host.Up();
        var music = AudioSvc.Instance.BgAudio.Volume;
        Assert.InRange(music, 0f, 0.5f);
        // The label is the volume as a rounded percentage, so 0.456 would read 46%.
        Assert.Equal($"{(int)MathF.Round(music * 100)}%", runs.Host.TextOf("**/SettingsWnd/**/MusicValueText"));
        // Moving the music slider must leave the other volume at its 0.8.
        Assert.Equal(0.8f, AudioSvc.Instance.UiAudio.Volume, 3);

        runs.Restart();
        // AudioSvc.Instance is read again after the restart and compared with the value kept from
        // the first run.
        Assert.Equal(music, AudioSvc.Instance.BgAudio.Volume, 3);
        Assert.Empty(runs.Errors);
    }

    [Fact]
    public void Full_screen_switches_the_window_and_is_remembered()
    {
        using var runs = OpenSettings();
        runs.Game.Click("**/SettingsWnd/**/FullScreenToggle");
        Assert.True(runs.Host.Platform.IsFullScreen);
        Assert.True(GameSettings.FullScreen(runs.World.Prefs));
        // The second click proves the way back, in both the platform state and the stored setting.
        runs.Game.Click("**/SettingsWnd/**/FullScreenToggle");
        Assert.False(runs.Host.Platform.IsFullScreen);
        Assert.False(GameSettings.FullScreen(runs.World.Prefs));
    }

    [Fact]
    public void Starting_over_asks_first_then_begins_a_new_character_and_keeps_the_old_save_as_a_backup()
    {
        using var runs = OpenSettings();
        // Raises the starting 50 to 59, which marks the old character's save: the backup must hold
        // 59 and the new game 50 again.
        DevCommands.GiveItem(10040001, 9);
        runs.Game.Click("**/SettingsWnd/**/RestartButton");
        Assert.True(runs.Game.IsShown("**/SettingsWnd/**/ConfirmGroup"));
        runs.Game.Click("**/SettingsWnd/**/CancelButton");
        // Cancelling closes only the question and leaves the settings open.
        Assert.False(runs.Game.IsShown("**/SettingsWnd/**/ConfirmGroup"));
        Assert.True(runs.Game.IsShown(Wnd));

        runs.Game.Click("**/SettingsWnd/**/RestartButton");
        runs.Game.Click("**/SettingsWnd/**/ConfirmButton");
        Assert.False(runs.Game.IsShown(Wnd));
        Assert.False(runs.Game.IsShown("**/MainWnd"));
        Assert.True(runs.Game.IsShown("**/CreateCharacterWnd"));
        Assert.False(File.Exists(runs.MainSave));
        Assert.Contains("\"Num\": 59", File.ReadAllText(runs.Backup(1)));

        // Quitting before the new character is made continues nothing: the creation window again.
        runs.Restart().Enter();
        Assert.True(runs.Game.IsShown("**/CreateCharacterWnd"));
        runs.Game.CreateCharacter("后来者");
        runs.Game.SkipStoryToDwelling();
        Assert.Equal(50, runs.Data.GetItemNum(10040001));
        Assert.Equal("后来者", runs.Data.CharacterData.Name);
        Assert.Empty(runs.Errors);
    }
}
