namespace Yunzhou.Game;

/// <summary>The codex's record of what the player has seen.</summary>
public partial class DataSvc
{
    /// <summary>Items held, monsters met, recipes brewed and maps entered.</summary>
    public CodexData CodexData { get; set; } = new();

    /// <summary>Records the entry as seen; seeing it again changes nothing.</summary>
    public void MarkSeen(CodexTab tab, int id)
    {
        var list = SeenList(tab);
        if (!list.Contains(id)) list.Add(id);
    }

    /// <summary>An item counts as seen while it is held too, so the starting inventory is collected from the start.</summary>
    public bool IsSeen(CodexTab tab, int id) =>
        SeenList(tab).Contains(id) || (tab == CodexTab.Items && GetItemNum(id) > 0);

    List<int> SeenList(CodexTab tab)
    {
        var codex = CodexData ??= new CodexData();
        return tab switch
        {
            CodexTab.Items => codex.Items ??= new(),
            CodexTab.Monsters => codex.Monsters ??= new(),
            CodexTab.Recipes => codex.Recipes ??= new(),
            _ => codex.Maps ??= new(),
        };
    }
}
