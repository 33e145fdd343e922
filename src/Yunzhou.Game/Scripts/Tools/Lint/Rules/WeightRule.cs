namespace Yunzhou.Game.Lint;

/// <summary>Weights drawn against each other: within each group (rows equal in <see cref="GroupBy"/>) the sum of
/// <see cref="Weight"/> must fit a 32-bit integer.</summary>
public sealed record WeightRule(string Weight, string[] GroupBy);
