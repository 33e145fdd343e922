namespace Yunzhou.Game;

/// <summary>Releasing a skill; the only argument is the skill id. Leaving it gives control back.</summary>
public class StateAttack : IState
{
    public void Enter(EntityBase entity, params object[] args) => entity.CurrentAniState = AniState.Attack;

    public void Process(EntityBase entity, params object[] args) => entity.AttackEffect((int)args[0]);

    public void Exit(EntityBase entity, params object[] args)
    {
        entity.CanControl = true;
        entity.IsAction = false;
        entity.SetAction(Constants.ActionDefault);
    }
}
