namespace Yunzhou.Engine.UI;

/// <summary>Where content sits in a rect: text in its box, a layout group's children in the group.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

internal static class AlignmentExtensions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float Horizontal(this Alignment a) => ((int)a % 3) * 0.5f;

    /// <summary>0 for top, 0.5 for middle, 1 for bottom (fractions downwards).</summary>
    public static float Vertical(this Alignment a) => ((int)a / 3) * 0.5f;
}
