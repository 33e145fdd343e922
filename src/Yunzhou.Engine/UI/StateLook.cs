namespace Yunzhou.Engine.UI;

/// <summary>How a button's look changes with its state: its graphic tinted, or another sprite shown.</summary>
public enum StateLook
{
    /// <summary>The look never changes.</summary>
    None,
    /// <summary>The target graphic is tinted per state.</summary>
    ColorTint,
    /// <summary>The target graphic shows a sprite per state.</summary>
    SpriteSwap,
}
