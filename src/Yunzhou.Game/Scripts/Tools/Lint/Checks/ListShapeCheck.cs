/*
 * Tests the shape of list-strings and a few related fields, leaving the existence of the ids they
 * hold to ItemReferenceCheck. Run names the fields and passes them to two helpers: Required
 * reports empty text, and Pairs reports tuples that do not have exactly two numbers. Rules that
 * fit neither helper follow as separate loops. One row can collect several findings, since no rule
 * stops another from running.
 */
namespace Yunzhou.Game.Lint;

/// <summary>List-strings have the shape their readers take: [item id, count] pairs, a first tuple where the game
/// reads one, two award groups per achievement step, numbers where a text field holds one, non-negative weights.</summary>
public sealed class ListShapeCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        Pairs<BuildingCfg>(context, ConfigTables.For<BuildingCfg>(), "UpConsume", r => r.UpConsume);
        Pairs<CreateBuildingCfg>(context, ConfigTables.For<CreateBuildingCfg>(), "Consume", r => r.Consume, required: true);
        Pairs<CreateBuildingCfg>(context, ConfigTables.For<CreateBuildingCfg>(), "Production", r => r.Production, required: true);
        Required<CreateBuildingCfg>(context, ConfigTables.For<CreateBuildingCfg>(), "ProductionTime", r => r.ProductionTime);
        Pairs<LianDanCfg>(context, ConfigTables.For<LianDanCfg>(), "Consume", r => r.Consume, required: true);
        // Num and Production of a recipe are only required to be non-empty, not to be pairs, so
        // their tuples may have other lengths; WeightSumCheck reads the second number of a
        // Production tuple as a weight when there is one.
        Required<LianDanCfg>(context, ConfigTables.For<LianDanCfg>(), "Num", r => r.Num);
        Required<LianDanCfg>(context, ConfigTables.For<LianDanCfg>(), "Production", r => r.Production);
        Pairs<ZhiWuCfg>(context, ConfigTables.For<ZhiWuCfg>(), "GongXianDian", r => r.GongXianDian, required: true);
        Pairs<ZhiWuCfg>(context, ConfigTables.For<ZhiWuCfg>(), "ChengJiuDian", r => r.ChengJiuDian, required: true);
        Pairs<ZhiWuCfg>(context, ConfigTables.For<ZhiWuCfg>(), "UpLevelAward", r => r.UpLevelAward);
        Pairs<ChengJiuCfg>(context, ConfigTables.For<ChengJiuCfg>(), "Award", r => r.Award, required: true);
        Pairs<XuanShangTaskCfg>(context, ConfigTables.For<XuanShangTaskCfg>(), "Award", r => r.Award, required: true);
        Pairs<MapCfg>(context, ConfigTables.For<MapCfg>(), "Award", r => r.Award);
        Pairs<BuildingPlotCfg>(context, ConfigTables.For<BuildingPlotCfg>(), "UpConsume", r => r.UpConsume, required: true);
        Pairs<SkillBulletCfg>(context, ConfigTables.For<SkillBulletCfg>(), "ButtleEffect", r => r.BulletEffect);

        // Counts the tuples, while Pairs above looks inside them: a single [id, count] tuple
        // passes Pairs but is reported here as "found 1".
        foreach (var (row, _, tuples) in context.ListField<ChengJiuCfg>(ConfigTables.For<ChengJiuCfg>(), "Award", r => r.Award))
            if (tuples.Count != 2) context.Error(ConfigTables.For<ChengJiuCfg>(), row, "Award", $"an achievement step pays exactly two award groups, found {tuples.Count}");
        foreach (var (row, r) in context.Rows<ChengJiuCfg>(ConfigTables.For<ChengJiuCfg>()))
            if (string.IsNullOrEmpty(r.Parameter)) context.Error(ConfigTables.For<ChengJiuCfg>(), row, "Parameter", "the required counter value is missing");
        // Only a SubmitItem task must have a parameter here. Whether the named item exists is
        // tested in ItemReferenceCheck, which says nothing about an empty value, so the two rules
        // complement each other.
        foreach (var (row, r) in context.Rows<XuanShangTaskCfg>(ConfigTables.For<XuanShangTaskCfg>()))
            if (r.XuanShangType == (int)TaskType.SubmitItem && string.IsNullOrEmpty(r.TaskParameter))
                context.Error(ConfigTables.For<XuanShangTaskCfg>(), row, "TaskParameter", "the item to hand in is missing");
        foreach (var (row, r) in context.Rows<CreateBuildingCfg>(ConfigTables.For<CreateBuildingCfg>()))
        {
            // An empty AddConsume is allowed. Otherwise at least two pieces are needed and the
            // second must parse as an integer; the count is tested first so that parts[1] is not
            // read out of range.
            if (string.IsNullOrEmpty(r.AddConsume)) continue;
            var parts = StringTools.GetStringListByStringTo_(r.AddConsume);
            if (parts.Count < 2 || !ListString.TryParseInteger(parts[1], out _))
                context.Error(ConfigTables.For<CreateBuildingCfg>(), row, "AddConsume", $"\"{r.AddConsume}\": the second piece must be the number of extra inputs");
        }
        // A weight of 0 passes; only negative ones are reported. The upper limit on summed weights
        // belongs to WeightSumCheck.
        foreach (var (row, r) in context.Rows<RandomCfg>(ConfigTables.For<RandomCfg>()))
            if (r.Probability < 0) context.Error(ConfigTables.For<RandomCfg>(), row, "Probability", $"weight {r.Probability} is negative");
    }

    static void Required<T>(LintContext context, ConfigTableInfo table, string field, Func<T, string?> get)
    {
        foreach (var (row, r) in context.Rows<T>(table))
            if (string.IsNullOrEmpty(get(r))) context.Error(table, row, field, "is empty, but the game reads its first tuple");
    }

    /// <summary>
    /// An empty value is reported only when required is true, so optional costs and awards may be
    /// left out. The length test applies either way: a tuple [101, 5, 2] is reported as "101_5_2".
    /// Each bad tuple gets its own message, so one row may appear more than once.
    /// </summary>
    static void Pairs<T>(LintContext context, ConfigTableInfo table, string field, Func<T, string?> get, bool required = false)
    {
        if (required) Required(context, table, field, get);
        foreach (var (row, _, tuples) in context.ListField(table, field, get))
            foreach (var t in tuples)
                if (t.Length != 2) context.Error(table, row, field, $"tuple {string.Join("_", t)} must be a pair [id, count]");
    }
}
