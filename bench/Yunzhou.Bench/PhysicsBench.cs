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
        BuildArena(world, rng);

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

    static void BuildArena(World world, RandomSource rng)
    {
        var sprite = new Sprite("dot", 1, new RectF(0, 0, 50, 50), new Vector2(0.5f, 0.5f), Vector4.Zero);
        var cam = world.CreateObject("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        cam.AddComponent<Camera>().OrthographicSize = 20f;
        world.Physics.CellSize = 1f;
        AddWall(world, new Vector2(0, 20.5f), new Vector2(42, 1));
        AddWall(world, new Vector2(0, -20.5f), new Vector2(42, 1));
        AddWall(world, new Vector2(20.5f, 0), new Vector2(1, 42));
        AddWall(world, new Vector2(-20.5f, 0), new Vector2(1, 42));
        for (int i = 0; i < Areas; i++)
        {
            var area = world.CreateObject("Area" + i);
            area.Transform.Position = new Vector3(rng.Range(-18f, 18f), rng.Range(-18f, 18f), 0);
            var box = area.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(2, 2);
            box.IsTrigger = true;
        }
        for (int i = 0; i < Bodies; i++)
        {
            var o = world.CreateObject("Body" + i);
            o.Layer = Layers.Entity;
            o.Transform.Position = new Vector3(rng.Range(-Half, Half), rng.Range(-Half, Half), 0);
            var body = o.AddComponent<Rigidbody2D>();
            float angle = rng.Range(0f, MathF.Tau);
            body.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rng.Range(1f, 4f);
            var circle = o.AddComponent<CircleCollider2D>();
            circle.Radius = 0.25f;
            circle.IsTrigger = true;
            o.AddComponent<Wanderer>().Half = Half;
            o.AddComponent<SpriteRenderer>().Sprite = sprite;
        }
    }

    static void AddWall(World world, Vector2 at, Vector2 size)
    {
        var wall = world.CreateObject("Wall");
        wall.Layer = Layers.Wall;
        wall.Transform.Position = new Vector3(at, 0);
        wall.AddComponent<BoxCollider2D>().Size = size;
    }
}
