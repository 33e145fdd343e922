namespace Yunzhou.Game.Lint;

/// <summary>What one field of a table must hold: its kind, whether every row must carry it, and for numbers the
/// smallest and largest value the game can work with.</summary>
public sealed record FieldRule(string Field, FieldKind Kind, bool Required, double Min, double Max);
