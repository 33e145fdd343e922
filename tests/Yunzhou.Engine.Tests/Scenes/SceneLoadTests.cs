/*
 * Checks loading scenes from JSON: objects built from templates, component fields set by name,
 * loading over several frames, a load replaced by another, and error messages. WithScenes writes
 * scene files into a test world, and a test then calls LoadScene, which is finished on return, or
 * AsyncLoadScene, which needs frames to run. GateItem is the component the data fills in, and it
 * notes in Awake whether its values had arrived by then.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Scenes;

public enum GateKind { Wood, Stone }

/// <summary>
/// Has a member for each kind of value the scene data sets: number, text, flag, enum, vector,
/// object, transform, list, sprite and property. The JSON uses the member names as keys, so
/// renaming one breaks the scenes here.
/// </summary>
public sealed class GateItem : Behaviour
{
    public float Speed = 1f;
    public string Title = "";
    public bool Locked;
    public GateKind Kind;
    public Vector2 Spawn;
    public SceneObject? Target;
    public Transform? TargetTransform;
    public List<SceneObject> Trees = new();
    public Sprite? Icon;
    public int Count { get; set; }
    /// <summary>
    /// Stays at Speed's default of 1 if Awake runs before the data is applied; the scene's 2.5
    /// shows the right order.
    /// </summary>
    public float SpeedSeenOnAwake;

    protected internal override void Awake() => SpeedSeenOnAwake = Speed;
}

public class SceneLoadTests
{
    /// <summary>
    /// References are paths from a root object, such as "MapRoot/Tree2", and may lead to an
    /// inactive object. A key like "Leaf:BoxCollider2D" puts the component on the named child.
    /// Tree1's position has two numbers and Tree2's three, to cover both forms.
    /// </summary>
    const string Dwelling = """
    { "objects": [
      { "name": "MapRoot", "tag": "MapRoot" },
      { "name": "Tree1", "template": "Prefab/Tree", "parent": "MapRoot", "position": [1, 2], "layer": "Entity" },
      { "name": "Tree2", "template": "Prefab/Tree", "parent": "MapRoot", "position": [3, 4, 5], "active": false },
      { "name": "Gate", "template": "Prefab/Tree", "rotation": 90, "scale": [2, 2],
        "components": {
          "GateItem": { "Speed": 2.5, "Title": "山门", "Locked": true, "Kind": "Stone", "Spawn": [1, -1],
                        "Target": "MapRoot/Tree2", "TargetTransform": "MapRoot/Tree1", "Trees": ["MapRoot/Tree1", "MapRoot/Tree2"],
                        "Icon": "UI/gate", "Count": 3 },
          "Leaf:BoxCollider2D": { "IsTrigger": true, "Size": [2, 1] } } }
    ] }
    """;

    /// <summary>
    /// The template contains just a child named Leaf, so GateItem and the box collider can only
    /// come from the scene data. The caller disposes of the world.
    /// </summary>
    static TestWorld WithScenes(params (string Name, string Json)[] scenes)
    {
        var t = new TestWorld();
        t.World.Assets.Templates.Register("Prefab/Tree", root => root.CreateChild("Leaf"));
        t.WriteAsset("UI/gate.png", Png.Header(10, 10));
        foreach (var (name, json) in scenes) t.WriteAsset($"Scenes/{name}.json", json);
        return t;
    }

    [Fact]
    public void A_scene_places_template_instances_and_sets_fields_before_they_wake()
    {
        using var t = WithScenes(("DongFu_ZaYi", Dwelling));
        t.World.Scenes.LoadScene("DongFu_ZaYi");

        var map = t.World.Scenes.FindRoot("MapRoot")!;
        var tree1 = map.Find("Tree1")!;
        var tree2 = map.Find("Tree2")!;
        var gate = t.World.Scenes.FindRoot("Gate")!;
        var g = gate.GetComponent<GateItem>()!;

        Assert.Equal("DongFu_ZaYi", t.World.Scenes.ActiveSceneName);
        // A missing third number becomes 0 in a position, but 1 in a scale, as the check of the
        // gate's scale (2, 2, 1) shows.
        Assert.Equal(("MapRoot", new Vector3(1, 2, 0), Layers.Entity), (map.Tag, tree1.Transform.LocalPosition, tree1.Layer));
        Assert.Equal((new Vector3(3, 4, 5), false), (tree2.Transform.LocalPosition, tree2.ActiveSelf));
        Assert.Equal((90f, new Vector3(2, 2, 1)), (gate.Transform.LocalRotation, gate.Transform.LocalScale));
        Assert.Equal((2.5f, "山门", true, GateKind.Stone, new Vector2(1, -1), 3), (g.Speed, g.Title, g.Locked, g.Kind, g.Spawn, g.Count));
        Assert.Same(tree2, g.Target);
        Assert.Same(tree1.Transform, g.TargetTransform);
        Assert.Equal([tree1, tree2], g.Trees);
        Assert.Equal("gate", g.Icon!.Name);
        Assert.Equal(2.5f, g.SpeedSeenOnAwake);
        var box = gate.Find("Leaf")!.GetComponent<BoxCollider2D>()!;
        Assert.Equal((true, new Vector2(2, 1)), (box.IsTrigger, box.Size));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void An_async_load_spreads_over_frames_replaces_the_scene_and_keeps_kept_roots()
    {
        using var t = WithScenes(("A", Dwelling));
        var kept = t.World.CreateObject("GameRoot");
        t.World.Scenes.KeepAcrossScenes(kept);
        // An ordinary root that was not marked to be kept, so the load has to destroy it.
        var old = t.World.CreateObject("OldThing");
        var progress = new List<float>();
        long doneFrame = -1;
        bool gateAwakeAtDone = false;

        var op = t.World.Scenes.AsyncLoadScene("A", progress.Add, () =>
        {
            doneFrame = t.World.Time.FrameCount;
            // If the gate or its component were missing, the null checks make this false, and the
            // test fails at its assertion instead of throwing inside the callback.
            gateAwakeAtDone = t.World.Scenes.FindRoot("Gate")?.GetComponent<GateItem>()?.SpeedSeenOnAwake == 2.5f;
        });
        t.Frames(10);

        Assert.True(progress.Count >= 3);
        // Equal to its own sorted copy means that progress never goes back; equal values in a row
        // are allowed.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.Equal(1f, progress[^1]);
        // One report per frame, counted from the world's first frame, with the callback in the
        // same frame as the last report.
        Assert.Equal(progress.Count, doneFrame);
        Assert.True(op.IsDone);
        Assert.True(gateAwakeAtDone);
        Assert.True(old.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Contains(kept, t.World.Scenes.KeptRoots);
        // Kept roots are listed apart from Roots, and the trees are missing because they are
        // children of MapRoot.
        Assert.Equal(["MapRoot", "Gate"], t.World.Scenes.Roots.Select(r => r.Name));
    }

    [Fact]
    public void A_second_load_replaces_the_first_whose_callback_never_runs()
    {
        using var t = WithScenes(("A", Dwelling), ("B", """{ "objects": [ { "name": "OnlyB" } ] }"""));
        var done = new List<string>();
        var first = t.World.Scenes.AsyncLoadScene("A", null, () => done.Add("A"));
        // Three frames must be too few for A to finish, or there would be nothing left to abandon.
        t.Frames(3);
        t.World.Scenes.AsyncLoadScene("B", null, () => done.Add("B"));
        t.Frames(10);

        Assert.Equal(["B"], done);
        Assert.True(first.IsAbandoned);
        Assert.Equal("B", t.World.Scenes.ActiveSceneName);
        // Whatever A had built by then must be gone as well.
        Assert.Equal(["OnlyB"], t.World.Scenes.Roots.Select(r => r.Name));
    }

    /// <summary>
    /// Each row breaks one thing: an unknown field, template, layer or key, a value of the wrong
    /// type, or a path that leads nowhere.
    /// </summary>
    [Theory]
    [InlineData("""{ "objects": [ { "name": "Gate", "template": "Prefab/Tree", "components": { "GateItem": { "Sped": 1 } } } ] }""", "object \"Gate\": field \"GateItem.Sped\"")]
    [InlineData("""{ "objects": [ { "name": "Gate", "template": "Prefab/Nope" } ] }""", "object \"Gate\": field \"template\"")]
    [InlineData("""{ "objects": [ { "name": "Gate", "layer": "Nowhere" } ] }""", "object \"Gate\": field \"layer\"")]
    [InlineData("""{ "objects": [ { "name": "Gate", "colour": 1 } ] }""", "colour")]
    [InlineData("""{ "objects": [ { "name": "Gate", "components": { "GateItem": { "Speed": "fast" } } } ] }""", "object \"Gate\": field \"GateItem.Speed\": expected a number")]
    [InlineData("""{ "objects": [ { "name": "Gate", "components": { "GateItem": { "Target": "Missing/Path" } } } ] }""", "object \"Gate\": field \"GateItem.Target\": no object at \"Missing/Path\"")]
    public void Bad_scene_data_is_reported_with_file_object_and_field(string json, string expected)
    {
        using var t = WithScenes(("Bad", json));
        t.World.CreateObject("Before");
        t.World.Scenes.AsyncLoadScene("Bad", null, null);
        t.Frames(10);

        // Ten frames have run, so a single error also means that the failed load is not reported
        // again each frame.
        var error = Assert.Single(t.Errors);
        Assert.StartsWith("Scenes/Bad.json", error);
        Assert.Contains(expected, error);
    }
}
