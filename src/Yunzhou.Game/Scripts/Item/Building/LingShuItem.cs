using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>A spirit tree of the dwelling. It stands and is drawn; growing and chopping come with the trees.</summary>
public class LingShuItem : ItemRoot
{
    /// <summary>One axe stroke; false while the tree cannot be struck.</summary>
    public virtual bool KanShuHandle() => false;
}
