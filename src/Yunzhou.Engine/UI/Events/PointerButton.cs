namespace Yunzhou.Engine.UI;

/// <summary>Which pointer button an event is about (the mouse's left button or a touch is Left).</summary>
public enum PointerButton
{
    /// <summary>The left button (or a touch).</summary>
    Left,
    /// <summary>The right button.</summary>
    Right,
    /// <summary>The middle button.</summary>
    Middle,
}
