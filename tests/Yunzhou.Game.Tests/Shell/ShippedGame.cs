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

    /// <summary>In the open creation window: types the name and presses 创建 (the choices of sex and portrait as they are).</summary>
    public void CreateCharacter(string name)
    {
        Assert.True(IsShown("**/CreateCharacterWnd"), "the creation window is not open");
        TypeInto("**/CreateCharacterWnd/**/NameInPutField", name);
        Click("**/CreateCharacterWnd/**/CreateButton");
    }

    /// <summary>From the login screen of a first run into the dwelling with a new character, the opening story
    /// skipped.</summary>
    public void EnterAsNewCharacter(string name = "青云子")
    {
        if (IsShown("**/LoginWnd/**/YinSiGroup")) Click("**/LoginWnd/**/TongYiButton");
        Click("**/LoginWnd/**/EnterGameButton");
        CreateCharacter(name);
        SkipStoryToDwelling();
    }

    /// <summary>Skips the stories on screen until the dwelling and its main window are up.</summary>
    public void SkipStoryToDwelling()
    {
        bool there = Host.RunUntil(() =>
        {
            if (IsShown("**/PlotWnd/**/SkipButton")) Click("**/PlotWnd/**/SkipButton");
            return World.Scenes.CurrentLoad == null && IsShown("**/MainWnd");
        }, 1200);
        Assert.True(there, "the dwelling did not come after the story");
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
