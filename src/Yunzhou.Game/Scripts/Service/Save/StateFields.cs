using System.Reflection;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The members of the state service that the save writes: every instance field the service declares (an
/// auto-property through its backing field), public or not, unless marked <see cref="NotSavedAttribute"/> or holding
/// engine objects. A feature that adds a record to the service is saved without further work.
/// Each member is saved under a key that survives renaming in the code's naming scheme: the name without an
/// "m_"/"ms_"/"_" prefix, first letter small ("m_BuildingProductionDic" and "buildingProductionDic" are one key).
/// </summary>
public static class StateFields
{
    public sealed record Field(string Key, FieldInfo Info);

    static readonly Lazy<IReadOnlyList<Field>> Found = new(Find);

    public static IReadOnlyList<Field> All => Found.Value;

    static List<Field> Find()
    {
        var fields = new List<Field>();
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var properties = typeof(DataSvc).GetProperties(flags);
        foreach (var f in typeof(DataSvc).GetFields(flags))
        {
            var name = MemberName(f.Name);
            var declared = properties.FirstOrDefault(p => p.Name == name && f.Name.StartsWith('<'));
            if (f.IsDefined(typeof(NotSavedAttribute)) || declared?.IsDefined(typeof(NotSavedAttribute)) == true) continue;
            if (IsEngineObject(f.FieldType)) continue;
            fields.Add(new Field(Key(name), f));
        }
        var twice = fields.GroupBy(f => f.Key).FirstOrDefault(g => g.Count() > 1);
        if (twice != null) throw new InvalidOperationException($"{nameof(DataSvc)} has two members saved as \"{twice.Key}\": {string.Join(", ", twice.Select(f => f.Info.Name))}");
        return fields;
    }

    /// <summary>"&lt;Name&gt;k__BackingField" is the auto-property Name.</summary>
    static string MemberName(string field) =>
        field.StartsWith('<') && field.IndexOf('>') is int end and > 0 ? field[1..end] : field;

    public static string Key(string name)
    {
        foreach (var prefix in new[] { "ms_", "m_", "_" })
            if (name.StartsWith(prefix, StringComparison.Ordinal) && name.Length > prefix.Length) { name = name[prefix.Length..]; break; }
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    static bool IsEngineObject(Type t) =>
        typeof(Component).IsAssignableFrom(t) || typeof(SceneObject).IsAssignableFrom(t) || typeof(Delegate).IsAssignableFrom(t);
}
