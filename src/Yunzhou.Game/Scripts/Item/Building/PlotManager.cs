using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Lays out the dwelling's row of herb plots.</summary>
public class PlotManager : ItemRoot
{
    public BaseResType ResType = BaseResType.LingCao;
}
