namespace Yunzhou.Game;

/// <summary>
/// The buildings' clock: a few times a second every raise whose time is over is marked finished and every run
/// whose time is over gets its harvest, whether or not a window shows them and in whatever scene the player is.
/// Time that passed while the game was closed is caught up at the first look.
/// </summary>
public partial class BuildingSys
{
    /// <summary>Seconds between two looks at the records.</summary>
    public const float TickInterval = 0.25f;
    float sinceTick;

    protected override void Update()
    {
        sinceTick += World.Time.UnscaledDeltaTime;
        if (sinceTick < TickInterval) return;
        sinceTick = 0;
        TickBuildings();
    }

    /// <summary>One look at every record. A raise is over once its count-down has passed below 0, as the windows
    /// count it; a run is over once its whole duration has passed.</summary>
    public void TickBuildings()
    {
        var data = DataSvc.Instance;
        var list = data?.CharacterData.BuildingList;
        if (list == null) return;
        for (int i = 0; i < list.Count; i++)
        {
            var building = list[i];
            if (building.BuildStage == BuildingStage.Upgrading)
            {
                if (UpgradeSecondsLeft(building) < 0) MarkUpgradeOver(building);
            }
            else if (building.BuildStage == BuildingStage.Production
                && data!.BuildingProductionDic.TryGetValue(building.Id, out var run)
                && run.HarvestItemDic is not { Count: > 0 }
                && FindCreateBuildingCfg(building) is { } cfg
                && ProductionElapsed(run) >= OptionSeconds(cfg, run.ProductionPosition))
            {
                RollHarvest(building, run, cfg);
            }
        }
    }

    /// <summary>The production row of the building's type and level, looked up without a closure (this runs on
    /// steady frames).</summary>
    static CreateBuildingCfg? FindCreateBuildingCfg(BuildingData building)
    {
        foreach (var row in ResSvc.Instance.CreateBuildingCfg)
            if (row.Type == (int)building.BuildingType && row.Level == building.Level) return row;
        return null;
    }
}
