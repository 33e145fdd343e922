namespace Yunzhou.Game;

/// <summary>Kinds of stories: black-screen narration and portrait dialogue.</summary>
public enum PlotType
{
    BlackPlot = 1,
    NormalPlot = 2,
}
