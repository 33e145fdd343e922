using System.Diagnostics;
using System.Numerics;
using Yunzhou.Desktop.Backend;
using Yunzhou.Engine;

namespace Yunzhou.RenderBench;

/// <summary>
/// The same sprites as engine objects: one sprite renderer each under an orthographic main camera, moved
/// through their transforms, drawn by the world's own draw pass and then the desktop renderer.
/// </summary>
public sealed class SpriteScene : IDisposable
{
    readonly World world;
    readonly RaylibPlatform platform;
    readonly SpriteField field;
    readonly Transform[] sprites;
    readonly RenderList list = new();
    readonly string folder = Path.Combine(Path.GetTempPath(), "yunzhou-bench-" + Guid.NewGuid().ToString("N"));

    public SpriteScene(RaylibPlatform platform, TextureInfo texture, SpriteField field)
    {
        this.platform = platform;
        this.field = field;
        Directory.CreateDirectory(folder);
        world = new World(new WorldOptions { Platform = platform, AssetsRoot = folder, ConfigFolder = folder, RandomSeed = 1 });
        var camera = world.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>();
        var sprite = new Sprite("bench", texture.Handle, new RectF(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), Vector4.Zero);
        sprites = new Transform[field.Count];
        for (int i = 0; i < sprites.Length; i++)
        {
            var o = world.CreateObject("Sprite");
            o.AddComponent<SpriteRenderer>().Sprite = sprite;
            sprites[i] = o.Transform;
        }
        world.Step(1 / 60f);
    }

    /// <summary>Runs frames; returns the milliseconds they took.</summary>
    public double Frames(int n)
    {
        var sw = Stopwatch.StartNew();
        for (int f = 0; f < n; f++)
        {
            field.Step(1 / 60f);
            for (int i = 0; i < sprites.Length; i++)
            {
                // Reference pixels (y down, origin top-left) to world units (y up, origin at the centre).
                var p = field.Position(i);
                sprites[i].LocalPosition = new Vector3((p.X - 540) / 100f, (960 - p.Y) / 100f, 0);
                sprites[i].LocalRotation = -field.Angle(i) * (180f / MathF.PI);
            }
            world.Step(1 / 60f);
            world.BuildFrame(list);
            platform.Graphics.Render(list);
        }
        return sw.Elapsed.TotalMilliseconds;
    }

    public void Dispose() => Directory.Delete(folder, true);
}
