namespace Yunzhou.Engine.UI;

/// <summary>The look a button, toggle or slider shows.</summary>
public enum WidgetState
{
    /// <summary>At rest.</summary>
    Normal,
    /// <summary>Under the pointer.</summary>
    Highlighted,
    /// <summary>Held down.</summary>
    Pressed,
    /// <summary>Not interactable.</summary>
    Disabled,
}
