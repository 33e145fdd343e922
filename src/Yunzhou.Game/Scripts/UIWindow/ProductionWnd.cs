namespace Yunzhou.Game;

/// <summary>Production of a building, with its upgrade tab.</summary>
public class ProductionWnd : FramedWnd
{
}
