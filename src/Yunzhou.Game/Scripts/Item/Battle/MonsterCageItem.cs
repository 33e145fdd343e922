using System.Collections;
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// A monster cage: from the battle's start it lets out one monster of its kind at a time, at once and then every
/// interval, somewhere in its spawn rectangle, while fewer than its most are alive and until it has let out its
/// total. A death frees a place. It stops when the battle is over.
/// </summary>
public class MonsterCageItem : ItemRoot
{
    public int CageID;
    public int MonsterID;
    public int MaxCount;
    public int MaxCreatTimes;
    /// <summary>Seconds between spawn attempts.</summary>
    public float CreatMonsterTime;
    public float StartCreatMonsterTime;
    public bool IsAction = true;
    public float MixX = -2, MaxX = 2, MixY = -2, MaxY = 2;

    BattlerMgr? battlerMgr;
    readonly List<SceneObject> monsterList = new();
    Routine? spawning;

    public IReadOnlyList<SceneObject> MonsterList => monsterList;
    public int Spawned { get; private set; }

    protected override void Awake() => World.Events.AddListener<SceneObject>(EventSysType.MonsterDie, OnMonsterDie);

    protected override void OnDestroy() => World.Events.RemoveListener<SceneObject>(EventSysType.MonsterDie, OnMonsterDie);

    public void Init(BattlerMgr mgr)
    {
        base.Init();
        battlerMgr = mgr;
        StopRoutine(spawning);
        spawning = StartRoutine(Spawn());
    }

    IEnumerator Spawn()
    {
        Spawned = 0;
        while (Spawned < MaxCreatTimes && battlerMgr is { IsGameOver: false } mgr)
        {
            if (IsAction && monsterList.Count < MaxCount)
            {
                var monster = mgr.LoadMonster(MonsterID);
                var p = Transform.Position;
                monster.Transform.Position = new Vector3(p.X + World.Random.Range(MixX, MaxX), p.Y + World.Random.Range(MixY, MaxY), 0);
                monster.Transform.SetParent(Transform);
                monster.Name += Spawned.ToString(System.Globalization.CultureInfo.InvariantCulture);
                monsterList.Add(monster);
                Spawned++;
            }
            yield return new WaitForSeconds(CreatMonsterTime);
        }
    }

    void OnMonsterDie(SceneObject monster) => monsterList.Remove(monster);
}
