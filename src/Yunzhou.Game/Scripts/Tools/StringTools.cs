using System.Globalization;
using System.Text;

namespace Yunzhou.Game;

/// <summary>Text helpers: the list-string format of the tables, count-down texts, colour tags, realm and rank names.</summary>
public static class StringTools
{
    public enum TextColor
    {
        /// <summary>灰 grey.</summary>
        Hui = 1,
        /// <summary>绿 green.</summary>
        Lv = 2,
        /// <summary>蓝 blue.</summary>
        Lan = 3,
        /// <summary>紫 purple.</summary>
        Zi = 4,
        /// <summary>橙 orange.</summary>
        Cheng = 5,
        /// <summary>亮绿 bright green.</summary>
        LiangLv = 6,
        /// <summary>红 red.</summary>
        Red = 7,
    }

    const string CloseTag = "</color>";

    static readonly string[] RealmNames = ["凡人", "练气", "筑基", "结丹", "元婴", "化神", "炼虚", "合体", "大乘", "仙人"];

    /// <summary>Parses «1001_5;1002_3» into (1001, 5), (1002, 3). An empty text gives an empty list;
    /// a piece that is not a number throws a <see cref="FormatException"/> naming it.</summary>
    public static List<int[]> SplitString(string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            GameRoot.Instance?.World.Log.Info("没有数据");
            return new List<int[]>();
        }
        return ListString.Parse(value);
    }

    /// <summary>The text cut at every ";", empty pieces kept.</summary>
    public static List<string> GetStringListByString(string? stringList) => Cut(stringList, ';');

    /// <summary>The text cut at every "_", empty pieces kept.</summary>
    public static List<string> GetStringListByStringTo_(string? stringList) => Cut(stringList, '_');

    static List<string> Cut(string? text, char separator) =>
        string.IsNullOrEmpty(text) ? new List<string>() : new List<string>(text.Split(separator));

    /// <summary>«1天 1时 1分 1秒», «1分 15秒», «45秒».</summary>
    public static string FormatTime(int seconds) => Format(seconds, "{0}天 ", "{0}时 ", "{0}分 ", "{0}秒");

    /// <summary>«1: 1: 1», «1: 15», «45».</summary>
    public static string FormatRaceTime(int seconds) => Format(seconds, "{0}: ", "{0}: ", "{0}: ", "{0}");

    static string Format(int seconds, string dayPattern, string hourPattern, string minutePattern, string secondPattern)
    {
        var sb = new StringBuilder();
        if (seconds >= 86400) sb.AppendFormat(CultureInfo.InvariantCulture, dayPattern, seconds / 86400);
        int inDay = seconds % 86400;
        if (inDay >= 3600 || sb.Length > 0) sb.AppendFormat(CultureInfo.InvariantCulture, hourPattern, inDay / 3600);
        int inHour = inDay % 3600;
        if (inHour < 60 && sb.Length == 0) sb.AppendFormat(CultureInfo.InvariantCulture, secondPattern, inHour);
        else
        {
            sb.AppendFormat(CultureInfo.InvariantCulture, minutePattern, inHour / 60);
            sb.AppendFormat(CultureInfo.InvariantCulture, secondPattern, inHour % 60);
        }
        return sb.ToString().Trim();
    }

    /// <summary>«1: 15.5» for 75 500 ms; seconds always carry one decimal.</summary>
    public static string FormatRaceTime(long milliseconds)
    {
        double s = milliseconds / 1000.0;
        long days = (long)(s / 86400);
        long hours = (long)(s % 86400 / 3600);
        long minutes = (long)(s % 3600 / 60);
        var sb = new StringBuilder();
        if (days > 0) sb.Append(CultureInfo.InvariantCulture, $"{days}: ");
        if (hours > 0 || sb.Length > 0) sb.Append(CultureInfo.InvariantCulture, $"{hours}: ");
        if (minutes > 0 || sb.Length > 0) sb.Append(CultureInfo.InvariantCulture, $"{minutes}: ");
        sb.Append((s % 60).ToString("0.0", CultureInfo.InvariantCulture));
        return sb.ToString().Trim();
    }

    public static string SetStringColor(string text, TextColor color)
    {
        string? open = color switch
        {
            TextColor.Hui => "<color=#c2c2c2>",
            TextColor.Lv => "<color=#00dc32>",
            TextColor.Lan => "<color=#2ebdff>",
            TextColor.Zi => "<color=#ff5eea>",
            TextColor.Cheng => "<color=#ff8b1a>",
            TextColor.LiangLv => "<color=#00dc32>",
            TextColor.Red => "<color=#ff0000>",
            _ => null,
        };
        return open == null ? "错误" : open + text + CloseTag;
    }

    /// <summary>Realm name of big realm 0 (凡人) to 9 (仙人); "" otherwise.</summary>
    public static string SetStringLevel(int level) => level is >= 0 and <= 9 ? RealmNames[level] : "";

    /// <summary>Realm name of big realm 1 (练气) to 8 (大乘); "" otherwise.</summary>
    public static string LevelToString(int bigLevel) => bigLevel is >= 1 and <= 8 ? RealmNames[bigLevel] : "";

    public static string ZhiWuToString(ZhiWuType zhiWu) => zhiWu switch
    {
        ZhiWuType.ZaYi => "杂役",
        ZhiWuType.WaiMen => "外门弟子",
        ZhiWuType.NeiMen => "内门弟子",
        ZhiWuType.HeXin => "亲传弟子",
        ZhiWuType.ZhangLao => "长老",
        ZhiWuType.FengZhu => "峰主",
        _ => "深不可测",
    };
}
