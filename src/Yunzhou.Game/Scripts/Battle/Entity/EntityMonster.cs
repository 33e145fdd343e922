using System.Numerics;

namespace Yunzhou.Game;

/// <summary>
/// A monster. Once a second it looks for the nearest foe within its warning range (or else the nearest of its
/// own kind, which is itself), releases a skill that has something in range, otherwise walks up to the reach of
/// its shortest skill, and keeps facing its goal. Its death counts for the objective, frees its cage's place and
/// drops its rewards.
/// </summary>
public class EntityMonster : EntityBase
{
    public MonsterCfg MonsterCfg = null!;
    public float CheckTime = 1f;
    public float CheckCountTime;

    public EntityMonster() => EntityType = EntityType.Enemy;

    public override float WarnRange => MonsterCfg.WarnRange;

    protected override bool IsAutoCandidate(SkillData skill) => !skill.IsSkillCD;

    public override void Init()
    {
        foreach (var group in BattleData.Parsed(MonsterCfg.Skill))
        {
            var cfg = ResSvc.Instance.GetSkillCfg(group[0]);
            SkillDataList.Add(new SkillData { SkillCfg = cfg, AutoRelease = cfg.AutoRelease });
        }
        DamageUnit = new DamageUnit();
        var type = (MonsterLevelType)MonsterCfg.MonsterLevelType;
        SetBattleProps(ResSvc.Instance.GetAttributeCfg(MonsterCfg.Level, type)
            ?? throw new InvalidOperationException($"AttributeCfg has no {type} row for level {MonsterCfg.Level} (monster {MonsterCfg.ID})"));
        SetMoveSpeed(MonsterCfg.MoveSpeed);
    }

    public override Vector2 CalcTargetDir() => GetTarget() is { } t ? t.Position - Position : Vector2.Zero;

    public override EntityBase? GetTeammate() => Nearest(OwnSide, WarnRange);

    /// <summary>The reach of the monster's shortest skill; 99999 without skills.</summary>
    public float GetSkillMinDis()
    {
        float min = 99999f;
        foreach (var skill in SkillDataList) min = MathF.Min(min, skill.SkillCfg.ReleaseRange);
        return min;
    }

    public override void TickAILogic()
    {
        if (Controller == null) return;
        CheckCountTime += BattlerMgr?.FrameTime ?? 0f;
        if (CheckCountTime < CheckTime) return;
        CheckCountTime = 0;

        var goal = GetTarget() ?? GetTeammate();
        var d = goal == null ? Vector2.Zero : goal.Position - Position;
        if (d.LengthSquared() < ZeroDirSquared) Idle();
        else if (ReleaseSkillLogic() is { } skill) TryRelease(skill);
        else if (d.Length() > GetSkillMinDis()) Move();
        else Idle();
        if (!IsSkill) SetDir(d);
    }

    /// <summary>Counted first (the objective may end the battle), then announced to the cages, then gone from the
    /// registries, then its drops fall.</summary>
    public override void SetDie()
    {
        BattlerMgr?.KillMonster(MonsterCfg);
        Controller?.World.Events.Broadcast(EventSysType.MonsterDie, Controller.Owner);
        base.SetDie();
        if (MonsterCfg.DropID is { Length: > 0 } drop) Controller?.CreateItem(DataSvc.Instance.GetRandomItem(drop));
    }
}
