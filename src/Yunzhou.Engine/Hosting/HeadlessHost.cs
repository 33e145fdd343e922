using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// Runs a world with no display: a fixed frame time, the clock moving exactly with the frames, and input
/// injected by tests and scripts. Each host gets its own config folder unless one is given.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    readonly string? ownedFolder;

    public HeadlessHost(string assetsRoot, string? configFolder = null, int? seed = 1, float frameTime = 1f / 60f, string? dataFolder = null)
    {
        if (configFolder == null)
        {
            ownedFolder = ThrowawayFolders.Create();
            configFolder = ownedFolder;
        }
        Platform = new HeadlessPlatform();
        FrameTime = frameTime;
        World = new World(new WorldOptions
        {
            Platform = Platform, AssetsRoot = assetsRoot, ConfigFolder = configFolder, DataFolder = dataFolder, RandomSeed = seed,
        });
    }

    public World World { get; private set; }
    public HeadlessPlatform Platform { get; }
    public float FrameTime { get; set; }

    /// <summary>
    /// Quits and starts again, as closing the game and opening it once more would: the world is stopped (its last
    /// writes happen), and a new one starts on the same folders and log, its clock going on from where the old one
    /// stood. <paramref name="start"/> builds what the new world runs (the game's root).
    /// </summary>
    public void Restart(Action<World> start)
    {
        var old = World;
        old.Stop();
        World = new World(old.Options.ContinuedFrom(old));
        start(World);
    }

    public void RunFrames(int n)
    {
        for (int i = 0; i < n; i++) World.Step(FrameTime);
    }

    /// <summary>Runs frames until the condition holds (checked before each frame); false if it still fails after
    /// <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            World.Step(FrameTime);
        }
        return condition();
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    public void MovePointer(Vector2 windowPixels) => World.Input.SetPointer(windowPixels);
    public void PointerDown() => World.Input.SetPointerButton(true);
    public void PointerUp() => World.Input.SetPointerButton(false);

    public void PressKey(Key key)
    {
        World.Input.SetKey(key, true);
        RunFrames(1);
        World.Input.SetKey(key, false);
        RunFrames(1);
    }

    public void Type(string text)
    {
        World.Input.AddTypedText(text);
        RunFrames(1);
    }

    public void Dispose()
    {
        if (ownedFolder != null) ThrowawayFolders.Remove(ownedFolder);
    }
}
