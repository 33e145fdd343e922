namespace Yunzhou.Game;

/// <summary>The three lacquers of a button: jade for the main action, gold for a reward or a special action,
/// cinnabar for refusing or leaving.</summary>
public enum ButtonStyle
{
    /// <summary>Jade: the main action.</summary>
    Jade,
    /// <summary>Gold: reward or special.</summary>
    Gold,
    /// <summary>Red: leave or refuse.</summary>
    Red,
}
