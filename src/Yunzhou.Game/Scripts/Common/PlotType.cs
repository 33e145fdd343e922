namespace Yunzhou.Game;

/// <summary>Kinds of stories: black-screen narration and portrait dialogue.</summary>
public enum PlotType
{
    /// <summary>Narration on a black screen.</summary>
    BlackPlot = 1,
    /// <summary>Dialogue over the scene with portraits.</summary>
    NormalPlot = 2,
}
