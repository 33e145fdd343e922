/*
 * Launches the game headless on a copy of the shipped tables, broken in one way or left whole, and
 * checks whether start-up goes through and what it reports. Start does the shared work: it
 * launches on the tables' folder, runs two frames and hands back the outcome with the error lines
 * logged. Each test compares these with the expected message.
 */
using Yunzhou.Game.Lint;

namespace Yunzhou.Game.Tests;

/// <summary>Start-up runs the data check first: broken data stops the game with the message on screen and in the log
/// before anything can trip over it.</summary>
public class StartupCheckTests
{
    static (bool Started, string? Error, List<string> Logged) Start(ShippedTables tables)
    {
        using var host = new HeadlessHost(tables.Root);
        var logged = new List<string>();
        // The sink goes in before the launch, so errors logged during start-up itself are caught
        // too.
        host.World.Log.AddSink((level, line) => { if (level == LogLevel.Error) logged.Add(line); });
        var root = RootBuilder.Launch(host.World);
        host.RunFrames(2);
        return (root.Started, root.StartupError, logged);
    }

    [Fact]
    public void A_table_without_the_spirit_stone_item_stops_start_up_with_its_message_and_the_count_of_the_rest()
    {
        using var tables = new ShippedTables().RemoveRows("ItemCfg", r => (int)r["ID"]! == 10010001);
        var (started, error, logged) = Start(tables);
        Assert.False(started);
        Assert.NotNull(error);
        // One missing item breaks several references, so the message shows one error and counts
        // the rest.
        Assert.Matches(@"^ResConfig/\w+\.json.*: .*\(and \d+ more error\(s\); --check-data lists them all\)$", error);
        Assert.Contains(error, logged);
        // The log must name the missing item, whichever error the on-screen message happens to
        // show.
        Assert.Contains(logged, l => l.Contains("item 10010001 does not exist"));
    }

    [Fact]
    public void A_negative_capacity_stops_start_up_naming_file_row_and_field()
    {
        using var tables = new ShippedTables().Set("CangKuCfg", 0, "Capacity", -1);
        var (started, error, _) = Start(tables);
        Assert.False(started);
        // This fault causes a single error, so the text is compared whole and has no count of
        // further ones.
        Assert.Equal("ResConfig/CangKuCfg.json[0].Capacity: -1 is below the smallest allowed value 1", error);
    }

    [Fact]
    public void An_unreadable_table_keeps_its_word_for_word_message()
    {
        // The text breaks off inside its first row, so it cannot be parsed at all.
        using var tables = new ShippedTables().WriteText("SkillCfg", "[{");
        var (started, error, _) = Start(tables);
        Assert.False(started);
        Assert.StartsWith("ResConfig/SkillCfg.json: not valid JSON", error);
    }

    [Fact]
    public void Clean_tables_start()
    {
        using var tables = new ShippedTables();
        var (started, error, logged) = Start(tables);
        // Passing error as the message makes a failure here show what stopped start-up.
        Assert.True(started, error);
        Assert.Empty(logged);
    }
}
