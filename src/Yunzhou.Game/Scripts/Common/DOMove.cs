using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Glides its object towards a target, closing about five times the remaining distance per second, and
/// optionally removes the object once it is within 0.05 of the target in the x–y plane.</summary>
public class DOMove : Behaviour
{
    const float Rate = 5f;
    const float ArriveDistance = 0.05f;

    SceneObject? Targer;
    bool IsMove;
    bool NeedDes;

    public void Init(SceneObject target, bool needDes)
    {
        Targer = target;
        NeedDes = needDes;
        IsMove = true;
    }

    protected override void Update()
    {
        if (!IsMove) return;
        if (Targer == null || Targer.IsDestroyed) { IsMove = false; return; }
        var target = Targer.Transform.Position;
        Transform.Position += (target - Transform.Position) * (World.Time.DeltaTime * Rate);
        var now = Transform.Position;
        if (NeedDes && Vector2.Distance(new Vector2(now.X, now.Y), new Vector2(target.X, target.Y)) < ArriveDistance)
        {
            IsMove = false;
            World.Destroy(Owner);
        }
    }
}
