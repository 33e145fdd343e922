/*
 * Holds the whole-number limits for one board level; Level is the key, so it must be unique per
 * row.
 */
namespace Yunzhou.Game;

/// <summary>Limits of one bounty-board level.</summary>
[ConfigTable(130, KeyField = "Level")]
public sealed class XuanShangTaiCfg
{
    public int Level { get; set; }
    public int ShowTaskNum { get; set; }
    public int GetTaskNum { get; set; }
    public int RefreshNum { get; set; }
    public int OngoingTaskNum { get; set; }
    public int OverTaskNum { get; set; }
}
