namespace Yunzhou.Game.Lint;

/// <summary>The strict check of our own shipped data: every rule (an <see cref="ILintCheck"/>) found in the game and
/// run over one assets folder. A rule that fails on data it did not foresee becomes one error naming the rule, so
/// the check always finishes; a missing row named from many places is one message with the count of the rest.</summary>
public static class DataLint
{
    public static IReadOnlyList<Type> CheckTypes { get; } = typeof(DataLint).Assembly.GetTypes()
        .Where(t => typeof(ILintCheck).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToArray();

    public static IReadOnlyList<LintMessage> Run(string assetsRoot)
    {
        var context = new LintContext(assetsRoot);
        foreach (var type in CheckTypes)
        {
            try
            {
                ((ILintCheck)Activator.CreateInstance(type)!).Run(context);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                context.Add(LintSeverity.Error, "data check", $"the rule {type.Name} stopped on data it cannot read ({e.GetType().Name}: {e.Message})");
            }
        }
        return FoldFollowOns(context.Messages);
    }

    /// <summary>One missing id makes every row that names it fail: keep the first of such identical findings and say how
    /// many more there are.</summary>
    static List<LintMessage> FoldFollowOns(IReadOnlyList<LintMessage> messages)
    {
        var counts = new Dictionary<(LintSeverity, string), int>();
        foreach (var m in messages)
            if (IsFollowOn(m)) counts[(m.Severity, m.Text)] = counts.GetValueOrDefault((m.Severity, m.Text)) + 1;
        var result = new List<LintMessage>();
        foreach (var m in messages)
        {
            if (!IsFollowOn(m))
            {
                result.Add(m);
                continue;
            }
            int n = counts[(m.Severity, m.Text)];
            if (n == 0) continue; // already stood for by the first
            counts[(m.Severity, m.Text)] = 0;
            result.Add(n > 1 ? m with { Text = $"{m.Text} (and {n - 1} more place(s) that name it)" } : m);
        }
        return result;
    }

    /// <summary>A row naming something that is not there; the text names the missing thing, so equal texts are one cause.</summary>
    static bool IsFollowOn(LintMessage m) =>
        m.Location.Contains('[') && m.Text.EndsWith(" does not exist", StringComparison.Ordinal);
}
