namespace Yunzhou.Game.Lint;

/// <summary>The rows the starting state needs at once: a building row for every starting building at its level, and
/// a capacity row for each starting warehouse.</summary>
public sealed class StartingStateCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        var buildingRows = context.Rows<BuildingCfg>(ConfigTables.For<BuildingCfg>()).Select(r => (r.Record.Type, r.Record.Level)).ToHashSet();
        var capacities = context.Rows<CangKuCfg>(ConfigTables.For<CangKuCfg>()).Select(r => (r.Record.CangKuType, r.Record.Level)).ToHashSet();
        foreach (var b in StartingState.Character().BuildingList!)
        {
            if (!buildingRows.Contains(((int)b.BuildingType, b.Level)))
                context.Add(LintSeverity.Error, ConfigTables.For<BuildingCfg>().File, $"no row for the starting {b.BuildingType} (type {(int)b.BuildingType}) at level {b.Level}");
            var stored = b.BuildingType switch
            {
                BuildingType.LingTianCangKu => BaseResType.LingCao,
                BuildingType.LingMuCangKu => BaseResType.LingMu,
                _ => (BaseResType?)null,
            };
            if (stored is BaseResType res && !capacities.Contains(((int)res, b.Level)))
                context.Add(LintSeverity.Error, ConfigTables.For<CangKuCfg>().File, $"no capacity row for {res} (CangKuType {(int)res}) at level {b.Level}");
        }
    }
}
