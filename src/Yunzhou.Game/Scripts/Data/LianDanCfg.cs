/*
 * Holds one recipe, keyed by ID, with its list columns as unsplit text.
 */
namespace Yunzhou.Game;

/// <summary>An alchemy recipe.</summary>
[ConfigTable(90, KeyField = "ID", ListStringFields = ["Consume", "Num", "Production"])]
public sealed class LianDanCfg
{
    public int ID { get; set; }
    public int Type { get; set; }
    public string? Name { get; set; }
    public int Level { get; set; }
    public string? Consume { get; set; }
    public int Time { get; set; }
    public string? Num { get; set; }
    public string? EffectIntroduce { get; set; }
    /// <summary>
    /// Each product's second number is its weight, 1 if left out; the last product is the better
    /// pill, and a single product shows no odds.
    /// </summary>
    public string? Production { get; set; }
}
