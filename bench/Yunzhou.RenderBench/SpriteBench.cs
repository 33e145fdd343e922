/*
 * Times three ways of drawing the same moving sprites and prints one Markdown table row for each
 * sprite count. Run uploads one small texture, then for each count builds a SpriteField that Ours,
 * SpriteScene.Frames and Raw all step and read, so the sprites drift on from one path to the next.
 * Each path returns its elapsed milliseconds, which Run sums over the rounds. The two engine paths
 * also have their managed allocations counted.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Yunzhou.Desktop.Backend;
using Yunzhou.Engine;
using ScreenFit = Yunzhou.Engine.UI.ScreenFit;
using RaylibApi = Raylib_cs.Raylib;
using EngineColor = Yunzhou.Engine.Color;

namespace Yunzhou.RenderBench;

/// <summary>
/// 2,000 and 10,000 small sprites through our renderer (a draw list of four-corner quads, and the same sprites as
/// engine objects under the main camera) against raylib's own DrawTexturePro, all drawn into the window at its
/// size, in alternating rounds of one run.
/// </summary>
public static class SpriteBench
{
    const int Warmup = 60, FramesPerRound = 120, Rounds = 4;

    public static void Run(RaylibPlatform platform)
    {
        var graphics = platform.RaylibGraphics;
        var pixels = new EngineColor[16 * 16];
        // Red keeps only the low eight bits of i * 7, so it wraps: i = 37 gives 259, stored as 3.
        // Alpha is 255 throughout, so the sprites are opaque.
        for (int i = 0; i < pixels.Length; i++) pixels[i] = new EngineColor((byte)(i * 7), 160, (byte)(255 - i), 255);
        var texture = graphics.CreateTexture(16, 16, pixels);
        // The raw path needs raylib's own texture, looked up from the engine handle, so both sides
        // sample the same pixels.
        graphics.TryGetTexture(texture.Handle, out var rlTexture);

        Console.WriteLine($"renderer: {RaylibApi.GetScreenWidth()}×{RaylibApi.GetScreenHeight()} window, 16×16 sprites, {FramesPerRound} frames × {Rounds} rounds each");
        Console.WriteLine("| sprites | draw list (ms/frame) | world (ms/frame) | raw raylib (ms/frame) | list / raw | world / raw | bytes/frame list, world |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (int count in new[] { 2000, 10000 })
        {
            var field = new SpriteField(count, seed: 11);
            var list = new RenderList();
            var scene = new SpriteScene(platform, texture, field);
            double ours = 0, world = 0, raw = 0;
            long listBytes = 0, worldBytes = 0;
            // Warm-up results are thrown away, which keeps first-call costs such as JIT
            // compilation out of the sums.
            Ours(Warmup);
            scene.Frames(Warmup);
            Raw(Warmup);
            for (int round = 0; round < Rounds; round++)
            {
                // Counts managed bytes allocated on this thread only; native memory and other
                // threads do not show up.
                long before = GC.GetAllocatedBytesForCurrentThread();
                ours += Ours(FramesPerRound);
                listBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                before = GC.GetAllocatedBytesForCurrentThread();
                world += scene.Frames(FramesPerRound);
                worldBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                raw += Raw(FramesPerRound);
            }
            // 120 frames × 4 rounds = 480 frames per path. The ratios divide the totals directly,
            // since each path ran equally many frames; bytes per frame is an integer division and
            // drops the fraction.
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
                        // ax and ay are the sprite's half-edges turned by its angle. At angle 0
                        // they are (8, 0) and (0, 8), so the corners run (-8, -8), (8, -8), (8,
                        // 8), (-8, 8) around p, clockwise on a y-down screen.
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

            // Steps the field just as Ours does, so the cost of moving sprites is in both times.
            double Raw(int n)
            {
                var sw = Stopwatch.StartNew();
                var src = new Rectangle(0, 0, 16, 16);
                var origin = new Vector2(SpriteField.Half, SpriteField.Half);
                var fit = ScreenFit.For(RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
                // Scales and offsets reference-canvas positions into the window. The fit is taken
                // once per call, so a resize during a round is not followed.
                var camera = new Camera2D(fit.Offset, Vector2.Zero, 0, fit.Scale);
                for (int f = 0; f < n; f++)
                {
                    field.Step(1 / 60f);
                    RaylibApi.BeginDrawing();
                    RaylibApi.ClearBackground(new Raylib_cs.Color(20, 20, 24, 255));
                    RaylibApi.BeginMode2D(camera);
                    for (int i = 0; i < field.Count; i++)
                    {
                        var p = field.Position(i);
                        var dest = new Rectangle(p.X, p.Y, 2 * SpriteField.Half, 2 * SpriteField.Half);
                        // With origin at half the size, dest's X and Y place the sprite's centre
                        // and it turns about that point. Raylib wants degrees, while the field
                        // keeps radians.
                        RaylibApi.DrawTexturePro(rlTexture, src, dest, origin, field.Angle(i) * (180f / MathF.PI), Raylib_cs.Color.White);
                    }
                    RaylibApi.EndMode2D();
                    RaylibApi.EndDrawing();
                }
                return sw.Elapsed.TotalMilliseconds;
            }
        }
    }
}
