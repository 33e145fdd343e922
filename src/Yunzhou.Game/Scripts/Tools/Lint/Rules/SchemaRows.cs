using System.Globalization;
using System.Text.Json;

namespace Yunzhou.Game.Lint;

/// <summary>The raw JSON rows of the table a schema describes, for the rule checks; only tables that loaded, so a
/// table with a start-up error is reported once.</summary>
public static class SchemaRows
{
    public static IEnumerable<(TableSchema Schema, ConfigTableInfo Info, JsonElement[] Rows)> Each(LintContext context)
    {
        foreach (var schema in TableSchemas.All)
        {
            var table = context.Tables.FirstOrDefault(t => Path.GetFileName(t.Info.Path) == schema.Table);
            if (table is not { Loaded: true, Json: { ValueKind: JsonValueKind.Array } json }) continue;
            yield return (schema, table.Info, json.EnumerateArray().ToArray());
        }
    }

    /// <summary>The field's value as text for a key ("3", "\"drop1\""), or "—" when the row leaves it out.</summary>
    public static string KeyPart(JsonElement row, string field) =>
        row.ValueKind == JsonValueKind.Object && row.TryGetProperty(field, out var v) ? v.GetRawText() : "—";

    public static string Describe(JsonElement row, string[] fields) =>
        string.Join(", ", fields.Select(f => f + " " + KeyPart(row, f)));

    /// <summary>The field as a number, or null when it is absent or not a number.</summary>
    public static double? Number(JsonElement row, string field) =>
        row.ValueKind == JsonValueKind.Object && row.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.Number
            ? v.GetDouble() : null;

    public static string Show(double value) => value.ToString("0.####", CultureInfo.InvariantCulture);
}
