/*
 * Checks that tables are complete against the game's enums, its starting state and each other.
 * Each part collects the keys a table provides, then looks for required keys that are absent and,
 * for task types, also for values the enum does not define. An absent row has no index to point
 * at, so it is reported against the table's file, while a bad value is reported at its row and
 * field.
 */
namespace Yunzhou.Game.Lint;

/// <summary>Rows the game looks up by key without a fallback: a task row for every task type, a rank row for every
/// rank, the starting board level, the board level of every bounty task, a pill-effect row for every pill.</summary>
public sealed class CoverageCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        var taskTypes = context.Rows<TaskEnumCfg>(ConfigTables.For<TaskEnumCfg>()).Select(r => r.Record.ID).ToHashSet();
        // The required set comes from the enum itself, so adding a task type without a matching
        // row is reported with no change here.
        foreach (var type in Enum.GetValues<TaskType>())
            if (!taskTypes.Contains(type)) context.Add(LintSeverity.Error, ConfigTables.For<TaskEnumCfg>().File, $"no row for task type {(int)type} ({type})");
        foreach (var (row, r) in context.Rows<TaskEnumCfg>(ConfigTables.For<TaskEnumCfg>()))
            if (!Enum.IsDefined(r.ID)) context.Error(ConfigTables.For<TaskEnumCfg>(), row, "ID", $"{(int)r.ID} is not a task type");
        foreach (var (row, r) in context.Rows<ChengJiuCfg>(ConfigTables.For<ChengJiuCfg>()))
            if (!Enum.IsDefined(r.ChengJiuType)) context.Error(ConfigTables.For<ChengJiuCfg>(), row, "ChengJiuType", $"{(int)r.ChengJiuType} is not a task type");

        // The table stores the rank as a plain integer, so enum values are cast to int before the
        // lookup.
        var ranks = context.Rows<ZhiWuCfg>(ConfigTables.For<ZhiWuCfg>()).Select(r => r.Record.ZhiWuType).ToHashSet();
        foreach (var rank in Enum.GetValues<ZhiWuType>())
            if (!ranks.Contains((int)rank)) context.Add(LintSeverity.Error, ConfigTables.For<ZhiWuCfg>().File, $"no row for rank {(int)rank} ({rank})");

        var boardLevels = context.Rows<XuanShangTaiCfg>(ConfigTables.For<XuanShangTaiCfg>()).Select(r => r.Record.Level).ToHashSet();
        // The level is taken from the starting state itself, so changing it there also changes
        // which row is required.
        int startLevel = StartingState.XuanShangTai().Level;
        if (!boardLevels.Contains(startLevel))
            context.Add(LintSeverity.Error, ConfigTables.For<XuanShangTaiCfg>().File, $"no row for the starting board level {startLevel}");
        foreach (var (row, task) in context.Rows<XuanShangTaskCfg>(ConfigTables.For<XuanShangTaskCfg>()))
        {
            if (!boardLevels.Contains(task.Level)) context.Error(ConfigTables.For<XuanShangTaskCfg>(), row, "Level", $"board level {task.Level} does not exist");
            if (!Enum.IsDefined((TaskType)task.XuanShangType))
                context.Error(ConfigTables.For<XuanShangTaskCfg>(), row, "XuanShangType", $"{task.XuanShangType} is not a task type");
        }

        var pillEffects = context.Rows<UseDanYaoCfg>(ConfigTables.For<UseDanYaoCfg>()).Select(r => r.Record.ID).ToHashSet();
        // The "or" belongs to the pattern and binds tighter than &&, so the missing-effect test
        // applies to both pill types.
        foreach (var (row, item) in context.Rows<ItemCfg>(ConfigTables.For<ItemCfg>()))
            if (item.PropType is "xiuweidan" or "dujiedan" && !pillEffects.Contains(item.ID))
                context.Error(ConfigTables.For<ItemCfg>(), row, "PropType", $"pill {item.ID} has no UseDanYaoCfg row");
        // The parentheses matter: "is not 1 or 2" would mean "(not 1) or 2" and report the valid
        // kind 2.
        foreach (var (row, recipe) in context.Rows<LianDanCfg>(ConfigTables.For<LianDanCfg>()))
            if (recipe.Type is not (1 or 2)) context.Error(ConfigTables.For<LianDanCfg>(), row, "Type", $"{recipe.Type} is not a pill kind (1 cultivation, 2 tribulation)");
    }
}
