using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 400 × 500 viewport at (100, 100) with a masked vertical list of item buttons, 100 px each.</summary>
    static (UiFixture ui, ScrollRect scroll, RectTransform content, List<int> clicks) View(int items)
    {
        var ui = new UiFixture();
        var view = ui.Box("BagScroll", 100, 100, 400, 500);
        UiFixture.AddImage(view);
        view.AddComponent<Mask>().ShowMaskGraphic = false;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = UiFixture.Box(view, "Content", 0, 0, 400, 0).RectTransform!;
        var group = content.Owner.AddComponent<VerticalLayoutGroup>();
        group.FitHeightToChildren = true;
        scroll.Content = content;
        var clicks = new List<int>();
        for (int i = 0; i < items; i++)
        {
            var cell = UiFixture.Box(content.Owner, "Item" + i, 0, 0, 400, 100);
            UiFixture.AddImage(cell);
            int k = i;
            cell.AddComponent<Button>().OnClick.AddListener(() => clicks.Add(k));
        }
        ui.Layout();
        return (ui, scroll, content, clicks);
    }

    [Theory]
    [InlineData(10, -300, 100)]    // dragged down past the top: back at the top
    [InlineData(10, 250, -150)]    // dragged up by 250 (the pointer moves 250 up)
    [InlineData(10, 2000, -400)]   // past the end: the last item at the bottom of the view
    [InlineData(3, 200, 100)]      // shorter than the view: stays at the top
    public void A_drag_moves_the_content_and_it_stays_inside_the_view(int items, float up, float top)
    {
        var (ui, _, content, clicks) = View(items);
        using (ui)
        {
            ui.Down(300, 400);
            ui.DragTo(300, 400 - up, steps: 8);
            ui.Up();
            ui.Layout();
            Assert.Equal(top, content.ReferenceRect.Y, 0.01f);
            Assert.Empty(clicks); // the drag took the press from the button under it
        }
    }

    [Fact]
    public void The_wheel_scrolls_and_clamps_and_hidden_items_take_no_clicks()
    {
        var (ui, scroll, content, clicks) = View(10);
        using (ui)
        {
            ui.MoveTo(300, 300);
            ui.World.Input.AddWheel(-3); // towards the user: further down the list
            ui.Test.Frames();
            ui.Layout();
            Assert.Equal(100 - 180, content.ReferenceRect.Y, 0.01f);
            Assert.Equal(1f - 180f / 500f, scroll.NormalizedPosition.Y, 0.001f);

            ui.World.Input.AddWheel(-100);
            ui.Test.Frames();
            ui.Layout();
            Assert.Equal(0f, scroll.NormalizedPosition.Y, 0.001f);

            // Item4 is now above the view (at 0..100 of the screen, the view starts at 100): the mask hides it.
            Assert.Equal(0f, content.Transform.GetChild(4).Owner.RectTransform!.ReferenceRect.Y, 0.01f);
            Assert.Null(ui.World.UI.RaycastUI(new Vector2(300, 50)));
            ui.Click(300, 150);
            Assert.Equal([5], clicks);
        }
    }

    [Fact]
    public void Setting_the_normalized_position_moves_the_view()
    {
        var (ui, scroll, content, _) = View(10);
        using (ui)
        {
            scroll.NormalizedPosition = new Vector2(0, 0.5f);
            ui.Layout();
            Assert.Equal(100 - 250, content.ReferenceRect.Y, 0.01f);
        }
    }
}
