namespace Yunzhou.Game;

/// <summary>Unlock price and requirement of one herb or tree plot.</summary>
[ConfigTable(220, File = "BulidingPlotCfg", ListStringFields = ["UpConsume"])]
public sealed class BuildingPlotCfg
{
    public int ID { get; set; }
    public int BaseResType { get; set; }
    public int Position { get; set; }
    public string? UpConsume { get; set; }
    public int UpCondition { get; set; }
    public int UpParameter { get; set; }
    public string? UnLockTip { get; set; }
}
