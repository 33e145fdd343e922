/*
 * Init arms the marker: it keeps the cast's data, turns it towards its aim, starts the fill
 * animation and sets a deadline on the world's clock. Update ends it at that deadline, and
 * FixedUpdate ends it early once the battle is over. Both go through End, which hands the object
 * back to the pool, so each reuse needs a new Init.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// A warning marker: shown under the caster pointing at the coming bullet's target, its picture filling up over
/// the warning time, then gone. One kind keeps turning after its target. The battle's end removes it.
/// </summary>
public class WarningFXItem : ItemRoot
{
    Animator? animator;
    EntityBase entity = null!;
    EntitySkill entitySkill = null!;
    SceneObject? targetObj;
    double endAt = double.MaxValue;

    public SkillBulletCfg BulletCfg { get; private set; } = null!;
    public Vector2 TargetPosition { get; private set; }
    public bool Action { get; private set; }

    /// <summary>
    /// Without an "Ani" child there is no fill picture, but the marker still times out.
    /// </summary>
    protected override void Awake() => animator = Owner.Find("Ani")?.GetComponent<Animator>();

    public void Init(SkillBulletCfg cfg, EntityBase caster, EntitySkill skill, SceneObject? target, Vector2 targetPosition, float angle)
    {
        base.Init();
        BulletCfg = cfg;
        entity = caster;
        entitySkill = skill;
        targetObj = target;
        TargetPosition = targetPosition;
        GetTarget(angle);
        if (animator != null && cfg.WarningTime > 0)
        {
            // WarningTime is in milliseconds: 2000 gives speed 0.5, so a one-second clip fills in
            // two seconds.
            animator.Speed = 1f / (cfg.WarningTime / 1000f);
            animator.Play(BulletTemplates.WarningState); // from empty, also for a copy used before
        }
        endAt = World.Time.Time + cfg.WarningTime / 1000.0;
        Action = true;
    }

    /// <summary>
    /// Aims at the live target, else the given position, else the skill's LastPos, else one step
    /// along the caster's facing; a near-zero vector counts as not given.
    /// </summary>
    public void GetTarget(float angle)
    {
        Vector2 aim;
        if (targetObj is { IsDestroyed: false } t) aim = new Vector2(t.Transform.Position.X, t.Transform.Position.Y);
        else if (TargetPosition.LengthSquared() >= EntityBase.ZeroDirSquared) aim = TargetPosition;
        else if (entitySkill.LastPos.LengthSquared() >= EntityBase.ZeroDirSquared) aim = new Vector2(entitySkill.LastPos.X, entitySkill.LastPos.Y);
        else aim = Here + (entity.Controller?.Facing ?? Vector2.UnitX);
        Face(aim, angle);
    }

    protected override void Update()
    {
        if (Action && World.Time.Time >= endAt) End();
    }

    void End()
    {
        Action = false;
        endAt = double.MaxValue;
        targetObj = null;
        BattlePools.Release(Owner);
    }

    Vector2 Here => new(Transform.Position.X, Transform.Position.Y);

    void Face(Vector2 aim, float offset)
    {
        var d = aim - Here;
        // Degrees from the x axis: d = (0, 2) with offset 15 gives 105.
        Transform.Rotation = (d.LengthSquared() < 1e-12f ? 0f : MathF.Atan2(d.Y, d.X) * 180f / MathF.PI) + offset;
    }

    protected override void FixedUpdate()
    {
        if (!Action) return;
        if (entity.BattlerMgr is { IsGameOver: true })
        {
            End();
            return;
        }
        // Only the rotation follows; once the target is destroyed, the last facing stays.
        if ((WarningMoveType)BulletCfg.WarningMove == WarningMoveType.LookTargetAndFollow && targetObj is { IsDestroyed: false } t)
            Face(new Vector2(t.Transform.Position.X, t.Transform.Position.Y), 0);
    }
}
