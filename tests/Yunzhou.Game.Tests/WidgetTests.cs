/*
 * Tests the widget helpers that WindowRoot offers its windows: text, slider, image, visibility and
 * pointer callbacks. Open starts a game and shows a ProbeWnd, Box adds UI nodes under it, and the
 * tests call a helper and then read the component it should have changed. Pointer tests go through
 * game.Click, so they cover the path from a press to the callback as well.
 */
using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

public class WidgetTests
{
    /// <summary>A window that lets the test call its widget operations.</summary>
    sealed class ProbeWnd : WindowRoot
    {
        /// <summary>
        /// Each method hides the inherited one of the same name and only forwards to it, so the
        /// test class can call the helpers from outside the window.
        /// </summary>
        public new void SetText(Text t, int n) => base.SetText(t, n);
        public new void SetText(Text t, string s) => base.SetText(t, s);
        public new void SetText(Transform t, int n) => base.SetText(t, n);
        public new void SetText(Transform t, string s) => base.SetText(t, s);
        public new void SetSlider(Transform t, float v) => base.SetSlider(t, v);
        public new void SetImage(Transform t, string path) => base.SetImage(t, path);
        public new void SetActive(Text t, bool on) => base.SetActive(t, on);
        public new void OnClick(SceneObject o, Action<object?> cb, object? args) => base.OnClick(o, cb, args);
        public new void OnClickDown(SceneObject o, Action<PointerEventData> cb) => base.OnClickDown(o, cb);
        public new void OnClickUp(SceneObject o, Action<PointerEventData> cb) => base.OnClickUp(o, cb);
    }

    /// <summary>
    /// The window is already open when this returns. The caller owns the game and must dispose it,
    /// which the tests do with a using on the tuple's first element.
    /// </summary>
    static (TestGame Game, ProbeWnd Wnd) Open(TestAssets? assets = null)
    {
        var game = new TestGame(assets);
        var wnd = RootBuilder.AddWindow<ProbeWnd>(game.RootObject.Find("Canvas/Win")!);
        wnd.SetWndState(true);
        return (game, wnd);
    }

    /// <summary>
    /// The node gets a real 200 by 100 rectangle, so a widget placed on it has an area.
    /// </summary>
    static SceneObject Box(SceneObject parent, string name)
    {
        var o = parent.CreateChild(name, isUi: true);
        o.RectTransform!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
        return o;
    }

    [Theory]
    [InlineData(-7, "-7")]
    [InlineData(0, "0")]
    [InlineData(1234567, "1234567")]
    public void Numbers_show_in_plain_decimal(int n, string shown)
    {
        var (game, wnd) = Open();
        using var _ = game;
        var plain = Box(wnd.Owner, "Num_Text").AddComponent<Text>();
        var rich = Box(wnd.Owner, "Rich_Text").AddComponent<RichText>();
        // The two calls take different overloads: one is given the Text itself, the other only a
        // Transform, from which the RichText on that node has to be found.
        wnd.SetText(plain, n);
        wnd.SetText(rich.Transform, n);
        Assert.Equal(shown, plain.Value);
        Assert.Equal(shown, rich.Value);
    }

    [Fact]
    public void Text_slider_image_and_visibility()
    {
        // Declared before the game so that it is disposed after it, since using variables are
        // released in reverse order.
        using var assets = new TestAssets();
        var (game, wnd) = Open(assets);
        using var _ = game;
        var rich = Box(wnd.Owner, "TipText").AddComponent<RichText>();
        wnd.SetText(rich.Transform, StringTools.SetStringColor("灵石", StringTools.TextColor.Cheng));
        // Value keeps the colour markup as written, while ShownText is what remains once the tags
        // are taken out.
        Assert.Equal("<color=#ff8b1a>灵石</color>", rich.Value);
        Assert.Equal("灵石", rich.ShownText);

        var slider = Box(wnd.Owner, "Slider").AddComponent<Slider>();
        wnd.SetSlider(slider.Transform, 0.25f);
        Assert.Equal(0.25f, slider.Value);

        var image = Box(wnd.Owner, "Icon_Image").AddComponent<Image>();
        // A path with no picture behind it neither throws nor leaves the sprite null.
        wnd.SetImage(image.Transform, "UI/Icon/missing");
        Assert.True(image.Sprite!.IsStandIn);

        wnd.SetActive(rich, false);
        Assert.False(rich.Owner.ActiveSelf);
        // The Transform overload needs a RichText on the node. This one carries only an Image, and
        // the error names the node so the wrong one can be found.
        var e = Assert.Throws<InvalidOperationException>(() => wnd.SetText(image.Transform, "x"));
        Assert.Contains("Icon_Image has no RichText", e.Message);
    }

    [Fact]
    public void OnClick_twice_keeps_one_pointer_component_with_the_last_callback_and_argument()
    {
        var (game, wnd) = Open();
        using var _ = game;
        var button = Box(wnd.Owner, "EnterButton");
        button.AddComponent<Image>();
        var heard = new List<object?>();
        wnd.OnClick(button, a => heard.Add("first " + a), 1);
        // The second call replaces callback and argument together, so one click gives just "second
        // 2". The down and up callbacks land on the same PointerListener and leave the click
        // callback in place.
        wnd.OnClick(button, a => heard.Add("second " + a), 2);
        var presses = new List<string>();
        wnd.OnClickDown(button, _ => presses.Add("down"));
        wnd.OnClickUp(button, _ => presses.Add("up"));

        game.Click(button);

        var listeners = new List<PointerListener>();
        button.GetComponents(listeners);
        Assert.Single(listeners);
        Assert.Equal(["second 2"], heard);
        Assert.Equal(["down", "up"], presses);
    }

    [Fact]
    public void A_pointer_component_without_callbacks_ignores_the_pointer()
    {
        var (game, wnd) = Open();
        using var _ = game;
        var plate = Box(wnd.Owner, "Plate");
        plate.AddComponent<Image>();
        plate.AddComponent<PointerListener>();
        // None of the callbacks has been set, so the press, release and click must each pass over
        // a missing one without logging an error.
        game.Click(plate);
        Assert.Empty(game.Errors);
    }
}
