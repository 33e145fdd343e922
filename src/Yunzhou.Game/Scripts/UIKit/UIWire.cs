using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Connects widget notices to a window's handlers, in one place for every window.</summary>
public static class UIWire
{
    public static void Click(Button button, Action handler) => button.OnClick.AddListener(handler);

    public static void Changed(Toggle toggle, Action<bool> handler) => toggle.OnValueChanged.AddListener(handler);

    public static void Changed(Slider slider, Action<float> handler) => slider.OnValueChanged.AddListener(handler);
}
