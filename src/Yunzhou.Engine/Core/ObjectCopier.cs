/*
 * Copies a tree in three passes over one shared state. CopyTree first clones objects and
 * components, recording each original and its clone in map and each new object in Created.
 * FixFields then walks the planned fields of the clones and has CopyValue redirect references
 * through map and duplicate collections. OnCopied runs last, once the whole copy is consistent.
 * Neither map nor Created is ever cleared, so use a new instance for each copy.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Yunzhou.Engine;

/// <summary>
/// Makes the deep copy behind <see cref="World.Instantiate(SceneObject, Transform?, bool)"/>: every object of the
/// tree with its name, tag, layer and active flag, every component shallow-copied, then the fields of the
/// copies fixed up as <see cref="CopyPlan"/> says. References to objects outside the tree stay as they are.
/// </summary>
internal sealed class ObjectCopier
{
    static readonly ConcurrentDictionary<Type, MethodInfo> HashSetAdd = new();

    readonly World world;
    /// <summary>
    /// Original to clone, for objects, transforms and components. Keys compare by reference, so an
    /// Equals override cannot make two originals share one clone.
    /// </summary>
    readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);

    public ObjectCopier(World world) => this.world = world;

    /// <summary>The new objects in pre-order (parents before children, children in order).</summary>
    public readonly List<SceneObject> Created = new();

    public SceneObject Copy(SceneObject original, bool asTemplate)
    {
        var root = CopyTree(original, null, asTemplate);
        // Starts only after the whole tree exists: a field of the first object may point to a
        // component of the last, which must already be in map.
        foreach (var o in Created)
            foreach (var c in o.components)
                FixFields(c);
        foreach (var o in Created)
            foreach (var c in o.components)
                c.OnCopied();
        return root;
    }

    SceneObject CopyTree(SceneObject original, Transform? parent, bool asTemplate)
    {
        var t = (Transform)original.Transform.ShallowCopy();
        t.ResetAfterClone();
        var copy = new SceneObject(world, original.Name, t)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            IsTemplate = asTemplate,
        };
        copy.SetActiveSilently(original.ActiveSelf);
        map[original] = copy;
        map[original.Transform] = t;
        Created.Add(copy);
        if (parent != null) t.SetParentRaw(parent);

        foreach (var c in original.components)
        {
            // The transform was cloned above. A destroyed component gets no map entry, so a field
            // that refers to it keeps the original reference.
            if (c is Transform || c.IsDestroyed) continue;
            var cc = c.ShallowCopy();
            cc.ResetAfterClone();
            cc.Attach(copy);
            copy.components.Add(cc);
            map[c] = cc;
        }
        foreach (var child in original.Transform.children)
            if (!child.Owner.IsDestroyed) CopyTree(child.Owner, t, asTemplate);
        return copy;
    }

    void FixFields(Component c)
    {
        foreach (var f in CopyPlan.For(c.GetType()).Fields)
        {
            var value = f.GetValue(c);
            if (value == null) continue;
            var fixedValue = CopyValue(value);
            // Writes back only what changed. A delegate field comes back as null and is therefore
            // cleared on the clone.
            if (!ReferenceEquals(value, fixedValue)) f.SetValue(c, fixedValue);
        }
    }

    /// <summary>
    /// Recurses into collection elements, so a list of arrays of components is redirected at every
    /// level. Collections are not recorded in map: two fields sharing one list end up with a list
    /// each.
    /// </summary>
    object? CopyValue(object? value)
    {
        switch (value)
        {
            case null: return null;
            case SceneObject or Component: return map.TryGetValue(value, out var m) ? m : value;
            // A shallow-copied delegate would still call its old target, so it is dropped; inside
            // an array or list its place holds null.
            case Delegate: return null;
            case string: return value;
        }
        var type = value.GetType();
        switch (CopyPlan.GetCollectionKind(type))
        {
            case CollectionKind.Array:
            {
                var a = (Array)value;
                var copy = (Array)a.Clone();
                // Clone already copied value-type elements, so only reference elements need
                // redirecting.
                if (!type.GetElementType()!.IsValueType)
                    for (int i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(a.GetValue(i)), i);
                return copy;
            }
            case CollectionKind.List:
            {
                var src = (IList)value;
                var copy = (IList)Activator.CreateInstance(type, src.Count)!;
                foreach (var item in src) copy.Add(CopyValue(item));
                return copy;
            }
            case CollectionKind.Dictionary:
            {
                var src = (IDictionary)value;
                // Carried over so that the copy finds keys by the same equality rule.
                var comparer = type.GetProperty("Comparer")!.GetValue(value);
                var copy = (IDictionary)Activator.CreateInstance(type, comparer)!;
                foreach (DictionaryEntry e in src) copy.Add(CopyValue(e.Key)!, CopyValue(e.Value));
                return copy;
            }
            case CollectionKind.HashSet:
            {
                var comparer = type.GetProperty("Comparer")!.GetValue(value);
                var copy = Activator.CreateInstance(type, comparer)!;
                // The non-generic collection interfaces offer no Add for a HashSet, so it is
                // called by reflection, looked up once per closed type.
                var add = HashSetAdd.GetOrAdd(type, static t => t.GetMethod("Add")!);
                var args = new object?[1];
                foreach (var item in (IEnumerable)value) { args[0] = CopyValue(item); add.Invoke(copy, args); }
                return copy;
            }
            // Any other object is returned as it is, so original and copy share it.
            default: return value;
        }
    }
}
