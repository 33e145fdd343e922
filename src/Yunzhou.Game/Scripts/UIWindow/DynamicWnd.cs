namespace Yunzhou.Game;

/// <summary>The notice layer: short notices, queued and shown one at a time.</summary>
public class DynamicWnd : WindowRoot
{
    readonly Queue<string> tips = new();

    /// <summary>Guards the queue, the one lock of the game.</summary>
    readonly Lock tipsLock = new();

    public virtual void AddTips(string tips)
    {
        lock (tipsLock) this.tips.Enqueue(tips);
    }

    /// <summary>Notices waiting to be shown, oldest first.</summary>
    public IReadOnlyCollection<string> PendingTips
    {
        get { lock (tipsLock) return this.tips.ToArray(); }
    }
}
