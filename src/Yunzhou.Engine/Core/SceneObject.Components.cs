/*
 * Adds components to an object and looks them up on it, its descendants or its ancestors. Both
 * AddComponent forms go through AttachComponent, which hands the new component to the lifecycle.
 * Lookups scan the component lists in order, match by type including subclasses and interfaces,
 * and skip destroyed components; one whose destroy is only pending is still found.
 */
namespace Yunzhou.Engine;

public sealed partial class SceneObject
{
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        // Checked before creating, so a wrong type never gets its constructor run.
        if (!typeof(Component).IsAssignableFrom(type))
            throw new ArgumentException($"{type.Name} is not a component", nameof(type));
        var c = (Component)Activator.CreateInstance(type)!;
        AttachComponent(c);
        return c;
    }

    /// <summary>
    /// Owner and list are set before the lifecycle call because it reads the owner, and Awake may
    /// look the component up. On an active, non-template object Awake and OnEnable run in here,
    /// before the caller can set any property.
    /// </summary>
    internal void AttachComponent(Component c)
    {
        if (c is Transform) throw new InvalidOperationException($"{Name} already has a transform");
        c.Attach(this);
        components.Add(c);
        World.Lifecycle.OnComponentAdded(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    /// <summary>
    /// On false, component is null despite its non-nullable type.
    /// </summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>
    /// Appends to result without clearing it, so a caller reusing a list must empty it first.
    /// </summary>
    public void GetComponents<T>(List<T> result) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) result.Add(t);
    }

    /// <summary>Depth first, this object first. Inactive objects are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Templates pass even when inactive. Below this object ActiveSelf is enough, since the
        // parents were already checked.
        if (!includeInactive && !ActiveInHierarchy && !IsTemplate) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            if (!includeInactive && !child.Owner.ActiveSelf) continue;
            var found = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> result, bool includeInactive = false) where T : class
    {
        // Tests only the object's own flag, so a switched-off ancestor does not stop the search; a
        // switched-off child ends its own branch here.
        if (!includeInactive && !ActiveSelf) return;
        GetComponents(result);
        foreach (var child in Transform.Children)
            child.Owner.GetComponentsInChildren(result, includeInactive);
    }

    /// <summary>
    /// Starts at this object and ignores active state on the way up.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.Owner.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }
}
