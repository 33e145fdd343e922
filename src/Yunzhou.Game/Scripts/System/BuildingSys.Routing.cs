using Yunzhou.Engine;

namespace Yunzhou.Game;

public partial class BuildingSys
{
    /// <summary>The type of the building item whose click is being announced: the two warehouses share an id,
    /// and their items name which of the two was meant.</summary>
    public BuildingType? ClickedItemType { get; set; }

    /// <summary>What a building with no function yet answers.</summary>
    public const string NotOpenNotice = "功能暂未开放";

    /// <summary>
    /// A dwelling building was clicked: remember it, then open the window its level, stage and type call for.
    /// A building whose raise has finished is finished at once, and one whose harvest waits is harvested at once,
    /// opening nothing else (their windows would not open, so this is the one way to take them). An id without a
    /// record is ignored.
    /// </summary>
    public void BuildingOnClickHandle(int id)
    {
        BuildingData? found = null;
        var hint = ClickedItemType;
        ClickedItemType = null;
        foreach (var record in DataSvc.CharacterData.BuildingList ?? [])
            if (record.Id == id && (hint == null || found == null || found.BuildingType != hint || record.BuildingType == hint))
                found = record;
        if (found == null)
        {
            World.Log.Info($"building click: no building with id {id}");
            return;
        }
        var building = found;
        DataSvc.SetClickDongFuBuildingData(building);

        if (building.BuildStage == BuildingStage.UpgradeOver)
        {
            FinishUpBuilding(building);
            return;
        }
        if (building.Level == 0)
        {
            RepairBuildingWnd.SetWndState(true);
            return;
        }
        if (building.BuildStage == BuildingStage.Production && HarvestWaits(building))
        {
            // A furnace's pills are taken in the alchemy window; a production harvest by the tap itself.
            if (DataSvc.GetProductionData(building.Id)?.HarvestItemDic is { Count: > 0 }) GetHarvest(building);
            else LianDanFangWnd.SetWndState(true);
            return;
        }

        switch (building.BuildingType)
        {
            case BuildingType.CangKu: CangKuWnd.SetWndState(true); break;
            case BuildingType.LianDanFang: LianDanFangWnd.SetWndState(true); break;
            case BuildingType.BaGuaLu: GameRoot.AddTips(NotOpenNotice); break;
            case BuildingType.LingTian or BuildingType.LinChang or BuildingType.KuangChang
                or BuildingType.LianQiGe or BuildingType.FuLuFang:
                ProductionWnd.SetWndState(true);
                break;
        }
    }

    /// <summary>True when some building's raise is finished or some harvest waits.</summary>
    public bool AnythingReady()
    {
        foreach (var building in DataSvc.CharacterData.BuildingList ?? [])
            if (IsReady(building)) return true;
        return false;
    }

    /// <summary>A raise to take or a production harvest to collect.</summary>
    public static bool IsReady(BuildingData building) =>
        building.BuildStage == BuildingStage.UpgradeOver
        || (building.BuildStage == BuildingStage.Production && DataSvc.Instance.GetProductionData(building.Id)?.HarvestItemDic is { Count: > 0 });

    /// <summary>The one-tap harvest: every finished raise is taken and every waiting harvest collected, all the
    /// harvests shown together in one reward window.</summary>
    public void CollectAll()
    {
        var all = new List<ItemData>();
        var list = DataSvc.CharacterData.BuildingList ?? [];
        for (int i = 0; i < list.Count; i++)
        {
            var building = list[i];
            if (building.BuildStage == BuildingStage.UpgradeOver) FinishUpBuilding(building);
            else if (building.BuildStage == BuildingStage.Production)
                foreach (var item in TakeHarvest(building))
                {
                    var same = all.Find(a => a.ItemID == item.ItemID);
                    if (same != null) same.Num += item.Num;
                    else all.Add(item);
                }
        }
        if (all.Count > 0) GameRoot.ShowAward(all);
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
            default:
                // The library, the market, the arena, the tower and the hall of insight have nothing to offer yet.
                GameRoot.AddTips(NotOpenNotice);
                break;
        }
    }
}
