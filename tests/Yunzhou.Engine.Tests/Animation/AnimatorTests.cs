/*
 * Checks how an Animator moves between states and picks sprites, and how a ClipPlayer runs one
 * clip. Avatar builds a small world with one animated object and a four-state controller; tests
 * change parameters, step the world with Frames and read the state or the sprite shown. A step is
 * a sixtieth of a second, so frame counts here stand for clip time. Parameter changes are checked
 * only after a step, because that is when transitions are taken.
 */
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Animation;

public class AnimatorTests
{
    static Sprite S(string name) => new(name, 1, new RectF(0, 0, 10, 10), new(0.5f, 0.5f), default);

    /// <summary>
    /// Hands the world back with the animator and renderer, so the caller must dispose it; the
    /// tests do that through a second variable, as a deconstructed one cannot be declared with
    /// using.
    /// </summary>
    static (TestWorld T, Animator A, SpriteRenderer R) Avatar()
    {
        var t = new TestWorld();
        var c = new AnimatorController();
        c.AddParameter("Run", AnimatorParameterType.Bool);
        c.AddParameter("Blend", AnimatorParameterType.Float);
        c.AddParameter("Action", AnimatorParameterType.Int);
        c.AddParameter("Die", AnimatorParameterType.Trigger);
        // Two sprites at 2 a second make a one-second loop, with idle1 shown from the half second
        // on.
        var idle = c.AddState("Idle", AnimationClip.FromSprites("Idle", [S("idle0"), S("idle1")], 2));
        var run = c.AddState("Run", AnimationClip.FromSprites("Run", [S("run0"), S("run1"), S("run2")], 6));
        // One sprite at 2 a second lasts half a second, or 30 steps, which sets the frame counts
        // in the attack test.
        var attack = c.AddState("Attack", AnimationClip.FromSprites("Attack", [S("atk")], 2, loop: false));
        var die = c.AddState("Die", AnimationClip.FromSprites("Die", [S("dead")], 1, loop: false));
        // Both conditions must hold: Run alone leaves the avatar idle while Blend is at 0.5 or
        // less.
        c.AddTransition(idle, run, AnimatorCondition.If("Run"), AnimatorCondition.Greater("Blend", 0.5f));
        c.AddTransition(run, idle, AnimatorCondition.IfNot("Run"));
        c.AddAnyStateTransition(attack, AnimatorCondition.IsEqual("Action", 3));
        // No condition here: the state is left once its clip has played through to the end, at
        // exit time 1.
        c.AddTransition(attack, idle, exitTime: 1f);
        c.AddAnyStateTransition(die, AnimatorCondition.If("Die"));
        var o = t.World.CreateObject("Avatar");
        var r = o.AddComponent<SpriteRenderer>();
        var a = o.AddComponent<Animator>();
        a.Controller = c;
        return (t, a, r);
    }

    [Fact]
    public void Parameters_drive_transitions_and_the_state_shows_its_frames()
    {
        var (t, a, r) = Avatar();
        using var _t = t;
        t.Frames(1);
        Assert.Equal(("Idle", "idle0"), (a.CurrentState!.Name, r.Sprite!.Name));

        a.SetBool("Run", true);
        t.Frames(1);
        Assert.True(a.IsInState("Idle")); // Blend is still 0
        a.SetFloat("Blend", 1f);
        t.Frames(1);
        Assert.True(a.IsInState("Run"));
        t.Frames(20); // 1/3 s at 6 frames a second
        Assert.Equal("run2", r.Sprite!.Name);

        a.SetInteger("Action", 3);
        t.Frames(1);
        Assert.True(a.IsInState("Attack"));
        // Action must leave 3 and Run must be off before the clip ends. Otherwise the any-state
        // transition or the one from idle to run, with Blend still 1, could carry the avatar on
        // from idle.
        a.SetInteger("Action", 0);
        a.SetBool("Run", false);
        t.Frames(29);
        Assert.True(a.IsInState("Attack"));
        t.Frames(2); // the half-second clip has played: back to idle
        Assert.True(a.IsInState("Idle"));
    }

    [Fact]
    public void A_trigger_fires_once_and_speed_and_play_control_the_clock()
    {
        var (t, a, r) = Avatar();
        using var _t = t;
        a.SetTrigger("Die");
        t.Frames(1);
        Assert.True(a.IsInState("Die"));
        Assert.Equal("dead", r.Sprite!.Name);

        // Were the trigger still set, the any-state transition would lead back to Die on the next
        // step.
        a.Play("Idle");
        t.Frames(1);
        Assert.True(a.IsInState("Idle")); // the trigger was used up

        a.Speed = 2f;
        t.Frames(15); // a quarter second at double speed: half a second of clip, the second frame
        Assert.Equal("idle1", r.Sprite!.Name);
    }

    [Fact]
    public void Copies_keep_their_own_parameters_and_unknown_names_are_logged_once()
    {
        var (t, a, _) = Avatar();
        using var _t = t;
        var copy = t.World.Instantiate(a.Owner).GetComponent<Animator>()!;
        copy.SetBool("Run", true);
        Assert.False(a.GetBool("Run"));
        Assert.Same(a.Controller, copy.Controller);

        a.SetBool("Jump", true);
        a.SetBool("Jump", true);
        a.Play("Fly");
        // Three calls use unknown names but only two warnings follow: one for Jump, set twice, and
        // one for Fly.
        Assert.Equal(2, t.Warnings.Count());
    }

    [Fact]
    public void A_clip_player_plays_a_named_clip_once_through_its_curve()
    {
        using var t = new TestWorld();
        var o = t.World.CreateObject("Tips");
        var player = o.AddComponent<ClipPlayer>();
        var seen = new List<float>();
        player.Clip = new AnimationClip("TipsShowAni", 0.5f) { Curve = (_, time) => seen.Add(time) };

        Assert.True(player.Play("TipsShowAni"));
        // 40 steps are about 0.67 s, enough to run past the end of the half-second clip.
        t.Frames(40);

        Assert.False(player.IsPlaying);
        Assert.Equal(0f, seen[0]);
        // The last sample lands exactly on the clip's length rather than beyond it, so the curve
        // gets to apply its end pose.
        Assert.Equal(0.5f, seen[^1]);
        Assert.Equal(seen.OrderBy(x => x), seen);
    }
}
