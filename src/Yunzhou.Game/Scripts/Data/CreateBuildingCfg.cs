/*
 * Carries one production row as plain columns; inputs, times and outputs stay raw text here, so
 * code that reads them has to split them first.
 */
namespace Yunzhou.Game;

/// <summary>What a production building turns into what, per building type and level.</summary>
[ConfigTable(40, ListStringFields = ["Consume", "ProductionTime", "Production", "SpecialtyProduction"])]
public sealed class CreateBuildingCfg
{
    public int ID { get; set; }
    public int Type { get; set; }
    public string? BuildingName { get; set; }
    public int Level { get; set; }
    public string? Consume { get; set; }
    public string? ProductionTime { get; set; }
    public string? Production { get; set; }
    public string? AddConsume { get; set; }
    /// <summary>
    /// Marked as a list string in the attribute, as are Consume, ProductionTime and Production.
    /// </summary>
    public string? SpecialtyProduction { get; set; }
    public string? SpecialtyProbability { get; set; }
}
