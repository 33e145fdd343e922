/*
 * Describes one displacement, keyed by ID; time, speed and distance are separate columns, and
 * nothing here keeps them consistent.
 */
namespace Yunzhou.Game;

/// <summary>A displacement of the caster during a skill.</summary>
[ConfigTable(170, KeyField = "ID")]
public sealed class SkillMoveCfg
{
    public int ID { get; set; }
    public string? Introduce { get; set; }
    public float MoveTime { get; set; }
    public float MoveSpeed { get; set; }
    public float MoveDis { get; set; }
    public int DelayTime { get; set; }
    public bool CanController { get; set; }
    public int AddSpeedType { get; set; }
}
