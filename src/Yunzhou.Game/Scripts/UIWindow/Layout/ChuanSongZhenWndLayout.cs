namespace Yunzhou.Game;

/// <summary>The map list of the 传送阵: the two lowland maps.</summary>
public sealed class ChuanSongZhenWndLayout : MapListWndLayout
{
    protected override string Title => "传送阵";
    public override IReadOnlyList<int> MapIds { get; } = [1, 2];
}
