namespace Yunzhou.Game;

/// <summary>The state a new game starts with. There is no save file, so this is every game's beginning.</summary>
public static class StartingState
{
    public const int LingShiItemId = 10010001;
    public const int LingCaoItemId = 10030001;
    public const int LingMuItemId = 10040001;

    public static CharacterData Character() => new()
    {
        CharacterId = 1,
        Name = "云舟子",
        Sex = true,
        ZhiWu = ZhiWuType.ZaYi,
        Level = 1,
        LiHui = 1,
        XiuWeiZhi = 0,
        BaoShiDu = 0,
        DuJieTimes = 0,
        // The two warehouses share Id 2; they are found by type and position.
        BuildingList =
        [
            new BuildingData { Id = 1, BuildingType = BuildingType.LingTian, Level = 1, Position = 0, BuildStage = BuildingStage.Unlock },
            new BuildingData { Id = 2, BuildingType = BuildingType.LingTianCangKu, Level = 1, Position = 0, BuildStage = BuildingStage.Unlock },
            new BuildingData { Id = 2, BuildingType = BuildingType.LingMuCangKu, Level = 1, Position = 0, BuildStage = BuildingStage.Unlock },
            new BuildingData { Id = 3, BuildingType = BuildingType.LianDanFang, Level = 1, Position = 0, BuildStage = BuildingStage.Unlock },
        ],
        ItemDic = new Dictionary<int, ItemData>
        {
            [LingShiItemId] = new ItemData { ItemID = LingShiItemId, Num = 200 },
            [LingMuItemId] = new ItemData { ItemID = LingMuItemId, Num = 50 },
        },
    };

    /// <summary>Every profession at level 1 and the first step of every achievement line.</summary>
    public static ZongMenMessageData ZongMenMessage()
    {
        var professions = new Dictionary<ZhiYeType, ZhiYeData>();
        foreach (var type in Enum.GetValues<ZhiYeType>())
            professions.Add(type, new ZhiYeData { ZhiYeId = (int)type + 1, ZhiYeType = type, ZhiYeLevel = 1, ShuLianDu = 0 });
        var orders = new Dictionary<TaskType, int>();
        foreach (var type in Enum.GetValues<TaskType>()) orders.Add(type, 1);
        return new ZongMenMessageData { Id = 1, ZhiYeDic = professions, ChengJiuOrder = orders };
    }

    /// <summary>A board at level 1 with no tasks on it.</summary>
    public static XuanShangTaiData XuanShangTai() => new() { Id = 1, Level = 1, ShowTaskList = new Dictionary<int, XuanShangTask>() };

    public static TaskCollectData TaskCollect() => new()
    {
        Id = 1,
        LeiJiTask = new Dictionary<TaskType, List<TaskMessageData>>(),
        FunctionTask = new Dictionary<TaskFunction, Dictionary<TaskType, List<TaskMessageData>>>(),
    };

    /// <summary>Nothing eaten yet: satiety starts falling from the first pill (the time is set then).</summary>
    public static XiuXingData XiuXing() => new() { DuJieDanDic = new Dictionary<int, ItemData>() };

    public static PlotShowData PlotShow() => new() { BlackPlotList = new List<int>(), NormalPlotList = new List<int>() };
}
