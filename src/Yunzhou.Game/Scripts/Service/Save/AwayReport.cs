namespace Yunzhou.Game;

/// <summary>
/// What finished while the game was closed: each check reads the loaded state and the tables and names every timed
/// piece of work whose end fell between the save and now. A feature with timed work of its own adds a check to
/// <see cref="Checks"/>; the "离开期间" window lists what they find.
/// </summary>
public static class AwayReport
{
    /// <summary>One check: the loaded state, when it was saved and now; the lines to list.</summary>
    public delegate IEnumerable<string> Check(DataSvc state, ResSvc res, DateTime savedAt, DateTime now);

    public static readonly List<Check> Checks = [Upgrades, Production, Alchemy];

    public static List<string> Collect(DataSvc state, ResSvc res, DateTime savedAt, DateTime now)
    {
        var lines = new List<string>();
        if (now <= savedAt) return lines;
        foreach (var check in Checks) lines.AddRange(check(state, res, savedAt, now));
        return lines;
    }

    static bool EndedBetween(DateTime start, double seconds, DateTime savedAt, DateTime now)
    {
        if (start == default) return false;
        var end = start.AddSeconds(seconds);
        return end > savedAt && end <= now;
    }

    static IEnumerable<string> Upgrades(DataSvc state, ResSvc res, DateTime savedAt, DateTime now)
    {
        foreach (var b in state.CharacterData.BuildingList ?? [])
        {
            if (b.BuildStage != BuildingStage.Upgrading) continue;
            var cfg = res.GetBuildingCfg(b.BuildingType, b.Level);
            if (cfg == null || !EndedBetween(b.StartUpTime, cfg.UpTime, savedAt, now)) continue;
            yield return b.Level == 0 ? $"{BuildingName(res, b)} 修复完成" : $"{BuildingName(res, b)} 升级完成";
        }
    }

    static IEnumerable<string> Production(DataSvc state, ResSvc res, DateTime savedAt, DateTime now)
    {
        foreach (var (id, run) in state.BuildingProductionDic)
        {
            var building = state.CharacterData.BuildingList?.FirstOrDefault(b => b.Id == id);
            if (building == null || run == null) continue;
            var options = res.GetCreateBuildingCfg(building.BuildingType, building.Level)?.ProductionTime;
            var pieces = string.IsNullOrEmpty(options) ? [] : StringTools.SplitString(options);
            if (run.ProductionPosition < 0 || run.ProductionPosition >= pieces.Count || pieces[run.ProductionPosition].Length == 0) continue;
            if (EndedBetween(run.StartProductionTime, pieces[run.ProductionPosition][0], savedAt, now))
                yield return $"{BuildingName(res, building)} 产出完成";
        }
    }

    static IEnumerable<string> Alchemy(DataSvc state, ResSvc res, DateTime savedAt, DateTime now)
    {
        foreach (var run in state.BuildingLianDanDataDic.Values)
        {
            if (run == null || run.StartLianDanTime == default || run.LianDanCount <= 0) continue;
            var cfg = FindLianDanCfg(res, run.PeiFangID);
            if (cfg == null || cfg.Time <= 0) continue;
            int done = 0;
            for (int k = 1; k <= run.LianDanCount; k++)
                if (EndedBetween(run.StartLianDanTime, (double)k * cfg.Time, savedAt, now)) done++;
            if (done > 0) yield return $"{cfg.Name} 炼成 {done} 炉";
        }
    }

    static LianDanCfg? FindLianDanCfg(ResSvc res, int id)
    {
        try { return res.GetLianDanCfg(id); }
        catch (KeyNotFoundException) { return null; }
    }

    static string BuildingName(ResSvc res, BuildingData b) =>
        res.GetBuildingCfg(b.BuildingType, Math.Max(1, b.Level))?.Name ?? res.GetBuildingCfg(b.BuildingType, b.Level)?.Name ?? b.BuildingType.ToString();
}
