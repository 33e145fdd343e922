using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Lays out the dwelling's row of herb plots from the herb plot record: every plot up to the one for
/// sale is switched on and set up.</summary>
public class PlotManager : ItemRoot
{
    public BaseResType ResType = BaseResType.LingCao;
    public List<LingTianItem> PlotItemList = new();
    PlotData? m_PlotData;

    public override void Init()
    {
        base.Init();
        m_PlotData = dataSvc.GetPlotData(BaseResType.LingCao);
        for (int i = 0; i <= m_PlotData.CurrentUnLockPosition && i < PlotItemList.Count; i++)
        {
            PlotItemList[i].Owner.SetActive(true);
            if (ResType == BaseResType.LingCao) PlotItemList[i].Init(m_PlotData);
        }
    }
}
