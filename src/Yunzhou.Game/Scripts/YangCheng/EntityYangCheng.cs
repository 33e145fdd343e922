using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The dwelling avatar as an entity: on the player's side, walking at its own speed, with the carried
/// herb and wood counters over its head.</summary>
public class EntityYangCheng : EntityBase
{
    public const float YangChengMoveSpeed = 135;

    public EntityYangCheng() => entityType = EntityType.Teammate;

    public override void Init()
    {
        base.Init();
        SetMoveSpeed(YangChengMoveSpeed);
    }

    public void SetBaseResUI(int count, BaseResType baseResType)
    {
        if (controller == null) return;
        switch (baseResType)
        {
            case BaseResType.LingCao: controller.SetLingCaoUI(count); break;
            case BaseResType.LingMu: controller.SetLingMuUI(count); break;
        }
    }
}
