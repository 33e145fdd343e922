namespace Yunzhou.Engine;

/// <summary>
/// Events keyed by an integer id, with handlers of no argument or one typed argument. A handler is known by
/// its target object and method, so a freshly built delegate removes the one added earlier. Raising calls,
/// synchronously, the handlers registered when the raise began; adding or removing during a raise is safe.
/// </summary>
public sealed class EventBus
{
    readonly Dictionary<int, Delegate[]> handlers = new();
    readonly Log? log;

    readonly FaultGuard? faults;

    /// <param name="faults">Where a failing handler is logged and skipped (the other handlers still run); without
    /// one, its exception goes to the raiser.</param>
    public EventBus(Log? log = null, FaultGuard? faults = null)
    {
        this.log = log;
        this.faults = faults;
    }

    public void AddListener(int id, Action handler) => Add(id, handler);
    public void AddListener<T>(int id, Action<T> handler) => Add(id, handler);
    public void RemoveListener(int id, Action handler) => Remove(id, handler);
    public void RemoveListener<T>(int id, Action<T> handler) => Remove(id, handler);

    public int CountListeners(int id) => handlers.TryGetValue(id, out var list) ? list.Length : 0;

    void Add(int id, Delegate handler)
    {
        handlers.TryGetValue(id, out var list);
        list ??= Array.Empty<Delegate>();
        var grown = new Delegate[list.Length + 1];
        list.CopyTo(grown, 0);
        grown[^1] = handler;
        handlers[id] = grown;
    }

    void Remove(int id, Delegate handler)
    {
        if (!handlers.TryGetValue(id, out var list)) return;
        int at = Array.FindIndex(list, d => Same(d, handler));
        if (at < 0) return;
        if (list.Length == 1) { handlers.Remove(id); return; }
        var shrunk = new Delegate[list.Length - 1];
        Array.Copy(list, 0, shrunk, 0, at);
        Array.Copy(list, at + 1, shrunk, at, list.Length - at - 1);
        handlers[id] = shrunk; // a raise under way keeps iterating its own snapshot
    }

    static bool Same(Delegate a, Delegate b) =>
        a.GetType() == b.GetType() && ReferenceEquals(a.Target, b.Target) && a.Method == b.Method;

    public void Broadcast(int id)
    {
        if (!handlers.TryGetValue(id, out var list)) return;
        foreach (var d in list)
        {
            if (d is Action a) Run(id, a, a);
            else log?.ErrorOnce($"event-arg-{id}", $"Event {id} raised without an argument, but a handler expects one");
        }
    }

    public void Broadcast<T>(int id, T arg)
    {
        if (!handlers.TryGetValue(id, out var list)) return;
        foreach (var d in list)
        {
            if (d is Action<T> typed) Run(id, typed, arg);
            else if (d is Action a) Run(id, a, a);
            else log?.ErrorOnce($"event-arg-{id}", $"Event {id} raised with {typeof(T).Name}, but a handler expects another type");
        }
    }

    void Run(int id, Action handler, Action _)
    {
        if (faults == null) { handler(); return; }
        try { handler(); }
        catch (Exception e) when (faults.Takes(e)) { faults.Report(e, $"handler of event {id}", handler, null); }
    }

    void Run<T>(int id, Action<T> handler, T arg)
    {
        if (faults == null) { handler(arg); return; }
        try { handler(arg); }
        catch (Exception e) when (faults.Takes(e)) { faults.Report(e, $"handler of event {id}", handler, null); }
    }
}
