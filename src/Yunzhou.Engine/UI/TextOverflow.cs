namespace Yunzhou.Engine.UI;

/// <summary>What a text does when it does not fit its rect.</summary>
public enum TextOverflow
{
    /// <summary>Lines wrap at the rect's width; lines past the bottom still show.</summary>
    Wrap,

    /// <summary>Lines wrap, and the font gets smaller (down to MinFontSize) until the text fits.</summary>
    Shrink,

    /// <summary>Lines wrap; lines past the bottom are dropped and the last one kept ends in "…".</summary>
    Ellipsis,

    /// <summary>No wrapping: lines break only at line breaks and run past the rect.</summary>
    Overflow,
}
