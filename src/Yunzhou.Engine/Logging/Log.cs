namespace Yunzhou.Engine;

public enum LogLevel
{
    /// <summary>Progress worth keeping.</summary>
    Info,
    /// <summary>Something unusual; the game goes on.</summary>
    Warning,
    /// <summary>Something failed; a test fails on it.</summary>
    Error,
}

/// <summary>
/// The developer log. Lines go to the sinks the host adds (stderr, the log file, a test's collector);
/// each missing asset is logged once through <see cref="WarningOnce"/>.
/// </summary>
public sealed class Log
{
    readonly List<Action<LogLevel, string>> sinks = new();
    readonly HashSet<string> onceKeys = new();

    public void AddSink(Action<LogLevel, string> sink)
    {
        lock (sinks) sinks.Add(sink);
    }

    public void Info(string line) => Write(LogLevel.Info, line);
    public void Warning(string line) => Write(LogLevel.Warning, line);
    public void Error(string line) => Write(LogLevel.Error, line);

    public void WarningOnce(string key, string line)
    {
        if (FirstTime(key)) Write(LogLevel.Warning, line);
    }

    public void ErrorOnce(string key, string line)
    {
        if (FirstTime(key)) Write(LogLevel.Error, line);
    }

    /// <summary>True the first time a key is asked about (or logged once), false ever after.</summary>
    public bool FirstTime(string key)
    {
        lock (onceKeys) return onceKeys.Add(key);
    }

    /// <summary>Lines may come from worker threads (start-up builds the game on one): one line at a time.</summary>
    public void Write(LogLevel level, string line)
    {
        lock (sinks)
            foreach (var s in sinks) s(level, line);
    }
}
