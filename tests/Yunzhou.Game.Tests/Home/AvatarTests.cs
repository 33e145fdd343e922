/*
 * Drives the home avatar through BuildingSys.SetMoveDir and reads back its position, velocity,
 * animation and carried-item labels. HomeGame supplies the scene, and the avatar exists only once
 * EnterDongFu has run. A direction set through the singleton stays in force until another replaces
 * it, and frames must be run before its effect can be read.
 */
using System.Numerics;

namespace Yunzhou.Game.Tests;

public class AvatarTests
{
    /// <summary>
    /// Expected velocity is direction × Step × Speed, so full speed is 0.02 × 135 = 2.7.
    /// </summary>
    const float Step = 0.02f, Speed = 135f;

    [Fact]
    public void The_avatar_spawns_at_the_dwelling_point_and_the_camera_keeps_its_offset()
    {
        using var game = new HomeGame();
        // The spawn point is read on entry, so it has to be set before EnterDongFu.
        game.Data.DongFuPlayerPos = new Vector2(3, -2);
        game.EnterDongFu();
        Assert.Equal(new Vector3(3, -2, 0), game.Avatar!.Transform.Position);
        var offset = game.Avatar.Transform.Position - game.Camera.Position;

        BuildingSys.Instance.SetMoveDir(new Vector2(-1, 1));
        game.Host.RunSeconds(0.5f);
        BuildingSys.Instance.SetMoveDir(Vector2.Zero);
        // The extra frames after the stop let the camera settle before the offsets are compared.
        game.Host.RunFrames(3);

        // Without this check an avatar that never moved would also keep its offset.
        Assert.NotEqual(new Vector3(3, -2, 0), game.Avatar.Transform.Position);
        var after = game.Avatar.Transform.Position - game.Camera.Position;
        Assert.Equal(offset.X, after.X, 4);
        Assert.Equal(offset.Y, after.Y, 4);
    }

    /// <summary>
    /// The three inputs have lengths 1, 0.1 and 10 but share the direction (0.6, 0.8), so each must
    /// give a velocity of (1.62, 2.16).
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.8f)]
    [InlineData(0.06f, 0.08f)]
    [InlineData(6f, 8f)]
    public void Any_length_of_direction_walks_at_the_same_speed(float x, float y)
    {
        using var game = new HomeGame().EnterDongFu();
        BuildingSys.Instance.SetMoveDir(new Vector2(x, y));
        game.Host.RunFrames(2);
        var v = game.AvatarBody.Velocity;
        Assert.Equal(0.6f * Step * Speed, v.X, 4);
        Assert.Equal(0.8f * Step * Speed, v.Y, 4);
    }

    [Fact]
    public void A_direction_too_short_to_have_one_stops_the_avatar_like_a_release()
    {
        using var game = new HomeGame().EnterDongFu();
        BuildingSys.Instance.SetMoveDir(Vector2.UnitX);
        game.Host.RunFrames(2);
        // The avatar is already walking, so ignoring this tiny input would leave it running; it
        // has to count as a stop.
        BuildingSys.Instance.SetMoveDir(new Vector2(0.000001f, 0));
        game.Host.RunFrames(1);
        Assert.False(game.AvatarController.IsMove);
        Assert.Equal(Vector2.Zero, game.AvatarBody.Velocity);
        Assert.Equal(AniState.Idle, BuildingSys.Instance.YangChengMgr!.EntitySelfPlayer!.CurrentAniState);
    }

    [Fact]
    public void Walking_runs_the_run_loop_and_faces_the_way_it_goes()
    {
        using var game = new HomeGame().EnterDongFu();
        var animator = game.Avatar!.GetComponentInChildren<Animator>()!;
        var sprite = game.AvatarController.SpriteRenderer!;

        BuildingSys.Instance.SetMoveDir(-Vector2.UnitX);
        game.Host.RunFrames(2);
        Assert.True(animator.GetBool("Run"));
        Assert.True(animator.IsInState("Run"));
        Assert.True(sprite.FlipX);

        // Straight up has no horizontal part, so the sprite keeps the side it last faced. Only the
        // following step, with a positive X, turns it back.
        BuildingSys.Instance.SetMoveDir(Vector2.UnitY);
        game.Host.RunFrames(1);
        Assert.True(sprite.FlipX);

        BuildingSys.Instance.SetMoveDir(new Vector2(1, 1));
        game.Host.RunFrames(1);
        Assert.False(sprite.FlipX);

        BuildingSys.Instance.SetMoveDir(Vector2.Zero);
        game.Host.RunFrames(2);
        Assert.False(animator.GetBool("Run"));
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void The_map_border_stops_the_avatar()
    {
        using var game = new HomeGame().EnterDongFu();
        BuildingSys.Instance.SetMoveDir(-Vector2.UnitX);
        // Six seconds are enough to reach the left border; the further second then shows that X no
        // longer changes, to two decimals.
        game.Host.RunSeconds(6);
        float x = game.Avatar!.Transform.Position.X;
        game.Host.RunSeconds(1);
        Assert.Equal(x, game.Avatar.Transform.Position.X, 2);
        Assert.InRange(x, -8f, -5f);
    }

    [Theory]
    [InlineData(7, true, "7")]
    [InlineData(0, false, "0")]
    public void The_new_avatar_shows_what_is_still_carried(int herbs, bool shown, string text)
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.SetPlayerGetItemCount(BaseResType.LingCao, herbs);
        // The count was written straight into the data, past the live avatar. Going to the sect
        // grounds and back creates a new avatar, which must read the count for itself.
        game.EnterZongMen().EnterDongFu();
        var ctrl = game.AvatarController;
        Assert.Equal(shown, ctrl.LingCaoItemObj!.ActiveSelf);
        Assert.Equal(text, ctrl.LingCaoCountText!.Value);
        Assert.False(ctrl.LingMuItemObj!.ActiveSelf);
    }
}
