namespace Yunzhou.Game;

/// <summary>A portal's list of destinations. Unfinished: the list stays empty until the portals get their maps;
/// the window opens and its close, veil and return buttons close it.</summary>
[Window(WindowLayer.Win, 80)]
public class ChuanSongZhenWnd : FramedWnd<ChuanSongZhenWndLayout>
{
}
