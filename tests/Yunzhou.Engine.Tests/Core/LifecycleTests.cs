/*
 * Checks the order and number of lifecycle calls the world makes on behaviours. Recorder
 * components append "name.callback" strings to one list, so order across objects can be compared
 * directly. Tests clear the list after setup where the early calls do not matter, then run a
 * chosen number of frames. Together they cover waking, enabling, fixed steps and the order kept
 * while objects are added and destroyed.
 */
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

        // Awake and Start appear once; the second switch gives only OnDisable and OnEnable.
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

        // Disabled before its first frame, the component gets neither Start nor Update. No frame
        // follows the re-enabling, so Start is still absent here.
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
        // Gets Start out of the way, since a behaviour receives no FixedUpdate before it.
        t.Frames(1);
        calls.Clear();

        // Steps are 0.02 s long. Two 0.5 s frames hold 50 steps of time, but the cap of five a
        // frame leaves 10.
        t.Host.FrameTime = longFrame ? 0.5f : 0.05f;
        t.Frames(2);

        // 0.05 s frames: 2 steps then 3 (the half step carries over); a 0.5 s frame: 5 steps, the backlog dropped.
        int expected = longFrame ? 10 : 5;
        Assert.Equal(expected, calls.Count(c => c == "A.FixedUpdate"));
    }

    [Fact]
    public void Updates_keep_creation_order_while_many_objects_come_and_go()
    {
        using var t = new TestWorld();
        var calls = new List<string>();
        var objects = Enumerable.Range(0, 200).Select(i => t.World.CreateObject("O" + i)).ToList();
        foreach (var o in objects) Recorder.On(o, calls);
        t.Frames(1);
        // Destroys 160 of the 200 and keeps O0, O5 and so on up to O195; the next frame carries it
        // out.
        for (int i = 0; i < 200; i++) if (i % 5 != 0) t.World.Destroy(objects[i]); // enough to close up the list
        t.Frames(1);
        var late = Enumerable.Range(0, 3).Select(i => t.World.CreateObject("N" + i)).ToList();
        foreach (var o in late) Recorder.On(o, calls);
        t.World.Destroy(objects[0]);
        t.Frames(1);
        calls.Clear();
        t.Frames(1);

        // O0 is gone as well, leaving O5 to O195, which is 39 names, followed by the three late
        // ones: 42 behaviours in all.
        var expected = Enumerable.Range(1, 39).Select(i => "O" + i * 5).Concat(late.Select(o => o.Name)).Select(n => n + ".Update");
        // The leading dot keeps LateUpdate and FixedUpdate out, since neither ends in ".Update".
        Assert.Equal(expected, calls.Where(c => c.EndsWith(".Update")));
        Assert.Equal(42, t.World.Lifecycle.BehaviourCount);
    }
}
