namespace Yunzhou.Game;

/// <summary>The notices queued through <see cref="GameRoot.AddTips"/>, kept for scripts and tests that check what the
/// player was told.</summary>
public static class NoticeLog
{
    const int Keep = 200;
    static readonly List<string> Recent = new();
    static readonly Lock Gate = new();

    public static void Add(string tips)
    {
        lock (Gate)
        {
            if (Recent.Count == Keep) Recent.RemoveAt(0);
            Recent.Add(tips);
        }
    }

    /// <summary>The notices since the previous call, oldest first.</summary>
    public static List<string> TakeSinceLastCheck()
    {
        lock (Gate)
        {
            var taken = new List<string>(Recent);
            Recent.Clear();
            return taken;
        }
    }
}
