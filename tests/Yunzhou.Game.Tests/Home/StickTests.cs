/*
 * Drives the avatar with the touch stick and the walking keys and checks the direction, velocity
 * and knob position that result. Drags are given as offsets from the stick's centre, and ToInput
 * turns screen points into pointer input. The main window's CurrentDir holds the stick's
 * direction, and the avatar's body takes its velocity from it once a frame has run. Letting go or
 * returning to the touch point must bring both to zero.
 */
using System.Numerics;

namespace Yunzhou.Game.Tests;

public class StickTests
{
    /// <summary>
    /// Each case equals the height divided by 24: 2400 / 24 = 100, 1920 / 24 = 80 and 960 / 24 =
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 100f)]
    [InlineData(1080, 1920, 80f)]
    [InlineData(540, 960, 40f)]
    public void The_stick_reach_follows_the_screen_height(int width, int height, float reach)
    {
        using var game = new HomeGame(width, height).EnterDongFu();
        Assert.Equal(reach, game.MainWnd.PointDis, 3);
    }

    [Fact]
    public void A_short_and_a_long_drag_the_same_way_send_the_same_unit_direction()
    {
        using var game = new HomeGame().EnterDongFu();
        // The drag is 10 long, giving (6, 8) / 10 = (0.6, 0.8); the later one is 500 long and
        // gives (300, 400) / 500, the same direction.
        game.StickDrag(new Vector2(6, 8));
        var shortDir = game.MainWnd.CurrentDir;
        game.Host.RunFrames(1);
        var shortVelocity = game.AvatarBody.Velocity;
        // The first press has to end before the second drag, so that each drag is measured from
        // its own touch point.
        game.StickRelease();

        game.StickDrag(new Vector2(300, 400));
        var longDir = game.MainWnd.CurrentDir;
        game.Host.RunFrames(1);
        Assert.Equal(new Vector2(0.6f, 0.8f), shortDir);
        Assert.Equal(shortDir, longDir);
        Assert.Equal(shortVelocity, game.AvatarBody.Velocity);
        // The factor is 0.02 * 135 = 2.7, so the velocity is about (1.62, 2.16), whatever the
        // length of the drag.
        Assert.Equal(new Vector2(0.6f, 0.8f) * 0.02f * 135f, shortVelocity);
    }

    [Fact]
    public void The_knob_stops_at_the_reach_and_a_drag_back_to_the_touch_point_stops_the_avatar()
    {
        using var game = new HomeGame().EnterDongFu();
        var centre = game.StickCentre;
        game.StickDrag(new Vector2(200, 0));
        Assert.True(game.MainWnd.Ui.ImgDirBg.Owner.ActiveSelf);
        var knob = game.MainWnd.Ui.ImgDirPoint.RectTransform.ScreenPosition;
        // The finger is 200 to the right, but the knob sits only PointDis from the centre.
        Assert.Equal(centre.X + game.MainWnd.PointDis, knob.X, 1);
        Assert.True(game.AvatarController.IsMove);

        // The finger stays down here, so the avatar is stopped by the zero offset and not by a
        // release.
        game.Host.MovePointer(game.ToInput(centre));
        game.Host.RunFrames(1);
        Assert.Equal(Vector2.Zero, game.MainWnd.CurrentDir);
        Assert.False(game.AvatarController.IsMove);
        Assert.Equal(Vector2.Zero, game.AvatarBody.Velocity);

        game.StickRelease();
        Assert.False(game.MainWnd.Ui.ImgDirBg.Owner.ActiveSelf);
        Assert.False(game.MainWnd.Ui.ImgDirPoint.Owner.ActiveSelf);
        Assert.Equal(Vector2.Zero, game.MainWnd.Ui.ImgDirPoint.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void The_stick_base_appears_under_the_thumb_on_every_press()
    {
        using var game = new HomeGame().EnterDongFu();
        var centre = game.StickCentre;
        // The centre comes first and last with two other points between, so a base left at an
        // earlier press would be caught.
        foreach (var at in new[] { centre, centre + new Vector2(60, 40), centre - new Vector2(50, 30), centre })
        {
            // The pointer moves before it goes down, so the press itself lands on the chosen
            // point.
            game.Host.MovePointer(game.ToInput(at));
            game.Host.PointerDown();
            game.Host.RunFrames(1);
            var placed = game.MainWnd.StickBaseCentre;
            Assert.Equal(at.X, placed.X, 1);
            Assert.Equal(at.Y, placed.Y, 1);
            game.Host.MovePointer(game.ToInput(at + new Vector2(30, 0)));
            game.Host.RunFrames(1);
            // A move of 30 is within the reach, so the knob is right under the finger and not held
            // back.
            Assert.Equal(at.X + 30, game.MainWnd.Ui.ImgDirPoint.RectTransform.ScreenPosition.X, 1);
            game.StickRelease();
        }
    }

    [Fact]
    public void The_walking_keys_steer_the_avatar_and_letting_go_stops_it()
    {
        using var game = new HomeGame().EnterDongFu();
        // One letter key and one arrow key are held together, so both sets must add up to a single
        // diagonal.
        game.World.Input.SetKey(Key.D, true);
        game.World.Input.SetKey(Key.Up, true);
        var from = game.AvatarBody.Position;
        game.Host.RunFrames(10);
        Assert.True(game.AvatarController.IsMove);
        var moved = game.AvatarBody.Position - from;
        Assert.True(moved.X > 0.1f && moved.Y > 0.1f, $"moved {moved}");
        // Equal travel on both axes, to two decimals, shows that neither key outweighs the other.
        Assert.Equal(moved.X, moved.Y, 2);
        game.World.Input.SetKey(Key.D, false);
        game.World.Input.SetKey(Key.Up, false);
        game.Host.RunFrames(2);
        Assert.False(game.AvatarController.IsMove);
    }
}
