namespace Yunzhou.Game;

/// <summary>The tribulation.</summary>
public class DuJieWnd : FramedWnd
{
}
