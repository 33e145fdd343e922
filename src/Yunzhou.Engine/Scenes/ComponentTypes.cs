using System.Collections.Concurrent;

namespace Yunzhou.Engine;

/// <summary>Component types by their short name, across the loaded assemblies, for scene data.</summary>
internal static class ComponentTypes
{
    static readonly ConcurrentDictionary<string, Type> ByName = new(StringComparer.Ordinal);

    /// <summary>The type, or null (a miss is looked up again next time: the game's assembly may load later).</summary>
    public static Type? Find(string name)
    {
        if (ByName.TryGetValue(name, out var t)) return t;
        Type? found = null;
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic) continue;
            Type?[] types;
            try { types = asm.GetTypes(); }
            catch (System.Reflection.ReflectionTypeLoadException e) { types = e.Types; }
            foreach (var type in types)
                if (type != null && type.Name == name && !type.IsAbstract && typeof(Component).IsAssignableFrom(type))
                {
                    if (found != null && found != type)
                        throw new SceneDataException($"component type name {name} is ambiguous: {found.FullName} and {type.FullName}");
                    found = type;
                }
        }
        if (found != null) ByName[name] = found;
        return found;
    }
}
