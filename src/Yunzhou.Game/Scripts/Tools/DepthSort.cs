using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Draws lower things in front of higher ones, as the ground is seen from above at a slant: the sprite's
/// sorting order follows its object's height in the world. Things that never move sort once; a walker
/// re-sorts after every frame's movement.
/// </summary>
public class DepthSort : Behaviour
{
    /// <summary>Sorting steps per world unit of height.</summary>
    public const float StepsPerUnit = 100;

    public SpriteRenderer? Target;
    /// <summary>Added to the height order: lets ground art lie under everything and markers lie over.</summary>
    public int Offset;
    public bool Moves;

    protected override void Start() => Sort();

    protected override void LateUpdate()
    {
        if (Moves) Sort();
    }

    public void Sort()
    {
        if (Target != null) Target.SortingOrder = OrderAt(Transform.Position.Y) + Offset;
    }

    public static int OrderAt(float y) => -(int)MathF.Round(y * StepsPerUnit);
}
