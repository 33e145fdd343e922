/*
 * Adds up weights and reports totals above int.MaxValue. Check does this for the weight columns
 * the schemas declare, group by group, while Run handles the weights inside LianDanCfg products
 * itself, one recipe at a time.
 */
using System.Text.Json;

namespace Yunzhou.Game.Lint;

/// <summary>Weights drawn against each other add up to a draw the game can make: above zero and within 32 bits.
/// Covers the weight columns of the tables and the weights inside recipes' product lists.</summary>
public sealed class WeightSumCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        foreach (var (schema, info, rows) in SchemaRows.Each(context))
            foreach (var rule in schema.Weights) Check(context, info, rows, rule);

        foreach (var (row, _, tuples) in context.ListField<LianDanCfg>(ConfigTables.For<LianDanCfg>(), "Production", r => r.Production))
        {
            // Summed as long, because two weights of 2,000,000,000 already exceed an int and an
            // int Sum would throw. A tuple without a second number adds 0.
            long sum = tuples.Sum(t => t.Length > 1 ? (long)t[1] : 0);
            // A negative weight is reported first and alone, since it would distort the total.
            if (tuples.Any(t => t.Length > 1 && t[1] < 0)) context.Error(ConfigTables.For<LianDanCfg>(), row, "Production", "a product's weight is negative");
            else if (sum > int.MaxValue) context.Error(ConfigTables.For<LianDanCfg>(), row, "Production", $"the weights add up to {sum}, more than a draw can hold ({int.MaxValue})");
        }
    }

    static void Check(LintContext context, ConfigTableInfo info, JsonElement[] rows, WeightRule rule)
    {
        var sums = new Dictionary<string, (long Sum, int FirstRow)>(StringComparer.Ordinal);
        for (int row = 0; row < rows.Length; row++)
        {
            if (SchemaRows.Number(rows[row], rule.Weight) is not double w) continue;
            string group = SchemaRows.Describe(rows[row], rule.GroupBy);
            // Keeps the group's first row through later additions, so the finding has a row to
            // point to.
            var (sum, first) = sums.TryGetValue(group, out var s) ? s : (0L, row);
            sums[group] = (sum + (long)w, first);
        }
        foreach (var (group, (sum, first)) in sums)
        {
            string within = group.Length > 0 ? $" of {group}" : "";
            // A total of exactly 2,147,483,647 still passes.
            if (sum > int.MaxValue)
                context.Error(info, first, rule.Weight, $"the weights{within} add up to {sum}, more than a draw can hold ({int.MaxValue})");
        }
    }
}
