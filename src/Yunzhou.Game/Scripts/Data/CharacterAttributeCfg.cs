/*
 * Holds the stats for one BigLevel and LittleLevel pair, with the same stat columns as
 * AttributeCfg but no Type or Level.
 */
using System.Text.Json.Serialization;
namespace Yunzhou.Game;

/// <summary>Character attributes per realm stage.</summary>
[ConfigTable(70)]
public sealed class CharacterAttributeCfg
{
    public int BigLevel { get; set; }
    public int LittleLevel { get; set; }
    public int HP { get; set; }
    public int MP { get; set; }
    public int Attack { get; set; }
    public int Defense { get; set; }
    public int Speed { get; set; }
    public float HPRecover { get; set; }
    public float Critical { get; set; }
    public float CritCounteract { get; set; }
    /// <summary>
    /// Binds to the key as the table spells it; renaming only one side would leave the value at 0.
    /// </summary>
    [JsonPropertyName("CrtiDamage")]
    public float CritDamage { get; set; }
    public float CritDamageReduce { get; set; }
    public float DamageDeepen { get; set; }
    public float DamageReduce { get; set; }
}
