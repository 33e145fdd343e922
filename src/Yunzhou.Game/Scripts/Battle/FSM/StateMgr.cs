using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The entity state machine: one state object per <see cref="AniState"/>, shared by every entity it drives.
/// A battle keeps one on its root; the dwelling keeps one on its map root for the avatar.
/// </summary>
public class StateMgr : Behaviour
{
    public Dictionary<AniState, IState> fsm = new();

    public void Init()
    {
        fsm.Clear();
        fsm.Add(AniState.Idle, new StateIdle());
        fsm.Add(AniState.Move, new StateMove());
        fsm.Add(AniState.Attack, new StateAttack());
        fsm.Add(AniState.Die, new StateDie());
    }

    /// <summary>Leaves the current state and enters the target, then runs its Process at once. Asking for the
    /// state the entity is already in, or for one that is not registered, does nothing.</summary>
    public void ChangeStatus(EntityBase entity, AniState target, params object[] args)
    {
        if (entity.currentAniState == target) return;
        if (!fsm.TryGetValue(target, out var next)) return;
        if (entity.currentAniState != AniState.None && fsm.TryGetValue(entity.currentAniState, out var current))
            current.Exit(entity, args);
        next.Enter(entity, args);
        next.Process(entity, args);
    }
}
