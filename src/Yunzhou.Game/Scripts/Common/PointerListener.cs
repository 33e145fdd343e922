using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>Forwards the pointer's click, press, release and drag on its object to callbacks; a notice whose callback
/// is not set is ignored. Windows and items fill it through their OnClick… operations.</summary>
public class PointerListener : Behaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public Action<object?>? onClick;
    public Action<PointerEventData>? onClickDown;
    public Action<PointerEventData>? onClickUp;
    public Action<PointerEventData>? onDrag;

    /// <summary>The value handed to <see cref="onClick"/>.</summary>
    public object? args;

    public void OnPointerClick(PointerEventData eventData) => onClick?.Invoke(args);
    public void OnPointerDown(PointerEventData eventData) => onClickDown?.Invoke(eventData);
    public void OnPointerUp(PointerEventData eventData) => onClickUp?.Invoke(eventData);
    public void OnDrag(PointerEventData eventData) => onDrag?.Invoke(eventData);
}
