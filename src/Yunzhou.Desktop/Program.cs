using Yunzhou.Desktop.Hosting;
using Yunzhou.Engine;

namespace Yunzhou.Desktop;

/// <summary>The game's executable, and the one place that chooses the window or the headless backend.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = DesktopOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"yunzhou: {error}");
            Console.Error.WriteLine("yunzhou: see --help");
            return 1;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(DesktopOptions.Usage);
            return 0;
        }

        var log = new Log();
        using var file = LogFile.Open(log, options.DataDir ?? UserFolders.Data);
        try
        {
            if (options.CheckData) return CheckDataCommand.Run(options, log);
            if (options.MonkeySeconds != null) return MonkeyCommand.Run(options, log);
            return options.Headless ? HeadlessRun.Run(options, log) : WindowedHost.Run(options, log);
        }
        catch (Exception e)
        {
            // Whatever went wrong ends up in the log file too, never as a silent exit.
            log.Error($"the game stopped on an unexpected error: {e}");
            return 1;
        }
    }
}
