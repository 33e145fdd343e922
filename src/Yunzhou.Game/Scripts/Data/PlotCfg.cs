namespace Yunzhou.Game;

/// <summary>One line of a story; a story is every line sharing an ID.</summary>
[ConfigTable(0)]
public sealed class PlotCfg
{
    public int ID { get; set; }
    public int Unlock { get; set; }
    public int PlotType { get; set; }
    public int Order { get; set; }
    public int Character { get; set; }
    public int Position { get; set; }
    public int EnterWay { get; set; }
    public int QuitWay { get; set; }
    public string? Message { get; set; }
}
