/*
 * Describes one projectile, keyed by ID, as plain columns; it holds settings only, with no state
 * of a projectile in flight.
 */
using System.Text.Json.Serialization;
namespace Yunzhou.Game;

/// <summary>A projectile a skill spawns: flight, targeting, hits and warning marker.</summary>
[ConfigTable(180, KeyField = "ID", ListStringFields = ["Offset", "DelayTime", "ButtleEffect"])]
public sealed class SkillBulletCfg
{
    public int ID { get; set; }
    public string? Introduce { get; set; }
    public string? BulletPrefab { get; set; }
    public float ReleaseRange { get; set; }
    public int BulletNum { get; set; }
    public int SkillParent { get; set; }
    public int Target { get; set; }
    /// <summary>
    /// List text, as is DelayTime, so neither can be read as a single number without splitting.
    /// </summary>
    public string? Offset { get; set; }
    public int MoveType { get; set; }
    public float ContinueTime { get; set; }
    public float MoveSpeed { get; set; }
    public float MoveDis { get; set; }
    public string? DelayTime { get; set; }
    public int AddSpeedType { get; set; }
    public int GetTargetType { get; set; }
    public int DamageInterval { get; set; }
    public int DamageType { get; set; }
    public int Penetrate { get; set; }
    public int WarningMove { get; set; }
    public string? WarningFX { get; set; }
    public int WarningTime { get; set; }
    public string? AddEffect { get; set; }
    /// <summary>
    /// The table's key differs from the property name, and ListStringFields in the attribute uses
    /// the table's spelling too. Renaming the key means changing both places, while the property
    /// can be renamed alone as long as this mapping stays.
    /// </summary>
    [JsonPropertyName("ButtleEffect")]
    public string? BulletEffect { get; set; }
    public float Damage { get; set; }
}
