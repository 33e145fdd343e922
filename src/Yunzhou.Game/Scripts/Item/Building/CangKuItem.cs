using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>A warehouse of the dwelling that takes one kind of carried resource.</summary>
public class CangKuItem : ItemRoot
{
    public BaseResType BaseResType;

    /// <summary>Redraws the stock counter over the warehouse.</summary>
    public virtual void RefreshUI() { }
}
