namespace Yunzhou.Engine.UI;

/// <summary>Which way a slider's value grows.</summary>
public enum SliderDirection
{
    /// <summary>Fills from the left.</summary>
    LeftToRight,
    /// <summary>Fills from the right.</summary>
    RightToLeft,
    /// <summary>Fills from the bottom.</summary>
    BottomToTop,
    /// <summary>Fills from the top.</summary>
    TopToBottom,
}
