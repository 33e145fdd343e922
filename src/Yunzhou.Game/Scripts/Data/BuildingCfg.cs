/*
 * Carries the table columns for one building type at one level; the Level 0 row is the one the
 * guide reads for a ruin.
 */
namespace Yunzhou.Game;

/// <summary>One level of one building type: repair/upgrade requirement, cost and time.</summary>
[ConfigTable(20, ListStringFields = ["UpConsume"])]
public sealed class BuildingCfg
{
    public int ID { get; set; }
    public int Type { get; set; }
    public int Level { get; set; }
    public string? Name { get; set; }
    public string? Image { get; set; }
    public string? RepairDescription { get; set; }
    /// <summary>
    /// With 2 here, the guide counts a ruin as repairable only if UpParameter is at most the
    /// character's level; other values pass its check.
    /// </summary>
    public int UpCondition { get; set; }
    public int UpParameter { get; set; }
    public string? UpConsume { get; set; }
    public int UpTime { get; set; }
    public string? UpDescription { get; set; }
    public int IsUp { get; set; }
}
