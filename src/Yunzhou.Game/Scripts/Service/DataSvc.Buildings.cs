namespace Yunzhou.Game;

/// <summary>How the dwelling's scene buildings find their records.</summary>
public partial class DataSvc
{
    /// <summary>
    /// The record of a scene building: the one with its id and its type, else the one of its type at its position.
    /// A building the character has no record of is a ruin: it gets a new level-0 record of its type and position,
    /// under the scene's id when that id is free, else under the next free id.
    /// </summary>
    public BuildingData BindSceneBuilding(int id, BuildingType type, int position)
    {
        var list = Buildings;
        var record = list.Find(b => b.Id == id && b.BuildingType == type)
            ?? list.Find(b => b.BuildingType == type && b.Position == position);
        if (record != null) return record;
        record = new BuildingData
        {
            Id = list.Exists(b => b.Id == id) || id <= 0 ? NextBuildingId() : id,
            BuildingType = type,
            Level = 0,
            Position = position,
            BuildStage = BuildingStage.Lock,
            FunctionByIDDic = new Dictionary<FunctionType, int>(),
        };
        list.Add(record);
        return record;
    }

    /// <summary>The record with the id and type, else the first with the id (a blank record when none). Without a
    /// closure: the ready badges ask every frame.</summary>
    public BuildingData GetBuildingData(int buildingID, BuildingType type)
    {
        var list = Buildings;
        for (int i = 0; i < list.Count; i++)
            if (list[i].Id == buildingID && list[i].BuildingType == type) return list[i];
        return GetBuildingData(buildingID);
    }

    int NextBuildingId()
    {
        int max = 0;
        foreach (var b in Buildings) max = Math.Max(max, b.Id);
        return max + 1;
    }
}
