namespace Yunzhou.Game;

/// <summary>Upgrade conditions, costs and count-down of the clicked building.</summary>
public class UpBuildingWnd : FramedWnd
{
}
