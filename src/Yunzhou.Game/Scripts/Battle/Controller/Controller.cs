using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// The component on an entity's object that turns the entity's logic into motion and display: direction and
/// speed, the body's velocity each physics step, the sprite's facing, the animator, release effects and the
/// removal after death. The entity calls the controller; the controller never calls the entity.
/// </summary>
public abstract partial class Controller : Behaviour
{
    public Animator? Ani;
    public Rigidbody2D? Ctrl2D;
    public SpriteRenderer? SpriteRenderer;
    public Slider? Hp;
    public SceneObject? DamageTextGroup;

    public bool IsMove;
    Vector2 dir;
    float moveSpeed;
    public bool SkillMove;
    public float SkillMoveSpeed;
    protected TimerSvc TimerSvc = null!;
    protected ResSvc ResSvc = null!;
    protected Dictionary<string, SceneObject> FxDic = new();

    public Vector2 Dir
    {
        get => dir;
        set
        {
            if (value.LengthSquared() < EntityBase.ZeroDirSquared)
            {
                IsMove = false;
                if (Ctrl2D != null) Ctrl2D.Velocity = Vector2.Zero;
            }
            else
            {
                IsMove = true;
                if (!SkillMove) SetFlipX(value.X);
            }
            dir = value;
        }
    }

    public float MoveSpeed { get => moveSpeed; set => moveSpeed = value; }

    public virtual void Init()
    {
        TimerSvc = TimerSvc.Instance;
        ResSvc = ResSvc.Instance;
        SetHp(1);
        DamageTextGroup = Owner.Find("Canvas/DamageGroup");
    }

    public virtual void SetBlend(float blend) => Ani?.SetFloat("Blend", blend);

    public virtual void SetRun(bool run) => Ani?.SetBool("Run", run);

    public virtual void SetAction(int action) => Ani?.SetInteger("Action", action);

    /// <summary>Stops, then removes the object a second later.</summary>
    public virtual void SetDie()
    {
        Dir = Vector2.Zero;
        var obj = Owner;
        TimerSvc.AddTimeTask(_ => { if (!obj.IsDestroyed) obj.World.Destroy(obj); }, 1000);
    }

    /// <summary>Faces left exactly when x is negative; a zero x keeps the facing.</summary>
    public virtual void SetFlipX(float x)
    {
        if (x != 0 && SpriteRenderer != null) SpriteRenderer.FlipX = x < 0;
    }

    public virtual void SetHp(float ratio)
    {
        if (Hp != null) Hp.Value = ratio;
    }

    public virtual void SetMove()
    {
        if (Ctrl2D != null) Ctrl2D.Velocity = dir * World.Time.FixedDeltaTime * moveSpeed;
    }

    public virtual void SetLingCaoUI(int count) { }

    public virtual void SetLingMuUI(int count) { }

    public void SetSkillMoveState(bool move, float skillSpeed)
    {
        SkillMove = move;
        SkillMoveSpeed = skillSpeed;
        if (!move && Ctrl2D != null) Ctrl2D.Velocity = Vector2.Zero;
    }


    /// <summary>A unit vector along v, or zero when v is too short to have a direction.</summary>
    public static Vector2 Normalized(Vector2 v)
    {
        float length = v.Length();
        return length > 0.00001f ? v / length : Vector2.Zero;
    }
}
