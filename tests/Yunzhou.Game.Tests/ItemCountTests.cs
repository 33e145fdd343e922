/*
 * Checks how item counts change, are announced and are summed, using a game with its starting
 * items.
 */
namespace Yunzhou.Game.Tests;

public class ItemCountTests
{
    /// <summary>
    /// The change is added with no floor at zero: 200 - 250 = -50. Item 20000001 counts from 0, and
    /// even a change of 0 leaves an entry for it.
    /// </summary>
    [Theory]
    [InlineData(10010001, 5, 205)]
    [InlineData(10010001, 0, 200)]
    [InlineData(10010001, -250, -50)]
    [InlineData(20000001, -5, -5)]
    [InlineData(20000001, 0, 0)]
    public void SetItemNum_adds_the_change_and_always_announces_it(int itemId, int change, int expected)
    {
        using var game = new TestGame();
        var heard = new List<int>();
        game.World.Events.AddListener<int>(EventSysType.ChangeItemNum, heard.Add);

        game.Data.SetItemNum(itemId, change);

        Assert.Equal(expected, game.Data.GetItemNum(itemId));
        Assert.True(game.Data.CharacterData.ItemDic!.ContainsKey(itemId));
        // The listener must hear the id exactly once, also when the count did not change.
        Assert.Equal([itemId], heard);
    }

    [Fact]
    public void GetZiYuanAllNum_sums_the_resource_items()
    {
        using var assets = new TestAssets().Table("ItemCfg", """
            [{"ID":10030001,"PropType":"ziyuan"},{"ID":10010001,"PropType":"huobi"},{"ID":10040001,"PropType":"ziyuan"}]
            """);
        using var game = new TestGame(assets);
        game.Data.SetItemNum(10030001, 7);
        // Only the two ziyuan items count: 7 added to 10030001 plus the 50 of 10040001 held at the
        // start. The huobi item's 200 stays out.
        Assert.Equal(57, game.Data.GetZiYuanAllNum());
        Assert.Equal(0, game.Data.GetItemNum(123));
    }
}
