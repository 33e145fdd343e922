namespace Yunzhou.Engine.UI;

/// <summary>
/// A list of callbacks a widget calls (a button's click). Adding or removing a listener while the event runs
/// takes effect from the next call; calling it allocates nothing.
/// </summary>
public sealed class UiEvent
{
    Action[] listeners = [];

    internal UiEvent(object owner) => Owner = owner;

    // The widget this event belongs to; a copied widget notices it holds its original's event and makes its own.
    internal object Owner { get; }

    public int ListenerCount => listeners.Length;

    public void AddListener(Action listener) => listeners = [.. listeners, listener];

    /// <summary>Removes the last added listener equal to this one (same target and method).</summary>
    public void RemoveListener(Action listener)
    {
        int i = Array.LastIndexOf(listeners, listener);
        if (i >= 0) listeners = [.. listeners.AsSpan(0, i), .. listeners.AsSpan(i + 1)];
    }

    public void RemoveAllListeners() => listeners = [];

    public void Invoke()
    {
        var current = listeners;
        var faults = (Owner as Component) is { IsAttached: true } c ? c.World.Faults : null;
        for (int i = 0; i < current.Length; i++)
        {
            if (faults == null) { current[i](); continue; }
            try { current[i](); }
            catch (Exception e) when (faults.Takes(e)) { faults.Report(e, "handler", current[i], Owner); }
        }
    }
}
