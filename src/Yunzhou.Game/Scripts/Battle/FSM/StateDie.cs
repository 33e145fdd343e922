namespace Yunzhou.Game;

/// <summary>Dying: the entity stops and runs its death.</summary>
public class StateDie : IPlainState
{
    public void Enter(EntityBase entity)
    {
        entity.CurrentAniState = AniState.Die;
        entity.SetDir(System.Numerics.Vector2.Zero);
    }

    public void Process(EntityBase entity) => entity.SetDie();

    public void Exit(EntityBase entity) { }
}
