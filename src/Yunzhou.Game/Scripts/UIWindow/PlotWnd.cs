namespace Yunzhou.Game;

/// <summary>Shows black-screen narrations and portrait dialogues.</summary>
public class PlotWnd : FramedWnd
{
}
