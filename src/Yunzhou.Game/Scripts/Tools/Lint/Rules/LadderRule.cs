namespace Yunzhou.Game.Lint;

/// <summary>Rows that form a ladder: within each group (rows equal in <see cref="GroupBy"/>) the <see cref="Step"/>
/// values run without a gap, from <see cref="First"/> when it is given, else from the group's lowest.</summary>
public sealed record LadderRule(string Step, int? First, string[] GroupBy);
