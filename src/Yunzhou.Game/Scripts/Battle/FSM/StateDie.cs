namespace Yunzhou.Game;

/// <summary>Dying: the entity stops and runs its death.</summary>
public class StateDie : IState
{
    public void Enter(EntityBase entity, params object[] args)
    {
        entity.CurrentAniState = AniState.Die;
        entity.SetDir(System.Numerics.Vector2.Zero);
    }

    public void Process(EntityBase entity, params object[] args) => entity.SetDie();

    public void Exit(EntityBase entity, params object[] args) { }
}
