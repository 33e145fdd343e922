namespace Yunzhou.Game;

/// <summary>A bullet that never ends by itself: each time it reaches its end it turns towards its target again
/// (a straight one flies its distance, then keeps chasing). Only the battle's end removes it.</summary>
public class DianDaoBullet : BulletEffectBase
{
    public int Count = 1;

    public override void ReachTarget()
    {
        BulletItem.GetTarget(0);
        Count++;
    }

    public override void ActionEffect(EntityBase target)
    {
        base.ActionEffect(target);
        World.Log.Info("99999");
    }
}
