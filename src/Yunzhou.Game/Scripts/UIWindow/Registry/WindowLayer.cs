namespace Yunzhou.Game;

/// <summary>The layer containers under "Canvas", back to front; each is named as its member.</summary>
public enum WindowLayer
{
    /// <summary>Heads-up screens: the main window, the battle controls.</summary>
    Hud,
    /// <summary>Ordinary windows: login, creation, backpack, buildings, cultivation, sect, results.</summary>
    Win,
    /// <summary>Pop-ups over the windows: cost strip, story, rewards, messages.</summary>
    Pop,
    /// <summary>Loading screen and notices, above everything.</summary>
    Top,
}
