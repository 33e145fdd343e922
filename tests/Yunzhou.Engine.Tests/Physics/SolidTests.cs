/*
 * Checks how solid colliders act on a moving body: a static wall holds back a dynamic body but
 * lets it slide, while a kinematic body goes straight through. Each test sets a velocity, runs
 * frames of 0.02 s and compares the final position with the path the body would take unhindered.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Physics;

public class SolidTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_static_wall_stops_a_dynamic_body(bool circle)
    {
        using var t = new TestWorld();
        t.Host.FrameTime = 0.02f;
        var wall = t.World.CreateObject("Wall");
        wall.Transform.Position = new Vector3(3, 0, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(1, 20);
        var avatar = t.World.CreateObject("Avatar");
        // The box keeps its default size; the range checked below fits both shapes only if each
        // reaches 0.5 from its centre.
        if (circle) avatar.AddComponent<CircleCollider2D>().Radius = 0.5f;
        else avatar.AddComponent<BoxCollider2D>();
        var body = avatar.AddComponent<Rigidbody2D>();
        var calls = new List<string>();
        Recorder.On(avatar, calls, recordFrames: false);

        // Setting the velocity again each frame keeps the body pressing on the wall. Unhindered,
        // it would reach x = 8 and y = 2 in these two seconds.
        for (int i = 0; i < 100; i++) { body.Velocity = new Vector2(4, 1); t.Frames(1); }

        // The wall's left face is at 2.5; the avatar's right edge rests there while it slides up.
        Assert.InRange(avatar.Transform.Position.X, 1.95f, 2.001f);
        Assert.True(avatar.Transform.Position.Y > 1.5f);
        // A contact that lasts many frames must be reported as one hit.
        Assert.Single(calls, "Avatar.Hit:Wall");
    }

    [Fact]
    public void A_kinematic_body_passes_through_solids_and_is_not_pushed()
    {
        using var t = new TestWorld();
        t.Host.FrameTime = 0.02f;
        var wall = t.World.CreateObject("Wall");
        wall.Transform.Position = new Vector3(1, 0, 0);
        wall.AddComponent<BoxCollider2D>();
        var bullet = t.World.CreateObject("Bullet");
        bullet.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 0.2f);
        var body = bullet.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.Velocity = new Vector2(5, 0);

        t.Frames(50);

        // One second at 5 units/s gives exactly 5, so the wall on the way neither slowed nor
        // shifted the bullet.
        Assert.Equal(5f, bullet.Transform.Position.X, 3);
    }
}
