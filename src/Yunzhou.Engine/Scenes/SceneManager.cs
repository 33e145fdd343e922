namespace Yunzhou.Engine;

/// <summary>
/// The root objects of the loaded scene and those kept across scene changes.
/// </summary>
public sealed class SceneManager
{
    readonly World world;
    readonly List<SceneObject> roots = new();
    readonly List<SceneObject> kept = new();

    internal SceneManager(World world) => this.world = world;

    /// <summary>Name of the loaded scene ("" before the first load).</summary>
    public string ActiveSceneName { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => roots;
    public IReadOnlyList<SceneObject> KeptRoots => kept;

    internal void AddRoot(SceneObject o) { if (!o.IsTemplate) roots.Add(o); }
    internal void RemoveRoot(SceneObject o) { roots.Remove(o); kept.Remove(o); }

    /// <summary>Keeps a root object (and its children) when scenes change.</summary>
    public void KeepAcrossScenes(SceneObject o)
    {
        if (o.Transform.Parent != null) throw new InvalidOperationException($"{o.Name} is not a root object");
        if (roots.Remove(o)) kept.Add(o);
    }

    /// <summary>Steps an asynchronous load in progress (called by the world once a frame).</summary>
    internal void StepLoad() { }
}
