/*
 * Compares two ways of showing the same live game scene. Run launches the game, hides the login,
 * enters the dwelling and steps until the scene has loaded, then collects frame times for each way
 * and prints them as a table. The local function Frame does the work for both and shares the
 * world, the draw list and the frame counter, so the walk continues unbroken whichever way is
 * drawn.
 */
using System.Diagnostics;
using System.Numerics;
using Yunzhou.Desktop.Backend;
using Yunzhou.Engine;
using Yunzhou.Game;

namespace Yunzhou.RenderBench;

/// <summary>
/// The real game walking in the dwelling in the window: each frame one world step, the draw list and its
/// drawing, shown the way frames used to be (the full canvas shrunk, <see cref="ShrinkingPresenter"/>) and the
/// way they are now (drawn at the window's size), in alternating rounds of one run.
/// </summary>
public static class DwellingBench
{
    const int Warmup = 120, FramesPerRound = 150, Rounds = 4;

    public static void Run(RaylibPlatform platform, string assets)
    {
        // The world's config goes to a fresh temporary folder, so the run does not depend on
        // settings kept elsewhere; the folder is deleted at the end.
        var folder = Directory.CreateTempSubdirectory("yunzhou-bench-").FullName;
        var world = new World(new WorldOptions { Platform = platform, AssetsRoot = assets, ConfigFolder = folder, RandomSeed = 1 });
        RootBuilder.Launch(world);
        LoginSys.Instance.LoginWnd.SetWndState(false);
        MainSys.Instance.EnterDongfuScene();
        var list = new RenderList();
        var renderer = platform.RaylibGraphics.Renderer;
        int frame = 0;
        for (int i = 0; i < 600 && world.Scenes.CurrentLoad != null; i++) Frame(shrink: false);
        // Both ways are warmed up in turn, so neither pays its first-use costs inside the measured
        // rounds.
        for (int i = 0; i < Warmup; i++) { Frame(shrink: true); Frame(shrink: false); }

        var before = new List<double>();
        var after = new List<double>();
        long bytes = 0, worst = 0;
        int allocating = 0;
        // Alternating rounds spread slow drifts of the machine over both ways; each ends with 4 ×
        // 150 = 600 times. Bytes are counted for the window-size frames alone.
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < FramesPerRound; i++) before.Add(Frame(shrink: true));
            for (int i = 0; i < FramesPerRound; i++)
            {
                long start = GC.GetAllocatedBytesForCurrentThread();
                after.Add(Frame(shrink: false));
                long used = GC.GetAllocatedBytesForCurrentThread() - start;
                bytes += used;
                worst = Math.Max(worst, used);
                if (used > 0) allocating++;
            }
        }
        before.Sort();
        after.Sort();
        double b = before[before.Count / 2], a = after[after.Count / 2];
        // DrawCalls is read after a frame drawn in each mode. The unbatched count must be saved
        // before the batched frame replaces it, and the report then reads the batched one straight
        // from the renderer.
        renderer.BatchByTexture = false;
        Frame(shrink: false);
        int unbatchedCalls = renderer.DrawCalls;
        renderer.BatchByTexture = true;
        Frame(shrink: false);
        Console.WriteLine($"dwelling at {Raylib_cs.Raylib.GetScreenWidth()}×{Raylib_cs.Raylib.GetScreenHeight()}: {list.Count} draw commands, {renderer.DrawCalls} draw calls a frame batched by texture, {unbatchedCalls} in draw order");
        Console.WriteLine("| frame | canvas shrunk (before) | drawn at window size (now) | now / before | bytes/frame now |");
        Console.WriteLine("|---|---|---|---|---|");
        Console.WriteLine($"| median | {b:F2} ms | {a:F2} ms | {a / b:F2}× | {bytes / (Rounds * FramesPerRound)} |");
        Console.WriteLine($"| mean | {before.Average():F2} ms | {after.Average():F2} ms | {after.Average() / before.Average():F2}× | |");
        Console.WriteLine($"frames that allocated: {allocating} of {after.Count}, at most {worst} bytes");
        Directory.Delete(folder, true);

        double Frame(bool shrink)
        {
            var sw = Stopwatch.StartNew();
            // At 0.01 radians a frame, a full circle takes about 628 frames.
            float angle = frame++ * 0.01f;
            BuildingSys.Instance.SetMoveDir(new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            // The step is a fixed 1/60 s, not the elapsed time, so a slower way of drawing does
            // not make the game simulate more per frame.
            world.Step(1 / 60f);
            world.BuildFrame(list);
            if (shrink) ShrinkingPresenter.Show(renderer, list);
            else platform.Graphics.Render(list);
            return sw.Elapsed.TotalMilliseconds;
        }
    }
}
