using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Desktop.Hosting;

/// <summary>--monkey SECONDS [--seed N]: the game played at random headless, its invariants checked every second.
/// Exit 0 when they all held, 1 naming the first broken one.</summary>
public static class MonkeyCommand
{
    public static int Run(DesktopOptions options, Log log)
    {
        using var host = new HeadlessHost(AssetsLocator.Find(options.AssetsDir), options.DataDir, seed: options.Seed);
        host.World.Log.AddSink((level, line) => log.Write(level, line));
        StartScene.Build(host.World, options);
        host.RunFrames(2);
        // Ctrl+C or SIGTERM ends the play early; the game still saves on the way out.
        bool stopAsked = false;
        using var signals = StopSignals.Register(() => stopAsked = true);
        var broken = new Yunzhou.Game.MonkeyPlay(new HeadlessScriptHost(host), options.Seed, Console.Out)
            .Run(options.MonkeySeconds!.Value, () => Volatile.Read(ref stopAsked));
        host.World.Stop();
        return broken == null ? 0 : 1;
    }
}
