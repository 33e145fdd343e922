namespace Yunzhou.Game.Tests;

public class BuildingsScriptTests
{
    /// <summary>The committed buildings script: repair, upgrade, a run through a sect visit, the badge and the
    /// one-tap harvest, headless as in the window.</summary>
    [Fact]
    public void The_committed_buildings_script_runs_through_headless()
    {
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        PlayScript.Pass(game.Host, File.ReadAllText(Path.Combine(RepoPaths.Root, "scripts", "buildings.txt")));
        Assert.Empty(game.Errors);
        Assert.Equal(2, DataSvc.Instance.GetBuildingData(BuildingType.LingTian, 0).Level);
        Assert.Equal(1, DataSvc.Instance.GetBuildingData(BuildingType.CangKu, 0).Level);
    }
}
