/*
 * Checks what Instantiate copies, redirects, shares or drops. Wiring and Leaf hold many kinds of
 * reference, and RegisterTree fills them in a template whose parts point at each other and at an
 * outside object. The tests load that template, make copies and compare identities, then check
 * when copies wake. The last test copies an ordinary inactive scene object instead of a template.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Core;

public class InstantiateTests
{
    /// <summary>
    /// Holds one field for each kind of value the copier has to treat: references into the tree,
    /// references out of it, collections, a delegate and a plain object.
    /// </summary>
    sealed class Wiring : Behaviour
    {
        public SceneObject? Child;
        public Wiring? Self;
        public SceneObject? Outside;
        public List<SceneObject> Items = new();
        public Component?[] Parts = [];
        public Dictionary<string, SceneObject> ByName = new();
        public HashSet<SceneObject> Set = new();
        public List<int> Numbers = new();
        public Action? Callback;
        public object? Shared;
        public string? SeenChildOnAwake;
        public int Awakes;

        protected internal override void Awake()
        {
            Awakes++;
            // Tells whether references were already redirected when Awake ran. If Child still
            // pointed into the template, its parent's owner would be the template root and the
            // result "elsewhere"; a null Child gives the same result.
            SeenChildOnAwake = Child?.Transform.Parent?.Owner == Owner ? "own child" : "elsewhere";
        }
    }

    sealed class Leaf : Component { public Wiring? Back; }

    /// <summary>
    /// The builder runs when the template is loaded, not here. Leaf and Wiring point at each other,
    /// so copying has to cope with a cycle, and outside and shared lie beyond the tree.
    /// </summary>
    static void RegisterTree(World world, SceneObject outside, object shared)
    {
        world.Assets.Templates.Register("Prefab/Test/Tree", root =>
        {
            var w = root.AddComponent<Wiring>();
            var child = root.CreateChild("Child");
            var leaf = child.AddComponent<Leaf>();
            leaf.Back = w;
            w.Child = child;
            w.Self = w;
            w.Outside = outside;
            w.Items.Add(child);
            w.Items.Add(outside);
            w.Parts = [leaf, child.Transform, null];
            w.ByName["child"] = child;
            w.Set.Add(child);
            w.Numbers.Add(7);
            w.Callback = () => { };
            w.Shared = shared;
            child.Transform.LocalPosition = new Vector3(1, 2, 3);
            child.Tag = "Player";
            child.Layer = 3;
        });
    }

    [Fact]
    public void A_copy_points_its_internal_references_into_itself_and_owns_its_collections()
    {
        using var t = new TestWorld();
        var outside = t.World.CreateObject("Outside");
        var shared = new object();
        RegisterTree(t.World, outside, shared);
        var template = t.World.Assets.LoadTemplate("Prefab/Test/Tree")!;
        var original = template.GetComponent<Wiring>()!;

        var copy = t.World.Instantiate(template);
        var w = copy.GetComponent<Wiring>()!;
        var child = copy.Find("Child")!;

        Assert.NotSame(template, copy);
        Assert.Same(child, w.Child);
        Assert.Same(w, w.Self);
        Assert.Same(w, child.GetComponent<Leaf>()!.Back);
        Assert.Same(outside, w.Outside);
        // Entries are redirected one by one: the child becomes the copy's own child, while outside
        // stays the same object.
        Assert.Equal([child, outside], w.Items);
        Assert.Same(child.GetComponent<Leaf>(), w.Parts[0]);
        Assert.Same(child.Transform, w.Parts[1]);
        Assert.Null(w.Parts[2]);
        Assert.Same(child, w.ByName["child"]);
        Assert.Contains(child, w.Set);
        // The containers themselves must be new. With shared ones, a change in one copy would show
        // in the template and in later copies.
        Assert.NotSame(original.Items, w.Items);
        Assert.NotSame(original.Parts, w.Parts);
        Assert.NotSame(original.ByName, w.ByName);
        Assert.NotSame(original.Set, w.Set);
        Assert.NotSame(original.Numbers, w.Numbers);
        Assert.Equal([7], w.Numbers);
        // The delegate set by the builder is not carried over, so a copy must get its handlers
        // again.
        Assert.Null(w.Callback);
        // A plain object that is neither scene object nor component is shared by reference, not
        // cloned.
        Assert.Same(shared, w.Shared);
        Assert.Equal(("Player", 3, new Vector3(1, 2, 3)), (child.Tag, child.Layer, child.Transform.LocalPosition));

        w.Items.Add(copy);
        // The copy's list now has three entries, while the template's keeps its two.
        Assert.Equal(2, original.Items.Count);
    }

    [Fact]
    public void The_template_never_runs_and_each_copy_wakes_once_after_it_is_complete()
    {
        using var t = new TestWorld();
        RegisterTree(t.World, t.World.CreateObject("Outside"), new object());
        var template = t.World.Assets.LoadTemplate("Prefab/Test/Tree")!;

        var a = t.World.Instantiate(template);
        var b = t.World.Instantiate(template);
        t.Frames(2);

        Assert.True(template.IsTemplate);
        Assert.False(template.ActiveInHierarchy);
        Assert.DoesNotContain(template, t.World.Scenes.Roots);
        // Frames have run since loading, so this shows that a template gets no Awake even while
        // its copies are live.
        Assert.Equal(0, template.GetComponent<Wiring>()!.Awakes);
        Assert.Equal((1, "own child"), (a.GetComponent<Wiring>()!.Awakes, a.GetComponent<Wiring>()!.SeenChildOnAwake));
        Assert.Equal(1, b.GetComponent<Wiring>()!.Awakes);
        Assert.Contains(a, t.World.Scenes.Roots);
    }

    [Fact]
    public void A_copy_under_a_parent_keeps_local_values_and_an_inactive_copy_wakes_when_switched_on()
    {
        using var t = new TestWorld();
        var parent = t.World.CreateObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var original = t.World.CreateObject("Thing");
        original.Transform.Position = new Vector3(1, 1, 0);
        // Switched off before the component is added, so the original's Awake does not run and its
        // count stays 0.
        original.SetActive(false);
        original.AddComponent<Wiring>();

        var copy = t.World.Instantiate(original, parent.Transform);

        // The local position (1, 1, 0) is kept and read under the parent at x = 10, giving 11.
        // SetParent differs: it keeps the world position.
        Assert.Equal(new Vector3(11, 1, 0), copy.Transform.Position);
        Assert.Equal(0, copy.GetComponent<Wiring>()!.Awakes);
        copy.SetActive(true);
        Assert.Equal(1, copy.GetComponent<Wiring>()!.Awakes);
        Assert.Equal(0, original.GetComponent<Wiring>()!.Awakes);
    }
}
