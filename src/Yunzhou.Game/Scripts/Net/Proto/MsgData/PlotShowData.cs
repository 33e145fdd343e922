namespace NetWork;

/// <summary>The stories already shown, so each plays once per character, across runs of the game.</summary>
public class PlotShowData
{
    /// <summary>Black-screen stories shown, in the order they ended.</summary>
    public List<int>? BlackPlotList { get; set; }
    /// <summary>Dialogue stories shown, in the order they ended.</summary>
    public List<int>? NormalPlotList { get; set; }
}
