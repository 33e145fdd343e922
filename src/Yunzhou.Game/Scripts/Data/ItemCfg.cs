/*
 * Describes one item as plain table columns; what eating a pill does is kept apart, in
 * UseDanYaoCfg.
 */
namespace Yunzhou.Game;

/// <summary>An item of the inventory.</summary>
[ConfigTable(30)]
public sealed class ItemCfg
{
    /// <summary>
    /// Also looked up in UseDanYaoCfg, so a pill must have the same ID in both tables.
    /// </summary>
    public int ID { get; set; }
    public string? Name { get; set; }
    public int Type { get; set; }
    public string? PropType { get; set; }
    public int ItemLevel { get; set; }
    public int Quality { get; set; }
    public int GridLimit { get; set; }
    public string? Icon { get; set; }
    public string? Description { get; set; }
    public int UseLevel { get; set; }
    public string? UseLimit { get; set; }
    /// <summary>
    /// For an item without a pill row, 0 gives the building-material text in the details window and
    /// other values give none.
    /// </summary>
    public int UseType { get; set; }
    public string? UseParameter { get; set; }
    public int WuXing { get; set; }
    public string? GetItemType { get; set; }
}
