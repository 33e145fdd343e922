/*
 * Opens the backpack on a fixed inventory and reads back which items its cells show, in order. The
 * table and the stacks are chosen together, so that each rule of the list (type, count, quality,
 * grade, inventory order) decides the place of some item. Cells stay in the window between pages
 * and are only switched on or off, which is why the tests look at active children. The last test
 * closes the window by button and by position on the screen.
 */
namespace Yunzhou.Game.Tests;

public class KnapsackWndTests
{
    /// <summary>
    /// Rows 7 and 9 have top quality and high grades, so either would stand near the head of the
    /// list if the filter on count or type let it through.
    /// </summary>
    static readonly string Items = ItemTables.Table(
        ItemTables.Row(1, "灵石", ItemType.HuoBi, 2, 0),
        ItemTables.Row(2, "甲", ItemType.Item, 2, 1),
        ItemTables.Row(3, "乙", ItemType.Item, 4, 1),
        ItemTables.Row(4, "丙", ItemType.Item, 2, 3),
        ItemTables.Row(5, "丁", ItemType.Item, 2, 1),
        ItemTables.Row(6, "戊", ItemType.Item, 5, 0),
        ItemTables.Row(7, "空", ItemType.Item, 5, 9),
        ItemTables.Row(8, "灵草", ItemType.Materials, 1, 1),
        ItemTables.Row(9, "特产", ItemType.Specialty, 5, 5),
        ItemTables.Row(10, "剑", ItemType.Equip, 3, 2));

    /// <summary>
    /// Reads ids in child order, which is the order on screen. Inactive cells are skipped, since
    /// they are spares that may remain from a fuller page.
    /// </summary>
    static List<int> Shown(KnapsackWnd wnd)
    {
        var ids = new List<int>();
        foreach (var child in wnd.Ui.ContentObj.Transform.Children)
            if (child.Owner.ActiveSelf) ids.Add(child.Owner.GetComponent<ItemGroup>()!.ItemID);
        return ids;
    }

    /// <summary>
    /// Pairs of id and held count. Id 7 has zero and id 10 a negative count, the two ways a stack
    /// can be empty.
    /// </summary>
    static TestGame Game() => ItemTables.GameWith(Items,
        (1, 200), (2, 1), (3, 4), (4, 2), (5, 8), (6, 3), (7, 0), (8, 50), (9, 6), (10, -1));

    [Fact]
    public void Items_are_listed_by_quality_then_grade_then_inventory_order_without_empty_stacks()
    {
        using var game = Game();
        var wnd = game.Window<KnapsackWnd>();
        wnd.SetWndState(true);
        // 戊 (5) first; 乙 (4); then quality 2 by grade: 丙 (3) before 甲 and 丁 (1), which keep their order.
        // 空 is held 0 times and stays out.
        Assert.Equal([6, 3, 4, 2, 5], Shown(wnd));
        Assert.True(wnd.Ui.ItemToggle.IsOn);
    }

    [Fact]
    public void Tabs_show_their_category_reusing_cells_and_switching_off_the_spare_ones()
    {
        using var game = Game();
        var wnd = game.Window<KnapsackWnd>();
        wnd.SetWndState(true);
        // Taken while five items are shown; the next page needs one cell, and the total must not
        // change.
        int cells = wnd.Ui.ContentObj.Transform.ChildCount;

        // Setting IsOn is enough to change the page, without a click.
        wnd.Ui.MaterialsToggle.IsOn = true;
        Assert.Equal([8], Shown(wnd));
        Assert.Equal(cells, wnd.Ui.ContentObj.Transform.ChildCount);

        wnd.Ui.EquipToggle.IsOn = true; // its one stack is negative
        Assert.Empty(Shown(wnd));

        wnd.Ui.FaBaoToggle.IsOn = true;
        Assert.Empty(Shown(wnd));

        // Reopening starts on the item page again.
        wnd.SetWndState(false);
        wnd.SetWndState(true);
        Assert.Equal([6, 3, 4, 2, 5], Shown(wnd));
    }

    [Fact]
    public void Currencies_and_specialties_are_never_listed_and_a_count_change_shows_on_reopening()
    {
        using var game = Game();
        var wnd = game.Window<KnapsackWnd>();
        wnd.SetWndState(true);
        // Currency 1 is held 200 times and specialty 9 six times, so it is their type and not
        // their count that keeps them out.
        Assert.DoesNotContain(1, Shown(wnd));
        Assert.DoesNotContain(9, Shown(wnd));

        // Item 7 goes from none to some and now leads with quality 5; item 6 loses its 3 and drops
        // out.
        game.Data.SetItemNum(7, 2);
        game.Data.SetItemNum(6, -3);
        // The window is still open here: calling SetWndState(true) again rebuilds the list without
        // closing it first.
        wnd.SetWndState(true);
        Assert.Equal([7, 3, 4, 2, 5], Shown(wnd));
    }

    [Fact]
    public void The_close_button_and_a_tap_beside_the_frame_close_the_backpack_but_a_tap_on_it_does_not()
    {
        using var game = Game();
        var wnd = game.Window<KnapsackWnd>();
        wnd.SetWndState(true);
        game.Click(Widgets.GetObject(wnd.Owner, "CloseButton"));
        Assert.False(wnd.Owner.ActiveSelf);

        // The button has just closed the window, so it must be opened again before the taps.
        wnd.SetWndState(true);
        TapAt(game, new System.Numerics.Vector2(540, 960)); // the middle of the frame
        Assert.True(wnd.Owner.ActiveSelf);
        TapAt(game, new System.Numerics.Vector2(540, 40)); // the veil above the frame
        Assert.False(wnd.Owner.ActiveSelf);
    }

    /// <summary>
    /// Taps a point instead of a named object, so whatever lies on top there receives it. The point
    /// is given in reference coordinates and converted to window pixels; a frame runs after the
    /// press and after the release so that each is handled on its own.
    /// </summary>
    static void TapAt(TestGame game, System.Numerics.Vector2 reference)
    {
        game.Host.MovePointer(Yunzhou.Engine.UI.ScreenFit.For(game.World.Platform).ReferenceToWindow(reference));
        game.Host.PointerDown();
        game.Host.RunFrames(1);
        game.Host.PointerUp();
        game.Host.RunFrames(1);
    }
}
