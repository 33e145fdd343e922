using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>Forwards the pointer's click, press, release and drag on its object to callbacks; a notice whose callback
/// is not set is ignored. Windows and items fill it through their OnClick… operations.</summary>
public class PointerListener : Behaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public Action<object?>? OnClick;
    public Action<PointerEventData>? OnClickDown;
    public Action<PointerEventData>? OnClickUp;
    public Action<PointerEventData>? OnDragging;

    /// <summary>The value handed to <see cref="OnClick"/>.</summary>
    public object? Args;

    public void OnPointerClick(PointerEventData eventData) => OnClick?.Invoke(Args);
    public void OnPointerDown(PointerEventData eventData) => OnClickDown?.Invoke(eventData);
    public void OnPointerUp(PointerEventData eventData) => OnClickUp?.Invoke(eventData);
    public void OnDrag(PointerEventData eventData) => OnDragging?.Invoke(eventData);
}
