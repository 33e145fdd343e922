namespace Yunzhou.Game;

/// <summary>Production of a building, with its upgrade tab.</summary>
[Window(WindowLayer.Win, 40)]
public class ProductionWnd : FramedWnd<ProductionWndLayout>
{
}
