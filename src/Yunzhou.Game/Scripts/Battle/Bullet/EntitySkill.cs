using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// One release of a skill: spawns its bullets (after the skill's delay, each group's bullets at their own delays
/// and angle offsets), announces a bullet with its warning marker first when it has one, and remembers the last
/// target found so later bullets of the release can fly there.
/// </summary>
public class EntitySkill
{
    ResSvc resSvc = null!;
    TimerSvc timerSvc = null!;
    EntityBase entity = null!;
    SkillCfg skillCfg = null!;

    /// <summary>Where the last target found by this release stood.</summary>
    public Vector3 LastPos;
    /// <summary>Bullets and warning markers spawned so far.</summary>
    public int BulletCount;

    public EntityBase Entity => entity;

    public void Init(EntityBase caster, SkillCfg cfg, ResSvc res, TimerSvc timers)
    {
        resSvc = res;
        timerSvc = timers;
        entity = caster;
        skillCfg = cfg;
        if (cfg.BulletDelayTime <= 0) CreateBulletPrefab();
        else After(cfg.BulletDelayTime, CreateBulletPrefab);
    }

    /// <summary>Each group of the skill: its first bullet now, the others at their delays counted from now (a
    /// delay list shorter than the bullets lends its last delay to the rest).</summary>
    public void CreateBulletPrefab()
    {
        foreach (var group in BattleData.Parsed(skillCfg.SkillBullet))
        {
            var b = resSvc.GetSkillBulletCfg(group[0]);
            var delays = BattleData.Parsed(b.DelayTime);
            var angles = BattleData.Parsed(b.Offset);
            for (int i = 0; i < b.BulletNum; i++)
            {
                float angle = BattleData.First(angles, i);
                int delay = DelayOf(delays, i);
                if (delay <= 0) LoadBulletPrefab(b, angle);
                else After(delay, () => LoadBulletPrefab(b, angle));
            }
        }
    }

    /// <summary>The delay of bullet <paramref name="i"/> from its group's spawning: none for the first, else the
    /// (i−1)-th delay, or the last one when the list is shorter.</summary>
    public static int DelayOf(List<int[]> delays, int i) =>
        i == 0 || delays.Count == 0 ? 0 : BattleData.First(delays, Math.Min(i - 1, delays.Count - 1));

    /// <summary>One bullet: its target now; its warning marker first (the bullet follows after the warning time,
    /// from where the caster then stands, at the same target), or the bullet at once.</summary>
    public void LoadBulletPrefab(SkillBulletCfg b, float angle)
    {
        if (!SkillMgr.CasterPresent(entity)) return;
        var target = GetTarget(b, out var pos);
        if (string.IsNullOrEmpty(b.WarningFX))
        {
            SpawnBullet(b, target, pos, angle);
            return;
        }
        BulletCount++;
        var caster = entity.Controller!.Transform;
        var marker = Take(PathDefine.WarningFXItem + b.WarningFX, caster.Position);
        if (marker != null)
        {
            marker.Name = b.BulletPrefab ?? "";
            marker.Transform.SetParent(caster);
            marker.GetComponent<WarningFXItem>()?.Init(b, entity, this, target, new Vector2(pos.X, pos.Y), angle);
        }
        After(b.WarningTime, () => SpawnBullet(b, target, pos, angle));
    }

    void SpawnBullet(SkillBulletCfg b, SceneObject? target, Vector3 pos, float angle)
    {
        BulletCount++;
        var caster = entity.Controller!.Transform;
        var bullet = Take(PathDefine.BulletItem + b.BulletPrefab, caster.Position);
        if (bullet == null) return;
        bullet.Name = b.BulletPrefab ?? "";
        switch ((SkillParent)b.SkillParent)
        {
            case SkillParent.Self: bullet.Transform.SetParent(caster); break;
            case SkillParent.Middle or SkillParent.Target: BattleSys.Instance.SetBulletParent(bullet, (SkillParent)b.SkillParent); break;
            default: bullet.Transform.SetParent(null); break; // a pooled copy may rest under its last caster
        }
        bullet.GetComponent<BulletItem>()?.Init(b, entity, this, target, pos, angle);
    }

    /// <summary>The bullet's target: the caster itself, or the caster's pick on the named side near it; none
    /// otherwise. A found target's position is remembered for the release.</summary>
    public SceneObject? GetTarget(SkillBulletCfg b, out Vector3 pos)
    {
        pos = Vector3.Zero;
        EntityBase? found = (SkillTargetType)b.Target switch
        {
            SkillTargetType.Self => entity,
            SkillTargetType.Enemy or SkillTargetType.Teammate =>
                entity.GetSkillTarget(entity.Position, (SkillTargetType)b.Target, (GetTargetType)b.GetTargetType, b.ReleaseRange),
            _ => null,
        };
        if (found?.Controller is not { } c) return null;
        pos = c.Transform.Position;
        LastPos = pos;
        return c.Owner;
    }

    public int CalcBulletNum() => BulletCount;

    /// <summary>A copy from the battle's pools (a plain copy outside a battle) at a place.</summary>
    SceneObject? Take(string path, Vector3 position)
    {
        if (entity.BattlerMgr?.Pools is { } pools) return pools.Take(path, position);
        var copy = resSvc.LoadPrefab(path, true);
        if (copy != null) copy.Transform.Position = position;
        return copy;
    }

    void After(float milliseconds, Action action) =>
        timerSvc.AddTimeTask(_ => { if (SkillMgr.CasterPresent(entity)) action(); }, milliseconds);
}
