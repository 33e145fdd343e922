namespace Yunzhou.Game;

/// <summary>The notices queued through <see cref="GameRoot.AddTips"/>, kept for scripts and tests that check what the
/// player was told.</summary>
public static class NoticeLog
{
    const int Keep = 200;
    static readonly List<string> recent = new();
    static readonly Lock gate = new();

    public static void Add(string tips)
    {
        lock (gate)
        {
            if (recent.Count == Keep) recent.RemoveAt(0);
            recent.Add(tips);
        }
    }

    /// <summary>The notices since the previous call, oldest first.</summary>
    public static List<string> TakeSinceLastCheck()
    {
        lock (gate)
        {
            var taken = new List<string>(recent);
            recent.Clear();
            return taken;
        }
    }
}
