using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The escort car: it rolls along its path, point after point, only while the player touches it, and wins the
/// battle when it reaches the last point. It never rolls back and nothing harms it.
/// </summary>
public class CarItem : Behaviour
{
    public List<Transform> CardPath = new();
    /// <summary>The path point the car is heading for.</summary>
    public int Index;
    /// <summary>World units a second.</summary>
    public float MoveSpeed = 5;
    public bool IsAction;
    public SpriteRenderer? Sprite;
    bool isArrived;

    public bool IsArrived => isArrived;

    protected override void Update()
    {
        if (!IsAction || isArrived || Index >= CardPath.Count) return;
        var target = CardPath[Index].Position;
        var here = Transform.Position;
        var to = target - here;
        var direction = to.Length() > 1e-5f ? Vector3.Normalize(to) : Vector3.Zero;
        Transform.Position += direction * MoveSpeed * World.Time.DeltaTime;
        if (direction.X != 0 && Sprite != null) Sprite.FlipX = direction.X < 0;
        var now = Transform.Position;
        if (Vector2.Distance(new Vector2(now.X, now.Y), new Vector2(target.X, target.Y)) >= 0.1f) return;
        Index++;
        if (Index < CardPath.Count) return;
        isArrived = true;
        BattleSys.Instance.GameOver(true);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Owner.Tag == BattleTemplates.PlayerTag) IsAction = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Owner.Tag == BattleTemplates.PlayerTag) IsAction = false;
    }
}
