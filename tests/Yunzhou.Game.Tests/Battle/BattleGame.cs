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

    /// <summary>The cages stop and every monster is gone, so a test sets the field itself.</summary>
    public BattleGame Quiet()
    {
        foreach (var cage in Cages) cage.MaxCreatTimes = 0;
        Host.RunFrames(1);
        foreach (var m in Monsters.ToList())
        {
            Battle.RemoveEntity(m);
            World.Events.Broadcast(EventSysType.MonsterDie, m.Controller!.Owner); // its cage forgets it
            World.Destroy(m.Controller.Owner);
        }
        Host.RunFrames(1);
        return this;
    }

    public List<MonsterCageItem> Cages
    {
        get
        {
            var cages = new List<MonsterCageItem>();
            foreach (var root in World.Scenes.Roots) root.GetComponentsInChildren(cages, true);
            return cages;
        }
    }

    /// <summary>A monster of the kind standing at a point, as a cage would let it out.</summary>
    public EntityMonster Spawn(int monsterID, Vector2 at)
    {
        var obj = Battle.LoadMonster(monsterID);
        obj.Transform.Position = new Vector3(at, 0);
        return (EntityMonster)Battle.GetEntity(obj)!;
    }

    public void Steer(Vector2 dir) => BattleSys.Instance.PlayerCtrlWnd.Steer(dir);

    public void Dispose() => Home.Dispose();
}
