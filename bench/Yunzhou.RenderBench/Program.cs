using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Yunzhou.Desktop.Backend;
using Yunzhou.Desktop.Fonts;
using Yunzhou.Engine;
using Yunzhou.RenderBench;
using RaylibApi = Raylib_cs.Raylib;
using EngineColor = Yunzhou.Engine.Color;

// Sprites through our renderer (a RenderList of four-corner quads) against the same quads drawn with
// raylib's DrawTexturePro, onto the same 1080×1920 target and shown the same way, in one process.
// Run under Xvfb in Release:
//   xvfb-run -a -s '-screen 0 1280x1024x24' dotnet run -c Release --project bench/Yunzhou.RenderBench
const int Warmup = 60, FramesPerRound = 120, Rounds = 4;

var log = new Log();
log.AddSink((level, line) => Console.Error.WriteLine(line));
using var platform = new RaylibPlatform(log);
var font = FontLocator.Find(null, new List<string>());
if (font != null) platform.UseFont(font);
if (!platform.OpenWindow(540, 960, "render bench", out var whyNot, vsync: false))
{
    Console.Error.WriteLine($"render bench: no display ({whyNot}); run it under xvfb-run");
    return 2;
}
var graphics = platform.RaylibGraphics;
var pixels = new EngineColor[16 * 16];
for (int i = 0; i < pixels.Length; i++) pixels[i] = new EngineColor((byte)(i * 7), 160, (byte)(255 - i), 255);
var texture = graphics.CreateTexture(16, 16, pixels);
graphics.Renderer.DrawToTarget(new RenderList());
graphics.TryGetTexture(texture.Handle, out var rlTexture);

Console.WriteLine($"renderer: {RaylibApi.GetScreenWidth()}×{RaylibApi.GetScreenHeight()} window, 1080×1920 target, 16×16 sprites, {FramesPerRound} frames × {Rounds} rounds each");
Console.WriteLine("| sprites | draw list (ms/frame) | world (ms/frame) | raw raylib (ms/frame) | list / raw | world / raw | bytes/frame list, world |");
Console.WriteLine("|---|---|---|---|---|---|---|");
foreach (int count in new[] { 2000, 10000 })
{
    var field = new SpriteField(count, seed: 11);
    var list = new RenderList();
    var scene = new SpriteScene(platform, texture, field);
    double ours = 0, world = 0, raw = 0;
    long listBytes = 0, worldBytes = 0;
    Ours(Warmup);
    scene.Frames(Warmup);
    Raw(Warmup);
    for (int round = 0; round < Rounds; round++)
    {
        // Alternating rounds share out whatever else the machine does.
        long before = GC.GetAllocatedBytesForCurrentThread();
        ours += Ours(FramesPerRound);
        listBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        world += scene.Frames(FramesPerRound);
        worldBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        raw += Raw(FramesPerRound);
    }
    int frames = FramesPerRound * Rounds;
    Console.WriteLine($"| {count:N0} | {ours / frames:F2} | {world / frames:F2} | {raw / frames:F2} | {ours / raw:F2}× | {world / raw:F2}× | {listBytes / frames}, {worldBytes / frames} |");
    scene.Dispose();

    double Ours(int n)
    {
        var sw = Stopwatch.StartNew();
        var src = new RectF(0, 0, 16, 16);
        for (int f = 0; f < n; f++)
        {
            field.Step(1 / 60f);
            list.Clear();
            for (int i = 0; i < field.Count; i++)
            {
                var (s, c) = MathF.SinCos(field.Angle(i));
                var ax = new Vector2(c, s) * SpriteField.Half;
                var ay = new Vector2(-s, c) * SpriteField.Half;
                var p = field.Position(i);
                list.AddQuad(texture.Handle, src, p - ax - ay, p + ax - ay, p + ax + ay, p - ax + ay, EngineColor.White);
            }
            graphics.Render(list);
        }
        return sw.Elapsed.TotalMilliseconds;
    }

    double Raw(int n)
    {
        var sw = Stopwatch.StartNew();
        var src = new Rectangle(0, 0, 16, 16);
        var origin = new Vector2(SpriteField.Half, SpriteField.Half);
        for (int f = 0; f < n; f++)
        {
            field.Step(1 / 60f);
            RaylibApi.BeginTextureMode(graphics.Renderer.Target);
            RaylibApi.ClearBackground(new Raylib_cs.Color(20, 20, 24, 255));
            for (int i = 0; i < field.Count; i++)
            {
                var p = field.Position(i);
                var dest = new Rectangle(p.X, p.Y, 2 * SpriteField.Half, 2 * SpriteField.Half);
                RaylibApi.DrawTexturePro(rlTexture, src, dest, origin, field.Angle(i) * (180f / MathF.PI), Raylib_cs.Color.White);
            }
            RaylibApi.EndTextureMode();
            graphics.Renderer.Present(RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
        }
        return sw.Elapsed.TotalMilliseconds;
    }
}
return 0;
