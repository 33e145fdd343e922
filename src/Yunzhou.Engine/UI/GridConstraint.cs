namespace Yunzhou.Engine.UI;

/// <summary>How a grid decides its number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,

    /// <summary>Exactly ConstraintCount columns.</summary>
    FixedColumnCount,

    /// <summary>Exactly ConstraintCount rows (columns as needed).</summary>
    FixedRowCount,
}
