/*
 * Builds the scene in a windowless host, then lets either a play script or a plain count of frames
 * decide the exit code.
 */
using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Desktop.Hosting;

/// <summary>The game with no window: a fixed frame time, nothing drawn or heard, for scripts and smoke runs.</summary>
public static class HeadlessRun
{
    public static int Run(DesktopOptions options, Log log)
    {
        using var host = new HeadlessHost(AssetsLocator.Find(options.AssetsDir), options.DataDir);
        // Attached before the scene is built, so that start-up messages reach the log too.
        host.World.Log.AddSink((level, line) => log.Write(level, line));
        bool started = StartScene.Build(host.World, options);
        int exit = 0;
        // With a script, its result alone sets the exit code, and --frames is not read.
        if (options.ScriptPath != null)
            exit = StartScene.Runner(new HeadlessScriptHost(host), options).RunFile(options.ScriptPath).ExitCode;
        else
        {
            host.RunFrames(options.Frames ?? 1);
            log.Info($"headless: ran {options.Frames ?? 1} frames");
            if (!started)
            {
                log.Error("headless: the game did not start (see the message above)");
                exit = 1;
            }
        }
        host.World.Stop();
        return exit;
    }
}
