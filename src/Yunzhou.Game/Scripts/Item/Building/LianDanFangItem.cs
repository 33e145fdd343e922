using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The alchemy house's doorway: standing in it for half a second opens the furnace window, once per visit;
/// stepping out and in again opens it again. A locked house opens nothing.
/// </summary>
public class LianDanFangItem : ItemRoot, IWalkInTarget
{
    public const float OpenAfter = 0.5f;

    public BuildingCfg? BuildingCfg;
    public BuildingData? BuildingData;
    public float EnterTime;
    public bool IsOpenWnd;

    public override void Init()
    {
        base.Init();
        BuildingData = DataSvc.GetBuildingData(BuildingType.LianDanFang, 0);
        BuildingCfg = ResSvc.GetBuildingCfg(BuildingType.LianDanFang, BuildingData.Level);
    }

    public void OnWalkIn()
    {
        if (BuildingData == null || BuildingData.BuildStage == BuildingStage.Lock) return;
        EnterTime = 0;
        IsOpenWnd = true;
    }

    public void OnWalkStay() { }

    public void OnWalkOut() => IsOpenWnd = false;

    protected override void Update()
    {
        if (!IsOpenWnd) return;
        EnterTime += World.Time.DeltaTime;
        if (EnterTime <= OpenAfter) return;
        IsOpenWnd = false;
        DataSvc.Instance.SetClickDongFuBuildingData(BuildingData);
        BuildingSys.Instance.EnterLianDanFang();
    }
}
