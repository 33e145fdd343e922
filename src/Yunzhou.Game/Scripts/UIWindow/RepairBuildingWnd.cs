namespace Yunzhou.Game;

/// <summary>Repairs a building of level 0.</summary>
[Window(WindowLayer.Win, 30)]
public class RepairBuildingWnd : FramedWnd<RepairBuildingWndLayout>
{
}
