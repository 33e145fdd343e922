namespace Yunzhou.Engine;

/// <summary>
/// A piece of data or behaviour carried by a scene object. Plain components (transforms, colliders,
/// renderers) have no per-frame calls; derive from <see cref="Behaviour"/> for those.
/// </summary>
public abstract class Component
{
    SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
    public Transform Transform => Owner.Transform;
    public World World => Owner.World;
    public string Name => Owner.Name;
    public bool IsDestroyed { get; internal set; }

    internal bool IsAttached => owner != null;

    internal virtual void Attach(SceneObject o) => owner = o;

    /// <summary>Lets a freshly made copy of a component forget the bookkeeping of its original.</summary>
    internal virtual void ResetAfterClone() => IsDestroyed = false;

    internal Component ShallowCopy() => (Component)MemberwiseClone();

    /// <summary>
    /// Runs on a fresh copy made by Instantiate, after its references were pointed into the copied tree and
    /// before Awake. Fields holding scene objects and components of the copied tree, also inside lists, arrays,
    /// dictionaries and sets, already point into the copy, and those collections are the copy's own; delegate
    /// fields are empty; any other object a field holds is still shared with the original: make a fresh one
    /// here when each copy needs its own.
    /// </summary>
    protected internal virtual void OnCopied() { }

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
    public T GetOrAddComponent<T>() where T : Component, new() => Owner.GetOrAddComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Owner.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => Owner.GetComponentInParent<T>();

    /// <summary>Called when the component joins the running world (not for template originals).</summary>
    internal virtual void OnAddedToWorld() { }

    /// <summary>Called by the engine when the component or its object is destroyed (end of frame).</summary>
    internal virtual void OnRemoved() { }

    /// <summary>Adds the textures this component shows or may show (its sprites, a widget's state sprites, a clip's
    /// frames), so they stay loaded while it exists.</summary>
    internal virtual void CollectTextures(HashSet<int> into) { }

    internal static void Collect(HashSet<int> into, Sprite? sprite)
    {
        if (sprite != null && sprite.Texture > 0) into.Add(sprite.Texture);
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Name ?? "(detached)"}";
}
