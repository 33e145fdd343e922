using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Calls_follow_creation_order_and_frame_order()
    {
        using var t = new TestWorld();
        var calls = new List<string>();
        t.Host.FrameTime = 0.02f; // one fixed step a frame
        Recorder.On(t.World.CreateObject("A"), calls);
        Recorder.On(t.World.CreateObject("B"), calls);

        Assert.Equal(["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable"], calls);
        calls.Clear();
        t.Frames(1);
        // No FixedUpdate before Start: the first fixed step of the frame runs before the first Update.
        Assert.Equal(["A.Start", "A.Update", "B.Start", "B.Update", "A.LateUpdate", "B.LateUpdate"], calls);
        calls.Clear();
        t.Frames(1);
        Assert.Equal(["A.FixedUpdate", "B.FixedUpdate", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate"], calls);
    }

    [Fact]
    public void An_object_made_inactive_wakes_only_when_first_switched_on()
    {
        using var t = new TestWorld();
        var calls = new List<string>();
        var parent = t.World.CreateObject("P");
        parent.SetActive(false);
        var child = parent.CreateChild("C");
        Recorder.On(child, calls, recordFrames: false);
        t.Frames(3);
        Assert.Empty(calls);

        parent.SetActive(true);
        t.Frames(1);
        parent.SetActive(false);
        parent.SetActive(true);

        Assert.Equal(["C.Awake", "C.OnEnable", "C.Start", "C.OnDisable", "C.OnEnable"], calls);
    }

    [Fact]
    public void Disabling_a_component_stops_its_calls_and_reenabling_does_not_wake_it_again()
    {
        using var t = new TestWorld();
        var calls = new List<string>();
        var r = Recorder.On(t.World.CreateObject("A"), calls);
        r.Enabled = false;
        t.Frames(1);
        r.Enabled = true;

        Assert.Equal(["A.Awake", "A.OnEnable", "A.OnDisable", "A.OnEnable"], calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fixed_steps_come_from_an_accumulator_capped_at_five_a_frame(bool longFrame)
    {
        using var t = new TestWorld();
        var calls = new List<string>();
        Recorder.On(t.World.CreateObject("A"), calls);
        t.Frames(1);
        calls.Clear();

        t.Host.FrameTime = longFrame ? 0.5f : 0.05f;
        t.Frames(2);

        // 0.05 s frames: 2 steps then 3 (the half step carries over); a 0.5 s frame: 5 steps, the backlog dropped.
        int expected = longFrame ? 10 : 5;
        Assert.Equal(expected, calls.Count(c => c == "A.FixedUpdate"));
    }
}
