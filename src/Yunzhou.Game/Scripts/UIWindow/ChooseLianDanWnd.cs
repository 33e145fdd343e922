namespace Yunzhou.Game;

/// <summary>Choosing a recipe and a number of furnaces.</summary>
public class ChooseLianDanWnd : FramedWnd
{
}
