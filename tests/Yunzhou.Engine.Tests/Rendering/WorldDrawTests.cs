/*
 * Checks how world objects become draw commands: the mapping between world and canvas, culling,
 * drawing order, mirroring and the block drawn for a missing sprite. Setup makes a world with a
 * main camera and one sprite, Put places renderers, and World.BuildFrame fills a RenderList whose
 * commands are compared with positions worked out by hand.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Rendering;

public class WorldDrawTests
{
    /// <summary>
    /// The image is 100 × 200 pixels, which the tests expect to be drawn as 1 × 2 units. The files
    /// must be written before LoadSprite reads them, and the caller disposes of the world.
    /// </summary>
    static (TestWorld T, Camera Cam, Sprite Sprite) Setup()
    {
        var t = new TestWorld();
        t.WriteAsset("Sprites/box.png", Png.Header(100, 200));
        t.WriteAsset("Sprites/box.sprite.json", "{\"pivotX\":0.5,\"pivotY\":0}");
        var cam = t.World.CreateObject("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        var camera = cam.AddComponent<Camera>();
        return (t, camera, t.World.Assets.LoadSprite("Sprites/box")!);
    }

    static SpriteRenderer Put(World w, string name, Sprite s, Vector3 at, int order = 0)
    {
        var o = w.CreateObject(name);
        o.Transform.Position = at;
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = s;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// One unit is 100 canvas pixels, and y turns over: sx = 540 + 100x and sy = 960 − 100y. So
    /// (5.4, 9.6) lands at (1080, 0), the top right corner.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 540f, 960f)]
    [InlineData(5.4f, 9.6f, 1080f, 0f)]
    [InlineData(-5.4f, -9.6f, 0f, 1920f)]
    public void The_main_camera_maps_10_8_by_19_2_units_onto_the_reference_canvas(float x, float y, float sx, float sy)
    {
        var (t, cam, _) = Setup();
        using var _t = t;
        var s = cam.WorldToScreen(new Vector3(x, y, 0));
        Assert.Equal(sx, s.X, 3);
        Assert.Equal(sy, s.Y, 3);
        var back = cam.ScreenToWorld(s);
        Assert.Equal(x, back.X, 3);
        Assert.Equal(y, back.Y, 3);
        Assert.Same(cam, t.World.MainCamera);
    }

    [Fact]
    public void Sprites_are_culled_and_drawn_by_sorting_order_then_creation_with_the_pivot_at_the_object()
    {
        var (t, cam, sprite) = Setup();
        using var _t = t;
        // With the camera at x = 1, an object at x = 1 appears in the middle of the canvas, at
        // 540.
        cam.Transform.Position = new Vector3(1, 0, -10);
        // Created first but with the highest order, so it must be drawn last. BackA and BackB
        // share an order and fall back on the order of creation.
        Put(t.World, "Front", sprite, new Vector3(1, 0, 0), order: 5);
        Put(t.World, "BackA", sprite, new Vector3(1, 0, 0), order: -1);
        Put(t.World, "BackB", sprite, new Vector3(2, 0, 0), order: -1);
        // It is 49 units from the camera, which sees 5.4 to each side, so it must be missing from
        // both counts below.
        Put(t.World, "FarAway", sprite, new Vector3(50, 0, 0));
        var list = new RenderList();

        t.World.BuildFrame(list);

        var quads = list.Commands.ToArray().Where(c => c.Kind == DrawKind.Quad).ToArray();
        Assert.Equal(3, quads.Length);
        Assert.Equal(3, t.World.Rendering.LastDrawnCount);
        // BackA at the camera centre: 1 × 2 units, pivot at the bottom centre → x 490..590, y 760..960.
        Assert.Equal(new Vector2(490, 760), quads[0].P0);
        // P2 is the corner opposite P0, so the two together fix the whole rectangle.
        Assert.Equal(new Vector2(590, 960), quads[0].P2);
        Assert.Equal(590f, quads[1].P0.X); // BackB, one unit right
    }

    [Fact]
    public void Flip_x_mirrors_the_corners_and_a_stand_in_draws_as_a_block()
    {
        var (t, _, sprite) = Setup();
        using var _t = t;
        var r = Put(t.World, "A", sprite, Vector3.Zero);
        r.FlipX = true;
        Put(t.World, "Missing", t.World.Assets.LoadSpriteOrStandIn("Sprites/none"), new Vector3(-3, 0, 0), order: 1);
        var list = new RenderList();

        t.World.BuildFrame(list);

        var cmds = list.Commands.ToArray();
        Assert.Equal(DrawKind.Quad, cmds[0].Kind);
        // Unmirrored, P0 would be (490, 760); mirroring swaps the left and right edges and leaves
        // y alone.
        Assert.Equal(new Vector2(590, 760), cmds[0].P0); // the source's top-left lands on the right
        Assert.Equal(DrawKind.Rect, cmds[1].Kind);
        Assert.Equal(new Color(255, 0, 255), cmds[1].Color);
    }

    [Fact]
    public void Without_a_camera_the_world_draws_nothing()
    {
        using var t = new TestWorld();
        t.WriteAsset("Sprites/box.png", Png.Header(10, 10));
        // The sprite sits where a camera at the origin would show it, so the empty list is due to
        // the missing camera alone.
        Put(t.World, "A", t.World.Assets.LoadSprite("Sprites/box")!, Vector3.Zero);
        var list = new RenderList();
        t.World.BuildFrame(list);
        Assert.Equal(0, list.Count);
    }
}
