using System.Text.Json;

namespace Yunzhou.Game.Lint;

/// <summary>No two rows share what identifies a row (an id, a type and level, a story and line), so no lookup
/// silently takes one row for another.</summary>
public sealed class UniqueRowCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        foreach (var (schema, info, rows) in SchemaRows.Each(context))
            foreach (var key in schema.UniqueKeys)
            {
                var first = new Dictionary<string, int>(StringComparer.Ordinal);
                for (int row = 0; row < rows.Length; row++)
                {
                    if (rows[row].ValueKind != JsonValueKind.Object) continue;
                    string value = string.Join("|", key.Select(f => SchemaRows.KeyPart(rows[row], f)));
                    if (first.TryAdd(value, row)) continue;
                    context.Error(info, row, key[0], $"{SchemaRows.Describe(rows[row], key)} repeats row [{first[value]}]");
                }
            }
    }
}
