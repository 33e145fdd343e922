using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One herb plot of the row: open ground below the plot for sale, the lock on the plot for sale.</summary>
public class LingTianItem : ItemRoot
{
    public int Position;
    public SceneObject? LockObj;

    public void Init(PlotData plotData)
    {
        base.Init();
        LockObj?.SetActive(Position >= plotData.CurrentUnLockPosition);
    }
}
