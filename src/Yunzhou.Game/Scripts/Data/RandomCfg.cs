using System.Text.Json.Serialization;
namespace Yunzhou.Game;

/// <summary>One row of a drop table; rows sharing ID form the table, rows sharing Group compete.</summary>
[ConfigTable(140)]
public sealed class RandomCfg
{
    public string? ID { get; set; }
    [JsonPropertyName("beizhu")]
    public string? Beizhu { get; set; }
    public int Group { get; set; }
    public int GroupSeed { get; set; }
    public int TeamLevelMin { get; set; }
    public int TeamLevelMax { get; set; }
    public int NumUpper { get; set; }
    public string? Type { get; set; }
    public int ItemID { get; set; }
    public int Num { get; set; }
    public int Probability { get; set; }
    public string? Wupinbeizhu { get; set; }
}
