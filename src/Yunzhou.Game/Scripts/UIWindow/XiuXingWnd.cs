namespace Yunzhou.Game;

/// <summary>The cultivation window.</summary>
public class XiuXingWnd : FramedWnd
{
}
