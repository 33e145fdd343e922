/*
 * Checks that ObjectPool reuses copies of a template, calls their hooks in a fixed order, refuses
 * wrong returns and allocates nothing once warm. MakePool builds a world and a pool of Bullet
 * objects; Bullet logs its calls, and its counter shows whether state is cleared between uses.
 * Copies go back and forth through Take and Return, while the pool's counts and the physics and
 * rendering counts show what is left behind.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Pooling;

public class ObjectPoolTests
{
    sealed class Bullet : Behaviour, IPoolable
    {
        public List<string> Calls = new();
        public int Hits;
        /// <summary>
        /// Logging the position proves that a copy is placed before it wakes: "Awake@3" for a copy
        /// taken at x = 3.
        /// </summary>
        protected internal override void Awake() => Calls.Add("Awake@" + Transform.Position.X);
        protected internal override void OnEnable() => Calls.Add("OnEnable");
        protected internal override void OnDisable() => Calls.Add("OnDisable");
        public void OnTaken() => Calls.Add("Taken");
        /// <summary>
        /// Awake runs once in a copy's life, so state from the last use has to be cleared here or
        /// the next user would inherit it.
        /// </summary>
        public void OnReturned() { Calls.Add("Returned"); Hits = 0; }
        protected internal override void OnTriggerEnter2D(Collider2D other) => Hits++;
    }

    /// <summary>
    /// The caller must dispose of the world. The template has to be registered before LoadTemplate
    /// can find it.
    /// </summary>
    static (TestWorld T, ObjectPool Pool) MakePool()
    {
        var t = new TestWorld();
        t.Host.FrameTime = 0.02f;
        t.World.Assets.Templates.Register("Prefab/Test/Bullet", root =>
        {
            root.AddComponent<Rigidbody2D>().IsKinematic = true;
            root.AddComponent<CircleCollider2D>().Radius = 0.2f;
            root.AddComponent<SpriteRenderer>();
            root.AddComponent<Bullet>();
        });
        return (t, new ObjectPool(t.World, t.World.Assets.LoadTemplate("Prefab/Test/Bullet")!));
    }

    [Fact]
    public void A_returned_copy_is_handed_out_again_and_wakes_once_where_it_is_first_taken()
    {
        var (t, pool) = MakePool();
        using var _ = t;
        var first = pool.Take(new Vector3(3, 0, 0));
        var calls = first.GetComponent<Bullet>()!.Calls;
        Assert.Equal(["Awake@3", "OnEnable", "Taken"], calls);

        pool.Return(first);
        var again = pool.Take(new Vector3(5, 1, 0), 90f);

        Assert.Same(first, again);
        // Taken follows OnEnable and Returned precedes OnDisable, so both pool hooks run between
        // enabling and disabling. There is no second Awake.
        Assert.Equal(["Awake@3", "OnEnable", "Taken", "Returned", "OnDisable", "OnEnable", "Taken"], calls);
        Assert.Equal(new Vector3(5, 1, 0), again.Transform.Position);
        Assert.Equal(90f, again.Transform.Rotation);
        Assert.Equal((1, 0), (pool.ActiveCount, pool.RestingCount));
    }

    [Fact]
    public void Returning_a_copy_in_contact_ends_the_contact_and_resting_copies_touch_nothing()
    {
        var (t, pool) = MakePool();
        using var _ = t;
        var target = t.World.CreateObject("Target");
        target.AddComponent<BoxCollider2D>().IsTrigger = true;
        var targetCalls = new List<string>();
        Recorder.On(target, targetCalls, recordFrames: false);
        var bullet = pool.Take(Vector3.Zero);
        t.Frames(2);
        var b = bullet.GetComponent<Bullet>()!;
        Assert.Equal(1, b.Hits);

        pool.Return(bullet);
        // The part up to the first dot, the recorder's own name, is cut off. Exit is already there
        // although no frame has run since Return, so the contact ends within that call.
        Assert.Equal(["Enter:Bullet", "Exit:Bullet"], targetCalls.Where(c => c.Contains(':')).Select(c => c[(c.IndexOf('.') + 1)..]));
        Assert.Equal(0, t.World.Physics.ContactCount);
        // A resting copy still lying on the target must not enter again when physics runs.
        t.Frames(2);
        Assert.Equal(0, t.World.Physics.ContactCount);
        Assert.Equal(0, b.Hits);
    }

    [Fact]
    public void Copies_not_in_use_are_refused_once_with_an_error_and_destroyed_ones_are_dropped()
    {
        var (t, pool) = MakePool();
        using var _ = t;
        var a = pool.Take(Vector3.Zero);
        pool.Return(a);
        pool.Return(a); // twice
        pool.Return(t.World.CreateObject("Stranger"));
        // The second return of the same copy and the return of a stranger are both refused, but
        // only the first refusal is logged.
        Assert.Single(t.Errors);
        Assert.Contains("Bullet", t.Errors.Single());
        t.Lines.Clear();

        // Prewarm fills up to the given number: the copy already resting counts, so this makes
        // three, not four.
        pool.Prewarm(3);
        Assert.Equal(3, pool.RestingCount);
        var b = pool.Take(Vector3.Zero);
        t.World.Destroy(b);
        t.Frames(1);
        // Taking b left two resting copies, so this fills up to three again. The three takes that
        // follow must all give live objects, and b must not be among them.
        pool.Prewarm(3);
        var taken = Enumerable.Range(0, 3).Select(_ => pool.Take(Vector3.Zero)).ToList();
        Assert.All(taken, o => Assert.False(o.IsDestroyed));
        Assert.DoesNotContain(b, taken);
    }

    [Fact]
    public void Taking_and_returning_in_a_steady_fight_makes_nothing_new()
    {
        var (t, pool) = MakePool();
        using var _ = t;
        // With 64 copies and 60 in use, four are left over, so no Take below has to build one.
        pool.Prewarm(64);
        var live = new Queue<SceneObject>();
        for (int i = 0; i < 60; i++) live.Enqueue(pool.Take(new Vector3(i % 10, i / 10, 0)));
        int renderers = t.World.Rendering.RendererCount, colliders = t.World.Physics.ColliderCount;
        // These rounds come before the measurement so that first-time costs, such as growing
        // collections, are already paid.
        for (int frame = 0; frame < 20; frame++)
        {
            for (int k = 0; k < 30; k++) { pool.Return(live.Dequeue()); live.Enqueue(pool.Take(new Vector3(k, frame, 0))); }
            t.Frames(1);
        }
        // Only Return, Take and the queue are measured, with no frame in between. The queue does
        // not grow either, as each Enqueue follows a Dequeue.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int k = 0; k < 30; k++) { pool.Return(live.Dequeue()); live.Enqueue(pool.Take(new Vector3(k, 0, 0))); }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.Equal((64, 60), (pool.ActiveCount + pool.RestingCount, pool.ActiveCount));
        // Unchanged counts show that swapping copies leaves no renderer or collider behind and
        // loses none.
        Assert.Equal((renderers, colliders), (t.World.Rendering.RendererCount, t.World.Physics.ColliderCount));
    }
}
