namespace Yunzhou.Game;

/// <summary>The alchemy house: furnaces under way and their pills.</summary>
public class LianDanFangWnd : FramedWnd
{
}
