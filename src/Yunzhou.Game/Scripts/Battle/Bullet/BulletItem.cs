using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// A bullet in flight. It takes its target when spawned, turns towards it (plus its angle offset), then each
/// physics step moves by its kind — homing, straight, circling its target, riding on its target — and ends a
/// while after reaching its end. Every entity whose contact with it starts is hit, if the bullet's filter lets
/// it. With no target at all it flies along its caster's facing. The battle's end removes it.
/// </summary>
public class BulletItem : ItemRoot, IPoolable
{
    EntityBase entity = null!;
    EntitySkill entitySkill = null!;
    SceneObject? targetObj;
    BulletEffectBase bulletEffect = null!;

    public SkillBulletCfg BulletCfg { get; private set; } = null!;
    public int Id { get; private set; }
    public Vector3 TargetPosition { get; private set; }
    public Vector2 StartPos { get; private set; }
    public float StartTime { get; private set; }
    public bool Action { get; private set; }
    public BulletMoveType MoveType => (BulletMoveType)BulletCfg.MoveType;
    public EntityBase Caster => entity;
    public SceneObject? TargetObj => targetObj is { IsDestroyed: false } t ? t : null;

    public void Init(SkillBulletCfg cfg, EntityBase caster, EntitySkill skill, SceneObject? target, Vector3 targetPosition, float angle)
    {
        base.Init();
        BulletCfg = cfg;
        Id = cfg.ID;
        entity = caster;
        entitySkill = skill;
        var p = Transform.Position;
        StartPos = new Vector2(p.X, p.Y);
        bulletEffect = Owner.GetComponent<BulletEffectBase>()
            ?? throw new InvalidOperationException($"bullet {Owner.Name} has no {nameof(BulletEffectBase)}");
        bulletEffect.Init(this, cfg);
        BattleSettings.ApplyBulletOpacity(Owner);
        StartTime = (float)World.Time.Time;
        targetObj = target;
        TargetPosition = targetPosition;

        if (!GetTarget(angle)) return;
        switch (MoveType)
        {
            case BulletMoveType.LookTarget:
                Face(new Vector2(TargetPosition.X, TargetPosition.Y), 0);
                bulletEffect.ReachTarget();
                break;
            case BulletMoveType.Teleport:
                ActionBullet(TargetObj);
                bulletEffect.ReachTarget();
                break;
            case BulletMoveType.RotateMove:
                bulletEffect.ReachTarget();
                break;
            case BulletMoveType.None or BulletMoveType.AssignPosition when cfg.ContinueTime > 0:
                bulletEffect.ReachTarget(); // a ground effect or aura with a lifetime; without one it lasts
                break;
        }
        Action = true;
    }

    /// <summary>Aims at the target (or where it stood, or the release's last target); with nothing to aim at,
    /// the release's first bullet is dropped and the others fly along the caster's facing. False when dropped.</summary>
    public bool GetTarget(float angle)
    {
        Vector2 aim;
        if (TargetObj is { } t) aim = Flat(t.Transform.Position);
        else if (TargetPosition.LengthSquared() >= EntityBase.ZeroDirSquared) aim = Flat(TargetPosition);
        else if (entitySkill.BulletCount == 1 && entitySkill.LastPos.LengthSquared() < EntityBase.ZeroDirSquared)
        {
            Remove();
            return false;
        }
        else if (entitySkill.LastPos.LengthSquared() >= EntityBase.ZeroDirSquared) aim = Flat(entitySkill.LastPos);
        else aim = Flat(Transform.Position) + (entity.Controller?.Facing ?? Vector2.UnitX);
        Face(aim, angle);
        if (MoveType == BulletMoveType.RotateMove) Transform.Position += new Vector3(Forward * BulletCfg.MoveDis, 0);
        return true;
    }

    /// <summary>Turns the bullet's +x axis towards a point, plus an offset in degrees.</summary>
    public void Face(Vector2 aim, float offset)
    {
        var d = aim - Flat(Transform.Position);
        float heading = d.LengthSquared() < 1e-12f ? 0f : MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        Transform.Rotation = heading + offset;
    }

    Vector2 Forward
    {
        get
        {
            float r = Transform.Rotation * MathF.PI / 180f;
            return new Vector2(MathF.Cos(r), MathF.Sin(r));
        }
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    protected override void FixedUpdate()
    {
        if (!Action) return;
        if (entity.BattlerMgr is { IsGameOver: true })
        {
            Remove();
            return;
        }
        float dt = World.Time.FixedDeltaTime;
        switch (MoveType)
        {
            case BulletMoveType.FollowTarget: Follow(dt); break;
            case BulletMoveType.Translate:
                Transform.Position += new Vector3(Forward * BulletCfg.MoveSpeed * dt, 0);
                if (Vector2.Distance(Flat(Transform.Position), StartPos) >= BulletCfg.MoveDis) bulletEffect.ReachTarget();
                break;
            case BulletMoveType.RotateMove:
                if (TargetObj is { } pivot) Orbit(Flat(pivot.Transform.Position), BulletCfg.MoveSpeed * dt);
                break;
            case BulletMoveType.Teleport:
                if (TargetObj is { } on) Transform.Position = on.Transform.Position;
                break;
        }
    }

    /// <summary>Homes in on the target, never past it; reaches it within a tenth of a unit.</summary>
    void Follow(float dt)
    {
        if (TargetObj is not { } t)
        {
            bulletEffect.ReachTarget();
            return;
        }
        var goal = Flat(t.Transform.Position);
        Face(goal, 0);
        var here = Flat(Transform.Position);
        float left = Vector2.Distance(here, goal);
        float step = MathF.Min(BulletCfg.MoveSpeed * dt, left);
        Transform.Position += new Vector3(Forward * step, 0);
        if (Vector2.Distance(Flat(Transform.Position), goal) < 0.1f) bulletEffect.ReachTarget();
    }

    /// <summary>Turns the bullet about a point: its place circles the point and its heading turns with it.</summary>
    void Orbit(Vector2 pivot, float degrees)
    {
        float r = degrees * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        var rel = Flat(Transform.Position) - pivot;
        var turned = new Vector2(rel.X * c - rel.Y * s, rel.X * s + rel.Y * c);
        Transform.Position = new Vector3(pivot + turned, Transform.Position.Z);
        Transform.Rotation += degrees;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Action && other.Owner.Layer == Layers.Entity) ActionBullet(other.Owner);
    }

    /// <summary>Hits one object if the bullet's filter lets it and it is a live fighter.</summary>
    public void ActionBullet(SceneObject? obj)
    {
        if (obj == null) return;
        var c = entity;
        bool allowed = (DamageType)BulletCfg.DamageType switch
        {
            DamageType.OnlyTarget => TargetObj != null && obj == TargetObj,
            DamageType.TouchTargetNotSelf => c.Controller != null && obj != c.Controller.Owner,
            DamageType.TouchEnemy => c.GetEntityType(obj, EntityType.Enemy),
            DamageType.TouchTeammate => c.GetEntityType(obj, EntityType.Teammate),
            DamageType.TouchTarget => true,
            _ => false,
        };
        if (!allowed) return;
        var battle = c.BattlerMgr;
        if (battle?.GetEntity(obj) is { } e) bulletEffect.ActionEffect(e);
    }

    /// <summary>Ends the bullet: back to its pool, or gone.</summary>
    public void Remove()
    {
        if (!Action && Owner.GetComponent<PoolMember>() is { IsResting: true }) return;
        Action = false;
        BattlePools.Release(Owner);
    }

    public void OnTaken() { }

    /// <summary>Resting: no flight, no target, no caster held.</summary>
    public void OnReturned()
    {
        Action = false;
        targetObj = null;
        Transform.Rotation = 0;
    }
}
