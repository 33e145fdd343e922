using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Marks the floating number of a hit or heal; its text and its rise animation do the work, and its
/// controller puts it away when <see cref="HideAt"/> has come.</summary>
public class DamageTextItem : Behaviour
{
    /// <summary>When the number goes, on the world's clock.</summary>
    public double HideAt;
    /// <summary>The height it rises from (its place among the numbers up at once).</summary>
    public float StartY;
}
