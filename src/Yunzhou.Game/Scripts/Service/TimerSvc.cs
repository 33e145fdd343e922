using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Runs the game's delayed actions: its own scheduler, advanced only by this component's Update.</summary>
public class TimerSvc : SystemRoot
{
    public static TimerSvc Instance { get; private set; } = null!;

    TimerScheduler? pt;

    /// <summary>Publishes the instance and makes the scheduler (frame-driven, its log discarded). Writes no line.</summary>
    public void InitSvc()
    {
        Instance = this;
        pt = new TimerScheduler(World.Time, log: null);
    }

    protected override void Update() => pt?.Tick();

    /// <summary>Runs <paramref name="callback"/> <paramref name="count"/> times, the first after <paramref name="delay"/>
    /// units; each run is handed the task id. The game always asks for one run after a delay in milliseconds.</summary>
    public int AddTimeTask(Action<int> callback, double delay, TimeUnit timeUnit = TimeUnit.Millisecond, int count = 1)
    {
        if (pt == null) throw new InvalidOperationException("the timer service has not been started");
        return pt.AddTimeTask(callback, delay * MillisecondsPer(timeUnit), count);
    }

    static double MillisecondsPer(TimeUnit unit) => unit switch
    {
        TimeUnit.Second => 1000.0,
        TimeUnit.Minute => 60_000.0,
        TimeUnit.Hour => 3_600_000.0,
        TimeUnit.Day => 86_400_000.0,
        _ => 1.0,
    };
}
