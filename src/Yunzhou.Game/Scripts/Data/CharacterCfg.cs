namespace Yunzhou.Game;

/// <summary>A story speaker: name above the line and portrait sprite.</summary>
[ConfigTable(10)]
public sealed class CharacterCfg
{
    public int ID { get; set; }
    public string? Name { get; set; }
    public string? LiHui { get; set; }
}
