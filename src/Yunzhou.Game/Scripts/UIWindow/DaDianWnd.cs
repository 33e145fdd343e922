namespace Yunzhou.Game;

/// <summary>The sect hall: the next rank's requirements, functions and achievements.</summary>
public class DaDianWnd : FramedWnd
{
}
