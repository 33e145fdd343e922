namespace Yunzhou.Game;

/// <summary>The map list of the 深渊洞窟: the three deep realms.</summary>
public sealed class ShenYuanDongKuWndLayout : MapListWndLayout
{
    protected override string Title => "深渊洞窟";
    public override IReadOnlyList<int> MapIds { get; } = [3, 4, 5];
}
