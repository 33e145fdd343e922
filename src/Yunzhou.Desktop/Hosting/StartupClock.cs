using System.Diagnostics;

namespace Yunzhou.Desktop.Hosting;

/// <summary>Seconds since the operating system started the process (the runtime's own start-up included).</summary>
public static class StartupClock
{
    static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime;

    public static double Seconds => (DateTime.Now - ProcessStart).TotalSeconds;
}
