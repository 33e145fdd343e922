namespace Yunzhou.Game;

/// <summary>A sect rank and what promotion to it needs and gives.</summary>
[ConfigTable(100, KeyField = "ZhiWuType", ListStringFields = ["GongXianDian", "ChengJiuDian", "UpLevelAward", "FunctionType"])]
public sealed class ZhiWuCfg
{
    public int ID { get; set; }
    public string? Name { get; set; }
    public int ZhiWuType { get; set; }
    public string? GongXianDian { get; set; }
    public string? ChengJiuDian { get; set; }
    public string? UpLevelAward { get; set; }
    public string? KaoHeParameter { get; set; }
    public string? FunctionType { get; set; }
}
