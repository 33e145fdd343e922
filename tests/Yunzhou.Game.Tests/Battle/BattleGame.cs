using System.Numerics;

namespace Yunzhou.Game.Tests;

/// <summary>
/// The shipped game started headless, past the login, in the dwelling, then into a battle map as the battle menu
/// does, with handles on the battle's manager, the player and the monsters.
/// </summary>
public sealed class BattleGame : IDisposable
{
    public BattleGame(int level = 1)
    {
        Home = new HomeGame().EnterDongFu();
        Data.CharacterData.Level = level;
    }

    public HomeGame Home { get; }
    public HeadlessHost Host => Home.Host;
    public World World => Home.World;
    public DataSvc Data => DataSvc.Instance;
    public List<string> Notices => Home.Notices;
    public IEnumerable<string> Errors => Home.Game.Errors;
    public BattlerMgr Battle => BattleSys.Instance.BattlerMgr!;
    public EntityPlayer Player => Battle.EntitySelfPlayer!;
    public IReadOnlyList<EntityBase> Monsters => Battle.GetSide(EntityType.Enemy);
    public GameOverWnd GameOverWnd => BattleSys.Instance.GameOverWnd;
    public string TaskTip => BattleSys.Instance.PlayerCtrlWnd.Ui.TaskTipText.Value;

    /// <summary>Starts the map's battle as a menu entry does and runs until its scene is in.</summary>
    public BattleGame Enter(int mapID)
    {
        Data.MapID = mapID;
        BattleSys.Instance.StartBattle(mapID);
        MainSys.Instance.SetMainWndStage(false);
        Home.RunUntilLoaded();
        return this;
    }

    /// <summary>Runs until the battle is over or the time is up; true when it ended.</summary>
    public bool RunUntilOver(float seconds, Action? eachSecond = null)
    {
        for (float t = 0; t < seconds && !Battle.IsGameOver; t += 1)
        {
            eachSecond?.Invoke();
            Host.RunSeconds(1);
        }
        return Battle.IsGameOver;
    }

    public void Steer(Vector2 dir) => BattleSys.Instance.PlayerCtrlWnd.Steer(dir);

    public void Dispose() => Home.Dispose();
}
