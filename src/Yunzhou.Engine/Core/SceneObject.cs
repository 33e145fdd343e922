namespace Yunzhou.Engine;

/// <summary>
/// A node of the scene: a name, a tag, a layer, an active flag, a transform and a list of components.
/// Objects are made through <see cref="World.CreateObject"/> or <see cref="CreateChild"/>, never with new,
/// so each one knows the world that runs it.
/// </summary>
public sealed partial class SceneObject
{
    internal readonly List<Component> components = new(4);
    bool activeSelf = true;

    internal SceneObject(World world, string name, bool isUi)
        : this(world, name, isUi ? new RectTransform() : new Transform()) { }

    /// <summary>An object around a given transform (copies bring a copy of the original's transform).</summary>
    internal SceneObject(World world, string name, Transform transform)
    {
        World = world;
        Name = name;
        Transform = transform;
        Transform.Attach(this);
        components.Add(Transform);
        CreationIndex = world.NextCreationIndex();
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>Order of creation across the world; components run in this order.</summary>
    internal long CreationIndex { get; }

    /// <summary>Set once Destroy has been applied at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Set when Destroy was asked for; the object goes at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>True for the hidden originals that templates are copied from: they never run.</summary>
    public bool IsTemplate { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed || IsTemplate) return false;
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.Owner.activeSelf) return false;
            return true;
        }
    }

    public SceneObject CreateChild(string name, bool isUi = false)
    {
        var child = World.CreateObjectUnparented(name, isUi, IsTemplate);
        child.Transform.SetParent(Transform, false);
        return child;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) World.Lifecycle.OnHierarchyActiveChanged(this, nowActive);
    }

    /// <summary>Sets the flag without running any lifecycle step: only for building templates and clones.</summary>
    internal void SetActiveSilently(bool value) => activeSelf = value;

    public IReadOnlyList<Component> Components => components;

    public SceneObject? Find(string path) => Transform.Find(path)?.Owner;

    public override string ToString() => $"SceneObject({Name})";
}
