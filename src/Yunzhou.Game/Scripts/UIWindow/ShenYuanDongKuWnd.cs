namespace Yunzhou.Game;

/// <summary>The list of abyss realms to enter.</summary>
[Window(WindowLayer.Win, 70)]
public class ShenYuanDongKuWnd : MapListWnd<ShenYuanDongKuWndLayout>
{
}
