using Yunzhou.Game.Lint;

namespace Yunzhou.Game;

/// <summary>The entry of `--check-data`: checks the tables and the assets they name, prints one line per finding
/// and a summary; exit code 1 when there is an error, else 0.</summary>
public static class DataCheck
{
    public static int Run(string assetsRoot, TextWriter output)
    {
        if (!Directory.Exists(assetsRoot))
        {
            output.WriteLine($"{assetsRoot}: the assets folder does not exist");
            return 1;
        }
        var messages = DataLint.Run(assetsRoot);
        foreach (var m in messages.OrderByDescending(m => m.Severity)) output.WriteLine(m);
        int errors = messages.Count(m => m.Severity == LintSeverity.Error);
        int warnings = messages.Count - errors;
        output.WriteLine($"data check: {errors} error(s), {warnings} warning(s) in {Path.GetFullPath(assetsRoot)}");
        return errors > 0 ? 1 : 0;
    }
}
