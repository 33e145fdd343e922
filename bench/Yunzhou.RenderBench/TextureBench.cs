using System.Diagnostics;
using System.Numerics;
using Yunzhou.Desktop.Backend;
using Yunzhou.Engine;
using EngineColor = Yunzhou.Engine.Color;

namespace Yunzhou.RenderBench;

/// <summary>
/// 2,000 sprites of 64×64 pixels (soft discs, transparent round the edge, so blending and fill rate count, not only
/// batching) drifting over the canvas, drawn in the window through the draw list: every sprite from one texture,
/// against the same sprites over 8 textures interleaved in draw order (sprite i from texture i mod 8), in
/// alternating rounds of one run.
/// </summary>
public static class TextureBench
{
    const int Count = 2000, Textures = 8, Size = 64, Warmup = 60, FramesPerRound = 120, Rounds = 4;

    public static void Run(RaylibGraphics graphics)
    {
        var handles = new int[Textures];
        for (int t = 0; t < Textures; t++) handles[t] = graphics.CreateTexture(Size, Size, Disc(t)).Handle;
        var field = new SpriteField(Count, seed: 5);
        var list = new RenderList();
        var renderer = graphics.Renderer;
        Frames(Warmup, 1, true);
        Frames(Warmup, Textures, true);
        Frames(Warmup, Textures, false);
        double one = 0, eight = 0, unbatched = 0;
        int callsOne = 0, callsEight = 0, callsUnbatched = 0;
        long bytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            one += Frames(FramesPerRound, 1, true);
            callsOne = renderer.DrawCalls;
            long start = GC.GetAllocatedBytesForCurrentThread();
            eight += Frames(FramesPerRound, Textures, true);
            bytes += GC.GetAllocatedBytesForCurrentThread() - start;
            callsEight = renderer.DrawCalls;
            unbatched += Frames(FramesPerRound, Textures, false);
            callsUnbatched = renderer.DrawCalls;
        }
        renderer.BatchByTexture = true;
        int frames = FramesPerRound * Rounds;
        Console.WriteLine($"{Count:N0} sprites of {Size}×{Size}, transparent edges, overlapping where they drift:");
        Console.WriteLine("| textures | ms/frame | draw calls | against one texture | bytes/frame |");
        Console.WriteLine("|---|---|---|---|---|");
        Console.WriteLine($"| 1 | {one / frames:F2} | {callsOne} | 1.00× | |");
        Console.WriteLine($"| {Textures}, interleaved, in draw order | {unbatched / frames:F2} | {callsUnbatched} | {unbatched / one:F2}× | |");
        Console.WriteLine($"| {Textures}, interleaved, batched by texture | {eight / frames:F2} | {callsEight} | {eight / one:F2}× | {bytes / frames} |");

        double Frames(int n, int textures, bool batch)
        {
            renderer.BatchByTexture = batch;
            var sw = Stopwatch.StartNew();
            var src = new RectF(0, 0, Size, Size);
            const float half = Size / 2f;
            for (int f = 0; f < n; f++)
            {
                field.Step(1 / 60f);
                list.Clear();
                for (int i = 0; i < Count; i++)
                {
                    var p = field.Position(i);
                    list.AddQuad(handles[i % textures], src, p + new Vector2(-half, -half), p + new Vector2(half, -half), p + new Vector2(half, half), p + new Vector2(-half, half), EngineColor.White);
                }
                graphics.Render(list);
            }
            return sw.Elapsed.TotalMilliseconds;
        }
    }

    /// <summary>A disc of one hue, opaque in the middle and fading out to nothing at the rim.</summary>
    static EngineColor[] Disc(int hue)
    {
        var pixels = new EngineColor[Size * Size];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = (x + 0.5f) / Size * 2 - 1, dy = (y + 0.5f) / Size * 2 - 1;
                float a = Math.Clamp(1.4f - MathF.Sqrt(dx * dx + dy * dy) * 1.4f, 0f, 1f);
                pixels[y * Size + x] = new EngineColor((byte)(60 + hue * 24), (byte)(200 - hue * 16), 160, (byte)(a * 255));
            }
        return pixels;
    }
}
