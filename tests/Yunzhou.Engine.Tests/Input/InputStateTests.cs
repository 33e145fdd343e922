/*
 * Checks what a behaviour reads from World.Input in its Update as the test changes keys, pointer
 * and text between frames. Sampler adds one line of text per frame, and the test compares all four
 * lines, so their order and their formatting both count.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Input;

public class InputStateTests
{
    sealed class Sampler : Behaviour
    {
        public readonly List<string> Seen = new();
        protected internal override void Update()
        {
            var i = World.Input;
            Seen.Add($"{i.GetKeyDown(Key.Q)}/{i.GetKey(Key.Q)}/{i.GetKeyUp(Key.Q)} x{i.GetAxis("Mouse X")} y{i.GetAxis("Mouse Y")} t{i.TouchCount} '{i.TypedText}'");
        }
    }

    [Fact]
    public void Edges_and_per_frame_amounts_last_one_frame_and_held_state_stays()
    {
        using var t = new TestWorld();
        var s = t.World.CreateObject("S").AddComponent<Sampler>();
        var input = t.World.Input;

        input.SetKey(Key.Q, true);
        // The first move counts from (0, 0), and screen y grows downward while the axis grows
        // upward, hence x10 y-10.
        input.SetPointer(new Vector2(10, 10));
        input.SetPointerButton(true);
        input.AddTypedText("修");
        t.Frames(1);
        input.SetPointer(new Vector2(13, 6)); // right 3, up 4 on screen
        t.Frames(1);
        input.SetKey(Key.Q, false);
        // The touch still counts in the frame of its release (t1) and is gone in the next (t0).
        input.SetPointerButton(false);
        t.Frames(1);
        t.Frames(1);

        Assert.Equal([
            "True/True/False x10 y-10 t1 '修'",
            "False/True/False x3 y4 t1 ''",
            "False/False/True x0 y0 t1 ''",
            "False/False/False x0 y0 t0 ''",
        ], s.Seen);
    }
}
