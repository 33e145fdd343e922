using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The dwelling avatar as an entity: on the player's side, walking at its own speed, with the carried
/// herb and wood counters over its head.</summary>
public class EntityYangCheng : EntityBase
{
    public const float YangChengMoveSpeed = 135;

    public EntityYangCheng() => EntityType = EntityType.Teammate;

    public override void Init()
    {
        base.Init();
        SetMoveSpeed(YangChengMoveSpeed);
    }

    public void SetBaseResUI(int count, BaseResType baseResType)
    {
        if (Controller == null) return;
        switch (baseResType)
        {
            case BaseResType.LingCao: Controller.SetLingCaoUI(count); break;
            case BaseResType.LingMu: Controller.SetLingMuUI(count); break;
        }
    }
}
