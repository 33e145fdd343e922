/*
 * Walks the ladders each table's schema declares and reports the steps missing from them. Check
 * splits a table's rows into groups, sorts each group by step and compares it with a running
 * expected number.
 */
using System.Text.Json;

namespace Yunzhou.Game.Lint;

/// <summary>Levels the game climbs one at a time (realm levels, building levels, story lines) have no gap, so the
/// next-level lookup always finds its row.</summary>
public sealed class LadderCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        foreach (var (schema, info, rows) in SchemaRows.Each(context))
            foreach (var ladder in schema.Ladders) Check(context, info, rows, ladder);
    }

    static void Check(LintContext context, ConfigTableInfo info, JsonElement[] rows, LadderRule ladder)
    {
        var groups = new Dictionary<string, List<(long Step, int Row)>>(StringComparer.Ordinal);
        // Remembers the groups in the order their first rows appear, so messages follow the table.
        var order = new List<string>();
        for (int row = 0; row < rows.Length; row++)
        {
            if (SchemaRows.Number(rows[row], ladder.Step) is not double step) continue;
            string group = SchemaRows.Describe(rows[row], ladder.GroupBy);
            if (!groups.TryGetValue(group, out var list))
            {
                groups.Add(group, list = new());
                order.Add(group);
            }
            list.Add(((long)step, row));
        }
        foreach (string group in order)
        {
            var steps = groups[group].OrderBy(s => s.Step).ToList();
            string within = group.Length > 0 ? $" for {group}" : "";
            // Without a declared first step the ladder starts at its lowest row, which exists
            // because a group is created only together with a row.
            long expected = ladder.First ?? steps[0].Step;
            foreach (var (step, row) in steps)
            {
                if (step == expected - 1) continue; // a repeat: the unique-row rule names it
                if (step != expected)
                {
                    // Steps 1, 2, 5 give expected 3 at step 5, so the text says "3 to 4"; expected
                    // then becomes 6, and one gap gives one message.
                    string missing = step == expected + 1 ? $"{expected}" : $"{expected} to {step - 1}";
                    context.Error(info, row, ladder.Step, $"{ladder.Step} {missing}{within} is missing: the levels must follow each other without a gap");
                }
                expected = step + 1;
            }
        }
    }
}
