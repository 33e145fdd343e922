/*
 * Pins the exact texts that StringTools produces for times, colours, ranks and levels, and the way
 * it cuts list-strings. The rows concentrate on the edges of each range, where a unit first
 * appears or a value no longer has a name.
 */
namespace Yunzhou.Game.Tests;

public class StringToolsTests
{
    /// <summary>
    /// A larger unit appears once the time reaches it, and from then on all smaller units are
    /// written, even at zero: 86430 is one day and 30 seconds, so hours and minutes show as 0. A
    /// negative time falls under the seconds-only form.
    /// </summary>
    [Theory]
    [InlineData(0, "0秒")]
    [InlineData(45, "45秒")]
    [InlineData(59, "59秒")]
    [InlineData(60, "1分 0秒")]
    [InlineData(75, "1分 15秒")]
    [InlineData(3600, "1时 0分 0秒")]
    [InlineData(3661, "1时 1分 1秒")]
    [InlineData(86400, "1天 0时 0分 0秒")]
    [InlineData(90061, "1天 1时 1分 1秒")]
    [InlineData(86430, "1天 0时 0分 30秒")]
    [InlineData(-5, "-5秒")]
    public void FormatTime(int seconds, string expected) => Assert.Equal(expected, StringTools.FormatTime(seconds));

    /// <summary>
    /// Int arguments are whole seconds. Parts are joined by ": " without padding, so 3661 becomes
    /// "1: 1: 1".
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(45, "45")]
    [InlineData(75, "1: 15")]
    [InlineData(3600, "1: 0: 0")]
    [InlineData(3661, "1: 1: 1")]
    [InlineData(90061, "1: 1: 1: 1")]
    public void FormatRaceTime_seconds(int seconds, string expected) => Assert.Equal(expected, StringTools.FormatRaceTime(seconds));

    /// <summary>
    /// The L suffix selects the overload that takes milliseconds and shows tenths. 75500 ms is 75.5
    /// s, hence "1: 15.5". 59960 ms is still below a minute, so it keeps the seconds-only form and
    /// its 59.96 rounds to "60.0".
    /// </summary>
    [Theory]
    [InlineData(0L, "0.0")]
    [InlineData(4200L, "4.2")]
    [InlineData(75500L, "1: 15.5")]
    [InlineData(3600000L, "1: 0: 0.0")]
    [InlineData(90061000L, "1: 1: 1: 1.0")]
    [InlineData(59960L, "60.0")]
    public void FormatRaceTime_milliseconds(long ms, string expected) => Assert.Equal(expected, StringTools.FormatRaceTime(ms));

    /// <summary>
    /// Lv and LiangLv give the same colour code. The values 0 and 8 lie outside the named colours
    /// and return the error word without the text.
    /// </summary>
    [Theory]
    [InlineData(StringTools.TextColor.Hui, "<color=#c2c2c2>abc</color>")]
    [InlineData(StringTools.TextColor.Lv, "<color=#00dc32>abc</color>")]
    [InlineData(StringTools.TextColor.Lan, "<color=#2ebdff>abc</color>")]
    [InlineData(StringTools.TextColor.Zi, "<color=#ff5eea>abc</color>")]
    [InlineData(StringTools.TextColor.Cheng, "<color=#ff8b1a>abc</color>")]
    [InlineData(StringTools.TextColor.LiangLv, "<color=#00dc32>abc</color>")]
    [InlineData(StringTools.TextColor.Red, "<color=#ff0000>abc</color>")]
    [InlineData((StringTools.TextColor)0, "错误")]
    [InlineData((StringTools.TextColor)8, "错误")]
    public void SetStringColor(StringTools.TextColor color, string expected) => Assert.Equal(expected, StringTools.SetStringColor("abc", color));

    /// <summary>
    /// Levels 0 to 9 have names; a level outside that range gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(0, "凡人")]
    [InlineData(1, "练气")]
    [InlineData(2, "筑基")]
    [InlineData(8, "大乘")]
    [InlineData(9, "仙人")]
    [InlineData(10, "")]
    [InlineData(-1, "")]
    public void SetStringLevel(int level, string expected) => Assert.Equal(expected, StringTools.SetStringLevel(level));

    /// <summary>
    /// Unlike SetStringLevel, this gives an empty string for 0 and 9 too.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "练气")]
    [InlineData(3, "结丹")]
    [InlineData(8, "大乘")]
    [InlineData(9, "")]
    public void LevelToString(int bigLevel, string expected) => Assert.Equal(expected, StringTools.LevelToString(bigLevel));

    /// <summary>
    /// Ranks 1 to 6 have titles, and the values on either side, 0 and 7, share one fallback text.
    /// </summary>
    [Theory]
    [InlineData(0, "深不可测")]
    [InlineData(1, "杂役")]
    [InlineData(2, "外门弟子")]
    [InlineData(3, "内门弟子")]
    [InlineData(4, "亲传弟子")]
    [InlineData(5, "长老")]
    [InlineData(6, "峰主")]
    [InlineData(7, "深不可测")]
    public void ZhiWuToString(int rank, string expected) => Assert.Equal(expected, StringTools.ZhiWuToString((ZhiWuType)rank));

    /// <summary>
    /// Empty pieces stay at the start, middle and end, so positions are preserved. Null and empty
    /// text both give no pieces, whereas string.Split would return one empty piece for "".
    /// </summary>
    [Theory]
    [InlineData("a;;b", ';', new[] { "a", "", "b" })]
    [InlineData("a;b;", ';', new[] { "a", "b", "" })]
    [InlineData("1_2_3", '_', new[] { "1", "2", "3" })]
    [InlineData("_1", '_', new[] { "", "1" })]
    [InlineData("", ';', new string[0])]
    [InlineData(null, '_', new string[0])]
    public void Cutting_keeps_empty_pieces(string? text, char separator, string[] expected)
    {
        var pieces = separator == ';' ? StringTools.GetStringListByString(text) : StringTools.GetStringListByStringTo_(text);
        Assert.Equal(expected, pieces);
    }
}
