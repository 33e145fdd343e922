using Yunzhou.Desktop.Demo;
using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Desktop.Hosting;

/// <summary>What every run of the executable starts with, windowed or headless: the game (its root object and
/// start-up), or with --demo the engine's demo scene.</summary>
public static class StartScene
{
    /// <summary>Starts what was asked for; false when the game's start-up stopped (its message is on screen and in
    /// the log), so runs with a set length can exit with a failure.</summary>
    public static bool Build(World world, DesktopOptions options)
    {
        if (options.Demo)
        {
            DemoScene.Build(world);
            return true;
        }
        return Yunzhou.Game.RootBuilder.Launch(world, options.Dev).Started;
    }

    /// <summary>A play-script runner with the commands of what was started (the game adds its own).</summary>
    public static ScriptRunner Runner(IScriptHost host, DesktopOptions options)
    {
        var runner = new ScriptRunner(host, Console.Out);
        if (!options.Demo) Yunzhou.Game.GameScriptVerbs.AddTo(runner.Verbs);
        return runner;
    }
}
