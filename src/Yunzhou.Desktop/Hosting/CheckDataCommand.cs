using Yunzhou.Engine;

namespace Yunzhou.Desktop.Hosting;

/// <summary>--check-data: the data lint of the game.</summary>
public static class CheckDataCommand
{
    public static int Run(DesktopOptions options, Log log)
    {
        _ = options;
        log.Error("--check-data: the data check is not part of this build yet");
        return 1;
    }
}
