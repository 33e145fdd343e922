using Yunzhou.Desktop.Backend;
using Yunzhou.Desktop.Diagnostics;
using Yunzhou.Engine;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Hosting;

/// <summary>
/// One world in an open window, a frame at a time: input (from the window, or left to a script), the
/// world step, sound, the draw list with the F3 overlay, drawing and showing. A steady frame allocates nothing.
/// </summary>
public sealed class WindowSession
{
    public const float FixedFrameTime = 1f / 60f;

    readonly RaylibPlatform platform;
    readonly Log log;
    readonly RenderList list = new();
    readonly FrameStats stats = new();
    readonly FrameOverlay overlay = new();
    readonly WindowSizeMemory sizeMemory;

    public WindowSession(World world, RaylibPlatform platform, Log log, WindowSizeMemory sizeMemory)
    {
        World = world;
        this.platform = platform;
        this.log = log;
        this.sizeMemory = sizeMemory;
    }

    public World World { get; private set; }

    /// <summary>Raised once, right after the first frame went to the window.</summary>
    public event Action? FirstFrameShown;

    /// <summary>Stops the world and starts the next run in the same window (see <see cref="WorldOptions.ContinuedFrom"/>).</summary>
    public void Restart(Action<World> start)
    {
        var old = World;
        old.Stop();
        World = new World(old.Options.ContinuedFrom(old));
        start(World);
    }

    /// <summary>True once the window was closed or the game asked to quit.</summary>
    public bool Closed { get; private set; }

    volatile bool closeAsked;

    /// <summary>Closes the window after the frame that runs (from any thread: Ctrl+C, SIGTERM).</summary>
    public void AskToClose() => closeAsked = true;

    /// <param name="fromWindow">Read the mouse and keyboard (false while a script drives the input).</param>
    /// <param name="fixedTime">The frame's game time, or null for the real time since the last frame.</param>
    public void Frame(bool fromWindow, float? fixedTime)
    {
        if (Closed) return;
        if (closeAsked || RaylibApi.WindowShouldClose() || World.QuitRequested)
        {
            Closed = true;
            return;
        }
        stats.BeginFrame();
        sizeMemory.Update(RaylibApi.GetFrameTime());
        if (fromWindow) InputPump.Pump(World.Input);
        // The window's own keys, whether the player or a script pressed them.
        if (World.Input.GetKeyDown(Key.F3)) overlay.Toggle();
        if (World.Input.GetKeyDown(Key.F11))
        {
            platform.SetFullScreen(!platform.IsFullScreen);
            World.Prefs.SetInt(Yunzhou.Game.GameSettings.FullScreenKey, platform.IsFullScreen ? 1 : 0);
            log.Info($"window: {(platform.IsFullScreen ? "full screen" : "windowed")}");
        }

        World.Step(fixedTime ?? Math.Clamp(RaylibApi.GetFrameTime(), 0f, 0.25f));
        platform.Audio.Update();
        stats.EndUpdate();

        World.BuildFrame(list);
        overlay.Draw(list, platform.Text, stats);
        var graphics = platform.RaylibGraphics;
        graphics.Render(list);
        stats.DrawCalls = graphics.Renderer.DrawCalls;
        stats.EndDraw(graphics.Renderer.LastSubmitTimestamp);
        if (FirstFrameShown != null)
        {
            FirstFrameShown();
            FirstFrameShown = null;
        }
    }

    /// <summary>Saves the last frame drawn, at the canvas size (1080×1920), as PNG.</summary>
    public bool TrySaveScreenshot(string file, out string reason)
    {
        reason = "";
        if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) reason = "screenshots are PNG files; name it with .png";
        else
        {
            try { if (!platform.RaylibGraphics.Renderer.SaveCanvas(list, file)) reason = "the file could not be written"; }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { reason = e.Message; }
        }
        if (reason.Length == 0)
        {
            log.Info($"screenshot: {file} ({RaylibRenderer.TargetWidth}×{RaylibRenderer.TargetHeight})");
            return true;
        }
        log.Error($"screenshot: {file}: {reason}");
        return false;
    }
}
