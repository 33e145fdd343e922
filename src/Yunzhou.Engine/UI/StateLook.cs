namespace Yunzhou.Engine.UI;

/// <summary>How a button's look changes with its state: its graphic tinted, or another sprite shown.</summary>
public enum StateLook { None, ColorTint, SpriteSwap }
