/*
 * Keeps the listeners in an array that adding and removing replace and never edit, so a running
 * Invoke finishes on the array it started with.
 */
namespace Yunzhou.Engine.UI;

/// <summary>A list of callbacks with one argument (a toggle's new state, a slider's new value).</summary>
public sealed class UiEvent<T>
{
    Action<T>[] listeners = [];

    internal UiEvent(object owner) => Owner = owner;

    internal object Owner { get; }

    public int ListenerCount => listeners.Length;

    public void AddListener(Action<T> listener) => listeners = [.. listeners, listener];

    public void RemoveListener(Action<T> listener)
    {
        // Searches from the end, so removing a from [a, b, a] leaves [a, b]; an unknown listener
        // gives -1 and changes nothing.
        int i = Array.LastIndexOf(listeners, listener);
        if (i >= 0) listeners = [.. listeners.AsSpan(0, i), .. listeners.AsSpan(i + 1)];
    }

    public void RemoveAllListeners() => listeners = [];

    public void Invoke(T value)
    {
        var current = listeners;
        // Null unless the owner is an attached component; a listener's exception then leaves
        // Invoke and the later listeners are not called.
        var faults = (Owner as Component) is { IsAttached: true } c ? c.World.Faults : null;
        for (int i = 0; i < current.Length; i++)
        {
            if (faults == null) { current[i](value); continue; }
            try { current[i](value); }
            catch (Exception e) when (faults.Takes(e)) { faults.Report(e, "handler", current[i], Owner); }
        }
    }
}
