using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Spawns the free-roam avatar and binds the dwelling's warehouses, alchemy house, plots and trees.</summary>
public class YangChengMgr : Behaviour
{
}
