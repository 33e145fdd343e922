using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// Copies of one template kept for reuse: bullets, damage numbers, effects, drops. <see cref="Take"/> hands out a
/// resting copy switched on at a place (or makes a new one when none rests), <see cref="Return"/> switches it off and
/// lays it aside; both are constant time, allocate nothing once the pool has grown to its peak, and leave the
/// physics, renderer and behaviour lists alone apart from the on/off switch. A copy's behaviours see OnEnable on
/// every take and OnDisable on every return; those implementing <see cref="IPoolable"/> also hear
/// <see cref="IPoolable.OnTaken"/> (after OnEnable) and <see cref="IPoolable.OnReturned"/> (before the switch-off),
/// the place to reset what one use leaves behind. Copies are roots of the current scene, or children of the parent
/// given, and go with it; a copy destroyed by anyone else is simply dropped from the pool.
/// </summary>
public sealed class ObjectPool
{
    readonly World world;
    readonly SceneObject template;
    readonly Transform? parent;
    readonly Stack<SceneObject> resting = new();

    public ObjectPool(World world, SceneObject template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        this.world = world;
        this.template = template;
        this.parent = parent;
    }

    /// <summary>Copies handed out and not yet returned.</summary>
    public int ActiveCount { get; private set; }

    /// <summary>Copies resting in the pool, ready to be taken.</summary>
    public int RestingCount => resting.Count;

    /// <summary>Makes resting copies up front, so the first wave of a fight makes none.</summary>
    public void Prewarm(int count)
    {
        for (int i = resting.Count; i < count; i++) resting.Push(MakeCopy());
    }

    /// <summary>A copy switched on at a world position and rotation (degrees about z).</summary>
    public SceneObject Take(Vector3 position, float rotation = 0f)
    {
        SceneObject? o = null;
        while (resting.Count > 0)
        {
            var r = resting.Pop();
            if (!r.IsDestroyed && !r.IsDestroyPending) { o = r; break; }
        }
        o ??= MakeCopy();
        var member = o.GetComponent<PoolMember>()!;
        member.IsResting = false;
        o.Transform.Position = position;
        o.Transform.Rotation = rotation;
        o.SetActive(true);
        ActiveCount++;
        CallHooks(o, taken: true);
        return o;
    }

    /// <summary>Switches a copy of this pool off and lays it aside; a copy already resting, destroyed or from
    /// another pool is refused with one error line.</summary>
    public void Return(SceneObject o)
    {
        var member = o.GetComponent<PoolMember>();
        if (member == null || member.Pool != this || member.IsResting || o.IsDestroyed || o.IsDestroyPending)
        {
            world.Log.ErrorOnce("pool-return:" + template.Name, $"{o.Name} cannot go back to the pool of {template.Name}: it is not one of its copies in use");
            return;
        }
        CallHooks(o, taken: false);
        member.IsResting = true;
        o.SetActive(false);
        ActiveCount--;
        resting.Push(o);
    }

    /// <summary>The pool a copy came from, or null for an object that is not pooled.</summary>
    public static ObjectPool? Of(SceneObject o) => o.GetComponent<PoolMember>()?.Pool;

    /// <summary>A switched-off copy. A template is copied switched off, so the copy first wakes where it is taken.</summary>
    SceneObject MakeCopy()
    {
        SceneObject o;
        if (template.IsTemplate && template.ActiveSelf)
        {
            template.SetActiveSilently(false); // templates never run, so the flag can be lent for the copy
            try { o = world.Instantiate(template, parent); }
            finally { template.SetActiveSilently(true); }
        }
        else
        {
            o = world.Instantiate(template, parent);
            o.SetActive(false);
        }
        var member = o.AddComponent<PoolMember>();
        member.Pool = this;
        member.IsResting = true;
        return o;
    }

    /// <summary>Walks the copy by index, so a hook may itself take from or return to a pool.</summary>
    static void CallHooks(SceneObject o, bool taken)
    {
        var list = o.Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is IPoolable h) { if (taken) h.OnTaken(); else h.OnReturned(); }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) CallHooks(children[i].Owner, taken);
    }
}
