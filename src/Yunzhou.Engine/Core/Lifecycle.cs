namespace Yunzhou.Engine;

/// <summary>
/// Delivers the lifecycle calls of behaviours in creation order and applies destroys at the end of the frame.
/// </summary>
internal sealed class Lifecycle(World world)
{
    readonly OrderedSlots<Behaviour> behaviours = new(256);
    readonly List<SceneObject> pendingObjects = new();
    readonly List<Component> pendingComponents = new();
    readonly Stack<List<Behaviour>> scratchPool = new();

    public int BehaviourCount => behaviours.LiveCount;

    public void OnComponentAdded(Component c)
    {
        if (c.Owner.IsTemplate) return;
        c.OnAddedToWorld();
        if (c is not Behaviour b) return;
        b.lifecycleSlot = behaviours.Add(b);
        if (b.Owner.ActiveInHierarchy) Activate(b);
    }

    /// <summary>A whole tree joins the world at once (a copy): every component is registered first, in the
    /// tree's pre-order, then the active ones wake in that order, so Awake sees the complete copy.</summary>
    public void OnTreeAdded(List<SceneObject> objects)
    {
        if (objects.Count == 0 || objects[0].IsTemplate) return;
        int first = behaviours.Count;
        foreach (var o in objects)
            foreach (var c in o.components)
            {
                if (c is not Transform) c.OnAddedToWorld();
                if (c is Behaviour b) b.lifecycleSlot = behaviours.Add(b);
            }
        for (int i = first, n = behaviours.Count; i < n; i++)
        {
            var b = behaviours[i];
            if (b != null && !b.IsDestroyed && b.Owner.ActiveInHierarchy) Activate(b);
        }
    }

    public void OnBehaviourEnabledChanged(Behaviour b)
    {
        if (b.Owner.IsTemplate || b.IsDestroyed || !b.Owner.ActiveInHierarchy) return;
        if (b.Enabled) Activate(b);
        else if (b.enabledCalled) { b.enabledCalled = false; Disable(b); }
    }

    void Activate(Behaviour b)
    {
        if (!b.awoken)
        {
            b.awoken = true;
            try { b.Awake(); } catch (Exception e) when (world.Faults.Takes(e)) { world.Faults.Report(e, nameof(b.Awake), b); }
        }
        if (b.Enabled && !b.enabledCalled && !b.IsDestroyed && b.Owner.ActiveInHierarchy)
        {
            b.enabledCalled = true;
            try { b.OnEnable(); } catch (Exception e) when (world.Faults.Takes(e)) { world.Faults.Report(e, nameof(b.OnEnable), b); }
        }
    }

    void Disable(Behaviour b)
    {
        try { b.OnDisable(); } catch (Exception e) when (world.Faults.Takes(e)) { world.Faults.Report(e, nameof(b.OnDisable), b); }
    }

    /// <summary>Runs Awake/OnEnable or OnDisable for the subtree whose active-in-hierarchy just changed.
    /// Re-entrant: an Awake or OnEnable may switch objects of the same subtree (each call walks its own list), and a
    /// behaviour whose object was switched off again meanwhile is left to wake when it is next switched on.</summary>
    public void OnHierarchyActiveChanged(SceneObject root, bool nowActive)
    {
        if (root.IsTemplate) return;
        var list = scratchPool.Count > 0 ? scratchPool.Pop() : new List<Behaviour>();
        Collect(root, list);
        foreach (var b in list)
        {
            if (b.IsDestroyed) continue;
            if (nowActive) { if (b.Owner.ActiveInHierarchy) Activate(b); }
            else if (b.enabledCalled) { b.enabledCalled = false; Disable(b); }
        }
        if (!nowActive)
        {
            if (AnyRoutines(list)) world.Routines.StopAllUnder(root);
            world.Physics.OnDeactivated(root);
        }
        else world.Physics.OnActivated(root);
        list.Clear();
        scratchPool.Push(list);
    }

    static bool AnyRoutines(List<Behaviour> list)
    {
        foreach (var b in list) if (b.routineCount > 0) return true;
        return false;
    }

    /// <summary>Behaviours of the subtree that share its new state (children switched off themselves are skipped).</summary>
    static void Collect(SceneObject o, List<Behaviour> into)
    {
        foreach (var c in o.components) if (c is Behaviour b) into.Add(b);
        foreach (var t in o.Transform.children)
            if (t.Owner.ActiveSelf) Collect(t.Owner, into);
    }

    public void RunFixedUpdate()
    {
        int n = behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = behaviours[i];
            if (b == null || !b.started || !b.IsActiveAndEnabled) continue;
            try { b.FixedUpdate(); } catch (Exception e) when (world.Faults.Takes(e)) { world.Faults.Report(e, nameof(b.FixedUpdate), b); }
        }
    }

    public void RunUpdate()
    {
        int n = behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = behaviours[i];
            if (b == null || !b.IsActiveAndEnabled) continue;
            if (!b.started)
            {
                b.started = true;
                try { b.Start(); } catch (Exception e) when (world.Faults.Takes(e)) { world.Faults.Report(e, nameof(b.Start), b); }
                if (!b.IsActiveAndEnabled) continue;
            }
            try { b.Update(); } catch (Exception e) when (world.Faults.Takes(e)) { world.Faults.Report(e, nameof(b.Update), b); }
        }
    }

    public void RunLateUpdate()
    {
        int n = behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = behaviours[i];
            if (b == null || !b.started || !b.IsActiveAndEnabled) continue;
            try { b.LateUpdate(); } catch (Exception e) when (world.Faults.Takes(e)) { world.Faults.Report(e, nameof(b.LateUpdate), b); }
        }
    }

    public void RequestDestroy(SceneObject o)
    {
        if (o.IsDestroyed || o.IsDestroyPending) return;
        o.IsDestroyPending = true;
        pendingObjects.Add(o);
    }

    public void RequestDestroy(Component c)
    {
        if (c is Transform) { RequestDestroy(c.Owner); return; }
        if (c.IsDestroyed || pendingComponents.Contains(c)) return;
        pendingComponents.Add(c);
    }

    /// <summary>Destroys what was asked for this frame; OnDestroy may ask for more, which goes in the same pass.</summary>
    public void ApplyDestroys()
    {
        while (pendingComponents.Count > 0 || pendingObjects.Count > 0)
        {
            for (int i = 0; i < pendingComponents.Count; i++) DestroyComponent(pendingComponents[i]);
            pendingComponents.Clear();
            for (int i = 0; i < pendingObjects.Count; i++) DestroyObject(pendingObjects[i]);
            pendingObjects.Clear();
        }
        behaviours.CompactIfSparse(static (b, slot) => b.lifecycleSlot = slot);
    }

    /// <summary>Destroys at once (scene replacement and world shutdown).</summary>
    public void DestroyNow(SceneObject o)
    {
        o.IsDestroyPending = true;
        DestroyObject(o);
    }

    void DestroyObject(SceneObject o)
    {
        if (o.IsDestroyed) return;
        if (o.ActiveInHierarchy) OnHierarchyActiveChanged(o, false);
        DestroyTree(o);
        if (o.Transform.Parent != null) o.Transform.Parent.children.Remove(o.Transform);
        else world.Scenes.RemoveRoot(o);
    }

    void DestroyTree(SceneObject o)
    {
        // By index: nothing here takes children or components out of their lists, and a steady frame that
        // destroys things must not copy them.
        var children = o.Transform.children;
        for (int i = 0; i < children.Count; i++) DestroyTree(children[i].Owner);
        var components = o.components;
        for (int i = 0; i < components.Count; i++) FinishComponent(components[i]);
        o.IsDestroyed = true;
    }

    void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b && b.enabledCalled) { b.enabledCalled = false; Disable(b); }
        FinishComponent(c);
        c.Owner.components.Remove(c);
    }

    void FinishComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            world.Routines.StopAll(b);
            if (b.awoken)
                try { b.OnDestroy(); } catch (Exception e) when (world.Faults.Takes(e)) { world.Faults.Report(e, nameof(b.OnDestroy), b); }
            if (b.lifecycleSlot >= 0) { behaviours.RemoveAt(b.lifecycleSlot); b.lifecycleSlot = -1; }
        }
        c.IsDestroyed = true;
        if (!c.Owner.IsTemplate) c.OnRemoved();
    }
}
