/*
 * Pins down how CameraManager holds the main camera within x ±178 and y ±188 and how a pointer
 * drag moves it. Each test builds a bare scene with one tagged camera, sets its position or the
 * pointer, and runs single frames, because the clamping is spread over frames.
 */
using System.Numerics;

namespace Yunzhou.Game.Tests;

public class CameraManagerTests
{
    /// <summary>
    /// The camera gets its tag and Camera before the manager is added, and one frame runs before
    /// the test takes over. The caller disposes the game.
    /// </summary>
    static (TestGame Game, CameraManager Manager) Scene()
    {
        var game = new TestGame();
        var cam = game.World.CreateObject("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        cam.AddComponent<Camera>();
        var manager = cam.AddComponent<CameraManager>();
        game.Host.RunFrames(1);
        return (game, manager);
    }

    [Fact]
    public void Beyond_x_it_comes_back_in_the_same_frame_and_beyond_both_in_two_frames_x_first()
    {
        var (game, manager) = Scene();
        using var _ = game;
        manager.Transform.Position = new Vector3(200, 0, -10);
        game.Host.RunFrames(1);
        Assert.Equal(new Vector3(178, 0, -10), manager.Transform.Position);

        // With both axes out, the first frame mends only x and leaves y at -200; the second brings
        // y to -188.
        manager.Transform.Position = new Vector3(-300, -200, -10);
        game.Host.RunFrames(1);
        Assert.Equal(new Vector3(-178, -200, -10), manager.Transform.Position);
        game.Host.RunFrames(1);
        Assert.Equal(new Vector3(-178, -188, -10), manager.Transform.Position);
    }

    /// <summary>
    /// An x of exactly 178 counts as inside, so it must not use up the frame's one correction: y
    /// goes from 200 to 188 at once.
    /// </summary>
    [Theory]
    [InlineData(178f, 200f, 178f, 188f)]
    [InlineData(-178f, -300f, -178f, -188f)]
    [InlineData(100f, 188f, 100f, 188f)]
    public void A_camera_resting_exactly_on_a_limit_still_has_its_other_axis_clamped(float x, float y, float wantX, float wantY)
    {
        var (game, manager) = Scene();
        using var _ = game;
        manager.Transform.Position = new Vector3(x, y, -10);
        game.Host.RunFrames(1);
        Assert.Equal(new Vector3(wantX, wantY, -10), manager.Transform.Position);
    }

    [Fact]
    public void Dragging_moves_the_view_against_the_finger_and_counts_as_a_move_past_a_fifth_of_a_unit()
    {
        var (game, manager) = Scene();
        using var _ = game;
        var host = game.Host;
        host.MovePointer(new Vector2(270, 480));
        host.PointerDown();
        host.RunFrames(1);
        Assert.False(manager.IsMoveCamera);

        // 54 window pixels are 108 reference pixels, 1.08 units; the camera goes half of that the other way.
        host.MovePointer(new Vector2(324, 480));
        host.RunFrames(1);
        Assert.Equal(-0.54f, manager.Transform.Position.X, 3);
        Assert.Equal(0f, manager.Transform.Position.Y, 3);
        Assert.True(manager.IsMoveCamera);

        host.PointerUp();
        host.RunFrames(1);
        Assert.False(manager.IsMoveCamera);
        // With the pointer up, the same kind of motion must leave the camera at -0.54.
        host.MovePointer(new Vector2(400, 300));
        host.RunFrames(1);
        Assert.Equal(-0.54f, manager.Transform.Position.X, 3);
    }

    [Fact]
    public void A_press_without_motion_is_not_a_move()
    {
        var (game, manager) = Scene();
        using var _ = game;
        manager.Transform.Position = new Vector3(5, 5, 0);
        game.Host.PointerDown();
        game.Host.RunFrames(3);
        Assert.False(manager.IsMoveCamera);
    }
}
