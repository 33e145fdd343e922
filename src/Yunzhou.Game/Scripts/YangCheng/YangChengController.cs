using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// Moves the dwelling avatar: each physics step its body's velocity comes from the stick direction, its facing
/// from the direction's x, and the camera keeps the offset it had when the avatar was spawned. Above its head
/// it shows what it carries.
/// </summary>
public class YangChengController : Controller
{
    public SceneObject? DaggerAtk1Fx;
    public Transform? CamTrans;
    public Vector3 CamOffset;
    public Vector2 LastDir;
    /// <summary>Only a guide drawn around the avatar while laying out scenes.</summary>
    public float ReleaseDis = 5;
    public float TargetBlend;

    public SceneObject? LingCaoItemObj;
    public Text? LingCaoCountText;
    public SceneObject? LingMuItemObj;
    public Text? LingMuCountText;
    public SceneObject? KuangShiItemObj;
    public Text? KuangSHiCountText;

    public override void Init()
    {
        base.Init();
        CamTrans = World.Rendering.MainCamera?.Transform;
        if (CamTrans != null) CamOffset = Transform.Position - CamTrans.Position;
        if (DaggerAtk1Fx != null) FxDic[DaggerAtk1Fx.Name] = DaggerAtk1Fx;
    }

    protected override void FixedUpdate()
    {
        if (!IsMove) return;
        LastDir = Dir;
        SetMove();
        FollowCamera();
    }

    /// <summary>Once the step has moved the body, the camera catches up so it is drawn exactly on the avatar.</summary>
    protected override void LateUpdate() => FollowCamera();

    public override void SetMove()
    {
        if (Ctrl2D != null) Ctrl2D.Velocity = Normalized(Dir) * World.Time.FixedDeltaTime * MoveSpeed;
    }

    void FollowCamera()
    {
        if (CamTrans == null || CamTrans.IsDestroyed) return;
        CamTrans.Position = Transform.Position - CamOffset;
    }

    public override void SetLingCaoUI(int count) => SetCounter(LingCaoItemObj, LingCaoCountText, count);

    public override void SetLingMuUI(int count) => SetCounter(LingMuItemObj, LingMuCountText, count);

    static void SetCounter(SceneObject? obj, Text? text, int count)
    {
        if (obj != null)
        {
            if (!obj.ActiveSelf && count > 0) obj.SetActive(true);
            else if (count <= 0) obj.SetActive(false);
        }
        if (text != null) text.Value = count.ToString();
    }

    /// <summary>The avatar has no health bar.</summary>
    public override void SetHp(float ratio) { }

    public override void SetBlend(float blend) => TargetBlend = blend;
}
