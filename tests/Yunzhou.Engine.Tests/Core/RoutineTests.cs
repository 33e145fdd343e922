/*
 * Checks timed waits in routines and the ways a routine ends. Ticker's endless routine notes the
 * time after each wait, so the number of marks tells how often it resumed. Start builds the world
 * and routine, and the calling test disposes the world. Frames last 1/60 s.
 */
using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Core;

public class RoutineTests
{
    sealed class Ticker : Behaviour
    {
        public List<double> Marks = new();
        /// <summary>
        /// Never finishes by itself; it has to be stopped from outside or end with its object.
        /// </summary>
        public IEnumerator Every(float seconds)
        {
            while (true)
            {
                yield return new WaitForSeconds(seconds);
                Marks.Add(World.Time.Time);
            }
        }
    }

    static (TestWorld, Ticker, Routine) Start(float seconds)
    {
        var t = new TestWorld();
        var ticker = t.World.CreateObject("T").AddComponent<Ticker>();
        var r = ticker.StartRoutine(ticker.Every(seconds));
        return (t, ticker, r);
    }

    [Fact]
    public void A_wait_of_one_second_resumes_in_the_frame_a_second_later()
    {
        var (t, ticker, _) = Start(1f);
        using var _t = t;
        // After 59 frames the second is not yet full; frame 60 completes it, and the next wait
        // counts from there to frame 120.
        t.Frames(59);
        Assert.Empty(ticker.Marks);
        t.Frames(1);
        Assert.Single(ticker.Marks);
        t.Frames(60);
        Assert.Equal(2, ticker.Marks.Count);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    [InlineData("disable-parent")]
    public void A_routine_ends_when_its_object_goes_or_it_is_stopped(string how)
    {
        var (t, ticker, routine) = Start(0.1f);
        using var _t = t;
        var parent = t.World.CreateObject("P");
        ticker.Transform.SetParent(parent.Transform);
        // A 0.1 s wait takes about six frames, so seven frames give one mark and leave the second
        // wait unfinished. The new parent does not disturb the routine.
        t.Frames(7);
        Assert.Single(ticker.Marks);

        switch (how)
        {
            case "deactivate": ticker.Owner.SetActive(false); break;
            case "destroy": t.World.Destroy(ticker.Owner); break;
            case "stop": ticker.StopRoutine(routine); break;
            case "disable-parent": parent.SetActive(false); break;
        }
        // Destroy takes effect at the end of a frame, so one frame must pass before the result can
        // be checked.
        t.Frames(1);
        // Switching the object back on must not revive the routine. The 30 frames that follow
        // would otherwise add more marks.
        if (how is "deactivate" or "disable-parent") { ticker.Owner.SetActive(true); parent.SetActive(true); }
        t.Frames(30);

        Assert.Single(ticker.Marks);
        Assert.True(routine.IsDone);
        Assert.Equal(0, t.World.Routines.Count);
    }
}
