/*
 * Checks that an exception in one game callback does not stop the frame, the neighbouring
 * callbacks or the world. Tests place a failing callback beside a working one, run frames, and
 * compare three things: the working side's progress, the error log and the world's Faults counter.
 * The counter rises with each caught exception, while the log keeps one line for a repeated
 * failure. Faults can also notify listeners or let exceptions through to the caller.
 */
using System.Collections;
using System.Numerics;
using Yunzhou.Engine.UI;
using Yunzhou.Engine.Tests.UI;

namespace Yunzhou.Engine.Tests.Core;

/// <summary>One failing callback is logged once with its place and stack, skipped, and the game goes on.</summary>
public class FaultIsolationTests
{
    /// <summary>Counts its frames, so a test sees the game go on beside a failing callback.</summary>
    sealed class Ticker : Behaviour
    {
        public int Updates;
        protected internal override void Update() => Updates++;
    }

    /// <summary>
    /// Throws from the one callback named in Where and does nothing in the others. The empty
    /// default matches no callback, so a new component stays harmless until a test sets Where.
    /// </summary>
    sealed class Thrower : Behaviour
    {
        public string Where = "";
        public int Calls;
        void Fail(string callback)
        {
            if (Where != callback) return;
            Calls++;
            throw new InvalidOperationException("broken " + callback);
        }
        protected internal override void Awake() => Fail("Awake");
        protected internal override void Start() => Fail("Start");
        protected internal override void Update() => Fail("Update");
        protected internal override void FixedUpdate() => Fail("FixedUpdate");
        protected internal override void LateUpdate() => Fail("LateUpdate");
        protected internal override void OnTriggerEnter2D(Collider2D other) => Fail("OnTriggerEnter2D");
        protected internal override void OnDisable() => Fail("OnDisable");
    }

    /// <summary>
    /// The caller owns the returned world and must dispose it, which the tests do with a using
    /// declaration.
    /// </summary>
    static (TestWorld t, Ticker ticker) WorldWithTicker()
    {
        var t = new TestWorld();
        var ticker = t.World.CreateObject("Ticker").AddComponent<Ticker>();
        return (t, ticker);
    }

    /// <summary>
    /// Expects exactly one error line in the whole world, holding the callback's type and name, the
    /// object's path and a stack trace.
    /// </summary>
    static void AssertLoggedOnce(TestWorld t, string site, string path)
    {
        var line = Assert.Single(t.Errors);
        Assert.Contains(site, line);
        Assert.Contains(path, line);
        Assert.Contains(" at ", line); // the stack
    }

    [Theory]
    [InlineData("Update")]
    [InlineData("FixedUpdate")]
    [InlineData("LateUpdate")]
    [InlineData("Start")]
    [InlineData("Awake")]
    public void A_frame_whose_callback_throws_goes_on_and_the_error_is_logged_once(string callback)
    {
        var (t, ticker) = WorldWithTicker();
        using var _ = t;
        var holder = t.World.CreateObject("Holder");
        // The holder must be inactive while Broken is added. Otherwise Awake would run inside
        // AddComponent, before Where is set, and the Awake case would never throw.
        holder.SetActive(false);
        holder.CreateChild("Broken").AddComponent<Thrower>().Where = callback;
        holder.SetActive(true);

        t.Frames(30);

        Assert.Equal(30, ticker.Updates);
        AssertLoggedOnce(t, "Thrower." + callback, "Holder/Broken");
        Assert.True(t.World.Faults.Count >= 1);
        // Update and LateUpdate fail once a frame, giving 30 faults. Start and Awake do not
        // repeat, and 0.02 s fixed steps come less often than 1/60 s frames, so those cases get
        // just the lower bound above.
        if (callback is "Update" or "LateUpdate") Assert.Equal(30, t.World.Faults.Count); // every frame skipped, logged once
    }

    [Fact]
    public void A_throwing_contact_callback_leaves_the_step_and_the_other_contacts_alone()
    {
        using var t = new TestWorld();
        var zone = t.World.CreateObject("Zone");
        zone.AddComponent<BoxCollider2D>().IsTrigger = true;
        zone.AddComponent<Thrower>().Where = "OnTriggerEnter2D";
        var walker = t.World.CreateObject("Walker");
        walker.Transform.Position = new Vector3(3, 0, 0);
        walker.AddComponent<BoxCollider2D>();
        var body = walker.AddComponent<Rigidbody2D>();
        t.Frames(2);
        body.Velocity = new Vector2(-5, 0);
        t.Frames(120);
        // From x = 3 at 5 units a second, 120 frames of 1/60 s carry the walker about 10 units, to
        // roughly -7. Ending left of -1 shows that neither the trigger nor the exception stopped
        // its movement.
        Assert.True(walker.Transform.Position.X < -1, "the walker stopped at the zone");
        AssertLoggedOnce(t, "Thrower.OnTriggerEnter2D", "Zone");
    }

    [Fact]
    public void A_throwing_click_handler_is_skipped_and_the_buttons_other_handlers_run()
    {
        using var ui = new UiFixture();
        var box = ui.Box("Knapsack", 0, 0, 200, 100);
        UiFixture.AddImage(box);
        var button = box.AddComponent<Button>();
        int after = 0;
        // Added first, so the counting handler after it runs only if the click carries on past the
        // exception.
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken click"));
        button.OnClick.AddListener(() => after++);
        ui.Layout();

        ui.Click(100, 50);
        ui.Click(100, 50);

        Assert.Equal(2, after);
        var line = Assert.Single(ui.Test.Errors);
        Assert.Contains("Canvas/Knapsack", line);
        Assert.Contains("broken click", line);
        // Two clicks count as two faults although they share one log line.
        Assert.Equal(2, ui.World.Faults.Count);
    }

    /// <summary>
    /// Yields once before throwing, so the failure comes when the scheduler resumes the routine and
    /// not in its first step.
    /// </summary>
    IEnumerator BrokenRoutine()
    {
        yield return null;
        throw new InvalidOperationException("broken routine");
    }

    [Fact]
    public void Timers_routines_event_handlers_and_scene_callbacks_are_isolated_each()
    {
        var (t, ticker) = WorldWithTicker();
        using var _ = t;
        t.World.Scenes.KeepAcrossScenes(ticker.Owner); // the scene load below replaces the rest
        int timerRuns = 0, otherHandler = 0;
        // A count of 0 repeats without end. The 10 ms delay is shorter than a frame, so both
        // timers come due again and again during the 20 frames.
        t.World.Timers.AddTimeTask(_ => throw new InvalidOperationException("broken timer"), 10, count: 0);
        t.World.Timers.AddTimeTask(_ => timerRuns++, 10, count: 0);
        ticker.StartRoutine(BrokenRoutine());
        t.World.Events.AddListener(7, () => throw new InvalidOperationException("broken handler"));
        t.World.Events.AddListener(7, () => otherHandler++);
        t.WriteAsset("Scenes/Empty.json", "{\"objects\":[]}");
        t.World.Scenes.AsyncLoadScene("Empty", onDone: () => throw new InvalidOperationException("broken scene callback"));

        // The broadcast sits outside the frame, so the bus itself has to contain the handler's
        // exception; otherwise it would leave this loop.
        for (int i = 0; i < 20; i++) { t.World.Events.Broadcast(7); t.Frames(); }

        Assert.Equal(20, ticker.Updates);
        Assert.True(timerRuns >= 18, $"the good timer ran {timerRuns} times");
        Assert.Equal(20, otherHandler);
        Assert.Equal("Empty", t.World.Scenes.ActiveSceneName);
        var errors = t.Errors.ToList();
        // The timer and the handler fail repeatedly, the routine and the scene callback once, and
        // each of the four sources leaves one line.
        Assert.Equal(4, errors.Count);
        foreach (var what in new[] { "broken timer", "broken routine", "broken handler", "broken scene callback" })
            Assert.Single(errors, e => e.Contains(what));
        // A routine that threw is dropped from the scheduler, not resumed.
        Assert.Equal(0, t.World.Routines.Count);
    }

    [Fact]
    public void The_guard_tells_who_listens_and_lets_through_what_it_is_told_to()
    {
        using var t = new TestWorld();
        int told = 0;
        t.World.Faults.Isolated += () => told++;
        t.World.CreateObject("Broken").AddComponent<Thrower>().Where = "Update";
        t.Frames(3);
        // Isolated is raised for each fault, three in three frames, unlike the log with its single
        // line.
        Assert.Equal(3, told);

        // With PassThrough on, the same Update exception travels out of Frames to the caller.
        t.World.Faults.PassThrough = true;
        Assert.Throws<InvalidOperationException>(() => t.Frames(1));
    }
}
