/*
 * Checks where the layout pass puts boxes on a canvas of 1080 by 1920 reference units. Each test
 * builds a small tree, sets anchors, scale or a layout group on it, runs Layout, and compares the
 * resulting ReferenceRect with numbers worked out by hand. ReferenceRect counts y down from the
 * top of the canvas, while AnchoredPosition counts y up, so a negative offset moves a box down. A
 * change made after a Layout call needs another one before its rectangles are read.
 */
using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The pivot is not set here, so the expected numbers rest on a centred default. First case:
    /// the canvas centre is (540, 960), and taking off half of 100 by 50 gives (490, 935). Last
    /// case: the pivot lies 10 in from the top right corner, at (1070, 10), so the box starts at
    /// 1070 - 100 = 970 and 10 - 50 = -40, partly above the canvas.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 490, 935, 100, 50)]   // centred fixed size
    [InlineData(0, 0, 1, 1, 0, 0, -40, -40, 20, 20, 1040, 1880)]          // stretched with a 20 px margin
    [InlineData(1, 1, 1, 1, -10, -10, 200, 100, 970, -40, 200, 100)]      // top-right anchor, centred pivot
    public void A_rect_follows_its_anchors_offsets_and_size(float aminX, float aminY, float amaxX, float amaxY, float px, float py, float sx, float sy, float x, float y, float w, float h)
    {
        using var ui = new UiFixture();
        var rt = ui.CanvasObject.CreateChild("Box", isUi: true).RectTransform!;
        rt.AnchorMin = new Vector2(aminX, aminY);
        rt.AnchorMax = new Vector2(amaxX, amaxY);
        rt.AnchoredPosition = new Vector2(px, py);
        rt.SizeDelta = new Vector2(sx, sy);
        ui.Layout();
        UiFixture.AssertRect(new RectF(x, y, w, h), rt.ReferenceRect);
    }

    [Fact]
    public void Scale_shrinks_a_rect_and_its_children_about_the_pivot_and_local_position_moves_it()
    {
        using var ui = new UiFixture();
        var panel = ui.Box("Panel", 100, 100, 400, 200);
        panel.RectTransform!.Pivot = new Vector2(0.5f, 0.5f);
        // With the pivot now in the centre, this offset puts the centre at (300, 200), where the
        // box had it before. Half scale about that point gives 200 by 100 starting at (200, 150).
        panel.RectTransform.AnchoredPosition = new Vector2(300, -200);
        var child = UiFixture.Box(panel, "Child", 0, 0, 100, 100);
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        ui.Layout();
        UiFixture.AssertRect(new RectF(200, 150, 200, 100), panel.RectTransform.ReferenceRect);
        UiFixture.AssertRect(new RectF(200, 150, 50, 50), child.RectTransform!.ReferenceRect);

        child.Transform.LocalPosition += new Vector3(20, -20, 0); // 10 px each way on screen at half scale
        ui.Layout();
        UiFixture.AssertRect(new RectF(210, 160, 50, 50), child.RectTransform.ReferenceRect);
        // Moving the local position must carry over to the anchored position, in the unscaled
        // units of the parent: 20, not the 10 seen on screen.
        Assert.Equal(new Vector2(20, -20), child.RectTransform.AnchoredPosition);
    }

    /// <summary>A vertical list at (100, 100), 500 wide, padding 10, spacing 5, cells of 80 px, sized to its items.</summary>
    static (UiFixture ui, SceneObject list) List(int items)
    {
        var ui = new UiFixture();
        var list = ui.Box("Content", 100, 100, 500, 0);
        var group = list.AddComponent<VerticalLayoutGroup>();
        group.Padding = Padding.All(10);
        group.Spacing = 5;
        group.FitHeightToChildren = true;
        group.ChildAlignment = Alignment.Top;
        // The group overrides the zero positions given here but keeps the 200 by 80 size, because
        // it is not told to control child sizes. The height of 0 given to the list is replaced in
        // the same way by the fitted one.
        for (int i = 0; i < items; i++) UiFixture.Box(list, "Item" + i, 0, 0, 200, 80);
        ui.Layout();
        // The fixture is handed over still open, so the caller has to dispose of it.
        return (ui, list);
    }

    /// <summary>
    /// Height is the padding at both ends, 80 per item and 5 between neighbours: 20 + 3 * 80 + 2 *
    /// 5 = 270 for three. An empty list keeps just its padding, with no spacing taken off.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 100)]
    [InlineData(3, 270)]
    public void A_list_is_as_tall_as_its_items(int items, float height)
    {
        var (ui, list) = List(items);
        using (ui) UiFixture.AssertRect(new RectF(100, 100, 500, height), list.RectTransform!.ReferenceRect);
    }

    [Fact]
    public void Items_stack_from_the_top_and_close_up_when_one_is_switched_off()
    {
        var (ui, list) = List(3);
        using (ui)
        {
            // Reads the rectangle afresh on each call, so the same index can be checked before and
            // after a new layout.
            RectF At(int i) => list.Transform.GetChild(i).Owner.RectTransform!.ReferenceRect;
            UiFixture.AssertRect(new RectF(250, 110, 200, 80), At(0));  // centred across: (500 - 20 - 200) / 2 + 10
            UiFixture.AssertRect(new RectF(250, 195, 200, 80), At(1));
            UiFixture.AssertRect(new RectF(250, 280, 200, 80), At(2));

            // The inactive item keeps its index among the children, so the third is still At(2),
            // but it gives up both its height and one gap. The third moves up to 195 and the list
            // shrinks to 20 + 160 + 5 = 185.
            list.Transform.GetChild(1).Owner.SetActive(false);
            ui.Layout();
            UiFixture.AssertRect(new RectF(250, 195, 200, 80), At(2));
            UiFixture.AssertRect(new RectF(100, 100, 500, 185), list.RectTransform!.ReferenceRect);
        }
    }

    [Fact]
    public void A_row_controls_child_sizes_and_aligns_the_block()
    {
        using var ui = new UiFixture();
        var row = ui.Box("Tabs", 0, 0, 1000, 100);
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 10;
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        for (int i = 0; i < 4; i++) UiFixture.Box(row, "Tab" + i, 0, 0, 50, 50);
        UiFixture.Box(row, "Ignored", 0, 0, 50, 50).AddComponent<LayoutItem>().IgnoreLayout = true;
        ui.Layout();
        // Four tabs share what three gaps leave: (1000 - 30) / 4 = 242.5, and the fourth starts at
        // 3 * 252.5 = 757.5. The ignored fifth child must not count in that division, and it keeps
        // its own place and size.
        UiFixture.AssertRect(new RectF(0, 0, 242.5f, 100), row.Transform.GetChild(0).Owner.RectTransform!.ReferenceRect);
        UiFixture.AssertRect(new RectF(757.5f, 0, 242.5f, 100), row.Transform.GetChild(3).Owner.RectTransform!.ReferenceRect);
        UiFixture.AssertRect(new RectF(0, 0, 50, 50), row.Transform.GetChild(4).Owner.RectTransform!.ReferenceRect);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(7, 1, 3)]
    public void A_grid_fills_rows_of_fixed_columns_and_fits_its_height(int items, int lastCol, int rows)
    {
        using var ui = new UiFixture();
        var grid = ui.Box("Grid", 0, 0, 400, 0);
        var g = grid.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(100, 120);
        g.Spacing = new Vector2(10, 20);
        g.Constraint = GridConstraint.FixedColumnCount;
        g.ConstraintCount = 3;
        g.FitHeightToChildren = true;
        for (int i = 0; i < items; i++) UiFixture.Box(grid, "Cell" + i, 0, 0, 10, 10);
        ui.Layout();
        // Gaps lie only between rows, so zero rows need their own case; the formula would give
        // -20. Seven items in three columns make three rows: 3 * 120 + 2 * 20 = 400.
        float height = rows == 0 ? 0 : rows * 120 + (rows - 1) * 20;
        UiFixture.AssertRect(new RectF(0, 0, 400, height), grid.RectTransform!.ReferenceRect);
        if (items > 0)
        {
            var last = grid.Transform.GetChild(items - 1).Owner.RectTransform!.ReferenceRect;
            // lastCol and rows count from one, and a step is the cell plus its gap, 110 across and
            // 140 down. The seventh cell is therefore alone in its row at (0, 280), with the
            // group's cell size in place of its own 10 by 10.
            UiFixture.AssertRect(new RectF((lastCol - 1) * 110, (rows - 1) * 140, 100, 120), last);
        }
    }

    [Fact]
    public void Nested_lists_fit_from_the_inside_out()
    {
        using var ui = new UiFixture();
        var outer = ui.Box("Outer", 0, 0, 600, 0);
        var vg = outer.AddComponent<VerticalLayoutGroup>();
        vg.FitHeightToChildren = true;
        vg.Spacing = 10;
        for (int r = 0; r < 2; r++)
        {
            var row = UiFixture.Box(outer, "Row" + r, 0, 0, 600, 0);
            var hg = row.AddComponent<HorizontalLayoutGroup>();
            hg.FitHeightToChildren = true;
            // The rows start with no height and get 60 and 100 from their cells. The outer list
            // can only reach 170, and place the second row at 70, if the rows are fitted before it
            // adds them up.
            UiFixture.Box(row, "Cell", 0, 0, 100, 60 + r * 40);
        }
        ui.Layout();
        UiFixture.AssertRect(new RectF(0, 0, 600, 60 + 10 + 100), outer.RectTransform!.ReferenceRect);
        UiFixture.AssertRect(new RectF(0, 70, 600, 100), outer.Transform.GetChild(1).Owner.RectTransform!.ReferenceRect);
    }
}
