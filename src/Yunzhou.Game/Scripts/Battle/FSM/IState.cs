namespace Yunzhou.Game;

/// <summary>One state of the entity state machine, shared by every entity it drives: the entity's current state is
/// the state, and what a state is entered with comes as its own typed data (<see cref="IState{TData}"/>).</summary>
public interface IState
{
    void Exit(EntityBase entity);
}

/// <summary>A state entered without data (idle, moving, dying).</summary>
public interface IPlainState : IState
{
    void Enter(EntityBase entity);
    void Process(EntityBase entity);
}

/// <summary>A state entered with data of its own type, such as <see cref="AttackData"/> for a skill release.</summary>
public interface IState<in TData> : IState
{
    void Enter(EntityBase entity, TData data);
    void Process(EntityBase entity, TData data);
}
