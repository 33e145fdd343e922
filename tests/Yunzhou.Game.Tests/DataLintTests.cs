/*
 * Checks that the data lint finds faults in the game's tables, scenes, sprites and sounds, and
 * names each at its file, row and field. Tests build a temporary asset folder, either with small
 * hand-written tables or with the shipped tables from CleanAssets, then run DataLint.Run for the
 * messages or DataCheck.Run for the exit code and the printed report. Severity is part of what is
 * tested: missing art or scenes are warnings until something of their kind exists, and errors from
 * then on.
 */
using Yunzhou.Game.Lint;

namespace Yunzhou.Game.Tests;

public class DataLintTests
{
    /// <summary>
    /// Turns each message into its printed form, "location: text", with "warning: " before the text
    /// when it is only a warning. The tests compare these strings exactly, so rewording a message
    /// breaks them.
    /// </summary>
    static List<string> Lint(TestAssets assets) => DataLint.Run(assets.Root).Select(m => m.ToString()).ToList();

    /// <summary>
    /// Each case gives a table name, the table's whole content and the message expected. Row
    /// numbers in the messages count from 0, so [1] is the second row. A fault that belongs to no
    /// single row, such as a missing row, names the file alone.
    /// </summary>
    [Theory]
    [InlineData("SkillCfg", """[{"ID":1,"SkillBullet":"907"}]""", "ResConfig/SkillCfg.json[0].SkillBullet: bullet 907 does not exist")]
    [InlineData("SkillCfg", """[{"ID":1,"SkillMoveList":"3"}]""", "ResConfig/SkillCfg.json[0].SkillMoveList: move 3 does not exist")]
    [InlineData("SkillCfg", """[{"ID":1,"SkillCd":2}]""", "ResConfig/SkillCfg.json[0].SkillCd: unknown key (the field is spelt \"SkillCD\")")]
    [InlineData("SkillCfg", """[{"ID":1,"Colour":2}]""", "ResConfig/SkillCfg.json[0].Colour: unknown key: SkillCfg has no such field")]
    [InlineData("SkillCfg", """[{"ID":1,"ID":2}]""", "ResConfig/SkillCfg.json[0].ID: the key appears twice in the row")]
    [InlineData("MonsterCfg", """[{"ID":1,"Skill":"5","MonsterLevelType":1,"Level":1}]""", "ResConfig/MonsterCfg.json[0].Skill: skill 5 does not exist")]
    [InlineData("MonsterCfg", """[{"ID":1,"DropID":"d9","MonsterLevelType":1}]""", "ResConfig/MonsterCfg.json[0].DropID: drop table \"d9\" does not exist")]
    [InlineData("MonsterCfg", """[{"ID":1,"MonsterLevelType":2,"Level":4}]""", "ResConfig/MonsterCfg.json[0].Level: no AttributeCfg row for type 2 at level 4")]
    [InlineData("BuildingCfg", """[{"ID":1,"UpConsume":"999_1"}]""", "ResConfig/BuildingCfg.json[0].UpConsume: item 999 does not exist")]
    [InlineData("BuildingCfg", """[{"ID":1,"UpConsume":"999"}]""", "ResConfig/BuildingCfg.json[0].UpConsume: tuple 999 must be a pair [id, count]")]
    [InlineData("RandomCfg", """[{"ID":"a","ItemID":5,"Probability":-1}]""", "ResConfig/RandomCfg.json[0].Probability: weight -1 is negative")]
    [InlineData("RandomCfg", """[{"ID":"a","ItemID":5}]""", "ResConfig/RandomCfg.json[0].ItemID: item 5 does not exist")]
    [InlineData("ChengJiuCfg", """[{"ID":1,"ChengJiuType":104001,"Parameter":"3","Award":"10010001_5"}]""", "ResConfig/ChengJiuCfg.json[0].Award: an achievement step pays exactly two award groups, found 1")]
    [InlineData("XuanShangTaskCfg", """[{"ID":1,"Level":2,"XuanShangType":105001,"TaskParameter":"77","Award":"10010001_1"}]""", "ResConfig/XuanShangTaskCfg.json[0].TaskParameter: item 77 does not exist")]
    [InlineData("XuanShangTaskCfg", """[{"ID":1,"Level":2,"XuanShangType":104001,"TaskParameter":"0","Award":"10010001_1"}]""", "ResConfig/XuanShangTaskCfg.json[0].Level: board level 2 does not exist")]
    [InlineData("PlotCfg", """[{"ID":1,"PlotType":2,"Order":1,"Character":4,"Message":"你好"}]""", "ResConfig/PlotCfg.json[0].Character: speaker 4 does not exist")]
    [InlineData("PlotCfg", """[{"ID":1,"PlotType":1,"Order":1,"Message":"a"},{"ID":1,"PlotType":1,"Order":1,"Message":"b"}]""", "ResConfig/PlotCfg.json[1].Order: story 1 already has a line with Order 1 (row [0])")]
    [InlineData("XiuLianCfg", """[{"ID":1},{"ID":2}]""", "ResConfig/XiuLianCfg.json[1].ID: level 2 has no player row (Type 0) in AttributeCfg")]
    [InlineData("MapCfg", """[{"ID":1,"SceneName":"Map_1","SuccessCondition":"4_9_10"}]""", "ResConfig/MapCfg.json[0].SuccessCondition: objective 4 needs a monster id and a count")]
    [InlineData("MapCfg", """[{"ID":1,"SceneName":"Map_1","SuccessCondition":"7"}]""", "ResConfig/MapCfg.json[0].SuccessCondition: 7 is not an objective type (1–5)")]
    [InlineData("ItemCfg", """[{"ID":1,"PropType":"xiuweidan","Icon":"a"}]""", "ResConfig/ItemCfg.json[0].PropType: pill 1 has no UseDanYaoCfg row")]
    [InlineData("TaskEnumCfg", """[{"ID":100001,"NeedRecord":true}]""", "ResConfig/TaskEnumCfg.json: no row for task type 105001 (SubmitItem)")]
    [InlineData("SkillCfg", """[{"ID":1,"SkillCD":"x"}]""", "ResConfig/SkillCfg.json[0].SkillCD: \"x\" is not a number")]
    [InlineData("BuildingCfg", """[{"ID":1,"Type":1,"Level":2}]""", "ResConfig/BuildingCfg.json: no row for the starting LingTian (type 1) at level 1")]
    [InlineData("CangKuCfg", """[{"Level":1,"CangKuType":1}]""", "ResConfig/CangKuCfg.json: no capacity row for LingMu (CangKuType 2) at level 1")]
    public void Reports_a_fault_at_its_file_row_and_field(string table, string json, string expected)
    {
        // The two attribute rows cover types 0 and 1 at level 1, so a case at that level is not
        // caught by the attribute rule. The cases for type 2 at level 4 and for player level 2
        // fall outside them on purpose.
        using var assets = new TestAssets()
            .Table("AttributeCfg", """[{"Type":0,"Level":1},{"Type":1,"Level":1}]""")
            .Table(table, json);
        // Only the expected message is looked for, since such tiny tables may raise others as
        // well.
        Assert.Contains(expected, Lint(assets));
    }

    [Theory]
    [InlineData("""{ "objects": [ {"name": "MapRoot", "template": "Prefab/Map/BattleMapRoot"} ] }""", true)]
    [InlineData("""{ "objects": [ {"name": "Lamp", "template": "Prefab/Map/Mechanism"} ] }""", false)]
    public void A_map_won_by_lighting_mechanisms_needs_mechanisms_in_its_scene(string scene, bool refused)
    {
        // Objective 5 is won by lighting mechanisms, and the rule looks for them by template in
        // the scene file named after SceneName. The first scene holds only a map root and is
        // refused, while the second holds a mechanism and passes.
        using var assets = new TestAssets()
            .Table("MapCfg", """[{"ID":1,"SceneName":"Map_9","SuccessCondition":"5"}]""")
            .File_("Scenes/Map_9.json", scene);
        // Messages about anything else in this small folder are dropped, so that the comparison
        // covers this rule alone.
        var found = Lint(assets).Where(m => m.StartsWith("ResConfig/MapCfg.json[0].SuccessCondition")).ToList();
        if (refused) Assert.Equal(["ResConfig/MapCfg.json[0].SuccessCondition: objective 5 lights mechanisms, but scene Map_9 has none (Prefab/Map/Mechanism)"], found);
        else Assert.Empty(found);
    }

    [Fact]
    public void A_battle_template_whose_frames_are_missing_is_named_at_its_row()
    {
        // Only frame 0 of the idle animation is supplied, so the first missing picture is frame 1.
        // The row's Model field must be named as the place of the fault.
        using var assets = new TestAssets()
            .Table("AttributeCfg", """[{"Type":0,"Level":1},{"Type":1,"Level":1}]""")
            .Table("MonsterCfg", """[{"ID":1,"Model":"nomodel","MonsterLevelType":1,"Level":1}]""")
            .File_("Sprites/Monster/nomodel_idle_0.png");
        Assert.Contains(Lint(assets), m => m.StartsWith("ResConfig/MonsterCfg.json[0].Model")
            && m.EndsWith("picture Sprites/Monster/nomodel_idle_1 of its idle frames does not exist"));
    }

    [Fact]
    public void Clean_fixture_data_passes_and_check_data_exits_0()
    {
        using var assets = CleanAssets();
        var writer = new StringWriter();
        // The folder has tables but no art, so warnings are present here, and the exit code must
        // depend on errors alone.
        Assert.Equal(0, DataCheck.Run(assets.Root, writer));
        Assert.Contains("data check: 0 error(s)", writer.ToString());
    }

    [Fact]
    public void Check_data_exits_1_and_prints_errors_first()
    {
        // Starts from data with no errors and breaks one field, so that the count of exactly one
        // error below is meaningful.
        using var assets = Set(CleanAssets(), "SkillCfg", 0, "SkillBullet", "907");
        var writer = new StringWriter();
        Assert.Equal(1, DataCheck.Run(assets.Root, writer));
        // Empty entries are removed because the line break at the end of the output would
        // otherwise make the last entry blank, and the summary is read from there.
        var lines = writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("ResConfig/SkillCfg.json[0].SkillBullet: bullet 907 does not exist", lines[0]);
        Assert.StartsWith("data check: 1 error(s)", lines[^1]);
        // A folder that does not exist must fail too, rather than pass for want of anything to
        // check.
        Assert.Equal(1, DataCheck.Run(Path.Combine(assets.Root, "nowhere"), TextWriter.Null));
    }

    [Fact]
    public void Missing_sprites_and_sounds_are_warnings_until_their_art_arrives()
    {
        // The icon name expected below comes from the first row of the shipped ItemCfg, so
        // changing that row means changing this test.
        using var assets = CleanAssets();
        var before = DataLint.Run(assets.Root).Where(m => m.Location.Contains("Icon")).ToList();
        Assert.Contains(before, m => m.Severity == LintSeverity.Warning && m.ToString() == "ResConfig/ItemCfg.json[0].Icon: warning: sprite UI/Icon/lingshi.png does not exist");

        // An empty folder is enough: its existence is taken as the sign that this kind of art has
        // arrived, and each missing file in it then counts as an error.
        Directory.CreateDirectory(Path.Combine(assets.Root, "UI", "Icon"));
        Directory.CreateDirectory(Path.Combine(assets.Root, "ResAudio"));
        var after = DataLint.Run(assets.Root);
        Assert.Contains(after, m => m.Severity == LintSeverity.Error && m.ToString() == "ResConfig/ItemCfg.json[0].Icon: sprite UI/Icon/lingshi.png does not exist");
        Assert.Contains(after, m => m.Severity == LintSeverity.Error && m.Location == "ResAudio/bgLogin");
        // Skill icons have no folder yet, so they stay warnings.
        Assert.DoesNotContain(after, m => m.Severity == LintSeverity.Error && m.Location.Contains("UI/SkillIcon"));
    }

    [Fact]
    public void Missing_scenes_are_warnings_until_a_scene_of_their_family_exists()
    {
        // Two maps are listed and neither scene exists, which leaves room to add one and watch the
        // other change.
        using var assets = CleanAssets().Table("MapCfg", """[{"ID":1,"SceneName":"Map_1"},{"ID":2,"SceneName":"Map_2"}]""");
        var before = DataLint.Run(assets.Root);
        Assert.Contains(before, m => m is { Severity: LintSeverity.Warning, Location: "Scenes/X0" });
        Assert.Contains(before, m => m is { Severity: LintSeverity.Warning, Location: "Scenes/DongFu_ZaYiTest" });

        // One dwelling scene turns the other missing dwelling into an error, while the story scene
        // and the battle maps, being other families, stay warnings.
        assets.File_("Scenes/DongFu_ZaYi.json", "{}");
        var homes = DataLint.Run(assets.Root);
        Assert.Contains(homes, m => m is { Severity: LintSeverity.Error, Location: "Scenes/DongFu_ZaYiTest" });
        Assert.DoesNotContain(homes, m => m.Location == "Scenes/DongFu_ZaYi");
        Assert.Contains(homes, m => m is { Severity: LintSeverity.Warning, Location: "Scenes/X0" });
        Assert.Contains(homes, m => m.Severity == LintSeverity.Warning && m.Location.StartsWith("ResConfig/MapCfg.json[1]"));

        // With Map_1 present, the missing Map_2 in row [1] becomes an error. X0 now exists, so it
        // is no longer reported at all.
        assets.File_("Scenes/Map_1.json", "{}").File_("Scenes/X0.json", "{}");
        var all = DataLint.Run(assets.Root);
        Assert.Contains(all, m => m.Severity == LintSeverity.Error && m.Location.StartsWith("ResConfig/MapCfg.json[1]"));
        Assert.DoesNotContain(all, m => m.Location == "Scenes/X0");
    }

    [Fact]
    public void A_table_the_game_would_refuse_is_reported_once_with_the_start_up_message()
    {
        using var assets = CleanAssets().Table("MapCfg", """[{"ID":1},{"ID":1}]""");
        var messages = Lint(assets).Where(m => m.StartsWith("ResConfig/MapCfg.json")).ToList();
        // The whole list is compared, so no other rule may add a second message about a table that
        // cannot be loaded.
        Assert.Equal(["ResConfig/MapCfg.json[1].ID: key 1 repeats the key of row [0]"], messages);
    }

    [Fact]
    public void Every_rule_is_found()
    {
        Assert.Contains(typeof(UnknownKeyCheck), DataLint.CheckTypes);
        Assert.Contains(typeof(SpriteCheck), DataLint.CheckTypes);
        // A lower bound instead of an exact number lets rules be added without touching this test,
        // yet still catches a search that finds too few.
        Assert.True(DataLint.CheckTypes.Count >= 10);
    }

    /// <summary>Small data with no fault, the sprites it names present.</summary>
    /// <summary>The shipped tables alone (no art, sounds or scenes), which pass every rule of the tables.</summary>
    static TestAssets CleanAssets()
    {
        var assets = new TestAssets();
        // Copies each table the game loads from the repository, overwriting any the new folder
        // already has. Tests built on this therefore follow the shipped data and can fail when
        // that data changes.
        foreach (var table in ConfigTables.LoadOrder)
            File.Copy(Path.Combine(RepoPaths.Assets, table.File), Path.Combine(assets.Root, table.File), overwrite: true);
        return assets;
    }

    /// <summary>Sets one field of one row of a table already in the folder.</summary>
    internal static TestAssets Set(TestAssets assets, string table, int row, string field, System.Text.Json.Nodes.JsonNode? value)
    {
        // The table must already be in the folder and have the given row, otherwise reading or
        // indexing throws.
        string file = Path.Combine(assets.Root, "ResConfig", table + ".json");
        var rows = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!.AsArray();
        // Replaces the field, or adds it if the row lacks it.
        rows[row]![field] = value;
        File.WriteAllText(file, rows.ToJsonString());
        // Hands back the same object, so the call can wrap CleanAssets in a using declaration and
        // the caller still disposes it.
        return assets;
    }
}
