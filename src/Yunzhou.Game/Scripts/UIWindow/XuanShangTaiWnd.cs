namespace Yunzhou.Game;

/// <summary>The bounty board.</summary>
[Window(WindowLayer.Win, 120)]
public class XuanShangTaiWnd : FramedWnd<XuanShangTaiWndLayout>
{
}
