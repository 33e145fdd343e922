namespace Yunzhou.Engine.UI;

/// <summary>Told when the pointer is pressed on this object (or a child that does not take the press itself).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
