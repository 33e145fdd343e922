using System.Diagnostics;
using Yunzhou.Engine;
using Yunzhou.Game;
using Yunzhou.Game.Lint;
using Yunzhou.Game.Tests;

namespace Yunzhou.Bench;

/// <summary>
/// The full matrix of single table faults: every field of the first rows of every table missing, of the wrong kind,
/// negative and huge, repeated rows, dangling references and whole-file faults — each checked by the data check and
/// started as the game would start. Counts what was reported, what should have been and was not, and anything that
/// threw.
/// </summary>
public static class MutationBench
{
    public static void Run(int rowsPerTable = 3)
    {
        using var tables = new ShippedTables();
        var all = TableMutator.All(tables, rowsPerTable).ToList();
        int reported = 0, stopped = 0;
        var missed = new List<string>();
        var thrown = new List<string>();
        var clock = Stopwatch.StartNew();
        foreach (var m in all)
        {
            TableMutator.Apply(tables, m);
            try
            {
                var errors = DataLint.Run(tables.Root).Where(e => e.Severity == LintSeverity.Error).ToList();
                if (errors.Any(e => e.Text.Contains("stopped on data it cannot read"))) thrown.Add($"check: {m.Table} {m.What}");
                bool named = errors.Any(e => e.Location.StartsWith("ResConfig/" + m.Table + ".json", StringComparison.Ordinal));
                if (named) reported++;
                else if (m.MustBeReported) missed.Add($"{m.Table} {m.What}");
                using var host = new HeadlessHost(tables.Root);
                var root = RootBuilder.Launch(host.World);
                host.RunFrames(2);
                if (!root.Started) stopped++;
                if (root.Started == errors.Count > 0) thrown.Add($"start-up disagrees with the check: {m.Table} {m.What}");
            }
            catch (Exception e)
            {
                thrown.Add($"{m.Table} {m.What}: {e.GetType().Name}: {e.Message}");
            }
            tables.Restore(m.Table);
        }
        Console.WriteLine($"table faults: {all.Count} tried on {rowsPerTable} row(s) per table in {clock.Elapsed.TotalSeconds:0.0} s");
        Console.WriteLine($"  reported naming the file: {reported}; start-up stopped: {stopped}");
        Console.WriteLine($"  faults the rules forbid that went unreported: {missed.Count}");
        foreach (var m in missed.Take(20)) Console.WriteLine("    " + m);
        Console.WriteLine($"  exceptions or disagreements: {thrown.Count}");
        foreach (var t in thrown.Take(20)) Console.WriteLine("    " + t);
    }
}
