using System.Globalization;
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Moves the battle player: walking at the fixed player speed along the stick's direction, dashes along the last
/// walking direction (the facing before any walk), the camera kept at its spawn offset, and the sprite turned
/// towards where it walks.
/// </summary>
public class PlayerController : Controller
{
    /// <summary>An effect object built into the template, used for the skill whose release effect has its name.</summary>
    public SceneObject? DaggerAtk1Fx;
    public Transform? CamTrans;
    public Vector3 CamOffset;
    public float TargetBlend;
    public float CurrentBlend;
    public Vector2 LastDir;
    /// <summary>Only a guide drawn around the player while laying out maps.</summary>
    public float ReleaseDis = 5;

    public override void Init()
    {
        base.Init();
        CamTrans = World.Rendering.MainCamera?.Transform;
        if (CamTrans != null) CamOffset = Transform.Position - CamTrans.Position;
        if (DaggerAtk1Fx != null) FxDic[DaggerAtk1Fx.Name] = DaggerAtk1Fx;
    }

    protected override void FixedUpdate()
    {
        if (Ctrl2D == null) return;
        float dt = World.Time.FixedDeltaTime;
        if (IsMove)
        {
            LastDir = Dir;
            Ctrl2D.Velocity = Normalized(Dir) * dt * Constants.BaseMoveSpeed;
            FollowCamera();
        }
        if (SkillMove)
        {
            Ctrl2D.Velocity = DashDirection(LastDir) * dt * SkillMoveSpeed;
            World.Log.Info("Sp: " + SkillMoveSpeed.ToString(CultureInfo.InvariantCulture));
            FollowCamera();
        }
    }

    /// <summary>Once the step has moved the body, the camera catches up so it is drawn exactly on the player.</summary>
    protected override void LateUpdate() => FollowCamera();

    public override void SetMove()
    {
        if (Ctrl2D != null) Ctrl2D.Velocity = Normalized(Dir) * World.Time.FixedDeltaTime * Constants.BaseMoveSpeed;
    }

    public override void SetBlend(float blend) => TargetBlend = blend;

    void FollowCamera()
    {
        if (CamTrans == null || CamTrans.IsDestroyed) return;
        CamTrans.Position = Transform.Position - CamOffset;
    }
}
