/*
 * Holds whole-number base stats and fractional battle modifiers for one Type and Level pair; the
 * row has no logic, and its attribute names no KeyField.
 */
using System.Text.Json.Serialization;
namespace Yunzhou.Game;

/// <summary>Battle attributes of the player (Type 0) or a monster grade at a level.</summary>
[ConfigTable(200)]
public sealed class AttributeCfg
{
    public int Type { get; set; }
    public int Level { get; set; }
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
    /// The table spells this key differently from the property, so without the mapping the value
    /// would not bind and would stay 0.
    /// </summary>
    [JsonPropertyName("CrtiDamage")]
    public float CritDamage { get; set; }
    public float CritDamageReduce { get; set; }
    public float DamageDeepen { get; set; }
    public float DamageReduce { get; set; }
}
