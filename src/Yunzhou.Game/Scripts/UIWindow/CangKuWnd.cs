namespace Yunzhou.Game;

/// <summary>A warehouse: stored resources and capacity.</summary>
public class CangKuWnd : FramedWnd
{
}
