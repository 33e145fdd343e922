using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Marks the floating number of a hit or heal; its text and its rise-and-fade animation do the work.</summary>
public class DamageTextItem : Behaviour
{
}
