using System.Reflection;

namespace Yunzhou.Game;

/// <summary>Every table: the record types that carry <see cref="ConfigTableAttribute"/>, found once by reflection,
/// in the order the configuration service loads them.</summary>
public static class ConfigTables
{
    public const string Folder = "ResConfig/";

    public static IReadOnlyList<ConfigTableInfo> LoadOrder { get; } = typeof(ConfigTables).Assembly.GetTypes()
        .Select(t => (t, a: t.GetCustomAttribute<ConfigTableAttribute>()))
        .Where(x => x.a != null)
        .OrderBy(x => x.a!.Order).ThenBy(x => x.t.Name, StringComparer.Ordinal)
        .Select(x => new ConfigTableInfo
        {
            Path = Folder + (x.a!.File ?? x.t.Name), RecordType = x.t, KeyField = x.a.KeyField,
            ListStringFields = x.a.ListStringFields, IntegerStringFields = x.a.IntegerStringFields,
        })
        .ToList();

    static readonly Dictionary<Type, ConfigTableInfo> ByType = LoadOrder.ToDictionary(t => t.RecordType);

    /// <summary>The table of the record type.</summary>
    public static ConfigTableInfo For<T>() => For(typeof(T));

    public static ConfigTableInfo For(Type recordType) =>
        ByType.TryGetValue(recordType, out var table) ? table
            : throw new InvalidOperationException($"{recordType.Name} is not a table (it has no [ConfigTable])");
}
