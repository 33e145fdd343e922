namespace Yunzhou.Engine.UI;

/// <summary>A button: a click on it (press and release over it) runs <see cref="OnClick"/> when it is interactable.</summary>
public sealed class Button : InteractiveWidget, IPointerClickHandler
{
    UiEvent? onClick;

    public UiEvent OnClick => onClick != null && onClick.Owner == this ? onClick : onClick = new UiEvent(this);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable) OnClick.Invoke();
    }

    /// <summary>Runs the click as if the player had clicked (when interactable).</summary>
    public void Press()
    {
        if (IsInteractable) OnClick.Invoke();
    }
}
