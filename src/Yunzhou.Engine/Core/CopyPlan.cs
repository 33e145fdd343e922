using System.Collections.Concurrent;
using System.Reflection;

namespace Yunzhou.Engine;

/// <summary>
/// For one component type, the fields that a copy has to touch after the shallow copy: references to scene
/// objects and components (pointed into the copy when they point into the original tree), plain collections
/// (rebuilt, so a copy never shares them with its original) and delegates (cleared: a callback bound to the
/// original would keep calling the original). Value fields and other references are shared as they are.
/// Computed once per type and kept for the process; it describes types only, so worlds may share it.
/// </summary>
internal sealed class CopyPlan
{
    static readonly ConcurrentDictionary<Type, CopyPlan> Plans = new();
    static readonly ConcurrentDictionary<Type, CollectionKind> CollectionKinds = new();

    public readonly FieldInfo[] Fields;

    CopyPlan(FieldInfo[] fields) => Fields = fields;

    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, Build);

    static CopyPlan Build(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t != null && !IsEngineBase(t); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (MayNeedWork(f.FieldType)) fields.Add(f);
        }
        return new CopyPlan(fields.ToArray());
    }

    /// <summary>The engine's own bookkeeping (owner, children, lifecycle flags) is reset by the copier itself.</summary>
    static bool IsEngineBase(Type t) => t == typeof(Component) || t == typeof(Behaviour) || t == typeof(Transform) || t == typeof(object);

    static bool MayNeedWork(Type t)
    {
        if (t.IsValueType || t == typeof(string)) return false;
        if (t.IsSealed && !typeof(Delegate).IsAssignableFrom(t) && GetCollectionKind(t) == CollectionKind.None
            && !typeof(SceneObject).IsAssignableFrom(t) && !typeof(Component).IsAssignableFrom(t)) return false;
        return true; // object, interfaces and open class types are checked at copy time
    }

    public static CollectionKind GetCollectionKind(Type t) => CollectionKinds.GetOrAdd(t, static t =>
    {
        if (t.IsArray) return t.GetArrayRank() == 1 ? CollectionKind.Array : CollectionKind.None;
        if (!t.IsGenericType) return CollectionKind.None;
        var def = t.GetGenericTypeDefinition();
        if (def == typeof(List<>)) return CollectionKind.List;
        if (def == typeof(Dictionary<,>)) return CollectionKind.Dictionary;
        if (def == typeof(HashSet<>)) return CollectionKind.HashSet;
        return CollectionKind.None;
    });
}

internal enum CollectionKind
{
    /// <summary>Not a collection: copied as a value or reference.</summary>
    None,
    /// <summary>An array, copied element by element.</summary>
    Array,
    /// <summary>A list, copied element by element.</summary>
    List,
    /// <summary>A dictionary, copied entry by entry.</summary>
    Dictionary,
    /// <summary>A set, copied item by item.</summary>
    HashSet,
}
