namespace Yunzhou.Game;

/// <summary>Templates, sounds and scene loading.</summary>
public partial class ResSvc
{
    /// <summary>The progress step of the scene load under way, run once a frame; null when idle.</summary>
    Action? prgCB = null;
}
