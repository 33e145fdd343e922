namespace Yunzhou.Game;

/// <summary>The list of abyss realms to enter. Unfinished: the list stays empty until the abyss gets its realms;
/// the window opens and its close, veil and return buttons close it.</summary>
[Window(WindowLayer.Win, 70)]
public class ShenYuanDongKuWnd : FramedWnd<ShenYuanDongKuWndLayout>
{
}
