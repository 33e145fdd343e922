namespace Yunzhou.Game;

/// <summary>The sect hall: the next rank's requirements, functions and achievements.</summary>
[Window(WindowLayer.Win, 110)]
public class DaDianWnd : FramedWnd<DaDianWndLayout>
{
}
