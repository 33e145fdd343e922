/*
 * Wraps one JSON object and reads its fields as text or whole numbers, falling back to "" or 0
 * when a value has the wrong kind.
 */
using System.Text.Json;

namespace Yunzhou.ArtGen.Core;

/// <summary>One record of a configuration table, read leniently: a missing key gives "" or 0.</summary>
public sealed class TableRow
{
    private readonly JsonElement element;

    public TableRow(string table, int index, JsonElement element)
    {
        Table = table;
        Index = index;
        this.element = element;
    }

    public string Table { get; }
    public int Index { get; }

    public string Str(string key)
    {
        if (!element.TryGetProperty(key, out var v)) return "";
        return v.ValueKind switch
        {
            JsonValueKind.String => v.GetString() ?? "",
            JsonValueKind.Number => v.GetRawText(),
            _ => "",
        };
    }

    public int Int(string key)
    {
        if (!element.TryGetProperty(key, out var v)) return 0;
        // A fraction such as 2.5, or a number beyond the int range, fails TryGetInt32 and ends as
        // 0.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int n)) return n;
        if (v.ValueKind == JsonValueKind.String && int.TryParse(v.GetString(), out n)) return n;
        return 0;
    }

    /// <summary>
    /// Index counts from 0, so index 4 reads as row 5.
    /// </summary>
    public override string ToString() => $"{Table} row {Index + 1}";
}
