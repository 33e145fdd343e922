namespace Yunzhou.Game;

/// <summary>The map list of the 传送阵.</summary>
public sealed class ChuanSongZhenWndLayout : MapListWndLayout
{
    protected override string Title => "传送阵";
}
