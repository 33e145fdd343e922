/*
 * Holds one bounty definition, keyed by ID, as plain columns; a player's progress on it is not
 * kept here.
 */
namespace Yunzhou.Game;

/// <summary>A bounty task: what to hand in and what it pays.</summary>
[ConfigTable(150, KeyField = "ID", ListStringFields = ["Award"], IntegerStringFields = ["TaskParameter"])]
public sealed class XuanShangTaskCfg
{
    public int ID { get; set; }
    public int Level { get; set; }
    public int XuanShangType { get; set; }
    public string? TaskIntroduce { get; set; }
    /// <summary>
    /// Stored as text but marked as an integer string in the attribute, unlike Award, which is
    /// marked as a list string.
    /// </summary>
    public string? TaskParameter { get; set; }
    public int TaskProgress { get; set; }
    public int Quality { get; set; }
    public string? Tip { get; set; }
    public string? Introduce { get; set; }
    public string? GetCondition { get; set; }
    public string? Award { get; set; }
    public int Weight { get; set; }
    public string? ButtonText { get; set; }
}
