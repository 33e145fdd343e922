using System.Reflection;

namespace Yunzhou.Game.Lint;

/// <summary>The strict check of our own shipped data: every rule (an <see cref="ILintCheck"/>) found in the game and
/// run over one assets folder.</summary>
public static class DataLint
{
    public static IReadOnlyList<Type> CheckTypes { get; } = typeof(DataLint).Assembly.GetTypes()
        .Where(t => typeof(ILintCheck).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToArray();

    public static IReadOnlyList<LintMessage> Run(string assetsRoot)
    {
        var context = new LintContext(assetsRoot);
        foreach (var type in CheckTypes) ((ILintCheck)Activator.CreateInstance(type)!).Run(context);
        return context.Messages;
    }
}
