using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The alchemy house's walk-in area in the dwelling.</summary>
public class LianDanFangItem : ItemRoot
{
}
