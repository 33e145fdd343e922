/*
 * Exercises the loading of damaged saves in the real game, on a temporary folder that outlives
 * each restart. A test plays, quits to the login screen, and only then spoils the files on disk,
 * because the save is read when the player enters, not at launch. Entering then has to choose
 * between save.json, a backup and a new character, and the tests read the outcome from item
 * counts, notices, log warnings and the set-aside folder.
 */
using System.Text.Json.Nodes;

namespace Yunzhou.Game.Tests;

/// <summary>A save that cannot be played is never loaded half: the newest good backup is, with a notice; the bad file is
/// kept aside with its reason in the log.</summary>
public class BadSaveTests
{
    /// <summary>Ways a save.json goes bad, each applied to the text of a good one.</summary>
    public static TheoryData<string, Func<string, string>, string> Faults() => new()
    {
        { "truncated", t => t[..(t.Length / 2)], "not a readable save" },
        { "not JSON", _ => "这不是存档", "not a readable save" },
        { "empty", _ => "", "not a readable save" },
        { "a newer format", t => Edit(t, o => o["Version"] = 99), "written by a newer game" },
        { "a negative count", t => Edit(t, o => o["State"]!["characterData"]!["ItemDic"]!["10010001"]!["Num"] = -5), "a count below 0" },
        { "an unknown item", t => Edit(t, o => o["State"]!["characterData"]!["ItemDic"]!["10010001"]!["ItemID"] = 424242), "the game does not know" },
        { "an unknown realm", t => Edit(t, o => o["State"]!["characterData"]!["Level"] = 9999), "not a realm level" },
        { "an unknown building kind", t => Edit(t, o => o["State"]!["characterData"]!["BuildingList"]![0]!["BuildingType"] = 77), "not a BuildingType" },
        { "a record of the wrong shape", t => Edit(t, o => o["State"]!["characterData"] = "?"), "does not read as CharacterData" },
    };

    /// <summary>
    /// Parses the whole save, lets the caller change one node and writes it all back, so the rest
    /// of the save stays valid and the load can fail only for that change.
    /// </summary>
    static string Edit(string text, Action<JsonObject> change)
    {
        var o = JsonNode.Parse(text)!.AsObject();
        change(o);
        return o.ToJsonString();
    }

    /// <summary>A played game, quit, whose save.json is then made to hold 99 wood; its backups hold 57.</summary>
    static SavedRuns QuitWithBackups()
    {
        // A new character owns 50 wood, so the gift makes 57. Quitting saves once more, which
        // pushes the file from SaveNow down into a backup that also holds 57.
        var runs = new SavedRuns().EnterNew();
        DevCommands.GiveItem(10040001, 7);
        runs.Save.SaveNow();
        runs.Restart();
        // The odd count marks the main file: if anything of it leaked into the loaded game, the
        // wood would read 99 instead of 57.
        File.WriteAllText(runs.MainSave, Edit(File.ReadAllText(runs.MainSave), o => o["State"]!["characterData"]!["ItemDic"]!["10040001"]!["Num"] = 99));
        return runs;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_save_loads_the_newest_good_backup_with_a_notice_and_is_kept_aside(string fault, Func<string, string> spoil, string reason)
    {
        using var runs = QuitWithBackups();
        File.WriteAllText(runs.MainSave, spoil(File.ReadAllText(runs.MainSave)));
        var warnings = new List<string>();
        // The sink has to be in place before Enter, since the reason is logged while the save is
        // being read.
        runs.World.Log.AddSink((level, line) => { if (level == LogLevel.Warning) warnings.Add(line); });
        runs.Enter();

        Assert.False(runs.Game.IsShown("**/CreateCharacterWnd"), fault);
        Assert.Equal(57, runs.Data.GetItemNum(10040001)); // the backup's count, not the bad file's
        Assert.Contains(SaveSvc.RestoredTips, runs.Notices);
        Assert.Single(runs.SetAside);
        Assert.Contains(warnings, w => w.Contains("save.json") && w.Contains(reason));
        Assert.Empty(runs.Errors);
    }

    [Fact]
    public void With_no_good_file_at_all_a_new_character_begins_and_the_bad_files_are_kept()
    {
        using var runs = new SavedRuns().EnterNew();
        runs.Restart();
        // The pattern needs a second dot, so it matches save.1.json and its like but not
        // save.json.
        foreach (var backup in Directory.GetFiles(runs.Saves, "save.*.json")) File.Delete(backup);
        File.WriteAllText(runs.MainSave, "{\"Version\":");
        runs.Enter();

        Assert.True(runs.Game.IsShown("**/CreateCharacterWnd"));
        Assert.Contains(SaveSvc.LostTips, runs.Notices);
        Assert.Equal("{\"Version\":", File.ReadAllText(Assert.Single(runs.SetAside)));
        runs.Game.CreateCharacter("新人");
        Assert.True(File.Exists(runs.MainSave));
        Assert.Empty(runs.Errors);
    }

    /// <summary>
    /// The script command only inspects: unlike entering the game, it must leave a bad save.json
    /// where it is.
    /// </summary>
    [Fact]
    public void Expect_save_fails_naming_what_is_wrong_and_moves_nothing()
    {
        using var runs = new SavedRuns();
        Assert.Contains("there is no save", PlayScript.Fail(runs.Host, "expect-save"));
        runs.EnterNew();
        PlayScript.Pass(runs.Host, "expect-save");
        foreach (var backup in Directory.GetFiles(runs.Saves, "save.*.json")) File.Delete(backup);
        // An empty object is valid JSON, so this shows that parsing alone does not make a file a
        // readable save.
        File.WriteAllText(runs.MainSave, "{}");
        Assert.Contains("save.json: not a readable save", PlayScript.Fail(runs.Host, "expect-save"));
        Assert.True(File.Exists(runs.MainSave));
    }
}
