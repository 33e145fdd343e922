using System.Diagnostics;
using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Game;

namespace Yunzhou.Bench;

/// <summary>
/// The real game in a battle: map one of the shipped assets, its walls moved out to a 40 × 40 field, the cages
/// stopped, 300 monsters of the map's two kinds spread over it and 1,000 swords circling them (the sword ring's
/// picture and hit box, kept flying for the whole run), every sword hitting the monsters its circle crosses. The
/// monsters think, chase the player and crowd it; hits go through the queue onto the hit-point bars and floating
/// numbers; nobody dies, so the field stays the same size. Monsters release no skills and the player's are all
/// manual, so what is measured is the steady fight, not the spawning of new bullets. Each measured frame is one
/// world step and the draw list; the bytes it allocates are counted.
/// </summary>
static class BattleBench
{
    const int Monsters = 300, Swords = 1000, WarmFrames = 1500, MeasuredFrames = 3000;
    const float Half = 20;

    public static void Run()
    {
        using var host = new HeadlessHost(AssetsFolder());
        var world = host.World;
        RootBuilder.Launch(world);
        LoginSys.Instance.LoginWnd.SetWndState(false);
        DataSvc.Instance.MapID = 1;
        BattleSys.Instance.StartBattle(1);
        for (int i = 0; i < 600 && world.Scenes.CurrentLoad != null; i++) host.RunFrames(1);
        var battle = BattleSys.Instance.BattlerMgr!;
        battle.DamageMgr.LogHits = false;
        OpenField(world);
        Field(battle, world);

        var list = new RenderList();
        for (int i = 0; i < WarmFrames; i++) Frame(host, world, list);

        var update = new Samples(MeasuredFrames);
        var whole = new Samples(MeasuredFrames);
        var allocations = new Allocations();
        var sw = new Stopwatch();
        long hitsBefore = battle.DamageMgr.Applied;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            allocations.Begin();
            sw.Restart();
            world.Step(host.FrameTime);
            update[i] = sw.Elapsed.TotalMilliseconds;
            world.BuildFrame(list);
            whole[i] = sw.Elapsed.TotalMilliseconds;
            allocations.End();
        }
        Console.WriteLine($"battle: {battle.EntityCount} fighters, {battle.Pools.ActiveCount} pooled objects in use (the swords and a few drops), {world.Physics.ColliderCount} colliders, "
            + $"{world.Physics.ContactCount} contacts, {list.Count} draw commands a frame, {(battle.DamageMgr.Applied - hitsBefore) / (float)MeasuredFrames:F1} hits a frame");
        Console.WriteLine($"update (AI, physics, bullets, hits; one world step): {update.Summary()}");
        Console.WriteLine($"whole frame (step and draw list): {whole.Summary()}");
        Console.WriteLine(allocations.Summary());
    }

    static void Frame(HeadlessHost host, World world, RenderList list)
    {
        world.Step(host.FrameTime);
        world.BuildFrame(list);
    }

    /// <summary>The map's walls at the edges of a 40 × 40 field, so 300 monsters have room.</summary>
    static void OpenField(World world)
    {
        var borders = world.Find("MapRoot/Borders")!.Transform;
        var place = new (string Name, Vector2 At, Vector2 Size)[]
        {
            ("Border_Top", new(0, Half + 0.5f), new(2 * Half + 2, 1)), ("Border_Bottom", new(0, -Half - 0.5f), new(2 * Half + 2, 1)),
            ("Border_Left", new(-Half - 0.5f, 0), new(1, 2 * Half + 2)), ("Border_Right", new(Half + 0.5f, 0), new(1, 2 * Half + 2)),
        };
        foreach (var (name, at, size) in place)
        {
            var wall = borders.Find(name)!;
            wall.Position = new Vector3(at, 0);
            wall.Owner.GetComponent<BoxCollider2D>()!.Size = size;
        }
    }

    static void Field(BattlerMgr battle, World world)
    {
        foreach (var root in world.Scenes.Roots)
        {
            var cages = new List<MonsterCageItem>();
            root.GetComponentsInChildren(cages, true);
            foreach (var cage in cages) cage.MaxCreatTimes = 0;
        }
        foreach (var s in battle.EntitySelfPlayer!.SkillDataList) s.IsYiJian = true;
        battle.EntitySelfPlayer.DamageUnit.CurrentHp = float.MaxValue / 4;
        var rng = new Random(7);
        var monsters = new List<EntityBase>();
        for (int i = 0; i < Monsters; i++)
        {
            var obj = battle.LoadMonster(i % 2 == 0 ? 101 : 102);
            obj.Transform.Position = new Vector3(rng.NextSingle() * 2 * Half - Half, rng.NextSingle() * 2 * Half - Half, 0);
            var m = battle.GetEntity(obj)!;
            m.SkillDataList.Clear();
            m.DamageUnit.CurrentHp = m.DamageUnit.MaxHp = float.MaxValue / 4;
            monsters.Add(m);
        }
        var ring = new SkillBulletCfg
        {
            ID = 8, BulletPrefab = "bullet_huanjian", BulletNum = 1, SkillParent = (int)SkillParent.Middle, Target = (int)SkillTargetType.Enemy,
            MoveType = (int)BulletMoveType.RotateMove, MoveSpeed = 270, MoveDis = 1.2f, ContinueTime = 1e9f,
            DamageType = (int)DamageType.TouchEnemy, BulletEffect = "1_30",
        };
        var release = new EntitySkill();
        for (int i = 0; i < Swords; i++)
        {
            var target = monsters[i % Monsters].Controller!;
            var sword = battle.Pools.Take(PathDefine.BulletItem + ring.BulletPrefab, target.Transform.Position)!;
            sword.Name = ring.BulletPrefab!;
            battle.SetBulletParent(sword, SkillParent.Middle);
            sword.GetComponent<BulletItem>()!.Init(ring, battle.EntitySelfPlayer, release, target.Owner, target.Transform.Position, i * 137.5f);
        }
    }

    static string AssetsFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Yunzhou.slnx"))) return Path.Combine(dir.FullName, "assets");
        throw new InvalidOperationException("the repository (Yunzhou.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
