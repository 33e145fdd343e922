using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Marks the floating number of a hit or heal; its text and its rise animation do the work, and its
/// controller puts it away when <see cref="HideAt"/> has come.</summary>
public class DamageTextItem : Behaviour
{
    /// <summary>When the number goes, on the world's clock.</summary>
    public double HideAt;
}
