/*
 * Holds what one pill gives, under the same ID as its ItemCfg row.
 */
namespace Yunzhou.Game;

/// <summary>Effect of eating one pill.</summary>
[ConfigTable(80, KeyField = "ID")]
public sealed class UseDanYaoCfg
{
    public int ID { get; set; }
    public string? Name { get; set; }
    public int AddXiuWeiZhi { get; set; }
    public int BaoShiDu { get; set; }
    /// <summary>
    /// Already in percent, so 5 is shown as 5%; above 0, the details window shows this share
    /// instead of the points and satiety.
    /// </summary>
    public float DuJieProbability { get; set; }
}
