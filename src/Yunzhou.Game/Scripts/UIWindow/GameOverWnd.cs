namespace Yunzhou.Game;

/// <summary>The battle result.</summary>
public class GameOverWnd : WindowRoot
{
}
