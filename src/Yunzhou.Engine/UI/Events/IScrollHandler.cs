namespace Yunzhou.Engine.UI;

/// <summary>Told when the mouse wheel turns over this object; the amount is in ScrollDelta.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
