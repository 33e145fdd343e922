namespace Yunzhou.Game;

/// <summary>The backpack, with one page per item kind.</summary>
public class KnapsackWnd : WindowRoot
{
}
