namespace Yunzhou.Game;

/// <summary>A portal's list of destinations.</summary>
[Window(WindowLayer.Win, 80)]
public class ChuanSongZhenWnd : MapListWnd<ChuanSongZhenWndLayout>
{
}
