/*
 * Checks how StringTools.SplitString turns text into lists of whole numbers, with semicolons
 * between groups and underscores between the numbers of a group. Bad pieces throw, while missing
 * text gives an empty result and a log line.
 */
namespace Yunzhou.Game.Tests;

public class ListStringTests
{
    [Theory]
    [InlineData("5", "5")]
    [InlineData("1001_5;1002_3", "1001,5|1002,3")]
    [InlineData("1_2;3_4_5", "1,2|3,4,5")]
    [InlineData(" 7 _-3", "7,-3")]
    [InlineData("+4", "4")]
    public void SplitString_parses_tuples(string value, string expected)
    {
        var parsed = StringTools.SplitString(value);
        // The commas and bars are only this test's way of writing the result: "1_2;3_4_5" becomes
        // 1,2|3,4,5.
        Assert.Equal(expected, string.Join("|", parsed.Select(a => string.Join(",", a))));
    }

    /// <summary>
    /// An empty piece counts as bad too, as after a trailing semicolon or between two underscores;
    /// 99999999999 is beyond the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("1_2;")]
    [InlineData("1__2")]
    [InlineData("_1")]
    [InlineData("1,2")]
    [InlineData("1|2")]
    [InlineData("abc")]
    [InlineData("99999999999")]
    public void SplitString_refuses_a_piece_that_is_not_a_number(string value)
    {
        var e = Assert.Throws<FormatException>(() => StringTools.SplitString(value));
        Assert.Contains(value, e.Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void SplitString_of_nothing_is_empty_and_logs(string? value)
    {
        using var game = new TestGame();
        // Lines logged while the game started are cleared, so the one expected message stands
        // alone.
        game.Log.Clear();
        Assert.Empty(StringTools.SplitString(value));
        Assert.Equal(["没有数据"], game.InfoLines);
    }
}
