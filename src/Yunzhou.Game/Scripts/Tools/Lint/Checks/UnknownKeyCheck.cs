using System.Text.Json;

namespace Yunzhou.Game.Lint;

/// <summary>Every key of a row names a field of its record, letter for letter, once. The game ignores other keys,
/// so a typo would silently leave a field at its default.</summary>
public sealed class UnknownKeyCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        foreach (var table in context.Tables)
        {
            if (table.Json is not { ValueKind: JsonValueKind.Array } rows) continue;
            var fields = RecordFields.Keys(table.Info.RecordType).ToHashSet(StringComparer.Ordinal);
            int i = 0;
            foreach (var row in rows.EnumerateArray())
            {
                if (row.ValueKind == JsonValueKind.Object) CheckRow(context, table.Info, i, row, fields);
                i++;
            }
        }
    }

    static void CheckRow(LintContext context, ConfigTableInfo info, int row, JsonElement obj, HashSet<string> fields)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in obj.EnumerateObject())
        {
            if (!seen.Add(p.Name))
                context.Error(info, row, p.Name, "the key appears twice in the row");
            else if (!fields.Contains(p.Name))
            {
                string? near = fields.FirstOrDefault(f => string.Equals(f, p.Name, StringComparison.OrdinalIgnoreCase));
                context.Error(info, row, p.Name, near != null
                    ? $"unknown key (the field is spelt \"{near}\")"
                    : $"unknown key: {info.Name} has no such field");
            }
        }
    }
}
