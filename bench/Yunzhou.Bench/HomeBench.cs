using System.Diagnostics;
using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Game;

namespace Yunzhou.Bench;

/// <summary>
/// The real game in the dwelling: started on the shipped assets, past the login, the dwelling loaded, and the
/// avatar walking a slow circle under the stick (a new direction every frame, so it turns, flips and the camera
/// follows). Each measured frame is one world step and the draw list; the bytes it allocates are counted.
/// </summary>
static class HomeBench
{
    const int WarmFrames = 300, MeasuredFrames = 3000;

    public static void Run()
    {
        using var host = new HeadlessHost(AssetsFolder());
        var world = host.World;
        RootBuilder.Launch(world);
        LoginSys.Instance.LoginWnd.SetWndState(false);
        MainSys.Instance.EnterDongfuScene();
        for (int i = 0; i < 600 && world.Scenes.CurrentLoad != null; i++) host.RunFrames(1);

        var list = new RenderList();
        for (int i = 0; i < WarmFrames; i++) Frame(host, world, list, i);

        var times = new Samples(MeasuredFrames);
        var allocations = new Allocations();
        var sw = new Stopwatch();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            allocations.Begin();
            sw.Restart();
            Frame(host, world, list, WarmFrames + i);
            times[i] = sw.Elapsed.TotalMilliseconds;
            allocations.End();
        }
        Console.WriteLine($"dwelling: scene {world.Scenes.ActiveSceneName}, {world.Rendering.RendererCount} sprite renderers, {list.Count} draw commands a frame");
        Console.WriteLine($"whole frame (step and draw list): {times.Summary()}");
        Console.WriteLine(allocations.Summary());
    }

    static void Frame(HeadlessHost host, World world, RenderList list, int i)
    {
        float a = i * 0.01f;
        BuildingSys.Instance.SetMoveDir(new Vector2(MathF.Cos(a), MathF.Sin(a)));
        world.Step(host.FrameTime);
        world.BuildFrame(list);
    }

    static string AssetsFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Yunzhou.slnx"))) return Path.Combine(dir.FullName, "assets");
        throw new InvalidOperationException("the repository (Yunzhou.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
