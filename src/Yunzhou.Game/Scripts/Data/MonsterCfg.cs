/*
 * Describes one monster, keyed by ID, without any health or attack columns; battle attributes for
 * monster grades are in AttributeCfg.
 */
namespace Yunzhou.Game;

/// <summary>A monster: model, skills, senses and drop table.</summary>
[ConfigTable(190, KeyField = "ID", ListStringFields = ["Skill"])]
public sealed class MonsterCfg
{
    public int ID { get; set; }
    public string? Name { get; set; }
    public string? Model { get; set; }
    public int MoveBehavior { get; set; }
    public string? Skill { get; set; }
    public int WarnRange { get; set; }
    public float MoveSpeed { get; set; }
    public int MonsterLevelType { get; set; }
    public int Level { get; set; }
    public int BigLevel { get; set; }
    public int LittleLevel { get; set; }
    /// <summary>
    /// Text rather than a number, as is RandomCfg.ID, whose rows sharing an ID form one drop table.
    /// </summary>
    public string? DropID { get; set; }
}
