/*
 * Checks the object tree: path lookup, component search, reparenting and lookup from the world.
 * Each test builds a small hierarchy in a fresh world and queries it by name, component type or
 * position. Inactive objects matter here, because path lookup sees them while component search in
 * children skips them by default.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Core;

public class SceneObjectTests
{
    sealed class Marker : Component { public int Value; }

    [Theory]
    [InlineData("Production_Obj/Production_Image", "Production_Image")]
    [InlineData("Production_Obj", "Production_Obj")]
    [InlineData("Production_Obj/Missing", null)]
    [InlineData("Hidden/Deep", "Deep")]
    public void Find_follows_a_slash_path_including_inactive_objects(string path, string? expected)
    {
        using var t = new TestWorld();
        var canvas = t.World.CreateObject("Canvas");
        canvas.CreateChild("Production_Obj").CreateChild("Production_Image");
        var hidden = canvas.CreateChild("Hidden");
        hidden.CreateChild("Deep");
        hidden.SetActive(false);

        // Paths start below the canvas, so its own name is left out. A missing segment gives null,
        // which matches the null expectation.
        Assert.Equal(expected, canvas.Find(path)?.Name);
    }

    [Fact]
    public void Components_are_found_in_children_and_parents_skipping_inactive_children_unless_asked()
    {
        using var t = new TestWorld();
        var root = t.World.CreateObject("Root");
        var off = root.CreateChild("Off");
        off.AddComponent<Marker>().Value = 1;
        off.SetActive(false);
        var on = root.CreateChild("On").CreateChild("Leaf");
        on.AddComponent<Marker>().Value = 2;

        // Off comes first but is inactive, so the search passes it and finds 2. With
        // includeInactive the earlier child wins and gives 1.
        Assert.Equal(2, root.GetComponentInChildren<Marker>()!.Value);
        Assert.Equal(1, root.GetComponentInChildren<Marker>(includeInactive: true)!.Value);
        // The upward search begins at the object itself, so Leaf finds its own marker.
        Assert.Same(on.GetComponent<Marker>(), on.Transform.GetComponentInParent<Marker>());
        // Root carries no marker and has no parent; markers on its descendants do not count.
        Assert.Null(root.GetComponentInParent<Marker>());
        var all = new List<Marker>();
        root.GetComponentsInChildren(all, includeInactive: true);
        Assert.Equal([1, 2], all.Select(m => m.Value));
        Assert.Same(on.GetComponent<Marker>(), on.GetOrAddComponent<Marker>());
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_and_refuses_a_cycle()
    {
        using var t = new TestWorld();
        var a = t.World.CreateObject("A");
        a.Transform.Position = new Vector3(5, 0, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 1);
        var b = t.World.CreateObject("B");
        b.Transform.Position = new Vector3(7, 4, 0);

        b.Transform.SetParent(a.Transform);

        Assert.Equal(new Vector3(7, 4, 0), b.Transform.Position);
        // The local position is worked out from the unchanged world position: (7 - 5) / 2 = 1 and
        // 4 / 2 = 2, with A's offset and scale taken out.
        Assert.Equal(new Vector3(1, 2, 0), b.Transform.LocalPosition);
        Assert.DoesNotContain(b, t.World.Scenes.Roots);
        // B is already under A, so putting A under B would close a loop.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));

        // A null parent makes B a scene root again, still at its world position.
        b.Transform.SetParent(null);
        Assert.Contains(b, t.World.Scenes.Roots);
        Assert.Equal(new Vector3(7, 4, 0), b.Transform.Position);
    }

    [Fact]
    public void The_world_finds_objects_from_kept_and_scene_roots()
    {
        using var t = new TestWorld();
        var root = t.World.CreateObject("GameRoot");
        root.CreateChild("Canvas").CreateChild("LoginWnd");
        t.World.Scenes.KeepAcrossScenes(root);
        t.World.CreateObject("MapRoot");

        Assert.Equal("LoginWnd", t.World.Find("GameRoot/Canvas/LoginWnd")?.Name);
        Assert.Equal("MapRoot", t.World.Find("MapRoot")?.Name);
        // The first segment must name a root. Canvas is a child of GameRoot, so the path finds
        // nothing.
        Assert.Null(t.World.Find("Canvas/LoginWnd"));
    }
}
