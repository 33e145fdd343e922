namespace Yunzhou.Engine.UI;

/// <summary>How an image puts its sprite into its rect.</summary>
public enum ImageType
{
    /// <summary>The whole sprite stretched over the rect (or fitted, with PreserveAspect).</summary>
    Simple,

    /// <summary>Nine-slice: corners kept at their size, edges and centre stretched (the sprite's border).</summary>
    Sliced,

    /// <summary>Only a part shown, by FillMethod and FillAmount (progress bars, cooldown masks).</summary>
    Filled,
}
