namespace Yunzhou.Game;

/// <summary>The list of abyss realms to enter.</summary>
public class ShenYuanDongKuWnd : FramedWnd
{
}
