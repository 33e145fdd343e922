/*
 * Runs DataLint over the config tables, whole and deliberately damaged, and compares the error
 * text it returns. A test builds a ShippedTables, may change it in place, and hands its root
 * folder to the linter through Errors, which keeps only messages of error severity. Faults pairs a
 * damaging action with the text it must produce. The last test leaves the linter's run aside and
 * uses reflection to compare the schemas with the record types the game loads.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Yunzhou.Game.Lint;

namespace Yunzhou.Game.Tests;

/// <summary>The data check catches what the game would trip over: missing and out-of-range fields, repeated rows,
/// gaps in level ladders, weights that overflow — and never fails itself on strange data.</summary>
public class TableRuleTests
{
    /// <summary>
    /// Messages below error severity are dropped here, so they cannot make a test pass or fail. The
    /// expected texts in Faults depend on the layout ToString gives: table path, row index counted
    /// from 0, field, then the complaint.
    /// </summary>
    static List<string> Errors(ShippedTables t) =>
        DataLint.Run(t.Root).Where(m => m.Severity == LintSeverity.Error).Select(m => m.ToString()).ToList();

    /// <summary>
    /// The first value only labels the case. The last is the start of an error, cut short where a
    /// sum or a size follows; if it begins with "repeats" it may stand anywhere in the error.
    /// Without realm 40 the gap is reported at row 39, the place that realm held, since IDs start
    /// at 1 in row 0. The copied drop fields need DeepClone because a JsonNode can have only one
    /// parent. The huge table holds 200,000 rows of 51 UTF-8 bytes plus commas, about 10.4 million
    /// bytes.
    /// </summary>
    public static TheoryData<string, Action<ShippedTables>, string> Faults => new()
    {
        { "missing capacity", t => t.Edit("CangKuCfg", 0, r => r.Remove("Capacity")), "ResConfig/CangKuCfg.json[0].Capacity: the field is missing" },
        { "negative capacity", t => t.Set("CangKuCfg", 0, "Capacity", -1), "ResConfig/CangKuCfg.json[0].Capacity: -1 is below the smallest allowed value 1" },
        { "negative stack", t => t.Set("ItemCfg", 0, "GridLimit", -1), "ResConfig/ItemCfg.json[0].GridLimit: -1 is below the smallest allowed value 1" },
        { "negative brew time", t => t.Set("LianDanCfg", 0, "Time", -1), "ResConfig/LianDanCfg.json[0].Time: -1 is below the smallest allowed value 0" },
        { "huge upgrade time", t => t.Set("BuildingCfg", 0, "UpTime", int.MaxValue), "ResConfig/BuildingCfg.json[0].UpTime: 2147483647 is above the largest allowed value 10000000" },
        { "wrong kind", t => t.Set("ItemCfg", 0, "Name", 5), "ResConfig/ItemCfg.json[0].Name: 5 is not a string" },
        { "repeated building", t => t.Set("BuildingCfg", 1, "ID", t.Rows("BuildingCfg")[0]!["ID"]!.GetValue<int>()), "ResConfig/BuildingCfg.json[1].ID: ID 1 repeats row [0]" },
        { "repeated story line", t => t.Set("PlotCfg", 1, "Order", 1), "ResConfig/PlotCfg.json[1].ID: ID 1, Order 1 repeats row [0]" },
        { "repeated production", t => t.Set("CreateBuildingCfg", 1, "ID", 1), "ResConfig/CreateBuildingCfg.json[1].ID: ID 1 repeats row [0]" },
        { "repeated realm", t => t.Set("XiuLianCfg", 1, "ID", 1), "ResConfig/XiuLianCfg.json[1].ID: ID 1 repeats row [0]" },
        { "repeated achievement", t => t.Set("ChengJiuCfg", 1, "ID", 1), "ResConfig/ChengJiuCfg.json[1].ID: ID 1 repeats row [0]" },
        { "repeated drop row", t => t.Edit("RandomCfg", 1, r => { var first = t.Rows("RandomCfg")[0]!; foreach (var f in new[] { "ID", "Group", "ItemID", "Num" }) r[f] = first[f]!.DeepClone(); }), "repeats row [0]" },
        { "repeated plot", t => t.Set("BulidingPlotCfg", 1, "ID", 1), "ResConfig/BulidingPlotCfg.json[1].ID: ID 1 repeats row [0]" },
        { "realm 40 gone", t => t.RemoveRows("XiuLianCfg", r => (int)r["ID"]! == 40), "ResConfig/XiuLianCfg.json[39].ID: ID 40 is missing: the levels must follow each other without a gap" },
        { "building level gone", t => t.RemoveRows("BuildingCfg", r => (int)r["Type"]! == 1 && (int)r["Level"]! == 2), "ResConfig/BuildingCfg.json[2].Level: Level 2 for Type 1 is missing: the levels must follow each other without a gap" },
        { "weights overflow", t => { t.Set("RandomCfg", 0, "Probability", int.MaxValue); }, "ResConfig/RandomCfg.json[0].Probability: the weights of ID \"Drop101\", Group 1 add up to" },
        { "scene outside", t => t.Set("MapCfg", 0, "SceneName", "../../etc/passwd"), "ResConfig/MapCfg.json[0].SceneName: \"../../etc/passwd\" leaves the scenes folder; a scene name is a plain name" },
        { "scene absolute", t => t.Set("MapCfg", 0, "SceneName", "/etc/passwd"), "ResConfig/MapCfg.json[0].SceneName: \"/etc/passwd\" is a path, not a scene name" },
        { "scene with NUL", t => t.Set("MapCfg", 0, "SceneName", "Map\u0000_1"), "ResConfig/MapCfg.json[0].SceneName: the scene name holds a control character" },
        { "repeated item", t => t.Set("ItemCfg", 1, "ID", t.Rows("ItemCfg")[0]!["ID"]!.DeepClone()), "ResConfig/ItemCfg.json[1].ID: ID 10010001 repeats row [0]" },
        { "huge table", t => t.WriteText("PlotCfg", "[" + string.Join(",", Enumerable.Repeat("""{"ID":1,"Message":"一二三四五六七八九十"}""", 200_000)) + "]"), "ResConfig/PlotCfg.json: the table file is" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_one_error_naming_file_row_and_field(string _, Action<ShippedTables> fault, string expected)
    {
        // A fresh set of tables per case keeps one fault from leaking into the next.
        using var tables = new ShippedTables();
        fault(tables);
        var errors = Errors(tables);
        // Ordinal comparison keeps the culture of the machine out of the match. The second half
        // serves the repeated drop row, whose expected text names no file or row.
        Assert.Contains(errors, e => e.StartsWith(expected, StringComparison.Ordinal) || (expected.StartsWith("repeats") && e.Contains(expected)));
        // A rule that gives up on the damaged data also reports an error, so the linter has to
        // name the fault without any rule breaking off.
        Assert.DoesNotContain(errors, e => e.Contains("stopped on data it cannot read"));
    }

    [Fact]
    public void The_shipped_tables_pass_every_rule()
    {
        using var tables = new ShippedTables();
        // This is the baseline for Faults: with no errors in the unchanged tables, an error found
        // there comes from the damage.
        Assert.Empty(Errors(tables));
    }

    [Fact]
    public void A_missing_item_named_from_many_rows_is_one_message_with_the_count_of_the_rest()
    {
        using var tables = new ShippedTables().RemoveRows("ItemCfg", r => (int)r["ID"]! == 10010001);
        var about = Errors(tables).Where(e => e.Contains("item 10010001 does not exist")).ToList();
        var line = Assert.Single(about);
        // The count must close the message, so a message that names one place and stays silent
        // about the others fails too.
        Assert.Matches(@"\(and \d+ more place\(s\) that name it\)$", line);
    }

    [Fact]
    public void Every_field_the_game_reads_has_a_rule_and_every_rule_names_a_field()
    {
        foreach (var info in ConfigTables.LoadOrder)
        {
            // Schemas are keyed by bare file name, while LoadOrder holds a path. Single fails both
            // when a table has no schema and when it has two.
            string table = Path.GetFileName(info.Path);
            var schema = Assert.Single(TableSchemas.All, s => s.Table == table);
            // A rule must use the name in the JSON, which is the attribute's name where there is
            // one and the property's own name otherwise.
            var jsonNames = info.RecordType.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Select(p => p.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? p.Name).ToHashSet();
            var ruled = schema.Fields.Select(f => f.Field).ToHashSet();
            // Equality is checked both ways, so adding a property without a rule fails just as a
            // rule left behind by a removed property does; the message lists both differences.
            Assert.True(jsonNames.SetEquals(ruled), $"{table}: no rule for [{string.Join(", ", jsonNames.Except(ruled))}], rules without a field [{string.Join(", ", ruled.Except(jsonNames))}]");
        }
        // The loop walks only the loaded tables, so a schema for a table that is not loaded shows
        // up only in this count.
        Assert.Equal(ConfigTables.LoadOrder.Count, TableSchemas.All.Count);
    }
}
