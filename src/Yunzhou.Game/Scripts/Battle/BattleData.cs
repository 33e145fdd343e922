using System.Collections.Concurrent;

namespace Yunzhou.Game;

/// <summary>The list-strings of the battle tables, Cache once each: skills, bullets and moves are released many
/// times a second, and their texts never change while the game runs.</summary>
public static class BattleData
{
    static readonly ConcurrentDictionary<string, List<int[]>> Cache = new(StringComparer.Ordinal);
    static readonly List<int[]> None = new();

    /// <summary>The groups of a list-string (shared: do not change them); an empty text has None.</summary>
    public static List<int[]> Parsed(string? listString) =>
        string.IsNullOrEmpty(listString) ? None : Cache.GetOrAdd(listString, ListString.Parse);

    /// <summary>The first number of group <paramref name="index"/>, or <paramref name="fallback"/> past the end.</summary>
    public static int First(List<int[]> groups, int index, int fallback = 0) =>
        index < groups.Count && groups[index].Length > 0 ? groups[index][0] : fallback;
}
