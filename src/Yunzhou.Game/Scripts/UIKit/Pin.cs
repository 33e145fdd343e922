namespace Yunzhou.Game;

/// <summary>Where an element hangs in its parent: the anchor point and the element's own pivot are the same spot.</summary>
public enum Pin
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
