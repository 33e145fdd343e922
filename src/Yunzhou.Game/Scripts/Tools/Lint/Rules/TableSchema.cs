namespace Yunzhou.Game.Lint;

/// <summary>
/// Everything the data check knows about one table's fields, declared once per field: kind, required or not, the
/// allowed range; and per table the keys that may not repeat, the ladders that may have no gap and the weights
/// that are drawn against each other. Built with the chained methods, read by the rule checks.
/// </summary>
public sealed class TableSchema(string table)
{
    /// <summary>A ceiling for ordinary counts and times, far below the 32-bit limit.</summary>
    public const double Huge = 100_000_000;

    readonly List<FieldRule> fields = new();
    readonly List<string[]> uniqueKeys = new();
    readonly List<LadderRule> ladders = new();
    readonly List<WeightRule> weights = new();

    /// <summary>The table's file name, as "BulidingPlotCfg".</summary>
    public string Table { get; } = table;

    public IReadOnlyList<FieldRule> Fields => fields;
    public IReadOnlyList<string[]> UniqueKeys => uniqueKeys;
    public IReadOnlyList<LadderRule> Ladders => ladders;
    public IReadOnlyList<WeightRule> Weights => weights;

    public TableSchema Number(string field, double min, double max = Huge) => Add(field, FieldKind.Number, true, min, max);

    /// <summary>A number a row may leave out (it then reads as 0).</summary>
    public TableSchema OptionalNumber(string field, double min, double max = Huge) => Add(field, FieldKind.Number, false, min, max);

    public TableSchema Text(string field) => Add(field, FieldKind.Text, true, 0, 0);

    /// <summary>A text a row may leave out (descriptions, notes, optional lists).</summary>
    public TableSchema OptionalText(string field) => Add(field, FieldKind.Text, false, 0, 0);

    public TableSchema Flag(string field) => Add(field, FieldKind.Flag, true, 0, 0);

    public TableSchema Unique(params string[] key)
    {
        uniqueKeys.Add(key);
        return this;
    }

    public TableSchema Ladder(string step, int? first, params string[] groupBy)
    {
        ladders.Add(new LadderRule(step, first, groupBy));
        return this;
    }

    public TableSchema WeightSum(string weight, params string[] groupBy)
    {
        weights.Add(new WeightRule(weight, groupBy));
        return this;
    }

    TableSchema Add(string field, FieldKind kind, bool required, double min, double max)
    {
        fields.Add(new FieldRule(field, kind, required, min, max));
        return this;
    }
}
