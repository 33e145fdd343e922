/*
 * Launches the game on the repository's real assets and requires a start without logged errors.
 */
namespace Yunzhou.Game.Tests;

public class ShippedDataStartupTests
{
    [Fact]
    public void The_game_starts_on_the_shipped_tables()
    {
        using var host = new HeadlessHost(RepoPaths.Assets);
        var errors = new List<string>();
        // The sink is added before the launch, or errors logged during start-up would be missed.
        host.World.Log.AddSink((level, line) => { if (level == LogLevel.Error) errors.Add(line); });
        var root = RootBuilder.Launch(host.World);
        Assert.True(root.Started, root.StartupError);
        Assert.Empty(errors);
        Assert.NotEmpty(ResSvc.Instance.ItemCfg);
        Assert.NotNull(ResSvc.Instance.GetXuanShangTaiCfg(DataSvc.Instance.GetXuanShangTaiData().Level));
    }
}
