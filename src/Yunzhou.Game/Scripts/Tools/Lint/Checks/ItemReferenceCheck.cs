namespace Yunzhou.Game.Lint;

/// <summary>Every item id a row names (costs, products, rewards, drops, hand-ins, pills) is a row of ItemCfg.</summary>
public sealed class ItemReferenceCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        var items = context.Rows<ItemCfg>(ConfigTables.Item).Select(r => r.Record.ID).ToHashSet();

        void FirstNumbers<T>(ConfigTableInfo table, string field, Func<T, string?> get, bool firstTupleOnly = false)
        {
            foreach (var (row, _, tuples) in context.ListField(table, field, get))
                foreach (var tuple in firstTupleOnly ? tuples.Take(1) : tuples)
                    if (!items.Contains(tuple[0])) context.Error(table, row, field, $"item {tuple[0]} does not exist");
        }

        FirstNumbers<BuildingCfg>(ConfigTables.Building, "UpConsume", r => r.UpConsume);
        FirstNumbers<CreateBuildingCfg>(ConfigTables.CreateBuilding, "Consume", r => r.Consume, firstTupleOnly: true);
        FirstNumbers<CreateBuildingCfg>(ConfigTables.CreateBuilding, "Production", r => r.Production, firstTupleOnly: true);
        FirstNumbers<CreateBuildingCfg>(ConfigTables.CreateBuilding, "SpecialtyProduction", r => r.SpecialtyProduction);
        FirstNumbers<LianDanCfg>(ConfigTables.LianDan, "Consume", r => r.Consume);
        FirstNumbers<LianDanCfg>(ConfigTables.LianDan, "Production", r => r.Production, firstTupleOnly: true);
        FirstNumbers<ZhiWuCfg>(ConfigTables.ZhiWu, "GongXianDian", r => r.GongXianDian, firstTupleOnly: true);
        FirstNumbers<ZhiWuCfg>(ConfigTables.ZhiWu, "ChengJiuDian", r => r.ChengJiuDian, firstTupleOnly: true);
        FirstNumbers<ZhiWuCfg>(ConfigTables.ZhiWu, "UpLevelAward", r => r.UpLevelAward);
        FirstNumbers<ChengJiuCfg>(ConfigTables.ChengJiu, "Award", r => r.Award);
        foreach (var (row, task) in context.Rows<XuanShangTaskCfg>(ConfigTables.XuanShangTask))
            if (task.XuanShangType == (int)TaskType.SubmitItem && ListString.TryParseInteger(task.TaskParameter ?? "", out int handIn) && !items.Contains(handIn))
                context.Error(ConfigTables.XuanShangTask, row, "TaskParameter", $"item {handIn} does not exist");
        FirstNumbers<XuanShangTaskCfg>(ConfigTables.XuanShangTask, "Award", r => r.Award);
        FirstNumbers<MapCfg>(ConfigTables.Map, "Award", r => r.Award);
        FirstNumbers<BuildingPlotCfg>(ConfigTables.BuildingPlot, "UpConsume", r => r.UpConsume);

        foreach (var (row, r) in context.Rows<RandomCfg>(ConfigTables.Random))
            if (!items.Contains(r.ItemID)) context.Error(ConfigTables.Random, row, "ItemID", $"item {r.ItemID} does not exist");
        foreach (var (row, r) in context.Rows<UseDanYaoCfg>(ConfigTables.UseDanYao))
            if (!items.Contains(r.ID)) context.Error(ConfigTables.UseDanYao, row, "ID", $"pill item {r.ID} does not exist");
        foreach (int id in new[] { StartingState.LingShiItemId, StartingState.LingCaoItemId, StartingState.LingMuItemId })
            if (!items.Contains(id)) context.Add(LintSeverity.Error, ConfigTables.Item.File, $"item {id}, which the game uses by id, does not exist");
    }
}
