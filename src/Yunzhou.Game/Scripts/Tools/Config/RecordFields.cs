using System.Reflection;
using System.Text.Json.Serialization;

namespace Yunzhou.Game;

/// <summary>The fields of a table record by the key the data spells them with: a property's own name, or the
/// name its <see cref="JsonPropertyNameAttribute"/> gives when the code corrects a key's spelling
/// (<c>CritDamage</c> reads "CrtiDamage").</summary>
public static class RecordFields
{
    public static string KeyOf(PropertyInfo property) =>
        property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? property.Name;

    public static PropertyInfo? Find(Type recordType, string key) =>
        recordType.GetProperties(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault(p => KeyOf(p) == key);

    public static IEnumerable<string> Keys(Type recordType) =>
        recordType.GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(KeyOf);
}
