/*
 * Checks which object the pointer and the window keys reach, and which events the handlers then
 * get. Some tests ask RaycastUI directly for the topmost target at a point; others press, move and
 * release through the fixture and read what a small recording component collected. Pointer
 * positions are given in reference units with y down, while the event data reports them with y up.
 * An object needs an image that takes raycasts to be found under the pointer, though its handlers
 * may sit on a parent.
 */
using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

public class PointerTests
{
    /// <summary>Two overlapping panels (B drawn over A), with a child on A, a hidden panel on top and a see-through image.</summary>
    static (UiFixture ui, Dictionary<string, SceneObject> o) Panels()
    {
        var ui = new UiFixture();
        // The order of creation matters: later siblings lie above earlier ones, so B covers A
        // where they overlap, and Hidden would cover both if it were active.
        var o = new Dictionary<string, SceneObject>
        {
            ["A"] = ui.Box("A", 100, 100, 400, 400),
            ["B"] = ui.Box("B", 300, 300, 400, 400),
            ["Hidden"] = ui.Box("Hidden", 0, 0, 1080, 1920),
            ["Glass"] = ui.Box("Glass", 600, 600, 200, 200),
        };
        // Lies inside A, from (120, 120) to (220, 220), so it belongs to A's branch and B still
        // draws over it, although it is created last.
        o["AChild"] = UiFixture.Box(o["A"], "AChild", 20, 20, 100, 100);
        foreach (var (name, obj) in o) UiFixture.AddImage(obj, raycast: name != "Glass");
        // It has an image that takes raycasts like the others, so being inactive is the one thing
        // that keeps it from catching the pointer.
        o["Hidden"].SetActive(false);
        ui.Layout();
        return (ui, o);
    }

    [Theory]
    [InlineData(450, 150, "A")]         // only A
    [InlineData(130, 130, "AChild")]    // a child draws over its parent
    [InlineData(350, 350, "B")]         // B is later, so above A
    [InlineData(650, 650, "B")]         // the see-through image lets the pointer reach B under it
    [InlineData(750, 750, null)]        // only the see-through image: nothing
    [InlineData(50, 50, null)]          // only the inactive full-screen panel: nothing
    public void The_pointer_reaches_the_topmost_target_under_it(float x, float y, string? expected)
    {
        var (ui, o) = Panels();
        using (ui)
        {
            Assert.Equal(expected, ui.World.UI.RaycastUI(new Vector2(x, y))?.Name);
            Assert.Equal(expected != null, ui.World.UI.IsOverUI(new Vector2(x, y)));
        }
    }

    [Fact]
    public void A_disabled_image_and_a_switched_off_parent_take_no_pointer()
    {
        var (ui, o) = Panels();
        using (ui)
        {
            o["B"].GetComponent<Image>()!.Enabled = false;
            o["A"].SetActive(false);
            ui.Layout();
            // Both panels cover this point, so an empty result needs both to be out: B by its
            // disabled image though the object is active, A by being switched off. At the second
            // point the child's own switch is still on, and its parent alone rules it out.
            Assert.Null(ui.World.UI.RaycastUI(new Vector2(350, 350)));
            Assert.Null(ui.World.UI.RaycastUI(new Vector2(130, 130)));
        }
    }

    /// <summary>
    /// Writes down each event in the order of delivery and keeps the data of the latest one, so a
    /// test can compare whole sequences.
    /// </summary>
    sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Events = new();
        public PointerEventData? Last;
        void Note(string what, PointerEventData e) { Events.Add(what); Last = e; }
        public void OnPointerDown(PointerEventData e) => Note("down", e);
        public void OnPointerUp(PointerEventData e) => Note("up", e);
        public void OnPointerClick(PointerEventData e) => Note("click", e);
        public void OnBeginDrag(PointerEventData e) => Note("begin", e);
        public void OnDrag(PointerEventData e) => Note("drag", e);
        public void OnEndDrag(PointerEventData e) => Note("end", e);
    }

    [Fact]
    public void A_click_is_a_press_and_release_on_the_same_object_and_reaches_handlers_on_parents()
    {
        using var ui = new UiFixture();
        var panel = ui.Box("Panel", 100, 100, 400, 400);
        var rec = panel.AddComponent<Recorder>();
        UiFixture.AddImage(UiFixture.Box(panel, "Icon", 10, 10, 50, 50)); // a child graphic without handlers
        var other = UiFixture.AddImage(ui.Box("Other", 600, 100, 100, 100));

        // The press lands on the icon, which spans 110 to 160 both ways. It handles nothing
        // itself, so the events go up to the recorder on its panel.
        ui.Click(120, 120);
        Assert.Equal(["down", "up", "click"], rec.Events);

        rec.Events.Clear();
        ui.Down(120, 120);
        ui.MoveTo(650, 150); // released over another widget: no click
        ui.Up();
        Assert.DoesNotContain("click", rec.Events);
        Assert.Equal("up", rec.Events[^1]);
        // Shows that the release point really was over the other widget, so the missing click
        // comes from the change of object and not from a miss.
        Assert.Same(other.Owner, ui.World.UI.RaycastUI(new Vector2(650, 150)));
    }

    /// <summary>
    /// Closes its own window while the press is still being handled, then asks at once what lies at
    /// that point. This shows that the raycast leaves the window out without waiting for a new
    /// layout.
    /// </summary>
    sealed class CloseOnDown : Behaviour, IPointerDownHandler
    {
        public SceneObject? HitAfter;
        public void OnPointerDown(PointerEventData e)
        {
            Owner.SetActive(false);
            HitAfter = World.UI.RaycastUI(e.ReferencePosition);
        }
    }

    [Fact]
    public void A_window_closed_by_a_press_takes_no_release_in_the_same_frame()
    {
        using var ui = new UiFixture();
        var under = ui.Box("Under", 0, 0, 1080, 1920);
        UiFixture.AddImage(under);
        var underRec = under.AddComponent<Recorder>();
        var popup = ui.Box("Popup", 100, 100, 400, 400);
        UiFixture.AddImage(popup);
        var closer = popup.AddComponent<CloseOnDown>();
        ui.MoveTo(200, 200);
        ui.Test.Host.PointerDown();
        // No frame runs between the two calls, so one frame handles both, and the popup is already
        // gone when the release is dealt with. The release must not pass to the object that now
        // lies under the pointer, hence the empty list below.
        ui.Test.Host.PointerUp(); // press and release between two frames
        ui.Test.Frames();
        Assert.False(popup.ActiveSelf);
        Assert.Empty(underRec.Events);
        Assert.Same(under, closer.HitAfter);
    }

    [Fact]
    public void A_drag_reports_begin_steps_and_end_with_positions_in_both_spaces()
    {
        using var ui = new UiFixture(); // 540×960: half the reference size
        var rec = ui.Box("Pad", 0, 0, 1080, 1920).AddComponent<Recorder>();
        UiFixture.AddImage(rec.Owner);

        ui.Down(200, 1000);
        ui.DragTo(300, 900, steps: 4);
        var e = rec.Last!;
        // The drag ends at (300, 900) with y down, which is 1920 - 900 = 1020 with y up. The
        // window is half that size, so the same point is (150, 510) in its pixels. The press
        // position must stay at the start of the drag in both spaces.
        Assert.Equal(new Vector2(300, 1920 - 900), e.CanvasPosition);
        Assert.Equal(new Vector2(200, 1920 - 1000), e.CanvasPressPosition);
        Assert.Equal(new Vector2(150, 960 - 450), e.Position);       // window pixels, y up
        Assert.Equal(new Vector2(100, 960 - 500), e.PressPosition);
        Assert.True(e.Dragging);
        ui.Up();
        Assert.Equal("down", rec.Events[0]);
        Assert.Equal("begin", rec.Events[1]);
        Assert.Contains("drag", rec.Events);
        // The drag ends on the object where it began, so it counts as a click as well, and the end
        // of the drag is reported after that click.
        Assert.Equal(["up", "click", "end"], rec.Events[^3..]);
    }

    [Fact]
    public void A_button_runs_its_click_only_while_interactable_and_shows_its_state()
    {
        using var ui = new UiFixture();
        var o = ui.Box("OkButton", 100, 100, 200, 80);
        var image = UiFixture.AddImage(o);
        var button = o.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Down(150, 120);
        // Read while the pointer is still held: the state and the image's tint change on the
        // press, but the listener waits for the release.
        Assert.Equal(WidgetState.Pressed, button.State);
        Assert.Equal(button.Colors.Pressed, image.DrawnColor);
        ui.Up();
        Assert.Equal(1, clicks);

        button.Interactable = false;
        ui.Click(150, 120);
        Assert.Equal(1, clicks);
        Assert.Equal(button.Colors.Disabled, image.DrawnColor);
    }

    [Fact]
    public void Escape_and_enter_go_to_the_topmost_active_window()
    {
        using var ui = new UiFixture();
        var lower = ui.Box("LowerWnd", 0, 0, 1080, 1920).AddComponent<WindowKeys>();
        var upper = ui.Box("UpperWnd", 0, 0, 1080, 1920).AddComponent<WindowKeys>();
        ui.Test.Host.PressKey(Key.Escape);
        // The later sibling is on top and takes the key alone; the window below must not see it.
        // Once the upper one is inactive, both keys fall to the lower, and the upper count stays
        // at 1.
        Assert.Equal((0, 1), (lower.Cancels, upper.Cancels));
        upper.Owner.SetActive(false);
        ui.Test.Host.PressKey(Key.Escape);
        ui.Test.Host.PressKey(Key.Enter);
        Assert.Equal((1, 1, 1), (lower.Cancels, upper.Cancels, lower.Submits));
    }

    /// <summary>
    /// Counts the two window keys. The windows are given no image here, so the choice of the
    /// topmost one does not depend on the pointer finding them.
    /// </summary>
    sealed class WindowKeys : Behaviour, ICancelHandler, ISubmitHandler
    {
        public int Cancels, Submits;
        public void OnCancel() => Cancels++;
        public void OnSubmit() => Submits++;
    }
}
