namespace Yunzhou.Engine.UI;

/// <summary>The look a button, toggle or slider shows.</summary>
public enum WidgetState { Normal, Highlighted, Pressed, Disabled }
