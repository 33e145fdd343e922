using System.Diagnostics;
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Bench;

/// <summary>
/// 30 bullets removed and 30 made every frame (each lives 5 frames, so about 150 fly at once) among wandering
/// bodies in a walled arena, with 300 and with 3,300 colliders in all; each size run twice side by side: bullets
/// copied from their template and destroyed, and bullets taken from and returned to an <see cref="ObjectPool"/>.
/// Timed is the spawning and removing alone (the calls and the end-of-frame destroys), with its bytes.
/// </summary>
static class SpawnBench
{
    const int PerFrame = 30, Life = 5, WarmFrames = 60, MeasuredFrames = 600;
    const float Step = 0.02f, Half = 19.5f;

    public static void Run()
    {
        foreach (int colliders in new[] { 300, 3300 })
            foreach (bool pooled in new[] { false, true })
                RunOne(colliders, pooled);
    }

    static void RunOne(int colliders, bool pooled)
    {
        using var host = new HeadlessHost(Path.GetTempPath(), frameTime: Step);
        var world = host.World;
        var rng = new RandomSource(11);
        int background = colliders - 4 - PerFrame * Life;
        Arena.Build(world, rng, background, Half);
        world.Assets.Templates.Register("Prefab/Bench/Bullet", root =>
        {
            root.Layer = Layers.Entity;
            root.AddComponent<Rigidbody2D>().IsKinematic = true;
            var c = root.AddComponent<CircleCollider2D>();
            c.Radius = 0.1f;
            c.IsTrigger = true;
            root.AddComponent<SpriteRenderer>().Sprite = Arena.Dot;
        });
        var template = world.Assets.LoadTemplate("Prefab/Bench/Bullet")!;
        var pool = new ObjectPool(world, template);
        if (pooled) pool.Prewarm(PerFrame * (Life + 1));
        var flying = new Queue<SceneObject>();
        var drawList = new RenderList();
        var samples = new Samples(MeasuredFrames);
        var allocations = new Allocations();
        var sw = new Stopwatch();

        for (int frame = 0; frame < WarmFrames + MeasuredFrames; frame++)
        {
            bool measured = frame >= WarmFrames;
            if (measured) { allocations.Begin(); sw.Restart(); }
            if (flying.Count >= PerFrame * Life)
                for (int i = 0; i < PerFrame; i++)
                {
                    var b = flying.Dequeue();
                    if (pooled) pool.Return(b); else world.Destroy(b);
                }
            if (!pooled) world.Lifecycle.ApplyDestroys();
            for (int i = 0; i < PerFrame; i++)
            {
                var at = new Vector3(rng.Range(-Half, Half), rng.Range(-Half, Half), 0);
                flying.Enqueue(pooled ? pool.Take(at) : world.Instantiate(template, at));
            }
            if (measured)
            {
                samples[frame - WarmFrames] = sw.Elapsed.TotalMilliseconds;
                allocations.End();
            }
            world.Step(Step);
            world.BuildFrame(drawList);
        }
        Console.WriteLine($"{world.Physics.ColliderCount} colliders, {(pooled ? "pooled" : "copied and destroyed")}: 30 out and 30 in a frame: {samples.Summary()}; {allocations.Summary()}");
        Console.WriteLine($"  broadphase: {world.Physics.LastCandidateCount} candidate pairs for {world.Physics.ContactCount} contacts");
    }
}
