/*
 * Holds the settings of one skill, keyed by ID; its projectiles and moves are list text here,
 * while SkillBulletCfg and SkillMoveCfg describe a projectile and a displacement in detail.
 */
namespace Yunzhou.Game;

/// <summary>A battle skill: release timing, projectiles and moves.</summary>
[ConfigTable(160, KeyField = "ID", ListStringFields = ["SkillBullet", "SkillMoveList"])]
public sealed class SkillCfg
{
    public int ID { get; set; }
    public string? Name { get; set; }
    public string? SkillIcon { get; set; }
    public float ReleaseTime { get; set; }
    public int AniAction { get; set; }
    public string? ReleaseFX { get; set; }
    public int FXLevel { get; set; }
    public int Level { get; set; }
    public int Target { get; set; }
    public int TargetNum { get; set; }
    public string? TriggerCondition { get; set; }
    public bool AutoRelease { get; set; }
    public float ReleaseRange { get; set; }
    public float SkillCD { get; set; }
    public float Damage { get; set; }
    /// <summary>
    /// Marked as a list string, as is SkillMoveList, so one skill can carry several entries.
    /// </summary>
    public string? SkillBullet { get; set; }
    public string? WarningFX { get; set; }
    /// <summary>
    /// A whole number, unlike ReleaseTime and SkillCD, so it cannot hold a fraction.
    /// </summary>
    public int BulletDelayTime { get; set; }
    public string? SkillMoveList { get; set; }
    public bool CanMove { get; set; }
}
