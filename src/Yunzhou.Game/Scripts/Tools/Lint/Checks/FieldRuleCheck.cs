/*
 * Applies the schema's field rules to the raw JSON rows rather than to deserialized records, so a
 * missing field can be told from one holding a default value. Run pairs each object row with each
 * rule of its table, and Check tests presence, kind and range in that order, reporting at most one
 * error per field.
 */
using System.Text.Json;

namespace Yunzhou.Game.Lint;

/// <summary>Every field of every row is there when the game needs it and holds a value the game can work with:
/// not missing, of its kind, within its range.</summary>
public sealed class FieldRuleCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        // Rows that are not objects are skipped, because TryGetProperty throws on them.
        foreach (var (schema, info, rows) in SchemaRows.Each(context))
            for (int row = 0; row < rows.Length; row++)
                if (rows[row].ValueKind == JsonValueKind.Object)
                    foreach (var rule in schema.Fields) Check(context, info, row, rows[row], rule);
    }

    static void Check(LintContext context, ConfigTableInfo info, int row, JsonElement obj, FieldRule rule)
    {
        // An explicit null counts as missing, so it is an error only for a required field.
        if (!obj.TryGetProperty(rule.Field, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            if (rule.Required) context.Error(info, row, rule.Field, "the field is missing");
            return;
        }
        bool kindOk = rule.Kind switch
        {
            FieldKind.Number => value.ValueKind == JsonValueKind.Number,
            FieldKind.Text => value.ValueKind == JsonValueKind.String,
            _ => value.ValueKind is JsonValueKind.True or JsonValueKind.False,
        };
        // Returning here also protects GetDouble below, which throws on a value that is not a
        // number.
        if (!kindOk)
        {
            string kind = rule.Kind switch { FieldKind.Number => "a number", FieldKind.Text => "a string", _ => "true or false" };
            context.Error(info, row, rule.Field, $"{Short(value.GetRawText())} is not {kind}");
            return;
        }
        if (rule.Kind != FieldKind.Number) return;
        double n = value.GetDouble();
        // Both bounds are inclusive: with Min 1 and Max 3, the values 1 and 3 pass and 0 is
        // reported.
        if (n < rule.Min) context.Error(info, row, rule.Field, $"{SchemaRows.Show(n)} is below the smallest allowed value {SchemaRows.Show(rule.Min)}");
        else if (n > rule.Max) context.Error(info, row, rule.Field, $"{SchemaRows.Show(n)} is above the largest allowed value {SchemaRows.Show(rule.Max)}");
    }

    static string Short(string raw) => raw.Length > 40 ? raw[..37] + "..." : raw;
}
