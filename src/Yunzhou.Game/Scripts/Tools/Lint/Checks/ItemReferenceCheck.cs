/*
 * Collects the ids of the ItemCfg rows into one set, then tests the item ids that other tables and
 * the starting state name against it. List fields go through the local function FirstNumbers,
 * which takes the first number of a tuple as the item id; plain id columns are tested in their own
 * loops. Findings go to the context, and the run carries on after each one.
 */
namespace Yunzhou.Game.Lint;

/// <summary>Every item id a row names (costs, products, rewards, drops, hand-ins, pills) is a row of ItemCfg.</summary>
public sealed class ItemReferenceCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        var items = context.Rows<ItemCfg>(ConfigTables.For<ItemCfg>()).Select(r => r.Record.ID).ToHashSet();

        // Shares the items set and the context with the calls below. With tuples [101, 5] and
        // [999, 1] and no item 999, the row gets "item 999 does not exist"; with firstTupleOnly
        // only 101 is looked at. DataLint folds row findings with identical text ending in " does
        // not exist", so changing this wording changes how repeats are reported.
        void FirstNumbers<T>(ConfigTableInfo table, string field, Func<T, string?> get, bool firstTupleOnly = false)
        {
            foreach (var (row, _, tuples) in context.ListField(table, field, get))
                foreach (var tuple in firstTupleOnly ? tuples.Take(1) : tuples)
                    if (!items.Contains(tuple[0])) context.Error(table, row, field, $"item {tuple[0]} does not exist");
        }

        FirstNumbers<BuildingCfg>(ConfigTables.For<BuildingCfg>(), "UpConsume", r => r.UpConsume);
        FirstNumbers<CreateBuildingCfg>(ConfigTables.For<CreateBuildingCfg>(), "Consume", r => r.Consume, firstTupleOnly: true);
        FirstNumbers<CreateBuildingCfg>(ConfigTables.For<CreateBuildingCfg>(), "Production", r => r.Production, firstTupleOnly: true);
        FirstNumbers<CreateBuildingCfg>(ConfigTables.For<CreateBuildingCfg>(), "SpecialtyProduction", r => r.SpecialtyProduction);
        FirstNumbers<LianDanCfg>(ConfigTables.For<LianDanCfg>(), "Consume", r => r.Consume);
        FirstNumbers<LianDanCfg>(ConfigTables.For<LianDanCfg>(), "Production", r => r.Production, firstTupleOnly: true);
        FirstNumbers<ZhiWuCfg>(ConfigTables.For<ZhiWuCfg>(), "GongXianDian", r => r.GongXianDian, firstTupleOnly: true);
        FirstNumbers<ZhiWuCfg>(ConfigTables.For<ZhiWuCfg>(), "ChengJiuDian", r => r.ChengJiuDian, firstTupleOnly: true);
        FirstNumbers<ZhiWuCfg>(ConfigTables.For<ZhiWuCfg>(), "UpLevelAward", r => r.UpLevelAward);
        FirstNumbers<ChengJiuCfg>(ConfigTables.For<ChengJiuCfg>(), "Award", r => r.Award);
        // TaskParameter is an item id only for SubmitItem tasks, so other types are skipped. Text
        // that is not an integer passes without a message here; ListShapeCheck reports an empty
        // one.
        foreach (var (row, task) in context.Rows<XuanShangTaskCfg>(ConfigTables.For<XuanShangTaskCfg>()))
            if (task.XuanShangType == (int)TaskType.SubmitItem && ListString.TryParseInteger(task.TaskParameter ?? "", out int handIn) && !items.Contains(handIn))
                context.Error(ConfigTables.For<XuanShangTaskCfg>(), row, "TaskParameter", $"item {handIn} does not exist");
        FirstNumbers<XuanShangTaskCfg>(ConfigTables.For<XuanShangTaskCfg>(), "Award", r => r.Award);
        FirstNumbers<MapCfg>(ConfigTables.For<MapCfg>(), "Award", r => r.Award);
        FirstNumbers<BuildingPlotCfg>(ConfigTables.For<BuildingPlotCfg>(), "UpConsume", r => r.UpConsume);

        foreach (var (row, r) in context.Rows<RandomCfg>(ConfigTables.For<RandomCfg>()))
            if (!items.Contains(r.ItemID)) context.Error(ConfigTables.For<RandomCfg>(), row, "ItemID", $"item {r.ItemID} does not exist");
        foreach (var (row, r) in context.Rows<UseDanYaoCfg>(ConfigTables.For<UseDanYaoCfg>()))
            if (!items.Contains(r.ID)) context.Error(ConfigTables.For<UseDanYaoCfg>(), row, "ID", $"pill item {r.ID} does not exist");
        // These ids come from code and no row names them, so the finding is placed on the ItemCfg
        // file as a whole.
        foreach (int id in new[] { StartingState.LingShiItemId, StartingState.LingCaoItemId, StartingState.LingMuItemId })
            if (!items.Contains(id)) context.Add(LintSeverity.Error, ConfigTables.For<ItemCfg>().File, $"item {id}, which the game uses by id, does not exist");
    }
}
