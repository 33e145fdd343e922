using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The fighting side of an entity: its battle's managers, attributes and skills, target choice relative to its
/// own side, automatic skill choice and cool-downs. Outside a battle the managers are absent and all of it is idle.
/// </summary>
public abstract partial class EntityBase
{
    public BattlerMgr? BattlerMgr;
    public SkillMgr? SkillMgr;
    public DamageMgr? DamageMgr;
    public DamageUnit DamageUnit = new();
    public List<SkillData> SkillDataList = new();

    /// <summary>Where the entity stands (its controller's object), in the plane.</summary>
    public Vector2 Position
    {
        get
        {
            if (Controller == null) return Vector2.Zero;
            var p = Controller.Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>How far the entity looks for foes and friends.</summary>
    public virtual float WarnRange => Constants.BaseWarnRange;

    /// <summary>Whether a skill aimed at no one in particular counts as having something in range.</summary>
    protected virtual bool RandomTargetInRange => false;

    EntityType OtherSideType => EntityType == EntityType.Enemy ? EntityType.Teammate : EntityType.Enemy;

    protected List<EntityBase>? OwnSide => BattlerMgr?.GetSide(EntityType);
    protected List<EntityBase>? OtherSide => BattlerMgr?.GetSide(OtherSideType);

    List<EntityBase>? SideOf(SkillTargetType target) => target switch
    {
        SkillTargetType.Teammate => OwnSide,
        SkillTargetType.Enemy => OtherSide,
        _ => null,
    };

    public virtual void SetBattleProps(AttributeCfg cfg)
    {
        var u = DamageUnit;
        u.CurrentHp = u.MaxHp = cfg.HP;
        u.MP = cfg.MP;
        u.Attack = cfg.Attack;
        u.Defense = cfg.Defense;
        u.Speed = cfg.Speed;
        u.HPRecover = cfg.HPRecover;
        u.Critical = cfg.Critical;
        u.CritCounteract = cfg.CritCounteract;
        u.CritDamage = cfg.CritDamage;
        u.CritDamageReduce = cfg.CritDamageReduce;
        u.DamageDeepen = cfg.DamageDeepen;
        u.DamageReduce = cfg.DamageReduce;
    }

    /// <summary>The hit-point bar and a floating number for a hit or a heal.</summary>
    public virtual void RefreshUI(BulletEffect effect, float amount)
    {
        if (Controller == null) return;
        Controller.SetHp(DamageUnit.MaxHp > 0 ? DamageUnit.CurrentHp / DamageUnit.MaxHp : 0);
        Controller.ShowDamageText(effect, amount);
    }

    public virtual void SetFX(SkillCfg cfg) => Controller?.SetFX(cfg);

    /// <summary>Whether the object is a live fighter of the caster's own side (<see cref="EntityType.Teammate"/>)
    /// or of the other side (<see cref="EntityType.Enemy"/>); false for anything else.</summary>
    public virtual bool GetEntityType(SceneObject? obj, EntityType side)
    {
        if (obj == null || BattlerMgr?.GetEntity(obj) is not { } e) return false;
        return side switch
        {
            EntityType.Teammate => e.EntityType == EntityType,
            EntityType.Enemy => e.EntityType == OtherSideType,
            _ => false,
        };
    }

    /// <summary>The nearest foe within <see cref="WarnRange"/>; the first found wins a tie.</summary>
    public virtual EntityBase? GetTarget() => Nearest(OtherSide, WarnRange);

    public virtual EntityBase? GetTeammate() => null;

    protected EntityBase? Nearest(List<EntityBase>? side, float range)
    {
        if (side == null) return null;
        var here = Position;
        EntityBase? best = null;
        float bestDistance = range;
        for (int i = 0; i < side.Count; i++)
        {
            float d = Vector2.Distance(here, side[i].Position);
            if (d > range || (best != null && d >= bestDistance)) continue;
            best = side[i];
            bestDistance = d;
        }
        return best;
    }

    /// <summary>Whether the automatic mode may consider the skill now.</summary>
    protected virtual bool IsAutoCandidate(SkillData skill) => !skill.IsSkillCD && !skill.IsYiJian && skill.AutoRelease;

    /// <summary>The skill the automatic mode releases: of the candidates with something in range, the last.</summary>
    public virtual SkillData? ReleaseSkillLogic()
    {
        SkillData? choice = null;
        foreach (var skill in SkillDataList)
            if (IsAutoCandidate(skill) && GetAutoSkillTarget(skill.SkillCfg) && skill.Priority <= SkillData.MaxEligiblePriority)
                choice = skill;
        return choice;
    }

    /// <summary>Whether anyone the skill is meant for stands within its release range.</summary>
    public virtual bool GetAutoSkillTarget(SkillCfg cfg)
    {
        var target = (SkillTargetType)cfg.Target;
        if (target == SkillTargetType.Random) return RandomTargetInRange;
        var side = target is SkillTargetType.Self or SkillTargetType.Teammate ? OwnSide : target == SkillTargetType.Enemy ? OtherSide : null;
        if (side == null) return false;
        var here = Position;
        foreach (var e in side)
            if (Vector2.Distance(here, e.Position) <= cfg.ReleaseRange) return true;
        return false;
    }

    /// <summary>A bullet's target among the entities of the named side within <paramref name="releaseDis"/> of a point.</summary>
    public virtual EntityBase? GetSkillTarget(Vector2 pos, SkillTargetType targetType, GetTargetType getTargetType, float releaseDis)
    {
        var side = SideOf(targetType);
        if (side == null) return null;
        EntityBase? best = null;
        float bestValue = getTargetType switch
        {
            GetTargetType.DisMin => 99999f,
            GetTargetType.HpMin => 1e11f,
            _ => 0f,
        };
        foreach (var e in side)
        {
            float d = Vector2.Distance(pos, e.Position);
            if (d > releaseDis) continue;
            float hp = e.DamageUnit.CurrentHp;
            bool better = getTargetType switch
            {
                GetTargetType.DisMin => d < bestValue,
                GetTargetType.DisMax => d > bestValue,
                GetTargetType.HpMin => hp < bestValue,
                GetTargetType.HpMax => hp > bestValue,
                _ => false,
            };
            if (!better) continue;
            best = e;
            bestValue = getTargetType is GetTargetType.DisMin or GetTargetType.DisMax ? d : hp;
        }
        return best;
    }

    /// <summary>Releases a chosen skill and starts its cool-down. A release the state machine refuses (the entity
    /// is already attacking, or dead) starts no cool-down, so the skill stays ready.</summary>
    public bool TryRelease(SkillData skill)
    {
        if (CurrentAniState is AniState.Attack or AniState.Die) return false;
        var toFoe = CalcTargetDir();
        if (toFoe.X != 0 && Controller is { SkillMove: false }) Controller.SetFlipX(toFoe.X); // a fighter faces whom it strikes
        Attack(skill.SkillCfg.ID);
        SetSkillStage(skill);
        return true;
    }

    /// <summary>One frame of every running cool-down: it ends once its elapsed time exceeds the skill's cool-down;
    /// the shown count steps by whole seconds above one and by tenths below.</summary>
    public virtual void CalcSkillCD()
    {
        float dt = BattlerMgr?.FrameTime ?? 0f;
        foreach (var skill in SkillDataList)
        {
            if (!skill.IsSkillCD) continue;
            skill.SkillFillCount += dt;
            if (skill.SkillFillCount > skill.SkillCfg.SkillCD)
            {
                skill.SkillFillCount = 0;
                skill.IsSkillCD = false;
                skill.SkillButtonItem?.SetSkillStage(false);
            }
            skill.SkillNumCount += dt;
            float step = skill.SkillsCount > 1 ? 1f : 0.1f;
            if (step == 1f ? skill.SkillNumCount > 1 : skill.SkillNumCount >= 0.1f)
            {
                skill.SkillNumCount -= step;
                skill.SkillsCount -= step;
            }
            skill.SkillButtonItem?.SetSkillCD();
        }
    }

    public virtual void SetSkillStage(SkillData skill)
    {
        skill.IsSkillCD = true;
        skill.SkillsCount = skill.SkillCfg.SkillCD;
        skill.SkillButtonItem?.SetSkillStage(true);
    }
}
