namespace Yunzhou.Game;

/// <summary>The bounty board.</summary>
public class XuanShangTaiWnd : FramedWnd
{
}
