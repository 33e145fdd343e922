namespace Yunzhou.Game;

/// <summary>The resource strip at the top of the screen.</summary>
public class TopResWnd : WindowRoot
{
}
