namespace Yunzhou.Game.Tests;

/// <summary>Small item tables for the cell and backpack tests.</summary>
public static class ItemTables
{
    public static string Row(int id, string name, ItemType type, int quality, int level) =>
        $$"""{"ID":{{id}},"Name":"{{name}}","Type":{{(int)type}},"PropType":"x","ItemLevel":{{level}},"Quality":{{quality}},"Icon":"i{{id}}"}""";

    public static string Table(params string[] rows) => "[" + string.Join(",", rows) + "]";

    /// <summary>A test game whose inventory holds exactly the given stacks, in that order.</summary>
    public static TestGame GameWith(string itemTable, params (int id, int num)[] stacks)
    {
        var assets = new TestAssets().Table("ItemCfg", itemTable);
        var game = new TestGame(assets);
        var items = game.Data.CharacterData.ItemDic ??= new Dictionary<int, ItemData>();
        items.Clear();
        foreach (var (id, num) in stacks) items[id] = new ItemData { ItemID = id, Num = num };
        return game;
    }
}
