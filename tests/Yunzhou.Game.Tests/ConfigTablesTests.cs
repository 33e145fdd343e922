/*
 * Compares the public Cfg classes found by reflection with the tables in ConfigTables.LoadOrder,
 * then checks file names and lookup by key on a small table of its own.
 */
namespace Yunzhou.Game.Tests;

/// <summary>A table is registered by its record type alone: every configuration record is one, and its file follows
/// the type's name unless the data spells it otherwise.</summary>
public class ConfigTablesTests
{
    [Fact]
    public void Every_configuration_record_is_a_table_and_loads_once()
    {
        var records = typeof(ResSvc).Assembly.GetTypes()
            .Where(t => t.IsClass && t.IsPublic && t.Namespace == "Yunzhou.Game" && t.Name.EndsWith("Cfg", StringComparison.Ordinal));
        var tables = ConfigTables.LoadOrder.Select(t => t.RecordType).ToList();
        foreach (var record in records) Assert.Contains(record, tables);
        // Equal counts with and without Distinct mean that no record type is listed twice.
        Assert.Equal(tables.Count, tables.Distinct().Count());
    }

    /// <summary>
    /// The second row is a type whose file name is spelled differently from the type, so the
    /// exception is covered as well as the rule.
    /// </summary>
    [Theory]
    [InlineData(typeof(PlotCfg), "ResConfig/PlotCfg.json")]
    [InlineData(typeof(BuildingPlotCfg), "ResConfig/BulidingPlotCfg.json")]
    public void The_file_follows_the_record_type(Type record, string file) =>
        Assert.Equal(file, ConfigTables.For(record).File);

    [Fact]
    public void Keyed_rows_come_by_key_and_a_missing_key_names_table_and_key()
    {
        using var assets = new TestAssets().Table("SkillMoveCfg", """[{"ID":7},{"ID":9}]""");
        using var game = new TestGame(assets);
        // Key 9 sits at index 1, and the lookup must return that very object. For an absent key
        // FindRow gives null where Row throws.
        Assert.Same(game.Res.Rows<SkillMoveCfg>()[1], game.Res.Row<SkillMoveCfg>(9));
        Assert.Null(game.Res.FindRow<SkillMoveCfg>(-5));
        var e = Assert.Throws<KeyNotFoundException>(() => game.Res.Row<SkillMoveCfg>(-5));
        Assert.Equal("ResConfig/SkillMoveCfg.json has no row with ID -5", e.Message);
    }
}
