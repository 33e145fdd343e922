using Yunzhou.Engine;
using Yunzhou.Game;

namespace Yunzhou.Desktop.Hosting;

/// <summary>--check-data: the game's data check over the assets folder, its findings on stdout.</summary>
public static class CheckDataCommand
{
    public static int Run(DesktopOptions options, Log log)
    {
        var assets = AssetsLocator.Find(options.AssetsDir);
        int code = DataCheck.Run(assets, Console.Out);
        if (code != 0) log.Error($"--check-data: the data in {assets} has errors (listed above)");
        return code;
    }
}
