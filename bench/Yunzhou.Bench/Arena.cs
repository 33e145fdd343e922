/*
 * Fills a world for the benches that need moving colliders: a camera, four walls, still trigger
 * boxes and drifting trigger circles. Build draws every position and velocity from the caller's
 * random source in a fixed order, so an equally seeded source with the same counts gives the same
 * arena. Each body's Wanderer turns it back at half.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Bench;

/// <summary>A walled arena with fixed trigger areas and wandering bodies carrying trigger circles and sprites, seen by a main camera.</summary>
static class Arena
{
    public static readonly Sprite Dot = new("dot", 1, new RectF(0, 0, 50, 50), new Vector2(0.5f, 0.5f), Vector4.Zero);

    public static void Build(World world, RandomSource rng, int bodies, float half, int areas = 0)
    {
        var cam = world.CreateObject("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        cam.AddComponent<Camera>().OrthographicSize = half + 0.5f;
        world.Physics.CellSize = 1f;
        // Wall centres lie at half + 1 and walls are 1 thick, so their inner faces stand at half +
        // 0.5. With half = 19.5 that is 20, and the length of 42 reaches from -21 to 21, closing
        // the corners.
        float edge = half + 1f, length = 2 * half + 3f;
        AddWall(world, new Vector2(0, edge), new Vector2(length, 1));
        AddWall(world, new Vector2(0, -edge), new Vector2(length, 1));
        AddWall(world, new Vector2(edge, 0), new Vector2(1, length));
        AddWall(world, new Vector2(-edge, 0), new Vector2(1, length));
        for (int i = 0; i < areas; i++)
        {
            var area = world.CreateObject("Area" + i);
            // Centres keep 1.5 from the limit, so a 2 × 2 box ends 0.5 inside it.
            area.Transform.Position = new Vector3(rng.Range(-half + 1.5f, half - 1.5f), rng.Range(-half + 1.5f, half - 1.5f), 0);
            var box = area.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(2, 2);
            box.IsTrigger = true;
        }
        for (int i = 0; i < bodies; i++)
        {
            var o = world.CreateObject("Body" + i);
            o.Layer = Layers.Entity;
            o.Transform.Position = new Vector3(rng.Range(-half, half), rng.Range(-half, half), 0);
            var body = o.AddComponent<Rigidbody2D>();
            float angle = rng.Range(0f, MathF.Tau);
            body.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rng.Range(1f, 4f);
            var circle = o.AddComponent<CircleCollider2D>();
            circle.Radius = 0.25f;
            circle.IsTrigger = true;
            o.AddComponent<Wanderer>().Half = half;
            o.AddComponent<SpriteRenderer>().Sprite = Dot;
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
