using System.Globalization;

namespace Yunzhou.Game;

/// <summary>The list-string format of the tables: tuples cut by ";", integers inside a tuple cut by "_".</summary>
public static class ListString
{
    /// <summary>Parses a non-empty list-string; throws a <see cref="FormatException"/> naming the first bad piece.</summary>
    public static List<int[]> Parse(string value)
    {
        var result = new List<int[]>();
        if (TryParse(value, result, out string? error)) return result;
        throw new FormatException(error);
    }

    /// <summary>Parses into <paramref name="into"/>; on a bad piece returns false with a message that quotes it.</summary>
    public static bool TryParse(string value, List<int[]> into, out string? error)
    {
        error = null;
        string[] tuples = value.Split(';');
        for (int t = 0; t < tuples.Length; t++)
        {
            string[] parts = tuples[t].Split('_');
            var numbers = new int[parts.Length];
            for (int p = 0; p < parts.Length; p++)
            {
                if (!TryParseInteger(parts[p], out numbers[p]))
                {
                    error = $"list-string \"{value}\": piece \"{parts[p]}\" of tuple {t + 1} is not a 32-bit integer";
                    return false;
                }
            }
            into.Add(numbers);
        }
        return true;
    }

    /// <summary>The standard decimal reading: optional sign, digits, surrounding white space.</summary>
    public static bool TryParseInteger(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
