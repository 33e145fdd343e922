/*
 * Checks the mapping between window pixels and the 1080 by 1920 reference screen, from the plain
 * arithmetic of ScreenFit up to pointer presses and clicks on real widgets. Three spaces meet
 * here: reference pixels with y counted down from the top, canvas positions with y counted up from
 * the bottom, and window pixels offset by the bars. UiFixture builds the canvas for a given window
 * size, and its host plays the pointer.
 */
using System.Numerics;
using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

public class CanvasScalingTests
{
    /// <summary>
    /// The scale is the smaller of w / 1080 and h / 1920, and the offset is half of what is left
    /// over. For 1280 by 720 that is 720 / 1920 = 0.375, a picture 405 wide, and bars of (1280 -
    /// 405) / 2 = 437.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1280, 720, 0.375f, 437.5f, 0f)]   // landscape window: bars left and right
    [InlineData(1080, 2400, 1f, 0f, 240f)]       // tall phone: bars above and below
    public void The_reference_screen_is_fitted_whole_and_centred(int w, int h, float scale, float ox, float oy)
    {
        var fit = ScreenFit.For(w, h);
        Assert.Equal(scale, fit.Scale, 0.0001f);
        Assert.Equal(new Vector2(ox, oy), fit.Offset);
        Assert.Equal(new Vector2(540, 960), fit.WindowToReference(fit.ReferenceToWindow(new Vector2(540, 960))));
    }

    sealed class Pad : Behaviour, IPointerDownHandler
    {
        public PointerEventData? Down;
        public void OnPointerDown(PointerEventData e) => Down = e;
    }

    [Theory]
    [InlineData(540, 960, 270f, 480f)]
    [InlineData(1280, 720, 640f, 360f)]
    public void A_press_in_window_pixels_lands_on_the_widget_drawn_there(int w, int h, float wx, float wy)
    {
        using var ui = new UiFixture(w, h);
        var centre = ui.Box("Centre", 490, 910, 100, 100);      // around the reference centre (540, 960)
        UiFixture.AddImage(centre);
        var pad = centre.AddComponent<Pad>();
        ui.Test.Host.MovePointer(new Vector2(wx, wy));      // the window's centre
        ui.Test.Host.PointerDown();
        ui.Test.Frames();
        Assert.NotNull(pad.Down);
        Assert.Equal(new Vector2(540, 960), pad.Down!.CanvasPosition);
        // The host takes the pointer with y counted down from the top, while the event reports it
        // counted up from the bottom, hence h - wy.
        Assert.Equal(new Vector2(wx, h - wy), pad.Down.Position);
        Assert.Equal(new Vector2(490, 1920 - 910), centre.RectTransform!.CanvasPosition); // its pivot: the top-left corner

        // Canvas y 1820 lies 1920 - 1820 = 100 below the top, so the box, placed by its top-left
        // pivot, lands at (100, 100) in the reference rectangle.
        centre.RectTransform.CanvasPosition = new Vector2(100, 1820);
        ui.Layout();
        UiFixture.AssertRect(new RectF(100, 100, 100, 100), centre.RectTransform.ReferenceRect);
        centre.RectTransform.ScreenPosition = pad.Down.Position;  // back to the pressed point, given in window pixels
        ui.Layout();
        UiFixture.AssertRect(new RectF(540, 960, 100, 100), centre.RectTransform.ReferenceRect);
    }

    [Fact]
    public void A_press_on_the_bars_of_a_letterboxed_window_misses_the_canvas()
    {
        using var ui = new UiFixture(1280, 720);
        UiFixture.AddImage(ui.Box("Bg", 0, 0, 1080, 1920));
        ui.Test.Host.MovePointer(new Vector2(100, 360));     // left bar
        ui.Test.Frames();
        Assert.False(ui.World.UI.IsPointerOverUI());
        // The picture begins at x 437.5, so 440 is only 2.5 pixels inside it.
        ui.Test.Host.MovePointer(new Vector2(440, 360));     // just inside the picture
        ui.Test.Frames();
        Assert.True(ui.World.UI.IsPointerOverUI());
    }

    [Fact]
    public void Scripts_aim_in_reference_pixels_whatever_the_window()
    {
        using var ui = new UiFixture(1280, 720);
        var o = ui.Box("Corner", 1000, 1840, 80, 80);
        UiFixture.AddImage(o);
        int clicks = 0;
        o.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        // Click aims at the middle of the box, (1040, 1880) in reference pixels. In the window
        // that is 437.5 + 390 = 827.5 across and 705 down.
        ui.Test.Host.Click("Canvas/Corner");
        Assert.Equal(1, clicks);
        var window = ui.World.Input.PointerPosition;
        Assert.Equal(437.5f + 1040 * 0.375f, window.X, 0.01f);
        Assert.Equal(1880 * 0.375f, window.Y, 0.01f);
    }

    [Fact]
    public void Screen_canvases_draw_by_sort_order_and_the_later_one_takes_the_pointer()
    {
        using var ui = new UiFixture();
        var top = ui.World.CreateObject("Popup", isUi: true);
        top.AddComponent<Canvas>().SortOrder = 10;
        var under = UiFixture.AddImage(ui.Box("Under", 0, 0, 1080, 1920));
        var over = UiFixture.AddImage(UiFixture.Box(top, "Over", 0, 0, 1080, 1920));
        ui.Layout();
        Assert.Same(over.Owner, ui.World.UI.RaycastUI(new Vector2(10, 10)));
        // Both images cover the whole screen, so only the canvas order decides which one is hit;
        // dropping the popup below the other canvas must hand the pointer over.
        top.GetComponent<Canvas>()!.SortOrder = -1;
        ui.Layout();
        Assert.Same(under.Owner, ui.World.UI.RaycastUI(new Vector2(10, 10)));
    }
}
