using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Runs one battle: its map, entities, objective and end.</summary>
public class BattlerMgr : Behaviour
{
}
