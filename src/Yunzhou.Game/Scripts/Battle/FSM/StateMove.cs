namespace Yunzhou.Game;

/// <summary>Walking: the run animation plays; the controller moves the body each physics step.</summary>
public class StateMove : IState
{
    public void Enter(EntityBase entity, params object[] args) => entity.CurrentAniState = AniState.Move;

    public void Process(EntityBase entity, params object[] args) => entity.SetRun(true);

    public void Exit(EntityBase entity, params object[] args) { }
}
