namespace Yunzhou.Game;

/// <summary>One state of the entity state machine. States hold no data: the entity's current state is the state.</summary>
public interface IState
{
    void Enter(EntityBase entity, params object[] args);
    void Process(EntityBase entity, params object[] args);
    void Exit(EntityBase entity, params object[] args);
}
