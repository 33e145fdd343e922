using System.Reflection;

namespace Yunzhou.Game;

/// <summary>Every window class that carries <see cref="WindowAttribute"/>, found once by reflection, back to front:
/// by layer, then by order.</summary>
public static class WindowRegistry
{
    public sealed record Entry(Type Type, WindowLayer Layer, int Order);

    public static IReadOnlyList<Entry> All { get; } = typeof(WindowRegistry).Assembly.GetTypes()
        .Select(t => (t, a: t.GetCustomAttribute<WindowAttribute>()))
        .Where(x => x.a != null)
        .Select(x => new Entry(x.t, x.a!.Layer, x.a.Order))
        .OrderBy(e => e.Layer).ThenBy(e => e.Order).ThenBy(e => e.Type.Name, StringComparer.Ordinal)
        .ToList();
}
