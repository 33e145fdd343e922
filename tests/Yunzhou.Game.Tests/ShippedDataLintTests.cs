/*
 * Runs DataCheck and DataLint over the repository's assets, requiring exit code 0 and no message
 * of error severity.
 */
using Xunit.Abstractions;
using Yunzhou.Game.Lint;

namespace Yunzhou.Game.Tests;

public class ShippedDataLintTests(ITestOutputHelper output)
{
    [Fact]
    public void The_shipped_data_has_no_lint_errors()
    {
        var writer = new StringWriter();
        int exit = DataCheck.Run(RepoPaths.Assets, writer);
        output.WriteLine(writer.ToString());
        var errors = DataLint.Run(RepoPaths.Assets).Where(m => m.Severity == LintSeverity.Error).Select(m => m.ToString()).ToList();
        // Asserted before the exit code so that a failure shows the messages themselves.
        Assert.Empty(errors);
        Assert.Equal(0, exit);
    }
}
