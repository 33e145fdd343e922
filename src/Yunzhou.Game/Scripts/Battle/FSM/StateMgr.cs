using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The entity state machine: one state object per <see cref="AniState"/>, shared by every entity it drives.
/// A battle keeps one on its root; the dwelling keeps one on its map root for the avatar.
/// </summary>
public class StateMgr : Behaviour
{
    public Dictionary<AniState, IState> Fsm = new();

    public void Init()
    {
        Fsm.Clear();
        Fsm.Add(AniState.Idle, new StateIdle());
        Fsm.Add(AniState.Move, new StateMove());
        Fsm.Add(AniState.Attack, new StateAttack());
        Fsm.Add(AniState.Die, new StateDie());
    }

    /// <summary>Leaves the current state and enters the target, then runs its Process at once. Asking for the
    /// state the entity is already in, or for one that is not registered, does nothing.</summary>
    public void ChangeStatus(EntityBase entity, AniState target)
    {
        if (Leave(entity, target) is not { } next) return;
        var state = next as IPlainState ?? throw WrongData(target, "no data");
        state.Enter(entity);
        state.Process(entity);
    }

    /// <summary>As <see cref="ChangeStatus(EntityBase, AniState)"/>, for a state entered with data.</summary>
    public void ChangeStatus<TData>(EntityBase entity, AniState target, TData data)
    {
        if (Leave(entity, target) is not { } next) return;
        var state = next as IState<TData> ?? throw WrongData(target, typeof(TData).Name);
        state.Enter(entity, data);
        state.Process(entity, data);
    }

    /// <summary>The target state after leaving the current one, or null when nothing changes.</summary>
    IState? Leave(EntityBase entity, AniState target)
    {
        if (entity.CurrentAniState == target) return null;
        if (!Fsm.TryGetValue(target, out var next)) return null;
        if (entity.CurrentAniState != AniState.None && Fsm.TryGetValue(entity.CurrentAniState, out var current))
            current.Exit(entity);
        return next;
    }

    static InvalidOperationException WrongData(AniState target, string given) =>
        new($"the {target} state is not entered with {given}");
}
