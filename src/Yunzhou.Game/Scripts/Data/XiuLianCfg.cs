/*
 * Describes one realm level as plain columns; the player's own progress is not stored here.
 */
namespace Yunzhou.Game;

/// <summary>One realm level: cultivation needed, satiety limit and tribulation odds.</summary>
[ConfigTable(60)]
public sealed class XiuLianCfg
{
    public int ID { get; set; }
    public string? Name { get; set; }
    public int BigLevel { get; set; }
    public int LittleLevel { get; set; }
    public int XiuWei { get; set; }
    public int Rate { get; set; }
    public int RateIncrease { get; set; }
    public int ReduceXiuWeiZhi { get; set; }
    public int DuJieHurt { get; set; }
    /// <summary>
    /// The limit at this level, whereas the column of the same name in UseDanYaoCfg is what one
    /// pill adds.
    /// </summary>
    public int BaoShiDu { get; set; }
    public int DuJieDanNum { get; set; }
}
