using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Runs one battle from its root object "BattleRoot": loads the map's scene, spawns the player, starts the cages,
/// keeps the registry of live fighters by side and by object, and each frame lets every fighter think and cool
/// down until the battle is over. What was picked up is gathered here until the end writes it back.
/// </summary>
public partial class BattlerMgr : Behaviour
{
    public const string RootName = "BattleRoot";
    public static readonly Vector3 PlayerSpawn = new(0, 1, 0);

    ResSvc resSvc = null!;
    TimerSvc timerSvc = null!;
    AudioSvc audioSvc = null!;
    DataSvc dataSvc = null!;

    public StateMgr StateMgr { get; private set; } = null!;
    public SkillMgr SkillMgr { get; private set; } = null!;
    public DamageMgr DamageMgr { get; private set; } = null!;
    public BattlePools Pools { get; private set; } = null!;
    public BattleMapMgr? BattleMapMgr { get; private set; }
    public EntityPlayer? EntitySelfPlayer { get; private set; }

    /// <summary>Live fighters by side, in the order they came.</summary>
    public readonly Dictionary<EntityType, List<EntityBase>> EntityDic = new();
    /// <summary>Live fighters by the object that carries their Controller.</summary>
    public readonly Dictionary<SceneObject, EntityBase> EntityObjDic = new();
    readonly List<EntityBase> registry = new(); // the order the frame walks
    /// <summary>What was picked up in this battle, by item id, in the order each id first came.</summary>
    public readonly OrderedDictionary<int, ItemData> GetItemDataDic = new();

    public MapCfg MapCfg { get; private set; } = null!;
    /// <summary>True once the battle has ended; cleared only by the next start.</summary>
    public bool IsGameOver { get; private set; }

    /// <summary>The frame's length, as the fighters' timers count it.</summary>
    public float FrameTime => World.Time.DeltaTime;

    public int EntityCount => registry.Count;

    public void Init(int mapId)
    {
        resSvc = ResSvc.Instance;
        timerSvc = TimerSvc.Instance;
        audioSvc = AudioSvc.Instance;
        dataSvc = DataSvc.Instance;
        if (StateMgr == null) { StateMgr = Owner.AddComponent<StateMgr>(); StateMgr.Init(); }
        if (SkillMgr == null) { SkillMgr = Owner.AddComponent<SkillMgr>(); SkillMgr.Init(); }
        DamageMgr ??= Owner.AddComponent<DamageMgr>();
        Pools ??= Owner.AddComponent<BattlePools>();
        BattlePhysics.Configure(World.Physics);

        MapCfg = resSvc.GetMapCfg(mapId);
        ResetOutcome();
        EntityDic.Clear();
        EntityObjDic.Clear();
        registry.Clear();
        foreach (var side in (ReadOnlySpan<EntityType>)[EntityType.Enemy, EntityType.Teammate, EntityType.Pet])
            EntityDic[side] = new List<EntityBase>();
        resSvc.AsyncLoadScene(MapCfg.SceneName ?? "", OnMapLoaded);
    }

    void OnMapLoaded()
    {
        var mapRoot = SceneSearch.FindActiveWithTag(World, BuildingSys.MapRootTag)
            ?? throw new InvalidOperationException($"battle scene {MapCfg.SceneName} has no object tagged MapRoot");
        BattleMapMgr = mapRoot.GetComponent<BattleMapMgr>()
            ?? throw new InvalidOperationException($"{mapRoot.Name} in {MapCfg.SceneName} has no {nameof(Game.BattleMapMgr)}");
        BattleMapMgr.Init(this);
        mapRoot.Transform.LocalPosition = Vector3.Zero;
        mapRoot.Transform.LocalScale = Vector3.One;

        LoadPlayer();
        EntitySelfPlayer!.Idle();
        BattleMapMgr.StartCages();
        SetUpObjective();
        audioSvc.PlayBGMusic(Constants.BGHuangYe);
    }

    protected override void Update()
    {
        if (IsGameOver) return;
        for (int i = 0; i < registry.Count; i++)
        {
            var e = registry[i];
            e.TickAILogic();
            e.CalcSkillCD();
        }
    }

    /// <summary>The player at its spawn point with the skill bar, its attributes and its skill buttons.</summary>
    public SceneObject LoadPlayer()
    {
        var obj = resSvc.LoadPrefab(PathDefine.BattlePlayer)
            ?? throw new InvalidOperationException($"no template {PathDefine.BattlePlayer}");
        obj.Transform.Position = PlayerSpawn;
        var player = Wire(new EntityPlayer());
        var ctrl = obj.GetComponent<PlayerController>()
            ?? throw new InvalidOperationException($"{PathDefine.BattlePlayer} has no {nameof(PlayerController)}");
        ctrl.Init();
        player.Controller = ctrl;
        for (int i = 0; i < EntityPlayer.SkillIds.Length; i++)
        {
            var cfg = resSvc.GetSkillCfg(EntityPlayer.SkillIds[i]);
            player.SkillDataList.Add(new SkillData { Index = i, SkillCfg = cfg, AutoRelease = cfg.AutoRelease });
        }
        BattleSys.Instance.InitPlayerCtrlWndSkillGroup(player.SkillDataList);
        player.Init();
        EntitySelfPlayer = player;
        Register(obj, player);
        return obj;
    }

    /// <summary>A monster of the kind, at its parent's origin until the cage places it.</summary>
    public SceneObject LoadMonster(int monsterID)
    {
        var cfg = resSvc.GetMonsterCfg(monsterID);
        DataSvc.Instance.MarkSeen(CodexTab.Monsters, monsterID); // met in battle
        var obj = resSvc.LoadPrefab(PathDefine.MonsterItem + cfg.Model, true)
            ?? throw new InvalidOperationException($"no template {PathDefine.MonsterItem}{cfg.Model} (monster {monsterID})");
        obj.Transform.LocalPosition = Vector3.Zero;
        var monster = Wire(new EntityMonster { MonsterCfg = cfg });
        var ctrl = obj.GetComponent<MonsterController>()
            ?? throw new InvalidOperationException($"{PathDefine.MonsterItem}{cfg.Model} has no {nameof(MonsterController)}");
        ctrl.Init();
        monster.Controller = ctrl;
        monster.Init();
        Register(obj, monster);
        return obj;
    }

    T Wire<T>(T entity) where T : EntityBase
    {
        entity.StateMgr = StateMgr;
        entity.SkillMgr = SkillMgr;
        entity.DamageMgr = DamageMgr;
        entity.BattlerMgr = this;
        return entity;
    }

    void Register(SceneObject obj, EntityBase entity)
    {
        EntityObjDic[obj] = entity;
        EntityDic[entity.EntityType].Add(entity);
        registry.Add(entity);
    }

    /// <summary>Takes a dead fighter out of every registry.</summary>
    public void RemoveEntity(EntityBase entity)
    {
        if (entity.Controller != null) EntityObjDic.Remove(entity.Controller.Owner);
        if (EntityDic.TryGetValue(entity.EntityType, out var side)) side.Remove(entity);
        registry.Remove(entity);
    }

    /// <summary>The live fighters of a side (empty when the battle has none).</summary>
    public List<EntityBase> GetSide(EntityType side) =>
        EntityDic.TryGetValue(side, out var list) ? list : EntityDic[side] = new List<EntityBase>();

    public EntityBase? GetEntity(SceneObject obj) => EntityObjDic.GetValueOrDefault(obj);

    public EntityBase? GetEntityByObj(SceneObject obj) => GetEntity(obj);

    /// <summary>The stick: ignored while the player may not steer; no direction stands still.</summary>
    public void SetSelfPlayerMoveDir(Vector2 dir)
    {
        var player = EntitySelfPlayer;
        if (player == null || !player.CanControl) return;
        if (dir.LengthSquared() < EntityBase.ZeroDirSquared)
        {
            player.Idle();
            return;
        }
        player.Move();
        player.SetDir(dir);
    }

    public bool ReleaseSkill(int index) => EntitySelfPlayer?.ReleaseSkill(index) ?? false;

    public Vector2 GetDirInput() => BattleSys.Instance.GetDirInput();

    public void SetBulletParent(SceneObject obj, SkillParent type)
    {
        if (type is SkillParent.Middle or SkillParent.Target && BattleMapMgr?.BulletGroupObj is { } group)
            obj.Transform.SetParent(group.Transform);
    }

    public void SetAwardItemParent(SceneObject obj)
    {
        if (BattleMapMgr?.AwardItemGroup is { } group) obj.Transform.SetParent(group.Transform);
    }

    /// <summary>Adds a pick-up to this battle's haul, merging with what was picked up of the same item.</summary>
    public void GetItem(ItemData item)
    {
        if (GetItemDataDic.TryGetValue(item.ItemID, out var have)) have.Num += item.Num;
        else GetItemDataDic.Add(item.ItemID, item);
    }
}
