using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>What a bullet does when it hits (queues its hits and heals on the target's damage queue) and when it
/// reaches its end (it goes after its lifetime).</summary>
public class BulletEffectBase : Behaviour
{
    protected BulletItem BulletItem = null!;
    protected SkillBulletCfg BulletCfg = null!;
    protected TimerSvc TimerSvc = null!;
    bool ending;
    double endAt = double.MaxValue;

    public void Init(BulletItem bullet, SkillBulletCfg cfg)
    {
        BulletItem = bullet;
        BulletCfg = cfg;
        TimerSvc = TimerSvc.Instance;
        ending = false;
        endAt = double.MaxValue;
    }

    /// <summary>The lifetime runs out on the world's clock; a pooled bullet is used again, so no timer holds it.</summary>
    protected override void Update()
    {
        if (World.Time.Time < endAt) return;
        endAt = double.MaxValue;
        BulletItem.Remove();
    }

    public virtual void ActionEffect(EntityBase target)
    {
        foreach (var group in BattleData.Parsed(BulletCfg.BulletEffect))
            target.DamageMgr?.PushDamageInfo(new DamageInfo(BulletItem.Caster, target, (BulletEffect)group[0], group.Length > 1 ? group[1] : 0));
    }

    /// <summary>Ends the bullet after its lifetime (at once without one); later reaches change nothing.</summary>
    public virtual void ReachTarget()
    {
        if (ending) return;
        ending = true;
        if (BulletCfg.ContinueTime <= 0)
        {
            BulletItem.Remove();
            return;
        }
        endAt = World.Time.Time + BulletCfg.ContinueTime / 1000.0;
    }
}
