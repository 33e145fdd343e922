/*
 * Checks how the game treats its files on disk. One class starts the whole game on a settings path
 * that cannot be a folder and plays through login; the other saves twice and reads the Unix
 * permission bits of what was written.
 */
namespace Yunzhou.Game.Tests;

/// <summary>A settings folder the game cannot write does not stop it: it says so once and plays on.</summary>
public class UnwritableFolderGameTests
{
    [Fact]
    public void The_game_starts_says_once_that_nothing_is_kept_and_lets_the_player_in()
    {
        using var folder = new TempFolder();
        string blocked = Path.Combine(folder.Path, "config");
        // A file occupying the path blocks the folder whatever rights the test's user has, which
        // removing permissions would not do for root.
        File.WriteAllText(blocked, "a file where the folder should be");
        using var g = new ShippedGame(blocked);
        Assert.Equal([Constants.StorageUnwritableTip], g.Notices);

        g.Click("**/LoginWnd/**/TongYiButton");
        g.Click("**/LoginWnd/**/EnterGameButton");
        g.Host.RunFrames(120);
        Assert.False(g.Window<LoginWnd>().Owner.ActiveSelf);
        Assert.Empty(g.Errors);
        // Comparing the whole list again proves that login added no second notice.
        Assert.Equal([Constants.StorageUnwritableTip], g.Notices);
    }
}

/// <summary>Saves are the player's alone.</summary>
public class SaveFilePermissionTests
{
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_save_its_backups_and_their_folder_are_readable_by_their_owner_only()
    {
        using var runs = new SavedRuns().EnterNew();
        DevCommands.GiveItem(10040001, 1);
        runs.Save.SaveNow();
        // The second save is what turns the first one into backup 1, so both files exist to be
        // checked.
        DevCommands.GiveItem(10040001, 1);
        runs.Save.SaveNow();
        const UnixFileMode ownerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.Equal(ownerFile, File.GetUnixFileMode(runs.MainSave));
        Assert.Equal(ownerFile, File.GetUnixFileMode(runs.Backup(1)));
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(runs.Saves) & (UnixFileMode.GroupRead | UnixFileMode.OtherRead));
    }
}
