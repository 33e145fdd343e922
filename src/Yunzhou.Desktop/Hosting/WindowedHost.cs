using Yunzhou.Desktop.Backend;
using Yunzhou.Desktop.Fonts;
using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Hosting;

/// <summary>
/// Starts the game in its window: the font, the world, the window and sound, then either the play loop
/// (until the window closes, the game quits or --frames have run) or a play script.
/// </summary>
public static class WindowedHost
{
    public const string Title = "云舟";

    public static int Run(DesktopOptions options, Log log)
    {
        using var platform = new RaylibPlatform(log);
        var world = new World(new WorldOptions
        {
            Platform = platform,
            AssetsRoot = AssetsLocator.Find(options.AssetsDir),
            ConfigFolder = options.DataDir ?? UserFolders.Config,
            DataFolder = options.DataDir ?? UserFolders.Data,
            // Timed work (upgrades, production) runs against the wall clock, also while the game is closed.
            ClockStart = DateTime.Now,
            Log = log,
        });
        var settings = new DesktopSettings(world.Prefs);

        var refusals = new List<string>();
        var font = FontLocator.Find(options.FontPath ?? settings.FontPath, refusals);
        if (font == null && options.FontPath == null && settings.FontPath != null)
        {
            // A font remembered from an earlier run that no longer works (moved, removed, damaged) must not stop
            // every start: the game finds its own font and says why the remembered one was passed over.
            log.Warning($"the font in the settings cannot be used ({string.Join("; ", refusals)}); using the font found on this machine");
            refusals.Clear();
            font = FontLocator.Find(null, refusals);
        }
        if (font == null)
        {
            log.Error(FontLocator.MissingFontMessage(refusals));
            return 3;
        }
        log.Info($"font: {font.Path}");
        platform.UseFont(font);

        // Runs with a set length (screenshots, scripts) run a steady 60 frames a second, without waiting for vsync.
        bool timed = options.Frames != null || options.ScreenshotPath != null || options.ScriptPath != null;
        var (width, height) = settings.WindowSize;
        platform.OpenAudio();
        double audioAt = StartupClock.Seconds, builtAt = 0;
        bool started = false;

        // While the window opens (it must on this thread), a worker builds the game and starts decoding the
        // textures of its first frame; nothing else touches the world until the worker is done.
        var build = Task.Run(() =>
        {
            started = StartScene.Build(world, options);
            var firstFrame = new RenderList();
            world.BuildFrame(firstFrame);
            platform.RaylibGraphics.Prefetch(firstFrame);
            builtAt = StartupClock.Seconds;
        });
        bool opened = platform.OpenWindow(width, height, Title, out var whyNot, vsync: !timed);
        double windowAt = StartupClock.Seconds;
        build.GetAwaiter().GetResult();
        if (!opened)
        {
            log.Error($"No display to open the game window on: {whyNot}. Start it from a desktop session, under xvfb-run, or with --headless.");
            return 2;
        }
        if (timed) RaylibApi.SetTargetFPS(60);
        // Full screen as the player left it (never for runs of set length: their frames are the window's size).
        else if (Yunzhou.Game.GameSettings.FullScreen(world.Prefs)) platform.SetFullScreen(true);

        var session = new WindowSession(world, platform, log, new WindowSizeMemory(settings));
        session.FirstFrameShown += () => log.Info($"start-up: sound {audioAt:F2} s, window {windowAt:F2} s, game built {builtAt:F2} s, first frame shown {StartupClock.Seconds:F2} s after the process started");

        int exit = options.ScriptPath != null ? RunScript(session, options)
            : timed ? RunFrames(session, options.Frames ?? 60, options.ScreenshotPath, started)
            : Play(session);
        using (var self = System.Diagnostics.Process.GetCurrentProcess())
        {
            var (resident, known) = platform.RaylibGraphics.TextureCounts;
            log.Info($"memory at the end: {self.WorkingSet64 >> 20} MB resident (at most {self.PeakWorkingSet64 >> 20} MB), {GC.GetTotalMemory(false) >> 20} MB managed ({GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB taken by the collector), {resident} of {known} textures loaded ({platform.RaylibGraphics.ResidentTextureBytes >> 20} MB), {platform.Glyphs?.PageCount ?? 0} glyph pages");
        }
        return exit;
    }

    /// <summary>Free play until the window closes. Ctrl+C, SIGTERM and SIGHUP close it the same way, so the game
    /// saves on the way out.</summary>
    static int Play(WindowSession session)
    {
        session.World.Clock.Follow(() => DateTime.Now);
        using var stop = StopSignals.Register(session.AskToClose);
        while (!session.Closed) session.Frame(fromWindow: true, fixedTime: null);
        session.World.Stop();
        return 0;
    }

    /// <summary>A run of set length: it fails when the screenshot cannot be written or the game did not start (the
    /// screenshot of its message is still taken).</summary>
    static int RunFrames(WindowSession session, int frames, string? screenshot, bool started)
    {
        for (int i = 0; i < frames && !session.Closed; i++) session.Frame(fromWindow: true, fixedTime: WindowSession.FixedFrameTime);
        int exit = screenshot == null || session.TrySaveScreenshot(screenshot, out _) ? 0 : 1;
        if (!started) exit = 1;
        session.World.Stop();
        return exit;
    }

    static int RunScript(WindowSession session, DesktopOptions options)
    {
        int exit = StartScene.Runner(new WindowedScriptHost(session), options).RunFile(options.ScriptPath!).ExitCode;
        session.World.Stop();
        return exit;
    }
}
