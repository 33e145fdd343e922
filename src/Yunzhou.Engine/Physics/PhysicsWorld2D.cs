using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// Moves 2D bodies in fixed steps and reports contacts between colliders. A pair of colliders is looked at
/// when at least one of them moves with a non-static body, both are enabled and active, they belong to different
/// bodies, and the layer matrix lets their layers meet. A pair with a trigger reports trigger contacts; two solid
/// colliders report collisions, and a dynamic body among them is pushed out. A contact ends (with its exit notice)
/// when the shapes part, a collider is disabled or removed, or its object is deactivated or destroyed.
/// </summary>
public sealed partial class PhysicsWorld2D
{
    readonly World world;
    readonly List<Collider2D> colliders = new(256);
    readonly List<Rigidbody2D> bodies = new(256);
    readonly uint[] layerMatrix = new uint[32];
    int nextColliderId;

    internal PhysicsWorld2D(World world)
    {
        this.world = world;
        Array.Fill(layerMatrix, uint.MaxValue);
    }

    /// <summary>Side of a broadphase cell in world units; about the size of a typical collider works best.</summary>
    public float CellSize { get => grid.CellSize; set => grid.CellSize = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value)); }

    public int ColliderCount => colliders.Count;
    public int ContactCount => contacts.Count;

    /// <summary>Whether colliders on two layers meet (all pairs do until told otherwise).</summary>
    public bool GetLayerCollision(int a, int b) => (layerMatrix[a] & (1u << b)) != 0;

    public void SetLayerCollision(int a, int b, bool collide)
    {
        if (collide) { layerMatrix[a] |= 1u << b; layerMatrix[b] |= 1u << a; }
        else { layerMatrix[a] &= ~(1u << b); layerMatrix[b] &= ~(1u << a); }
    }

    /// <summary>The first active collider containing the point on one of the layers of the mask, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        foreach (var c in colliders)
            if (c.IsLive && (layerMask & (1 << c.Owner.Layer)) != 0 && c.OverlapPoint(point)) return c;
        return null;
    }

    /// <summary>Every active collider containing the point, appended to <paramref name="result"/>.</summary>
    public void OverlapPointAll(Vector2 point, List<Collider2D> result, int layerMask = ~0)
    {
        foreach (var c in colliders)
            if (c.IsLive && (layerMask & (1 << c.Owner.Layer)) != 0 && c.OverlapPoint(point)) result.Add(c);
    }

    internal void AddCollider(Collider2D c)
    {
        c.id = ++nextColliderId;
        c.physicsIndex = colliders.Count;
        c.body = c.Owner.GetComponentInParent<Rigidbody2D>();
        colliders.Add(c);
        c.UpdateBounds();
    }

    internal void RemoveCollider(Collider2D c)
    {
        if (c.physicsIndex < 0) return;
        EndContactsOf(c);
        SwapRemove(colliders, c.physicsIndex, static (x, i) => x.physicsIndex = i);
        c.physicsIndex = -1;
    }

    internal void AddBody(Rigidbody2D b)
    {
        b.physicsIndex = bodies.Count;
        bodies.Add(b);
        RefreshBodiesUnder(b.Owner);
    }

    internal void RemoveBody(Rigidbody2D b)
    {
        if (b.physicsIndex < 0) return;
        SwapRemove(bodies, b.physicsIndex, static (x, i) => x.physicsIndex = i);
        b.physicsIndex = -1;
        RefreshBodiesUnder(b.Owner);
    }

    /// <summary>Which body each collider of a subtree moves with: only colliders under a body that came or went
    /// (or under an object switched on, which may have been moved to another parent) can have a new one.</summary>
    void RefreshBodiesUnder(SceneObject root)
    {
        var list = root.components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Collider2D c && !c.IsDestroyed && c.physicsIndex >= 0) c.body = FindBody(c);
        var children = root.Transform.children;
        for (int i = 0; i < children.Count; i++) RefreshBodiesUnder(children[i].Owner);
    }

    static Rigidbody2D? FindBody(Collider2D c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
            foreach (var comp in t.Owner.components)
                if (comp is Rigidbody2D b && !b.IsDestroyed) return b;
        return null;
    }

    static void SwapRemove<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        int last = list.Count - 1;
        if (index != last) { list[index] = list[last]; setIndex(list[index], index); }
        list.RemoveAt(last);
    }

    internal void OnActivated(SceneObject root)
    {
        if (colliders.Count > 0) RefreshBodiesUnder(root);
    }

    /// <summary>Ends, with exit notices, every contact of a collider in the subtree that just went inactive.</summary>
    internal void OnDeactivated(SceneObject root)
    {
        if (contacts.Count == 0) return;
        int first = endedEvents.Count;
        UnlinkUnder(root);
        DeliverEnded(first);
    }

    internal void EndContactsOf(Collider2D c)
    {
        if (c.touching.Count == 0) return;
        int first = endedEvents.Count;
        Unlink(c);
        DeliverEnded(first);
    }
}
