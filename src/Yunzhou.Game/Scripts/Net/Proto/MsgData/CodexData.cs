namespace Yunzhou.Game;

/// <summary>What the codex has collected: the ids of the items held, monsters met, recipes brewed and maps
/// entered, each once, in the order they were first seen.</summary>
public class CodexData
{
    public List<int> Items { get; set; } = new();
    public List<int> Monsters { get; set; } = new();
    public List<int> Recipes { get; set; } = new();
    public List<int> Maps { get; set; } = new();
}
