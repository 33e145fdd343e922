/*
 * Fills the backpack with 48 kinds and checks the scroll view by geometry: no row straddles its
 * bottom edge, and a drag brings the last cell into it. Rectangles are compared in reference
 * coordinates, and UpdateLayout has to run before they are read, both after opening and after
 * scrolling.
 */
using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

public class KnapsackScrollTests
{
    const int Kinds = 48; // ten rows of five: three more rows than the view holds

    static TestGame Game()
    {
        // Every kind has the same quality and grade and a count of one, so all get a cell and
        // inventory order is kept.
        var rows = Enumerable.Range(1, Kinds).Select(i => ItemTables.Row(i, "物" + i, ItemType.Item, 2, 1)).ToArray();
        return ItemTables.GameWith(ItemTables.Table(rows), Enumerable.Range(1, Kinds).Select(i => (i, 1)).ToArray());
    }

    static RectF View(KnapsackWnd wnd) => wnd.Ui.ContentObj.Parent().RectTransform!.ReferenceRect;

    /// <summary>
    /// The last index exists only because all 48 kinds are listed.
    /// </summary>
    static RectF LastCell(KnapsackWnd wnd) =>
        wnd.Ui.ContentObj.Transform.GetChild(Kinds - 1).Owner.RectTransform!.ReferenceRect;

    /// <summary>
    /// Half a unit of slack absorbs rounding in the layout.
    /// </summary>
    static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    [Fact]
    public void The_view_holds_whole_rows_only()
    {
        using var game = Game();
        var wnd = game.Window<KnapsackWnd>();
        wnd.SetWndState(true);
        game.World.UI.UpdateLayout();
        var view = View(wnd);
        foreach (var cell in wnd.Ui.ContentObj.Transform.Children)
        {
            var r = cell.Owner.RectTransform!.ReferenceRect;
            // Y grows downwards: a cut row starts above the bottom edge and ends below it. Rows
            // wholly beyond the edge pass.
            bool cut = r.Y < view.YMax && r.YMax > view.YMax;
            Assert.False(cut, $"a row is cut by the bottom of the view ({r.Y}..{r.YMax} against {view.YMax})");
        }
    }

    [Fact]
    public void A_backpack_fuller_than_the_view_scrolls_to_its_last_row()
    {
        using var game = Game();
        var wnd = game.Window<KnapsackWnd>();
        wnd.SetWndState(true);
        game.World.UI.UpdateLayout();
        // Without this check the final one could pass with no scrolling at all.
        Assert.False(Inside(LastCell(wnd), View(wnd)));

        game.Host.Drag("**/KnapsackWnd/**/ItemScroll", 0, -900, 0.4f);
        game.Host.PointerUp();
        // Gives the list time to come to rest after the release.
        game.Host.RunFrames(30);
        game.World.UI.UpdateLayout();
        Assert.True(Inside(LastCell(wnd), View(wnd)), $"last cell {LastCell(wnd)} not in view {View(wnd)}");
    }
}
