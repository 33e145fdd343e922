using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Glides its object towards a target, closing about five times the remaining distance per second, and
/// optionally removes the object once it is within 0.05 of the target in the x–y plane.</summary>
public class DOMove : Behaviour
{
    const float Rate = 5f;
    const float ArriveDistance = 0.05f;

    SceneObject? targetObject;
    bool isMove;
    bool needDes;

    public void Init(SceneObject target, bool needDes)
    {
        targetObject = target;
        this.needDes = needDes;
        isMove = true;
    }

    protected override void Update()
    {
        if (!isMove) return;
        if (targetObject == null || targetObject.IsDestroyed) { isMove = false; return; }
        var target = targetObject.Transform.Position;
        Transform.Position += (target - Transform.Position) * (World.Time.DeltaTime * Rate);
        var now = Transform.Position;
        if (needDes && Vector2.Distance(new Vector2(now.X, now.Y), new Vector2(target.X, target.Y)) < ArriveDistance)
        {
            isMove = false;
            World.Destroy(Owner);
        }
    }
}
