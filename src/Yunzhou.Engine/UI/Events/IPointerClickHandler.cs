namespace Yunzhou.Engine.UI;

/// <summary>Told when a press on this object is released over it again (and no drag elsewhere took the press).</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
