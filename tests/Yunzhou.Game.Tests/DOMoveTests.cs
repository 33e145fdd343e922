/*
 * Checks how DOMove pulls one object towards another frame by frame, and when it destroys the
 * object it moves.
 */
using System.Numerics;

namespace Yunzhou.Game.Tests;

public class DOMoveTests
{
    [Fact]
    public void Closes_on_a_still_target_and_removes_itself_within_reach_in_x_and_y_whatever_the_depth()
    {
        using var game = new TestGame();
        var target = game.World.CreateObject("Warehouse");
        target.Transform.Position = new Vector3(1, 0, 5);
        var mover = game.World.CreateObject("Symbol");
        mover.AddComponent<DOMove>().Init(target, needDes: true);

        game.Host.RunFrames(1);
        // One frame covers the gap times 5 times the frame time: 1 × 5 / 60, about 0.083.
        Assert.Equal(1f / 60f * 5f, mover.Transform.Position.X, 4);
        // The x gap shrinks as e^(-5t): below 0.05 after about 0.6 s, while the depth gap is still about 0.25.
        game.Host.RunSeconds(0.5f);
        Assert.False(mover.IsDestroyed);
        game.Host.RunSeconds(0.2f);
        Assert.True(mover.IsDestroyed);
    }

    [Fact]
    public void Without_removal_it_keeps_following_a_moving_target()
    {
        using var game = new TestGame();
        var avatar = game.World.CreateObject("Avatar");
        var wood = game.World.CreateObject("Wood");
        wood.AddComponent<DOMove>().Init(avatar, needDes: false);
        game.Host.RunSeconds(2);
        Assert.False(wood.IsDestroyed);
        avatar.Transform.Position = new Vector3(-3, 2, 0);
        // Three seconds shrink the gap by e^-15, so far less than the allowed 0.01 is left.
        game.Host.RunSeconds(3);
        Assert.InRange(Vector3.Distance(wood.Transform.Position, avatar.Transform.Position), 0f, 0.01f);
        // Losing its target must neither raise an error nor take the follower with it.
        game.World.Destroy(avatar);
        game.Host.RunFrames(2);
        Assert.False(wood.IsDestroyed);
    }
}
