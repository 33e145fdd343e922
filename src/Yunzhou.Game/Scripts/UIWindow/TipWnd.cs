namespace Yunzhou.Game;

/// <summary>A message panel.</summary>
public class TipWnd : WindowRoot
{
}
