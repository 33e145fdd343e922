/*
 * Exercises OrientedBoxCollider2D as a trigger, as a solid wall and in a point query. Slash and
 * Target build the two sides of a meeting, frames are run, and a Counter on the slash tells how
 * many contacts were entered. The expected results follow from the distance between a target and
 * the middle line of the turned box.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Physics;

/// <summary>A slash-shaped trigger (4 × 0.4 units) that turns with its object, against circles, boxes and other
/// turned boxes placed where the unturned bounds would overlap but the shape does not, and the other way round.</summary>
public class OrientedBoxTests
{
    sealed class Counter : Behaviour
    {
        public int Enters;
        protected internal override void OnTriggerEnter2D(Collider2D other) => Enters++;
    }

    /// <summary>
    /// Uses the given world or makes a new one, and the caller must dispose of it either way. With
    /// a parent the slash becomes its child and turns with it. The frame time is set on a given
    /// world too.
    /// </summary>
    static (TestWorld T, SceneObject Slash, Counter Hits) Slash(float rotation, TestWorld? world = null, SceneObject? parent = null)
    {
        var t = world ?? new TestWorld();
        t.Host.FrameTime = 0.02f;
        var slash = parent == null ? t.World.CreateObject("Slash") : parent.CreateChild("Slash");
        slash.Transform.LocalRotation = rotation;
        var box = slash.AddComponent<OrientedBoxCollider2D>();
        box.Size = new Vector2(4, 0.4f);
        box.IsTrigger = true;
        // The targets made by Target have no body, and two fixed colliders never meet, so the
        // slash needs a body. A kinematic one without velocity stays where the test puts it.
        slash.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        return (t, slash, slash.AddComponent<Counter>());
    }

    /// <summary>
    /// The shape must be one of the three names below; another one gives an object without a
    /// collider, which nothing can hit.
    /// </summary>
    static SceneObject Target(TestWorld t, string shape, Vector2 at, float rotation = 0)
    {
        var o = t.World.CreateObject("Target");
        o.Transform.Position = new Vector3(at, 0);
        o.Transform.LocalRotation = rotation;
        switch (shape)
        {
            case "circle": o.AddComponent<CircleCollider2D>().Radius = 0.3f; break;
            case "box": o.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.6f); break;
            case "turned": o.AddComponent<OrientedBoxCollider2D>().Size = new Vector2(0.6f, 0.6f); break;
        }
        return o;
    }

    /// <summary>
    /// The circle at (1.4, 0.2) shows the numbers: at 45° the slash's bounds reach about 1.56 each
    /// way and contain its centre, but that centre is 1.2 × 0.707 = 0.85 from the middle line, more
    /// than 0.2 half thickness + 0.3 radius.
    /// </summary>
    [Theory]
    // Along the 45° line of the slash: hit; in the corner of its bounds, off the line: no hit.
    [InlineData("circle", 45f, 1.2f, 1.2f, true)]
    [InlineData("circle", 45f, 1.3f, -1.3f, false)]
    [InlineData("circle", 45f, 1.4f, 0.2f, false)]
    [InlineData("box", 45f, -1.2f, -1.2f, true)]
    [InlineData("box", 45f, 1.5f, -0.9f, false)]
    [InlineData("turned", 45f, 1.2f, 1.2f, true)]
    [InlineData("turned", 45f, -1.3f, 1.3f, false)]
    // Turned a quarter: the slash stands upright.
    [InlineData("circle", 90f, 0f, 1.9f, true)]
    [InlineData("circle", 90f, 1.9f, 0f, false)]
    [InlineData("circle", 0f, 1.9f, 0f, true)]
    public void A_turned_slash_touches_exactly_what_lies_on_its_line(string shape, float rotation, float x, float y, bool hit)
    {
        var (t, _, hits) = Slash(rotation);
        // A deconstructed variable cannot be declared with using, so a second one disposes of the
        // world when the test ends.
        using var _t = t;
        Target(t, shape, new Vector2(x, y));
        t.Frames(2);
        Assert.Equal(hit ? 1 : 0, hits.Enters);
    }

    [Fact]
    public void A_slash_carried_by_a_turning_parent_sweeps_over_a_target_once()
    {
        using var t = new TestWorld();
        var caster = t.World.CreateObject("Caster");
        var (_, child, hits) = Slash(0, t, caster);
        // The level slash reaches only 0.2 up, while the circle's lowest point is at 1.5, so there
        // is no contact yet.
        Target(t, "circle", new Vector2(0, 1.8f));
        t.Frames(2);
        Assert.Equal(0, hits.Enters);
        // The circle's centre is 1.8 × |cos angle| from the middle line and touches below 0.5.
        // That holds at 80°, 90° and 100°, three steps in a row that must give a single Enter.
        for (int i = 0; i < 12; i++)
        {
            caster.Transform.LocalRotation += 10; // to 120°
            t.Frames(1);
        }
        Assert.Equal(1, hits.Enters);
        Assert.Equal(120f, child.Transform.Rotation, 3);
    }

    [Fact]
    public void A_solid_turned_wall_pushes_a_walker_out_along_its_face()
    {
        using var t = new TestWorld();
        t.Host.FrameTime = 0.02f;
        var wall = t.World.CreateObject("Wall");
        wall.Transform.LocalRotation = 45;
        wall.AddComponent<OrientedBoxCollider2D>().Size = new Vector2(6, 1);
        // The walker starts inside the wall, 0.28 from its middle line, where the half thickness
        // is 0.5.
        var walker = Target(t, "circle", new Vector2(-0.2f, 0.2f));
        walker.AddComponent<Rigidbody2D>();
        t.Frames(2);
        var p = new Vector2(walker.Transform.Position.X, walker.Transform.Position.Y);
        // The dot product with the wall's unit normal gives the distance from its middle line;
        // sliding along the wall does not change it.
        float across = Vector2.Dot(p, new Vector2(-MathF.Sqrt(0.5f), MathF.Sqrt(0.5f)));
        Assert.True(across >= 0.5f + 0.3f - 0.01f, $"walker still {across} from the wall's middle line");
    }

    /// <summary>
    /// At 30° the middle line passes x = 1.5 at y = 0.866, so the first point is almost on it. The
    /// second is 1.5 × sin 30° = 0.75 away, beyond the half thickness of 0.2.
    /// </summary>
    [Theory]
    [InlineData(30f, 1.5f, 0.86f, true)]
    [InlineData(30f, 1.5f, 0f, false)]
    public void A_point_is_inside_only_on_the_turned_shape(float rotation, float x, float y, bool inside)
    {
        var (t, slash, _) = Slash(rotation);
        using var _t = t;
        // No frame has run since the rotation was set, so the answer cannot depend on a physics
        // step.
        Assert.Equal(inside, slash.GetComponent<OrientedBoxCollider2D>()!.OverlapPoint(new Vector2(x, y)));
    }
}
