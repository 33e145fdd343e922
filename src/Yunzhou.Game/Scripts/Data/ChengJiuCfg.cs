namespace Yunzhou.Game;

/// <summary>One step of an achievement line shown in a sect hall.</summary>
[ConfigTable(110, ListStringFields = ["Award"], IntegerStringFields = ["Parameter"])]
public sealed class ChengJiuCfg
{
    public int ID { get; set; }
    public TaskType ChengJiuType { get; set; }
    public string? Tip { get; set; }
    public int BuildingType { get; set; }
    public int Order { get; set; }
    public string? Parameter { get; set; }
    public string? Introduce { get; set; }
    public string? Award { get; set; }
}
