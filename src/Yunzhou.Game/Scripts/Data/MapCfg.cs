/*
 * Holds one map row, keyed by ID, as plain columns without logic.
 */
namespace Yunzhou.Game;

/// <summary>A battle map: scene, objective and victory award.</summary>
[ConfigTable(210, KeyField = "ID", ListStringFields = ["SuccessCondition", "Award"])]
public sealed class MapCfg
{
    public int ID { get; set; }
    public string? Name { get; set; }
    public string? SceneName { get; set; }
    /// <summary>
    /// List text like Award, so it has to be split before its entries can be used.
    /// </summary>
    public string? SuccessCondition { get; set; }
    public string? Introduce { get; set; }
    public string? Award { get; set; }
}
