/*
 * Uses two small windows with their layouts to test the order inside RootBuilder.AddWindow: the
 * layout builds the widgets and stores them in its fields, these are checked, and the window wakes
 * with them in Ui. One layout fills its only handle; the other leaves one null to bring out the
 * error.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

/// <summary>A window's layout hands it its widgets before it wakes, and a layout that forgets one says which.</summary>
public class WindowLayoutTests
{
    public sealed class ProbeLayout : WindowLayout
    {
        public Button OkButton = null!;
        public override void Build(SceneObject wnd) => OkButton = Kit.Button(wnd, "OkButton", "好");
    }

    public sealed class ProbeWnd : WindowRoot<ProbeLayout>
    {
        /// <summary>
        /// Set in Awake, so it records what Ui held at that moment; a handle filled in later would
        /// leave it null.
        /// </summary>
        public Button? SeenOnWake;
        protected override void Awake() => SeenOnWake = Ui.OkButton;
    }

    public sealed class ForgetfulLayout : WindowLayout
    {
        public Button OkButton = null!;
        /// <summary>
        /// Build never assigns this one, and the error must name it.
        /// </summary>
        public Text Caption = null!;
        public override void Build(SceneObject wnd) => OkButton = Kit.Button(wnd, "OkButton", "好");
    }

    public sealed class ForgetfulWnd : WindowRoot<ForgetfulLayout>;

    [Fact]
    public void The_window_finds_its_handles_when_it_wakes_in_a_running_game()
    {
        using var game = new TestGame();
        var wnd = RootBuilder.AddWindow<ProbeWnd>(game.RootObject.Find("Canvas/Win")!);
        Assert.NotNull(wnd.SeenOnWake);
        // Having some button is not enough: it must be the one that stands under the window.
        Assert.Same(wnd.Owner.Find("OkButton")!.GetComponent<Button>(), wnd.SeenOnWake);
    }

    [Fact]
    public void A_handle_the_layout_left_empty_is_an_error_naming_window_handle_and_type()
    {
        using var game = new TestGame();
        // The error comes out of AddWindow itself, before anyone uses the missing handle.
        var e = Assert.Throws<InvalidOperationException>(() => RootBuilder.AddWindow<ForgetfulWnd>(game.RootObject.Find("Canvas/Win")!));
        Assert.Equal("ForgetfulWnd: the layout made no \"Caption\" (Text)", e.Message);
    }
}
