using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// Base of every window. A window is closed (object inactive, handles empty) or open (active, handles set);
/// <see cref="SetWndState"/> is the only way to switch, and it runs <see cref="InitWnd"/> or <see cref="ClearWnd"/>
/// every time, so opening an open window refreshes it.
/// </summary>
public class WindowRoot : WidgetRoot
{
    /// <summary>Fills the new window object before the window is added; a window with a layout builds it here.</summary>
    internal virtual void LayOut(SceneObject wnd) => wnd.Fill();

    public void SetWndState(bool isActive = true)
    {
        if (Owner.ActiveSelf != isActive) Owner.SetActive(isActive);
        if (isActive) InitWnd();
        else ClearWnd();
    }

    /// <summary>Takes the service handles; a window's own version calls this first.</summary>
    protected virtual void InitWnd() => TakeServices();

    /// <summary>Empties the service handles; a window's own version calls this first.</summary>
    protected virtual void ClearWnd() => DropServices();

    protected void SetSlider(Slider slider, float value) => slider.Value = value;
}
