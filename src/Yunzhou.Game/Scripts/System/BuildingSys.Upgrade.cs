using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Raising a building by one level (for a ruin, its repair): the check, the start, the count-down and
/// the finish. All of it lives in the building's record, so it runs on while no window is open and across a
/// restart.</summary>
public partial class BuildingSys
{
    public const string NoResUpTips = "资源不足，无法升级";
    public const string ProducingUpTips = "生产中，无法升级";

    /// <summary>The one clock of the world.</summary>
    DateTime Now => World.Clock.Now;

    /// <summary>Seconds a running raise still needs: the level's time less the whole seconds since it started
    /// (negative once the time is over).</summary>
    public int UpgradeSecondsLeft(BuildingData building)
    {
        int upTime = 0;
        // Without a closure: the clock asks this on steady frames.
        foreach (var row in ResSvc.Instance.BuildingCfg)
            if (row.Type == (int)building.BuildingType && row.Level == building.Level)
            {
                upTime = row.UpTime;
                break;
            }
        return upTime - (int)(Now - building.StartUpTime).TotalSeconds;
    }

    /// <summary>Sect rank (kind 1) or realm level the row asks for, compared with ≥.</summary>
    public static bool ConditionMet(BuildingCfg cfg, CharacterData character) =>
        cfg.UpCondition == 1 ? (int)character.ZhiWu >= cfg.UpParameter : character.Level >= cfg.UpParameter;

    /// <summary>
    /// The start button of the upgrade page (<paramref name="isRepair"/> false) or of the repair window. Refusals are
    /// notices; a row that offers no raise, a building already being raised and an unmet condition (whose button the
    /// windows hide) do nothing. Returns whether the raise started.
    /// </summary>
    public bool TryStartUpBuilding(BuildingData building, bool isRepair)
    {
        if (!isRepair && building.BuildStage == BuildingStage.Production)
        {
            GameRoot.AddTips(ProducingUpTips);
            return false;
        }
        var cfg = ResSvc.Instance.GetBuildingCfg(building.BuildingType, building.Level);
        if (cfg == null || cfg.IsUp == 0) return false;
        var cost = StringTools.SplitString(cfg.UpConsume);
        if (cost.Count == 0) return false;
        var data = DataSvc.Instance;
        foreach (var group in cost)
        {
            if (data.GetItemNum(group[0]) >= group[1]) continue;
            GameRoot.AddTips(NoResUpTips);
            return false;
        }
        if (building.BuildStage is BuildingStage.Upgrading or BuildingStage.UpgradeOver) return false;
        if (!ConditionMet(cfg, data.CharacterData)) return false;

        foreach (var group in cost) data.SetItemNum(group[0], -group[1]);
        building.StartUpTime = Now;
        building.BuildStage = BuildingStage.Upgrading;
        data.SetBuildingData(building);
        AudioSvc.Instance.PlayUIAudio(ActionSounds.Build);
        World.Events.Broadcast(EventSysType.UpBuildingAddTime, building.Id);
        World.Events.Broadcast(EventSysType.RefreshBuilding, building.Id);
        return true;
    }

    /// <summary>A running raise whose time is over waits to be taken.</summary>
    public void MarkUpgradeOver(BuildingData building)
    {
        if (building.BuildStage != BuildingStage.Upgrading) return;
        building.BuildStage = BuildingStage.UpgradeOver;
        DataSvc.Instance.SetBuildingData(building);
        World.Events.Broadcast(EventSysType.RefreshBuilding, building.Id);
    }

    /// <summary>Takes a finished raise: one level up, back to idle, redrawn with the new level's picture, and
    /// the profession that follows the building rises with it.</summary>
    public void FinishUpBuilding(BuildingData building)
    {
        if (building.BuildStage != BuildingStage.UpgradeOver) return;
        var data = DataSvc.Instance;
        building.Level++;
        building.BuildStage = BuildingStage.Unlock;
        data.SetBuildingData(building);
        BuildingUpgradingDatas.Remove(building);
        BuildingLedger.LevelReached(data, building);
        World.Events.Broadcast(EventSysType.RefreshBuilding, building.Id);
        var name = ResSvc.Instance.GetBuildingCfg(building.BuildingType, building.Level)?.Name ?? "";
        GameRoot.AddTips(building.Level == 1 ? $"{name}修复完成" : $"{name}已升至{building.Level}级");
    }
}
