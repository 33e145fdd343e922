namespace Yunzhou.Game;

/// <summary>Releasing a skill (<see cref="AttackData"/>). Leaving it gives control back.</summary>
public class StateAttack : IState<AttackData>
{
    public void Enter(EntityBase entity, AttackData data) => entity.CurrentAniState = AniState.Attack;

    public void Process(EntityBase entity, AttackData data) => entity.AttackEffect(data.SkillId);

    public void Exit(EntityBase entity)
    {
        entity.CanControl = true;
        entity.IsAction = false;
        entity.SetAction(Constants.ActionDefault);
    }
}
