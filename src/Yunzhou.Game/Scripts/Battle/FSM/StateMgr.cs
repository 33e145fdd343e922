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
    public void ChangeStatus(EntityBase entity, AniState target, params object[] args)
    {
        if (entity.CurrentAniState == target) return;
        if (!Fsm.TryGetValue(target, out var next)) return;
        if (entity.CurrentAniState != AniState.None && Fsm.TryGetValue(entity.CurrentAniState, out var current))
            current.Exit(entity, args);
        next.Enter(entity, args);
        next.Process(entity, args);
    }
}
