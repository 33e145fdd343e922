namespace Yunzhou.Engine.UI;

/// <summary>Clips the children of its object to the object's rect, for drawing and for the pointer.</summary>
public class RectMask : Behaviour
{
    /// <summary>Whether the graphic on the mask's own object is drawn (it always takes the pointer if it is a target).</summary>
    internal virtual bool ShowsGraphic => true;
}
