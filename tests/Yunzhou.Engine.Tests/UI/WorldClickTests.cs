/*
 * Checks who receives a press when widgets and world colliders share the screen, and where a
 * canvas placed in the world ends up on it. Town builds the scene: a moved main camera, a large
 * ground collider and a house whose Building script logs the pointer events it gets. The tests
 * then click at reference positions, or on an object by name through the host, and read that log.
 * One world unit spans 100 reference pixels here, with world y up and screen y down.
 */
using System.Numerics;
using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

public class WorldClickTests
{
    sealed class Building : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public readonly List<string> Events = new();
        public bool OverUiAtRelease;
        public void OnPointerDown(PointerEventData e) => Events.Add("down");
        /// <summary>
        /// The question is asked during the release itself, so the test sees the answer a script
        /// would get in its handler.
        /// </summary>
        public void OnPointerUp(PointerEventData e) { Events.Add("up"); OverUiAtRelease = World.UI.IsPointerOverUI(); }
        public void OnPointerClick(PointerEventData e) => Events.Add("click");
    }

    static (UiFixture ui, Building building) Town()
    {
        var ui = new UiFixture();
        var cam = ui.World.CreateObject("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(1f, 0f, 0f); // the view is moved one unit right

        var ground = ui.World.CreateObject("Ground");
        // The ground also lies under the point (2, 1), so the press has to pick the house out of
        // two colliders.
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(50, 50);
        var house = ui.World.CreateObject("House");
        house.Transform.Position = new Vector3(2f, 1f, 0f);
        house.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 2f);
        var building = house.AddComponent<Building>();
        ui.Test.Frames();
        return (ui, building);
    }

    [Fact]
    public void A_press_that_hits_no_widget_reaches_the_collider_under_it_through_the_camera()
    {
        var (ui, b) = Town();
        using (ui)
        {
            // (2, 1) seen from a camera at (1, 0): 100 px right of the centre and 100 px up.
            ui.Click(640, 860);
            Assert.Equal(["down", "up", "click"], b.Events);
            Assert.False(b.OverUiAtRelease);

            // A click by object name gives the same three events as one by position, which makes
            // six.
            ui.Test.Host.Click("House");
            Assert.Equal(6, b.Events.Count);
        }
    }

    [Fact]
    public void A_widget_over_the_building_takes_the_press_and_counts_as_over_the_ui()
    {
        var (ui, b) = Town();
        using (ui)
        {
            // The bar spans y = 800 to 920 over the full width, so it covers the click at (640,
            // 860).
            UiFixture.AddImage(ui.Box("Bar", 0, 800, 1080, 120));
            ui.Click(640, 860);
            Assert.Empty(b.Events);
            Assert.True(ui.World.UI.IsPointerOverUI());
            // The scripted click refuses a target that something else covers and throws, so a
            // script cannot press through a widget.
            var e = Assert.Throws<ScriptFailedException>(() => ui.Test.Host.Click("House"));
            Assert.Contains("covered", e.Message);
        }
    }

    [Fact]
    public void A_world_canvas_follows_its_carrier_at_a_hundredth_of_a_unit_per_pixel()
    {
        var (ui, _) = Town();
        using (ui)
        {
            var marker = ui.World.CreateObject("Marker", isUi: true);
            marker.Transform.SetParent(ui.World.Find("House")!.Transform, false);
            var canvas = marker.AddComponent<Canvas>();
            canvas.RenderMode = CanvasRenderMode.World;
            marker.RectTransform!.SizeDelta = new Vector2(200, 100);
            var icon = UiFixture.AddImage(UiFixture.Box(marker, "Icon", 0, 0, 50, 50));
            ui.Layout();
            // House at (2, 1) is at (640, 860); the 200 × 100 canvas is centred there.
            UiFixture.AssertRect(new RectF(540, 810, 200, 100), marker.RectTransform.ReferenceRect);
            // The icon sits in the canvas's top-left corner and spans 540..590 by 810..860, which
            // contains the raycast point (560, 830).
            UiFixture.AssertRect(new RectF(540, 810, 50, 50), icon.RectTransform.ReferenceRect);
            Assert.Same(icon.Owner, ui.World.UI.RaycastUI(new Vector2(560, 830)));
        }
    }
}
