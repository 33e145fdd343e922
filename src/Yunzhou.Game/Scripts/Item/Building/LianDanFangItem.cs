using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The alchemy house's doorway: standing in it for half a second opens the furnace window, once per visit;
/// stepping out and in again opens it again. A locked house opens nothing.
/// </summary>
public class LianDanFangItem : ItemRoot, IWalkInTarget
{
    public const float OpenAfter = 0.5f;

    public BuildingCfg? m_BulidingCfg;
    public BuildingData? m_BuildingData;
    public float m_EnterTime;
    public bool isOpenWnd;

    public override void Init()
    {
        base.Init();
        m_BuildingData = dataSvc.GetBuildingData(BuildingType.LianDanFang, 0);
        m_BulidingCfg = resSvc.GetBuildingCfg(BuildingType.LianDanFang, m_BuildingData.Level);
    }

    public void OnWalkIn()
    {
        if (m_BuildingData == null || m_BuildingData.BuildStage == BuildingStage.Lock) return;
        m_EnterTime = 0;
        isOpenWnd = true;
    }

    public void OnWalkStay() { }

    public void OnWalkOut() => isOpenWnd = false;

    protected override void Update()
    {
        if (!isOpenWnd) return;
        m_EnterTime += World.Time.DeltaTime;
        if (m_EnterTime <= OpenAfter) return;
        isOpenWnd = false;
        DataSvc.Instance.SetClickDongFuBuildingData(m_BuildingData);
        BuildingSys.Instance.EnterLianDanFang();
    }
}
