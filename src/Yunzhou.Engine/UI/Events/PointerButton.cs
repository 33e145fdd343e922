namespace Yunzhou.Engine.UI;

/// <summary>Which pointer button an event is about (the mouse's left button or a touch is Left).</summary>
public enum PointerButton { Left, Right, Middle }
