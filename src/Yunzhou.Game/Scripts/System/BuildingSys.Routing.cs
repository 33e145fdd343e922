using Yunzhou.Engine;

namespace Yunzhou.Game;

public partial class BuildingSys
{
    /// <summary>
    /// A dwelling building was clicked: remember it, then open the window its level, stage and type call for.
    /// A building whose repair or upgrade has finished, or whose harvest waits, opens nothing: it has to be
    /// collected first.
    /// </summary>
    public void BuildingOnClickHandle(int id)
    {
        BuildingData? found = null;
        foreach (var record in DataSvc.CharacterData.BuildingList ?? [])
            if (record.Id == id) found = record;
        var building = found ?? new BuildingData();
        DataSvc.SetClickDongFuBuildingData(building);

        if (building.BuildStage == BuildingStage.UpgradeOver) return;
        if (building.Level == 0)
        {
            RepairBuildingWnd.SetWndState(true);
            return;
        }
        if (building.BuildStage == BuildingStage.Production && HarvestWaits(building)) return;

        switch (building.BuildingType)
        {
            case BuildingType.CangKu: CangKuWnd.SetWndState(true); break;
            case BuildingType.LianDanFang: LianDanFangWnd.SetWndState(true); break;
            case BuildingType.BaGuaLu: GameRoot.AddTips("功能暂未开放"); break;
            case BuildingType.LingTian or BuildingType.LinChang or BuildingType.KuangChang
                or BuildingType.LianQiGe or BuildingType.FuLuFang:
                ProductionWnd.SetWndState(true);
                break;
        }
    }

    /// <summary>True when a production run or a furnace of the building holds something to collect.</summary>
    public static bool HarvestWaits(BuildingData building)
    {
        if (building.FunctionByIDDic == null) return false;
        var data = DataSvc.Instance;
        foreach (var function in building.FunctionByIDDic.Keys)
        {
            var harvest = function switch
            {
                FunctionType.Production => data.GetProductionData(building.Id)?.HarvestItemDic,
                FunctionType.LianDan => data.GetLianDanData(building.Id)?.HarvestItemDic,
                _ => null,
            };
            if (harvest is { Count: > 0 }) return true;
        }
        return false;
    }

    /// <summary>A sect building was clicked: remember its type (the hall titles itself by it), then open its window.</summary>
    public void ZongMenBuildingOnClickHandle(BuildingType buildingType)
    {
        DataSvc.SetClickZongMenBuilding(buildingType);
        switch (buildingType)
        {
            case BuildingType.ZongMenDaDian or BuildingType.WaiMenDaDian or BuildingType.XianFengDaDian:
                DaDianWnd.SetWndState(true);
                break;
            case BuildingType.XuanShangTai:
                if (DataSvc.GetXuanShangTaiData() != null) XuanShangTaiWnd.SetWndState(true);
                break;
        }
    }
}
