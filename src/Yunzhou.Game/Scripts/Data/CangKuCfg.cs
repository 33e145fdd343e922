namespace Yunzhou.Game;

/// <summary>Capacity of a warehouse level.</summary>
[ConfigTable(50)]
public sealed class CangKuCfg
{
    public int Level { get; set; }
    public int CangKuType { get; set; }
    public int Capacity { get; set; }
}
