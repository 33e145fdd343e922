namespace Yunzhou.Game;

/// <summary>Repairs a building of level 0.</summary>
public class RepairBuildingWnd : FramedWnd
{
}
