/*
 * Checks that destruction is deferred: Destroy only marks its target, and the removal happens when
 * the frame ends. Recorder components write lifecycle calls into a shared list, which gives the
 * tests an exact order to compare. The last test covers the related split between scene roots and
 * roots kept across scene loads.
 */
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Core;

public class DestroyTests
{
    /// <summary>
    /// Destroys its target from inside Update and at once notes whether the target and its child
    /// are still usable. Clearing Target afterwards limits this to one call.
    /// </summary>
    sealed class DestroysInUpdate : Behaviour
    {
        public SceneObject? Target;
        public bool TargetAliveAfterCall;
        protected internal override void Update()
        {
            if (Target == null) return;
            World.Destroy(Target);
            TargetAliveAfterCall = !Target.IsDestroyed && Target.Find("Child") != null;
            Target = null;
        }
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_with_children_disabled_then_destroyed()
    {
        using var t = new TestWorld();
        var calls = new List<string>();
        var victim = t.World.CreateObject("V");
        Recorder.On(victim, calls, recordFrames: false);
        Recorder.On(victim.CreateChild("Child"), calls, recordFrames: false);
        var killer = t.World.CreateObject("K").AddComponent<DestroysInUpdate>();
        killer.Target = victim;
        // Drops the Awake and OnEnable entries made while the objects were set up.
        calls.Clear();

        t.Frames(1);

        Assert.True(killer.TargetAliveAfterCall);
        Assert.True(victim.IsDestroyed);
        Assert.DoesNotContain(victim, t.World.Scenes.Roots);
        // V and its child were created before K, so they start before K's Update asks for the
        // destruction. Disabling then runs from parent to child, destroying from child to parent,
        // so V.OnDestroy comes after its child has been dealt with.
        Assert.Equal(["V.Start", "Child.Start", "V.OnDisable", "Child.OnDisable", "Child.OnDestroy", "V.OnDestroy"], calls);
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_and_a_child_leaves_its_parent()
    {
        using var t = new TestWorld();
        var calls = new List<string>();
        var o = t.World.CreateObject("O");
        var r = Recorder.On(o, calls, recordFrames: false);
        var child = o.CreateChild("C");
        t.World.Destroy(r);
        t.World.Destroy(child);
        // Still found, because no frame has ended since Destroy.
        Assert.NotNull(o.GetComponent<Recorder>());

        t.Frames(1);

        Assert.Null(o.GetComponent<Recorder>());
        Assert.Equal(0, o.Transform.ChildCount);
        Assert.Null(o.Find("C"));
        Assert.EndsWith("O.OnDestroy", calls[^1]);
    }

    [Fact]
    public void Kept_roots_are_listed_apart_from_the_scene_roots()
    {
        using var t = new TestWorld();
        var root = t.World.CreateObject("GameRoot");
        t.World.Scenes.KeepAcrossScenes(root);
        Assert.Contains(root, t.World.Scenes.KeptRoots);
        Assert.DoesNotContain(root, t.World.Scenes.Roots);
        // Keeping works on roots; a child object is refused with an exception.
        Assert.Throws<InvalidOperationException>(() => t.World.Scenes.KeepAcrossScenes(root.CreateChild("Canvas")));
    }
}
