using Yunzhou.Engine;

namespace Yunzhou.Game.Lint;

/// <summary>The data check's error rules run before the game reads its tables, so data the game would trip over
/// later (a missing item, a negative capacity) stops start-up with a clear message instead of failing mid-play.
/// Every error goes to the log; the screen shows the first and how many more there are.</summary>
public static class StartupDataCheck
{
    public static void Run(World world)
    {
        var errors = DataLint.Run(world.Assets.Root).Where(m => m.Severity == LintSeverity.Error).ToList();
        if (errors.Count == 0) return;
        foreach (var e in errors.Skip(1)) world.Log.Error(e.ToString());
        string more = errors.Count > 1 ? $" (and {errors.Count - 1} more error(s); --check-data lists them all)" : "";
        throw new StartupDataException(errors[0] + more);
    }
}
