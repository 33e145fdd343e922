namespace Yunzhou.Game;

/// <summary>Walking: the run animation plays; the controller moves the body each physics step.</summary>
public class StateMove : IPlainState
{
    public void Enter(EntityBase entity) => entity.CurrentAniState = AniState.Move;

    public void Process(EntityBase entity) => entity.SetRun(true);

    public void Exit(EntityBase entity) { }
}
