using System.Diagnostics;
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Bench;

/// <summary>
/// 1,000 moving bodies with trigger circles in a walled 40 × 40 arena with 40 fixed trigger areas, run for 10 s
/// of fixed steps: each measured round times one physics step on its own, then one whole frame (its fixed
/// updates, its own physics step and the draw list of 1,000 sprites) with the bytes it allocates, so 250 rounds are 500 steps of 0.02 s.
/// </summary>
static class PhysicsBench
{
    const int Bodies = 1000, Areas = 40, WarmFrames = 100, MeasuredFrames = 250;
    const float Step = 0.02f, Half = 19.5f;

    public static void Run()
    {
        using var host = new HeadlessHost(Path.GetTempPath(), frameTime: Step);
        var world = host.World;
        var rng = new RandomSource(7);
        Arena.Build(world, rng, Bodies, Half, Areas);

        var drawList = new RenderList();
        for (int i = 0; i < WarmFrames; i++) { world.Step(Step); world.BuildFrame(drawList); }

        var physics = new Samples(MeasuredFrames);
        var frames = new Samples(MeasuredFrames);
        var allocations = new Allocations();
        var sw = new Stopwatch();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            sw.Restart();
            world.Physics.Step(Step);
            physics[i] = sw.Elapsed.TotalMilliseconds;

            allocations.Begin();
            sw.Restart();
            world.Step(Step);
            world.BuildFrame(drawList);
            frames[i] = sw.Elapsed.TotalMilliseconds;
            allocations.End();
        }

        Console.WriteLine($"bodies {Bodies}, areas {Areas}, colliders {world.Physics.ColliderCount}, contacts now {world.Physics.ContactCount}");
        Console.WriteLine($"physics step: {physics.Summary()}");
        Console.WriteLine($"sprites drawn in the last frame: {world.Rendering.LastDrawnCount}");
        Console.WriteLine($"whole frame (fixed updates, step, world draw list): {frames.Summary()}");
        Console.WriteLine(allocations.Summary());
    }
}
