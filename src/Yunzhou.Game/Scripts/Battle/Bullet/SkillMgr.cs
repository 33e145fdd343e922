using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Releases skills for every fighter of a battle: the attack animation and release effect, the bullets, the
/// dashes, the hold on the caster (no walking while a skill that forbids it runs) and, after the release time,
/// the way back to idle. Timed parts do nothing once the caster's object is gone.
/// </summary>
public class SkillMgr : Behaviour
{
    ResSvc resSvc = null!;
    TimerSvc timerSvc = null!;

    public void Init()
    {
        resSvc = ResSvc.Instance;
        timerSvc = TimerSvc.Instance;
    }

    public void AttackEffect(EntityBase entity, int skillID)
    {
        var cfg = resSvc.GetSkillCfg(skillID);
        entity.SetAction(cfg.AniAction);
        entity.IsAction = true;
        entity.SetFX(cfg);
        new EntitySkill().Init(entity, cfg, resSvc, timerSvc);
        CalcSkillMove(entity, cfg);
        if (!cfg.CanMove)
        {
            entity.CanControl = false;
            entity.IsSkill = true;
        }
        entity.SetDir(Vector2.Zero);
        After(entity, cfg.ReleaseTime, () =>
        {
            entity.Idle();
            if (!cfg.CanMove) entity.IsSkill = false;
        });
    }

    /// <summary>The skill's dashes one after another: each waits its delay after the previous one ended, then
    /// carries the caster its distance in its time along its last direction.</summary>
    public void CalcSkillMove(EntityBase entity, SkillCfg cfg)
    {
        int delay = 0;
        foreach (var group in BattleData.Parsed(cfg.SkillMoveList))
        {
            var move = resSvc.GetSkillMoveCfg(group[0]);
            if (move.MoveDis == 0) continue;
            entity.CanControl = move.CanController;
            float speed = move.MoveDis / (move.MoveTime / 1000f);
            delay += move.DelayTime;
            if (delay <= 0) entity.SetSkillMoveState(true, speed);
            else After(entity, delay, () =>
            {
                entity.CanControl = false;
                entity.SetSkillMoveState(true, speed);
            });
            delay += (int)move.MoveTime;
            After(entity, delay, () =>
            {
                entity.SetSkillMoveState(false, 0);
                entity.CanControl = true;
            });
        }
    }

    void After(EntityBase entity, float milliseconds, Action action) =>
        timerSvc.AddTimeTask(_ => { if (CasterPresent(entity)) action(); }, milliseconds);

    /// <summary>Whether the caster's object still exists (it is removed a second after death).</summary>
    public static bool CasterPresent(EntityBase entity) => entity.Controller is { IsDestroyed: false };
}
