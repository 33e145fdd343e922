namespace Yunzhou.Engine.UI;

/// <summary>Told when the drag of this object ends (the pointer is released).</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
