namespace Yunzhou.Engine;

/// <summary>
/// A frame-driven scheduler: tasks run a number of times at a fixed interval of game time, checked each time
/// <see cref="Tick"/> is called. It has no thread; a callback may schedule new tasks (they run on a later tick
/// at the earliest if their delay is positive).
/// </summary>
public sealed class TimerScheduler
{
    sealed class Task
    {
        public int Id;
        public Action<int> Callback = null!;
        public double IntervalMs;
        public double DueMs;
        public int RunsLeft; // 0 = forever
        public bool Cancelled;
    }

    readonly GameTime time;
    readonly List<Task> tasks = new();
    readonly List<Task> adding = new();
    int nextId;
    bool ticking;

    readonly FaultGuard? faults;

    /// <param name="faults">Where a failing task is logged and skipped; without one, its exception goes to the caller.</param>
    public TimerScheduler(GameTime time, Log? log = null, FaultGuard? faults = null)
    {
        this.time = time;
        this.faults = faults;
    }

    public int Count => tasks.Count + adding.Count;

    double NowMs => time.Time * 1000.0;

    /// <summary>Runs <paramref name="callback"/> <paramref name="count"/> times (0: until removed), first after
    /// <paramref name="delayMs"/> milliseconds, each run handed the task id.</summary>
    public int AddTimeTask(Action<int> callback, double delayMs, int count = 1)
    {
        var t = new Task { Id = ++nextId, Callback = callback, IntervalMs = delayMs, DueMs = NowMs + delayMs, RunsLeft = count };
        (ticking ? adding : tasks).Add(t);
        return t.Id;
    }

    public bool DeleteTimeTask(int id)
    {
        foreach (var t in tasks) if (t.Id == id && !t.Cancelled) { t.Cancelled = true; return true; }
        foreach (var t in adding) if (t.Id == id && !t.Cancelled) { t.Cancelled = true; return true; }
        return false;
    }

    /// <summary>Runs every task whose time has come.</summary>
    public void Tick()
    {
        double now = NowMs;
        ticking = true;
        try
        {
            for (int i = 0; i < tasks.Count; i++)
            {
                var t = tasks[i];
                if (t.Cancelled || t.DueMs > now + 1e-6) continue;
                t.DueMs += Math.Max(t.IntervalMs, 1e-3);
                if (t.RunsLeft > 0 && --t.RunsLeft == 0) t.Cancelled = true;
                if (faults == null) t.Callback(t.Id);
                else
                    try { t.Callback(t.Id); }
                    catch (Exception e) when (faults.Takes(e)) { faults.Report(e, "timer task", t.Callback, null); }
            }
        }
        finally
        {
            ticking = false;
            tasks.RemoveAll(static t => t.Cancelled);
            if (adding.Count > 0) { tasks.AddRange(adding); adding.Clear(); }
        }
    }
}
