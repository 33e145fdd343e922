using System.Numerics;

namespace Yunzhou.Game;

/// <summary>
/// Moves a monster at its own speed along its direction, dashes along its last step, faces where it goes (the art
/// faces left, so moving right flips it) and plays its death before it is removed.
/// </summary>
public class MonsterController : Controller
{
    public Vector2 LastDir;

    public override Vector2 Facing => SpriteRenderer is { FlipX: true } ? Vector2.UnitX : -Vector2.UnitX;

    protected override void FixedUpdate()
    {
        if (Ctrl2D == null) return;
        float dt = World.Time.FixedDeltaTime;
        if (IsMove)
        {
            LastDir = Normalized(Dir);
            Ctrl2D.Velocity = LastDir * dt * MoveSpeed;
        }
        if (SkillMove)
        {
            Ctrl2D.Velocity = DashDirection(LastDir) * dt * SkillMoveSpeed;
        }
    }

    public override void SetMove()
    {
        if (Ctrl2D != null) Ctrl2D.Velocity = Normalized(Dir) * World.Time.FixedDeltaTime * MoveSpeed;
    }

    /// <summary>Faces right (flipped) exactly when moving right; straight up or down keeps the facing.</summary>
    public override void SetFlipX(float x)
    {
        if (x != 0 && SpriteRenderer != null) SpriteRenderer.FlipX = x > 0;
    }

    public override void SetDie()
    {
        Ani?.SetTrigger("Die");
        base.SetDie();
    }
}
