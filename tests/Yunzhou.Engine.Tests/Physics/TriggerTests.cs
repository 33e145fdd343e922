/*
 * Checks when trigger contacts begin, last and end, and which pairs of colliders never make one.
 * Most of the tests use Scene, an area and an avatar whose Recorders write to one shared list,
 * with entries such as "Area.Enter:Avatar". A test moves or changes one of the objects, runs
 * frames, then reads that list and the contact count of the physics world.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Physics;

public class TriggerTests
{
    sealed class TagReader : Behaviour
    {
        /// <summary>
        /// Read inside the callback, so it shows that the other object can be reached through its
        /// collider at that moment.
        /// </summary>
        public string? LastTag;
        protected internal override void OnTriggerEnter2D(Collider2D other) => LastTag = other.Owner.Tag;
    }

    /// <summary>A warehouse area (static trigger) and an avatar (dynamic body) walking right at 5 units/s.</summary>
    sealed class Scene : IDisposable
    {
        public readonly TestWorld T = new();
        public readonly List<string> Calls = new();
        public readonly SceneObject Area, Avatar;
        public readonly Rigidbody2D Body;

        /// <summary>
        /// The default start lies outside the area, for walking in. Tests that need a contact from
        /// the first frames pass 0, which puts the avatar in the middle of the area.
        /// </summary>
        public Scene(float startX = -2f)
        {
            T.Host.FrameTime = 0.02f;
            Area = T.World.CreateObject("Area");
            Area.AddComponent<BoxCollider2D>().IsTrigger = true;
            Recorder.On(Area, Calls, recordFrames: false);
            Avatar = T.World.CreateObject("Avatar");
            Avatar.Tag = "Player";
            Avatar.Transform.Position = new Vector3(startX, 0, 0);
            Avatar.AddComponent<CircleCollider2D>().Radius = 0.25f;
            Body = Avatar.AddComponent<Rigidbody2D>();
            Recorder.On(Avatar, Calls, recordFrames: false);
            // Drops what was recorded while the objects were built, so a test sees just the calls
            // that come after set-up.
            Calls.Clear();
        }

        public void Dispose() => T.Dispose();
    }

    [Fact]
    public void Walking_through_an_area_starts_stays_and_ends_the_contact_on_both_objects()
    {
        using var s = new Scene();
        s.Body.Velocity = new Vector2(5, 0);
        var reader = s.Area.AddComponent<TagReader>();
        var stays = new List<string>();
        // Stay calls are recorded only with this on. It lets Update entries in as well, which is
        // why they are filtered out below.
        s.Area.GetComponent<Recorder>()!.RecordFrames = true;

        s.T.Frames(50); // one second: from x = -2 to 3, through the area from -0.75 to 0.75

        var contactCalls = s.Calls.Where(c => !c.Contains("Update")).ToList();
        // The prefix "Area.E" fits both Enter and Exit, so this also proves that the area heard
        // Enter first.
        Assert.Equal("Area.Enter:Avatar", contactCalls.First(c => c.StartsWith("Area.E")));
        Assert.Contains("Avatar.Enter:Area", contactCalls);
        Assert.Contains("Avatar.Exit:Area", contactCalls);
        // The contact closes with one exit per side, and the order of the two is left open.
        Assert.Contains("Area.Exit:Avatar", contactCalls.TakeLast(2));
        int stayCount = contactCalls.Count(c => c == "Area.Stay:Avatar");
        // About 15 steps overlap; the range leaves room for the steps at the two edges, where the
        // contact starts or ends.
        Assert.InRange(stayCount, 13, 16); // 1.5 units at 0.1 a step
        Assert.Equal("Player", reader.LastTag);
        Assert.Equal(0, s.T.World.Physics.ContactCount);
    }

    [Theory]
    [InlineData("destroy avatar", "Area.Exit:Avatar")]
    [InlineData("deactivate avatar", "Area.Exit:Avatar")]
    [InlineData("deactivate area", "Avatar.Exit:Area")]
    [InlineData("disable area collider", "Avatar.Exit:Area")]
    public void A_contact_ends_with_an_exit_when_an_object_goes(string how, string expectedExit)
    {
        using var s = new Scene(startX: 0f);
        s.T.Frames(2);
        Assert.Contains("Area.Enter:Avatar", s.Calls);
        // Without the Enter entries, whatever is found below was caused by the change that
        // follows.
        s.Calls.Clear();

        switch (how)
        {
            case "destroy avatar": s.T.World.Destroy(s.Avatar); break;
            case "deactivate avatar": s.Avatar.SetActive(false); break;
            case "deactivate area": s.Area.SetActive(false); break;
            case "disable area collider": s.Area.GetComponent<Collider2D>()!.Enabled = false; break;
        }
        // Several frames are run so that an exit reported twice would show in the count.
        s.T.Frames(3);

        // The side that went gets no notice after its OnDisable; a disabled collider's object still hears of it.
        Assert.Contains(expectedExit, s.Calls);
        Assert.Equal(how == "disable area collider" ? 2 : 1, s.Calls.Count(c => c.Contains("Exit")));
        // The contact itself must be gone, not just reported as ended.
        Assert.Equal(0, s.T.World.Physics.ContactCount);
    }

    [Fact]
    public void Layers_that_must_not_meet_report_nothing()
    {
        using var s = new Scene(startX: 0f);
        s.Avatar.Layer = Layers.NameToLayer("Entity");
        s.Area.Layer = Layers.NameToLayer("Bullet");
        // Set as (Entity, Bullet) and read back below as (Bullet, Entity): the rule for a pair
        // holds in both orders.
        s.T.World.Physics.SetLayerCollision(Layers.Entity, Layers.Bullet, false);

        s.T.Frames(3);

        // Contact entries hold a colon before the other object's name, while entries for calls
        // such as OnDisable do not.
        Assert.DoesNotContain(s.Calls, c => c.Contains(':'));
        Assert.False(s.T.World.Physics.GetLayerCollision(Layers.Bullet, Layers.Entity));
        // The mask has one bit per named layer: 256 + 512 = 768, so the two layers are numbers 8
        // and 9.
        Assert.Equal((1 << 8) | (1 << 9), Layers.GetMask("Entity", "Bullet"));
    }

    [Fact]
    public void Two_fixed_colliders_never_meet_and_colliders_of_one_body_ignore_each_other()
    {
        using var t = new TestWorld();
        var calls = new List<string>();
        var a = t.World.CreateObject("A");
        a.AddComponent<BoxCollider2D>().IsTrigger = true;
        Recorder.On(a, calls, recordFrames: false);
        // A and B lie on the same spot, and A is a trigger, so only their lack of a body keeps
        // them from meeting.
        var b = t.World.CreateObject("B");
        b.AddComponent<BoxCollider2D>();
        var body = t.World.CreateObject("Body");
        body.Transform.Position = new Vector3(10, 0, 0);
        body.AddComponent<Rigidbody2D>();
        body.AddComponent<BoxCollider2D>();
        // The hand has no body of its own and belongs to its parent's. It overlaps the parent's
        // box, yet the two must not report each other.
        body.CreateChild("Hand").AddComponent<CircleCollider2D>().IsTrigger = true;
        Recorder.On(body, calls, recordFrames: false);

        t.Frames(5);

        Assert.DoesNotContain(calls, c => c.Contains(':'));
    }

    [Fact]
    public void A_copy_of_a_live_body_collides_on_its_own_and_its_collider_follows_its_own_body()
    {
        using var s = new Scene(startX: 0f);
        var copy = s.T.World.Instantiate(s.Avatar);
        copy.Name = "Copy";
        s.T.Frames(2);

        // The collider's link must lead to the copy's own body; if it still led to the avatar's,
        // the copy would move and collide with the wrong one.
        Assert.Same(copy.GetComponent<Rigidbody2D>(), copy.GetComponent<Collider2D>()!.AttachedRigidbody);
        Assert.Contains("Area.Enter:Copy", s.Calls);
        Assert.Contains("Area.Enter:Avatar", s.Calls);
        // One contact for each of the two bodies in the area.
        Assert.Equal(2, s.T.World.Physics.ContactCount);
    }
}
