/*
 * Follows one field through two closed-game periods: first an upgrade, then a production run at
 * the new level. Each half starts the work, saves, restarts, moves the clock past the end and
 * enters again, so the elapsed time has to be worked out from what was saved.
 */
namespace Yunzhou.Game.Tests;

/// <summary>What the dwelling's buildings keep across quitting: the ruins' records, an upgrade that finishes while
/// the game is closed, and a paid production run whose harvest waits at the next start.</summary>
public class BuildingSaveTests
{
    [Fact]
    public void An_upgrade_and_a_run_go_on_while_the_game_is_closed()
    {
        using var runs = new SavedRuns();
        runs.EnterNew();
        var ruins = runs.Data.CharacterData.BuildingList!.Select(b => (b.Id, b.BuildingType, b.Level)).ToList();
        runs.Data.SetItemNum(10040001, 100);
        Assert.True(BuildingSys.Instance.TryStartUpBuilding(runs.Building(BuildingType.LingTian), isRepair: false));
        runs.Save.SaveNow();

        runs.Restart();
        runs.AdvanceClock(61);
        runs.Enter();
        runs.Host.RunFrames(20);
        // Levels are compared too: time alone brings the upgrade only to UpgradeOver, and the
        // level stays 1 until FinishUpBuilding is called.
        Assert.Equal(ruins, runs.Data.CharacterData.BuildingList!.Select(b => (b.Id, b.BuildingType, b.Level)));
        var field = runs.Building(BuildingType.LingTian);
        Assert.Equal(BuildingStage.UpgradeOver, field.BuildStage);
        BuildingSys.Instance.FinishUpBuilding(field);
        Assert.Equal(2, field.Level);

        int herbs = runs.Data.GetItemNum(10030001);
        Assert.True(BuildingSys.Instance.TryStartProduction(field, ResSvc.Instance.GetCreateBuildingCfg(BuildingType.LingTian, 2)!, 0, new()));
        runs.Save.SaveNow();
        runs.Restart();
        runs.AdvanceClock(31);
        runs.Enter();
        runs.Host.RunFrames(20);
        // Looked up again because the restart loads new records; the earlier variable still points
        // at the previous run's building.
        field = runs.Building(BuildingType.LingTian);
        Assert.Equal((2, BuildingStage.Production), (field.Level, field.BuildStage));
        Assert.True(BuildingSys.IsReady(field));
        BuildingSys.Instance.CollectAll();
        Assert.Equal(herbs + 6, runs.Data.GetItemNum(10030001));
        Assert.Equal(2, runs.Data.GetTask(TaskType.NongZhiFuLevel, null));
        Assert.Empty(runs.Errors);
    }
}
