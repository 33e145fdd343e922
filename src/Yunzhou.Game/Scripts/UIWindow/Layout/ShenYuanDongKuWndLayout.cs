namespace Yunzhou.Game;

/// <summary>The map list of the 深渊洞窟.</summary>
public sealed class ShenYuanDongKuWndLayout : MapListWndLayout
{
    protected override string Title => "深渊洞窟";
}
