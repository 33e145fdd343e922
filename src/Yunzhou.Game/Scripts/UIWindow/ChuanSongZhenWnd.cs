namespace Yunzhou.Game;

/// <summary>A portal's list of destinations.</summary>
public class ChuanSongZhenWnd : FramedWnd
{
}
