using System.Numerics;

namespace Yunzhou.Game.Tests;

/// <summary>
/// The shipped game on a data folder that outlives its runs: quitting and starting again is <see cref="Restart"/>,
/// on the same folder with the clock going on, as a player closing and reopening the game.
/// </summary>
public sealed class SavedRuns : IDisposable
{
    readonly TempFolder folder = new();

    public SavedRuns() => Game = new ShippedGame(folder.Path);

    public ShippedGame Game { get; }
    public HeadlessHost Host => Game.Host;
    public World World => Game.World;
    public DataSvc Data => DataSvc.Instance;
    public SaveSvc Save => SaveSvc.Instance;
    public List<string> Errors => Game.Errors;
    public List<string> Notices => Game.Notices;
    public string Saves => Path.Combine(folder.Path, "saves");
    public string MainSave => Path.Combine(Saves, "save.json");
    public string Backup(int n) => Path.Combine(Saves, $"save.{n}.json");
    public string[] SetAside => Directory.Exists(Path.Combine(Saves, "bad")) ? Directory.GetFiles(Path.Combine(Saves, "bad")) : [];

    /// <summary>Quits (the game saves on the way out) and starts again up to the login screen.</summary>
    public SavedRuns Restart()
    {
        Host.Restart(w => RootBuilder.Launch(w));
        Host.RunFrames(2);
        Assert.True(GameRoot.Instance.Started, GameRoot.Instance.StartupError);
        return this;
    }

    public SavedRuns EnterNew(string name = "青云子")
    {
        Game.EnterAsNewCharacter(name);
        return this;
    }

    /// <summary>Presses 进入游戏 and waits until the home scene and the main window are up (or the creation window).</summary>
    public SavedRuns Enter()
    {
        if (Game.IsShown("**/LoginWnd/**/YinSiGroup")) Game.Click("**/LoginWnd/**/TongYiButton");
        Game.Click("**/LoginWnd/**/EnterGameButton");
        Host.RunUntil(() => Game.IsShown("**/CreateCharacterWnd") || (World.Scenes.CurrentLoad == null && Game.IsShown("**/MainWnd")));
        Host.RunFrames(2);
        return this;
    }

    public void AdvanceClock(double seconds) => World.Clock.Set(World.Clock.Now.AddSeconds(seconds));

    public Vector2 AvatarAt
    {
        get
        {
            var p = BuildingSys.Instance.GetPlayer()!.Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    public BuildingData Building(BuildingType type) => Data.CharacterData.BuildingList!.First(b => b.BuildingType == type);

    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
    }
}
