using System.Numerics;

namespace Yunzhou.Game;

/// <summary>
/// The logic side of anything that walks and fights: its side, its state and the controller component that
/// turns it into motion and display. A plain object, not a component; the battle and the dwelling avatar both
/// derive from it. Every forwarding operation does nothing while there is no controller.
/// </summary>
public abstract partial class EntityBase
{
    /// <summary>A direction whose squared length is below this counts as no direction at all.</summary>
    public const float ZeroDirSquared = 1e-10f;

    public AniState CurrentAniState = AniState.None;
    public AniState IsMoveExit;
    public StateMgr StateMgr = null!;
    public Controller? Controller;
    public EntityType EntityType;
    /// <summary>Movement input is accepted only while true.</summary>
    public bool CanControl = true;
    /// <summary>True from a skill's release until its Attack state ends; moving is refused meanwhile.</summary>
    public bool IsAction;
    /// <summary>True while a skill that forbids moving is being released.</summary>
    public bool IsSkill;

    public virtual void Init() { }

    public virtual void SetBlend(float blend) => Controller?.SetBlend(blend);

    public virtual void SetRun(bool run) => Controller?.SetRun(run);

    public virtual void SetDir(Vector2 dir)
    {
        if (Controller != null) Controller.Dir = dir;
    }

    public virtual void SetMoveSpeed(float speed)
    {
        if (Controller != null) Controller.MoveSpeed = speed;
    }

    public virtual Vector2 CalcTargetDir() => Vector2.Zero;

    public virtual void SetAction(int action) => Controller?.SetAction(action);

    /// <summary>The controller's death; a fighter also leaves the battle's registries, so from now on it is
    /// neither ticked, nor aimed at, nor hit.</summary>
    public virtual void SetDie()
    {
        Controller?.SetDie();
        BattlerMgr?.RemoveEntity(this);
    }

    /// <summary>Releases a skill: animation, effect, bullets and dashes (nothing outside a battle).</summary>
    public virtual void AttackEffect(int skillID) => SkillMgr?.AttackEffect(this, skillID);

    public virtual Vector2 GetDirInput() => Vector2.Zero;

    public virtual void TickAILogic() { }

    public void Move()
    {
        if (IsAction) return;
        StateMgr.ChangeStatus(this, AniState.Move);
    }

    public void Idle() => StateMgr.ChangeStatus(this, AniState.Idle);

    public void Attack(int skillID) => StateMgr.ChangeStatus(this, AniState.Attack, new AttackData(skillID));

    public void Die() => StateMgr.ChangeStatus(this, AniState.Die);

    public void SetSkillMoveState(bool move, float skillSpeed) => Controller?.SetSkillMoveState(move, skillSpeed);
}
