/*
 * Checks what an item cell shows after Init: its number, mask, grade badge and sprites. Two tests
 * run on a small game built from the two-row table below; the one about sprites runs on the
 * shipped assets, whose table and icons are real. What a cell shows depends on the display mode,
 * the held count in the inventory and the count passed to Init, so the tests set these apart and
 * then read the widgets.
 */
namespace Yunzhou.Game.Tests;

public class ItemGroupTests
{
    const int Pill = 101, Herb = 102;

    /// <summary>
    /// Pill has grade 2 and Herb grade 0, so going from one to the other must switch the grade
    /// badge off.
    /// </summary>
    static readonly string Items = ItemTables.Table(
        ItemTables.Row(Pill, "聚气丹", ItemType.Item, 3, 2),
        ItemTables.Row(Herb, "灵草", ItemType.Materials, 1, 0));

    /// <summary>
    /// Puts a fresh cell under the live canvas. It shows no item until the test calls Init.
    /// </summary>
    static ItemGroup Cell(TestGame game)
    {
        var cell = game.World.Assets.Instantiate(PathDefine.ItemGroup, game.RootObject.Find("Canvas/Pop")!.Transform)!;
        return cell.GetComponent<ItemGroup>()!;
    }

    /// <summary>(number shown or null when hidden, mask shown)</summary>
    static (string? number, bool mask) Look(ItemGroup cell) =>
        (cell.ItemNumText.Owner.ActiveSelf ? cell.ItemNumText.Value : null, cell.MaskObj.ActiveSelf);

    /// <summary>
    /// In each row, held is the stack in the inventory and num the argument to Init. Conmuse
    /// compares the two: 3 held of 5 needed gives a red 5 and the mask, 5 of 5 a plain 5 without
    /// it. Harvest prints the argument even with nothing held.
    /// </summary>
    [Theory]
    [InlineData(ShowItemType.Normal, 1, 99, null, false)]    // one held: no number
    [InlineData(ShowItemType.Normal, 0, 99, "0", false)]     // none held still says 0
    [InlineData(ShowItemType.Normal, 7, 99, "7", false)]     // the held count, not the argument
    [InlineData(ShowItemType.Conmuse, 3, 5, "<color=#ff0000>5</color>", true)]
    [InlineData(ShowItemType.Conmuse, 5, 5, "5", false)]
    [InlineData(ShowItemType.Harvest, 0, 4, "4", false)]
    [InlineData(ShowItemType.Show, 9, 4, null, false)]
    public void The_number_follows_the_display_mode(ShowItemType mode, int held, int num, string? shown, bool mask)
    {
        using var game = ItemTables.GameWith(Items, (Pill, held));
        var cell = Cell(game);
        cell.Init(Pill, num, mode);
        Assert.Equal((shown, mask), Look(cell));
    }

    [Fact]
    public void Frame_icon_and_grade_come_from_the_item_table()
    {
        using var folder = new TempFolder();
        using var game = new ShippedGame(folder.Path);
        var cell = game.World.Assets.Instantiate(PathDefine.ItemGroup, game.Root.Owner.Find("Canvas/Pop")!.Transform)!
            .GetComponent<ItemGroup>()!;
        cell.Init(10030001, 0, ShowItemType.Normal); // 灵草: quality 1, grade 1
        Assert.Equal("1阶", cell.PinJieText.Value);
        Assert.True(cell.PinJieObj.ActiveSelf);
        Assert.Equal(("1", "lingcao"), (cell.QualityImage.Sprite!.Name, cell.ItemImage.Sprite!.Name));
        Assert.False(cell.ItemImage.Sprite.IsStandIn);
    }

    [Fact]
    public void A_reused_cell_drops_the_badge_and_mask_of_its_former_item()
    {
        // With 2 of each held, Pill needing 5 raises the mask; Herb in Normal mode then has to
        // clear it and print the held 2.
        using var game = ItemTables.GameWith(Items, (Pill, 2), (Herb, 2));
        var cell = Cell(game);
        cell.Init(Pill, 5, ShowItemType.Conmuse);
        Assert.True(cell.PinJieObj.ActiveSelf && cell.MaskObj.ActiveSelf);
        cell.Init(Herb, 0, ShowItemType.Normal);
        Assert.Equal(("2", false, false), (cell.ItemNumText.Value, cell.PinJieObj.ActiveSelf, cell.MaskObj.ActiveSelf));
    }
}
