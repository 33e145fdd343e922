using Raylib_cs;
using Yunzhou.Desktop.Backend;
using Yunzhou.Desktop.Demo;
using Yunzhou.Desktop.Diagnostics;
using Yunzhou.Desktop.Fonts;
using Yunzhou.Engine;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Hosting;

/// <summary>
/// The game in its window: input from the window, one world step, the frame drawn and shown, until the
/// window closes, the game quits or the asked-for number of frames has run.
/// </summary>
public sealed class WindowedHost
{
    public const string Title = "云舟";
    const float FixedFrameTime = 1f / 60f;

    readonly DesktopOptions options;
    readonly Log log;
    readonly RenderList list = new();
    readonly FrameStats stats = new();
    readonly FrameOverlay overlay = new();

    WindowedHost(DesktopOptions options, Log log) { this.options = options; this.log = log; }

    public static int Run(DesktopOptions options, Log log) => new WindowedHost(options, log).Run();

    int Run()
    {
        using var platform = new RaylibPlatform(log);
        var world = new World(new WorldOptions
        {
            Platform = platform,
            AssetsRoot = AssetsLocator.Find(options.AssetsDir),
            ConfigFolder = UserFolders.Config,
            Log = log,
        });
        var settings = new DesktopSettings(world.Prefs);

        var refusals = new List<string>();
        var font = FontLocator.Find(options.FontPath ?? settings.FontPath, refusals);
        if (font == null)
        {
            log.Error(FontLocator.MissingFontMessage(refusals));
            return 3;
        }
        log.Info($"font: {font.Path}");
        platform.UseFont(font);

        bool timed = options.Frames != null || options.ScreenshotPath != null;
        var (width, height) = timed ? (DesktopSettings.DefaultWidth, DesktopSettings.DefaultHeight) : settings.WindowSize;
        if (!platform.OpenWindow(width, height, Title, out var whyNot, vsync: !timed))
        {
            log.Error($"No display to open the game window on: {whyNot}. Start it from a desktop session, under xvfb-run, or with --headless.");
            return 2;
        }
        platform.OpenAudio();

        var demo = world.CreateObject("Demo").AddComponent<DemoScene>();
        demo.Setup(platform.RaylibGraphics, platform.Text);

        int result = Loop(world, platform, demo, timed);
        if (!timed && !RaylibApi.IsWindowState(ConfigFlags.BorderlessWindowMode))
            settings.SaveWindowSize(RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
        return result;
    }

    int Loop(World world, RaylibPlatform platform, DemoScene demo, bool timed)
    {
        int frames = timed ? options.Frames ?? 60 : int.MaxValue;
        int result = 0;
        var graphics = platform.RaylibGraphics;
        Action saveScreenshot = () => result = SaveScreenshot(graphics, options.ScreenshotPath!);
        for (int frame = 1; frame <= frames; frame++)
        {
            if (RaylibApi.WindowShouldClose() || world.QuitRequested) break;
            stats.BeginFrame();
            InputPump.Pump(world.Input);
            if (world.Input.GetKeyDown(Key.F11)) RaylibApi.ToggleBorderlessWindowed();
            if (world.Input.GetKeyDown(Key.F3)) overlay.Toggle();

            world.Step(timed ? FixedFrameTime : Math.Clamp(RaylibApi.GetFrameTime(), 0f, 0.25f));
            platform.Audio.Update();
            stats.EndUpdate();

            world.BuildFrame(list);
            demo.Draw(list);
            overlay.Draw(list, platform.Text, stats);
            if (frame == frames && options.ScreenshotPath != null) graphics.AfterDraw = saveScreenshot;
            graphics.Render(list);
            stats.DrawCalls = graphics.Renderer.DrawCalls;
            stats.EndDraw();
        }
        return result;
    }

    int SaveScreenshot(RaylibGraphics graphics, string path)
    {
        if (graphics.Renderer.SaveTarget(path))
        {
            log.Info($"screenshot: {path} ({Letterbox.ReferenceWidth}×{Letterbox.ReferenceHeight})");
            return 0;
        }
        log.Error($"screenshot: could not write {path}");
        return 1;
    }
}
