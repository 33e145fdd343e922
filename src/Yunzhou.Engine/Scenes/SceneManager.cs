namespace Yunzhou.Engine;

/// <summary>
/// The root objects of the loaded scene and those kept across scene changes, and the loading of scenes from
/// data (assets/Scenes/NAME.json, see <see cref="SceneFile"/>).
/// </summary>
public sealed class SceneManager
{
    readonly World world;
    readonly List<SceneObject> roots = new();
    readonly List<SceneObject> kept = new();
    SceneLoader? loading;
    bool tellAgain;

    internal SceneManager(World world) => this.world = world;

    /// <summary>Name of the loaded scene ("" before the first load).</summary>
    public string ActiveSceneName { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => roots;
    public IReadOnlyList<SceneObject> KeptRoots => kept;

    /// <summary>The load under way, or null.</summary>
    public SceneLoadOperation? CurrentLoad => loading?.Operation;

    internal void AddRoot(SceneObject o) { if (!o.IsTemplate) roots.Add(o); }
    internal void RemoveRoot(SceneObject o) { roots.Remove(o); kept.Remove(o); }

    /// <summary>Keeps a root object (and its children) when scenes change.</summary>
    public void KeepAcrossScenes(SceneObject o)
    {
        if (o.Transform.Parent != null) throw new InvalidOperationException($"{o.Name} is not a root object");
        if (roots.Remove(o)) kept.Add(o);
    }

    /// <summary>A root object of the loaded scene or a kept one, by name.</summary>
    public SceneObject? FindRoot(string name)
    {
        foreach (var r in kept) if (r.Name == name) return r;
        foreach (var r in roots) if (r.Name == name) return r;
        return null;
    }

    /// <summary>
    /// Replaces the loaded scene over the next frames. <paramref name="onProgress"/> hears the fraction once a
    /// frame; <paramref name="onDone"/> runs in the frame the new scene is complete (its objects awake, not yet
    /// started). A load started while this one runs replaces it, and this one's callbacks never run. Bad scene
    /// data is logged (file, object, field) and abandons the load.
    /// </summary>
    public SceneLoadOperation AsyncLoadScene(string sceneName, Action<float>? onProgress = null, Action? onDone = null)
    {
        if (loading != null) { loading.Operation.IsAbandoned = true; loading.Abandon(); }
        var op = new SceneLoadOperation(sceneName, onProgress, onDone);
        loading = new SceneLoader(world, op);
        return op;
    }

    /// <summary>Loads a scene at once (tools and tests); throws <see cref="SceneDataException"/> on bad data.</summary>
    public void LoadScene(string sceneName)
    {
        if (loading != null) { loading.Operation.IsAbandoned = true; loading.Abandon(); loading = null; }
        var loader = new SceneLoader(world, new SceneLoadOperation(sceneName, null, null));
        try { while (!loader.IsFinished) loader.Step(); }
        catch { loader.Abandon(); throw; }
        ActiveSceneName = sceneName;
        TellGraphicsOfTheNewScene();
    }

    /// <summary>Steps the load under way (called by the world once a frame, after the timers).</summary>
    internal void StepLoad()
    {
        if (tellAgain)
        {
            // The frame after: the loading screen has closed and the scene's own set-up has run.
            tellAgain = false;
            TellGraphicsOfTheNewScene();
        }
        var loader = loading;
        if (loader == null) return;
        var op = loader.Operation;
        try { loader.Step(); }
        catch (SceneDataException e)
        {
            world.Log.Error(e.Message);
            loader.Abandon();
            op.IsAbandoned = true;
            op.Error = e.Message;
            if (loading == loader) loading = null;
            return;
        }
        if (loading != loader) return; // a callback of this step started another load
        if (loader.IsFinished)
        {
            loading = null;
            ActiveSceneName = op.SceneName;
            op.IsDone = true;
            TellGraphicsOfTheNewScene();
            tellAgain = true;
        }
        if (op.onProgress is { } progress)
            try { progress(op.Progress); }
            catch (Exception e) when (world.Faults.Takes(e)) { world.Faults.Report(e, $"scene load progress of {op.SceneName}:", progress, null); }
        if (op.IsDone && !op.IsAbandoned && op.onDone is { } done)
            try { done(); }
            catch (Exception e) when (world.Faults.Takes(e)) { world.Faults.Report(e, $"scene loaded {op.SceneName}:", done, null); }
    }

    /// <summary>
    /// Lets the graphics side know which textures are still in use: those of the new scene's objects, and those
    /// the kept objects show now (a closed window's come back when it opens; the old scene's go), and which the new
    /// scene's switched-on objects show (worth loading before its first frame). Templates do not count: a scene's
    /// templates stay built after it, and their textures come back with their first copy.
    /// </summary>
    void TellGraphicsOfTheNewScene()
    {
        var scene = new HashSet<int>();
        foreach (var r in roots) CollectTextures(r, scene, activeOnly: true);
        var inUse = new HashSet<int>(scene);
        foreach (var r in roots) CollectTextures(r, inUse, activeOnly: false);
        foreach (var r in kept) CollectTextures(r, inUse, activeOnly: true);
        world.Platform.Graphics.OnSceneChanged(inUse, scene);
    }

    static void CollectTextures(SceneObject o, HashSet<int> into, bool activeOnly)
    {
        if (activeOnly && !o.ActiveSelf) return;
        foreach (var c in o.components) c.CollectTextures(into);
        foreach (var t in o.Transform.children) CollectTextures(t.Owner, into, activeOnly);
    }

    /// <summary>Destroys every root of the loaded scene now; kept roots stay.</summary>
    internal void DestroyLoadedScene()
    {
        for (int i = roots.Count - 1; i >= 0; i--)
            if (i < roots.Count) world.Lifecycle.DestroyNow(roots[i]);
    }
}
