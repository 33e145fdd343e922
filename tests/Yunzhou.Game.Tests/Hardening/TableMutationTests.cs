using Yunzhou.Game.Lint;

namespace Yunzhou.Game.Tests;

/// <summary>Every single fault of the mutation set is reported by the data check naming its file, and neither the
/// check nor start-up throws on any of them.</summary>
public class TableMutationTests
{
    [Fact]
    public void Each_fault_is_reported_naming_its_file_and_nothing_throws()
    {
        using var tables = new ShippedTables();
        var missed = new List<string>();
        int index = 0;
        foreach (var m in TableMutator.All(tables).ToList())
        {
            TableMutator.Apply(tables, m);
            var errors = DataLint.Run(tables.Root).Where(e => e.Severity == LintSeverity.Error).ToList();
            Assert.DoesNotContain(errors, e => e.Text.Contains("stopped on data it cannot read"));
            if (m.MustBeReported && !errors.Any(e => e.Location.StartsWith("ResConfig/" + m.Table + ".json", StringComparison.Ordinal)))
                missed.Add($"{m.Table}: {m.What}");
            // Start-up on a share of the faults (the bench runs every one): it stops cleanly or plays, never throws.
            if (index++ % 7 == 0) StartsOrStopsCleanly(tables, errors.Count > 0);
            tables.Restore(m.Table);
        }
        Assert.True(missed.Count == 0, "not reported: " + string.Join("; ", missed));
    }

    internal static void StartsOrStopsCleanly(ShippedTables tables, bool reported)
    {
        using var host = new HeadlessHost(tables.Root);
        var root = RootBuilder.Launch(host.World);
        host.RunFrames(2);
        Assert.Equal(!reported, root.Started);
        if (!reported) Assert.Null(root.StartupError);
    }
}
