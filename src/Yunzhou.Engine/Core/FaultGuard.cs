using Yunzhou.Engine.Scripting;

namespace Yunzhou.Engine;

/// <summary>
/// Keeps one failing callback from ending the game. The engine runs every component callback, click handler,
/// timer task, routine step, scene-load callback and event handler inside a guard: an exception is logged once per
/// call site (the callback, the code that failed and the object it belongs to, with the stack), that callback is
/// skipped, and the rest of the frame goes on. <see cref="Isolated"/> tells the game, which may then treat its state
/// as possibly half changed.
/// </summary>
public sealed class FaultGuard(Log log)
{
    readonly HashSet<string> logged = new();

    /// <summary>How many callbacks failed so far (every failure, logged or not).</summary>
    public int Count { get; private set; }

    /// <summary>Raised after every isolated failure.</summary>
    public event Action? Isolated;

    /// <summary>Let exceptions through to the caller instead (a tool that wants the first failure to stop it).</summary>
    public bool PassThrough { get; set; }

    /// <summary>Whether the guard takes this exception; used as the filter of the engine's catch blocks, so an exception
    /// let through keeps its original stack.</summary>
    public bool Takes(Exception e) => !PassThrough && e is not OutOfMemoryException and not ScriptFailedException;

    /// <summary>A behaviour's own callback (Update, OnTriggerEnter2D, …) failed.</summary>
    public void Report(Exception e, string callback, Behaviour b) =>
        Report(e, $"{b.GetType().Name}.{callback}", b.IsAttached ? b.Owner : null);

    /// <summary>A handler (click, timer, event, scene load) failed; <paramref name="owner"/> is what it was raised on.</summary>
    public void Report(Exception e, string callback, Delegate handler, object? owner) =>
        Report(e, $"{callback} {Describe(handler)}", owner switch
        {
            Component { IsAttached: true } c => c.Owner,
            SceneObject o => o,
            _ => handler.Target is Component { IsAttached: true } t ? t.Owner : null,
        });

    /// <summary>Any other call site, named by <paramref name="site"/>, on an object (or none).</summary>
    public void Report(Exception e, string site, SceneObject? obj)
    {
        Count++;
        var path = obj == null ? "(no object)" : ObjectPath.Of(obj);
        if (logged.Add(site + "@" + path))
            log.Error($"isolated fault: {site} on {path} threw {e.GetType().Name}: {e.Message}; the callback was skipped and the game goes on (logged once for this place)\n{e}");
        Isolated?.Invoke();
    }

    static string Describe(Delegate d) => d.Method.DeclaringType is { } t ? $"{t.Name}.{d.Method.Name}" : d.Method.Name;
}
