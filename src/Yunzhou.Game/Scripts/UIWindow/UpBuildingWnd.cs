namespace Yunzhou.Game;

/// <summary>Upgrade conditions, costs and count-down of the clicked building.</summary>
[Window(WindowLayer.Win, 50)]
public class UpBuildingWnd : FramedWnd<UpBuildingWndLayout>
{
}
