using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

/// <summary>
/// The real game on the shipped assets, headless, with a config folder that the test owns, so a second
/// instance on the same folder is the next run of the game on the same machine.
/// </summary>
public sealed class ShippedGame : IDisposable
{
    public ShippedGame(string configFolder)
    {
        Host = new HeadlessHost(RepoPaths.Assets, configFolder);
        World.Log.AddSink((level, line) =>
        {
            LogLines.Add(line);
            if (level == LogLevel.Error) Errors.Add(line);
        });
        var root = RootBuilder.Build(World);
        NoticeLog.TakeSinceLastCheck(); // what earlier games in this process said is not ours
        root.SetActive(true);
        Root = root.GetComponent<GameRoot>()!;
        Assert.True(Root.Started, "start-up stopped: " + Root.StartupError);
        Host.RunFrames(2);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public GameRoot Root { get; }
    public List<string> Errors { get; } = new();
    /// <summary>Every line the game logged, in order.</summary>
    public List<string> LogLines { get; } = new();

    readonly List<string> notices = new();

    /// <summary>Every notice queued since start-up, in order.</summary>
    public List<string> Notices
    {
        get { notices.AddRange(NoticeLog.TakeSinceLastCheck()); return notices; }
    }

    public T Window<T>() where T : WindowRoot => Root.Owner.GetComponentInChildren<T>(includeInactive: true)!;

    public SceneObject Find(string path) => Host.Require(path);

    public bool IsShown(string path) => ObjectPath.Find(World, path) is { ActiveInHierarchy: true };

    public void Click(string path) => Host.Click(path);

    /// <summary>Clicks an input field to focus it and types into it.</summary>
    public void TypeInto(string path, string text)
    {
        Host.Click(path);
        Host.TypeText(text);
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>A config folder that lives for one test and is removed after it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "yunzhou-prefs-" + Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(Path);

    public void Dispose()
    {
        try { Directory.Delete(Path, true); } catch (IOException) { }
    }
}
