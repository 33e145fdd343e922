/*
 * Looks at the save folder itself to pin down how files rotate. A normal save writes save.json and
 * moves the older ones down, while a save after a fault goes to backup 1 and leaves save.json
 * alone. The wood count serves as a stamp telling which save a file holds, starting from 50 for a
 * new character.
 */
using System.Text.Json.Nodes;

namespace Yunzhou.Game.Tests;

/// <summary>The files: save.json and three rotating backups, written whole; after an isolated fault the rotating slot.</summary>
public class SaveFilesTests
{
    /// <summary>
    /// Reads the count from the file, not from the running game, and throws if the file or any node
    /// on the way is missing.
    /// </summary>
    static int Wood(string file) => JsonNode.Parse(File.ReadAllText(file))!["State"]!["characterData"]!["ItemDic"]!["10040001"]!["Num"]!.GetValue<int>();

    [Fact]
    public void Each_save_keeps_the_three_before_it_as_backups_newest_first()
    {
        using var runs = new SavedRuns().EnterNew();
        // The saves hold 51 to 55 wood. The last is save.json, 54 to 52 are the backups, and 51
        // has dropped off the end.
        for (int i = 1; i <= 5; i++)
        {
            DevCommands.GiveItem(10040001, 1);
            runs.Save.SaveNow();
        }
        Assert.Equal(55, Wood(runs.MainSave));
        Assert.Equal([54, 53, 52], [Wood(runs.Backup(1)), Wood(runs.Backup(2)), Wood(runs.Backup(3))]);
        Assert.False(File.Exists(runs.Backup(4)));
        Assert.Empty(Directory.GetFiles(runs.Saves, "*.tmp", SearchOption.AllDirectories).Concat(Directory.GetFiles(runs.Saves, ".*")));
        Assert.Equal(SaveFile.CurrentVersion, JsonNode.Parse(File.ReadAllText(runs.MainSave))!["Version"]!.GetValue<int>());
    }

    [Fact]
    public void After_an_isolated_fault_saves_go_to_the_rotating_slot_and_the_last_good_save_stays()
    {
        using var runs = new SavedRuns().EnterNew();
        runs.Save.SaveNow();
        var good = File.ReadAllText(runs.MainSave);
        // This backup already exists because entering as a new character saves before the explicit
        // SaveNow.
        var olderBackup = File.ReadAllText(runs.Backup(1));

        runs.Save.MarkFaulted();
        DevCommands.GiveItem(10040001, 3);
        runs.Save.SaveNow();
        DevCommands.GiveItem(10040001, 3);
        // The first faulted save moved the older backup to slot 2; this one, with 56 wood,
        // overwrites slot 1 in place.
        runs.Save.SaveNow();

        Assert.Equal(good, File.ReadAllText(runs.MainSave));
        Assert.Equal(56, Wood(runs.Backup(1)));
        Assert.True(JsonNode.Parse(File.ReadAllText(runs.Backup(1)))!["Faulted"]!.GetValue<bool>());
        Assert.Equal(olderBackup, File.ReadAllText(runs.Backup(2))); // moved down once, not pushed out

        // The faulted save is the newest play and passes the checks: the next start continues from it.
        runs.Restart().Enter();
        Assert.Equal(56, runs.Data.GetItemNum(10040001));
        Assert.Empty(runs.Errors);
    }

    [Fact]
    public void A_faulted_save_that_does_not_load_falls_back_to_the_last_good_one()
    {
        using var runs = new SavedRuns().EnterNew();
        runs.Save.MarkFaulted();
        DevCommands.GiveItem(10040001, 3);
        runs.Save.SaveNow();
        runs.Restart();
        // 50 + 3 gives the 53 being replaced. The negative count makes the faulted file fail its
        // checks, so loading falls back to save.json with 50.
        File.WriteAllText(runs.Backup(1), File.ReadAllText(runs.Backup(1)).Replace("\"Num\": 53", "\"Num\": -53"));
        runs.Enter();
        Assert.Equal(50, runs.Data.GetItemNum(10040001));
        Assert.Contains(SaveSvc.RestoredTips, runs.Notices);
    }
}
