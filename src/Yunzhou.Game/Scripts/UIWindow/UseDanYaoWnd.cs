namespace Yunzhou.Game;

/// <summary>Eating cultivation pills.</summary>
public class UseDanYaoWnd : FramedWnd
{
}
