/*
 * Pins the player state that a new game starts with and the way the data service reads and changes
 * it. Each test takes the service from a fresh TestGame. The lookups differ in what they do when
 * nothing is found: some return a blank record, some create and keep one, and some return null.
 * Callers rely on those differences, so they are tested one by one.
 */
namespace Yunzhou.Game.Tests;

public class DataSvcStateTests
{
    [Fact]
    public void Starts_with_the_exact_starting_state()
    {
        using var game = new TestGame();
        var data = game.Data;
        var c = data.CharacterData;
        Assert.Equal((1, "云舟子", true, ZhiWuType.ZaYi, 1, 1), (c.CharacterId, c.Name, c.Sex, c.ZhiWu, c.Level, c.LiHui));
        Assert.Equal((0, 0, 0, default(DateTime)), (c.XiuWeiZhi, c.BaoShiDu, c.DuJieTimes, c.Logindate));

        // Both warehouses have Id 2, so an Id alone does not tell them apart. The list order
        // matters too, because other tests here index into it.
        Assert.Equal(
            [(1, BuildingType.LingTian), (2, BuildingType.LingTianCangKu), (2, BuildingType.LingMuCangKu), (3, BuildingType.LianDanFang)],
            c.BuildingList!.Select(b => (b.Id, b.BuildingType)));
        Assert.All(c.BuildingList!, b =>
        {
            Assert.Equal((1, 0, BuildingStage.Unlock), (b.Level, b.Position, b.BuildStage));
            // The dictionaries start as null and are filled in when the building is looked up, as
            // the lookup test shows.
            Assert.Null(b.FunctionByIDDic);
            Assert.Null(b.ConsumeItemDic);
        });
        Assert.Equal([(10010001, 200, 0), (10040001, 50, 0)], c.ItemDic!.Values.Select(i => (i.ItemID, i.Num, i.Id)));
        // Items are keyed by their ItemID; the Id field stays 0.
        Assert.Equal([10010001, 10040001], c.ItemDic.Keys);

        Assert.True(data.IsInDongFu);
        Assert.Null(data.ClickBuildingData);
        Assert.Equal((BuildingType)0, data.ClickZongMenBuilding);
        Assert.Null(data.PeifangDic);
        Assert.Empty(data.BuildingProductionDic);
        Assert.Empty(data.BuildingLianDanDataDic);
        Assert.Empty(data.DanYaoDic);
        Assert.Empty(data.LockAddItemDic);
        Assert.Equal((0, false), (data.MapID, data.IsWin));
        Assert.Null(data.BattleGetDataList);
    }

    [Fact]
    public void The_sect_board_and_ledger_records_exist_in_the_shape_their_readers_expect()
    {
        using var game = new TestGame();
        var sect = game.Data.GetZongMenMessageData();
        // The sequences are compared in order, so each value of the enum needs an entry and the
        // entries must follow the enum's own order.
        Assert.Equal(Enum.GetValues<ZhiYeType>(), sect.ZhiYeDic!.Keys);
        Assert.All(sect.ZhiYeDic.Values, p => Assert.Equal(1, p.ZhiYeLevel));
        Assert.Equal(Enum.GetValues<TaskType>(), sect.ChengJiuOrder!.Keys);
        Assert.All(sect.ChengJiuOrder.Values, order => Assert.Equal(1, order));

        var board = game.Data.GetXuanShangTaiData();
        Assert.Equal(1, board.Level);
        Assert.Empty(board.ShowTaskList!);
        // The starting board level must have a row in its table.
        Assert.NotNull(game.Res.GetXuanShangTaiCfg(board.Level));

        // One keyless counter per type of the counter table, at the type's starting count; no baselines yet.
        var ledger = game.Data.GetTaskCollectData();
        // The keys are sorted first, so only their presence counts here and not the order in which
        // they were added.
        Assert.Equal(Enum.GetValues<TaskType>(), ledger.LeiJiTask!.Keys.Order());
        Assert.All(ledger.LeiJiTask, pair =>
        {
            var counter = Assert.Single(pair.Value);
            Assert.Equal((-1, -1, game.Res.GetTaskEnumCfg(pair.Key).InitCount), (counter.Index, counter.Parameter!.Single(), counter.Progress));
        });
        Assert.Empty(ledger.FunctionTask!);
    }

    [Fact]
    public void Building_lookups()
    {
        using var game = new TestGame();
        var data = game.Data;
        // Two buildings share Id 2 and the first in the list wins. The other warehouse has to be
        // found by type and position, as below.
        var herbStore = data.GetBuildingData(2);
        Assert.Equal(BuildingType.LingTianCangKu, herbStore.BuildingType);
        Assert.NotNull(herbStore.FunctionByIDDic);
        Assert.Same(data.CharacterData.BuildingList![2], data.GetBuildingData(BuildingType.LingMuCangKu, 0));

        // An unknown Id gives a blank building with Id 0 instead of null. It is not added to the
        // list, so changes made to it would not be kept.
        var blank = data.GetBuildingData(99);
        Assert.Equal((0, (BuildingType)0), (blank.Id, blank.BuildingType));
        Assert.Equal(4, data.CharacterData.BuildingList.Count);
        Assert.Equal(0, data.GetBuildingData(BuildingType.LingTian, 5).Id);

        var swapped = new BuildingData { Id = 3, BuildingType = BuildingType.LianDanFang, Level = 2 };
        // Replaces the building with the same Id at its old place in the list. A building whose Id
        // is unknown is ignored, not appended.
        data.SetBuildingData(swapped);
        Assert.Same(swapped, data.CharacterData.BuildingList[3]);
        data.SetBuildingData(new BuildingData { Id = 42 });
        Assert.Equal(4, data.CharacterData.BuildingList.Count);
        Assert.DoesNotContain(data.CharacterData.BuildingList, b => b.Id == 42);
    }

    [Fact]
    public void Counters_add_and_plots_are_made_on_first_use()
    {
        using var game = new TestGame();
        var data = game.Data;
        data.SetPlayerGetItemCount(BaseResType.LingCao, 3);
        // The setter adds to the count despite its name: 3 and 3 make 6. The other counter takes
        // -2 from an empty start and is not held at zero.
        data.SetPlayerGetItemCount(BaseResType.LingCao, 3);
        Assert.Equal(6, data.GetPlayerGetItemCount(BaseResType.LingCao));
        Assert.Equal(0, data.GetPlayerGetItemCount(BaseResType.LingMu));
        data.SetShouJiItemCount(BaseResType.LingMu, -2);
        Assert.Equal(-2, data.GetShouJiItemCount(BaseResType.LingMu));

        // This is the live dictionary and not a copy, so a later change shows through it.
        var live = data.GetAllLockAddItem();
        data.SetLockAddItem(10010001, 5);
        Assert.Equal(5, live[10010001]);
        Assert.Same(live, data.LockAddItemDic);

        var plot = data.GetPlotData(BaseResType.LingMu);
        Assert.Equal((1, BaseResType.LingMu, 1, 1), (plot.Id, plot.ResType, plot.Level, plot.CurrentUnLockPosition));
        Assert.Empty(plot.PlotItemLockDic!);
        // The first read created the plot and stored it, so the second returns the same object.
        Assert.Same(plot, data.GetPlotData(BaseResType.LingMu));
        data.SetPlotData(new PlotData { ResType = BaseResType.LingMu, Level = 3 });
        var replaced = data.GetPlotData(BaseResType.LingMu);
        Assert.Equal(3, replaced.Level);
        // The replacement was stored without this dictionary, and reading it back filled the gap.
        Assert.NotNull(replaced.ConsumeItemDic);
    }

    [Fact]
    public void Production_and_furnace_records_are_never_made_by_reading()
    {
        using var game = new TestGame();
        var data = game.Data;
        // Null tells the caller that nothing is running there. Reading must not leave an empty
        // record behind, which the count below confirms.
        Assert.Null(data.GetProductionData(1));
        Assert.Null(data.GetLianDanData(3));
        Assert.Empty(data.BuildingProductionDic);

        data.SetBuildingProduction(1, new ProductionData());
        Assert.NotNull(data.GetProductionData(1)!.HarvestItemDic);
        data.SetBuildingLianDan(3, new LianDanData());
        // GetBuildingLianDan returns the record as it was stored, while GetLianDanData fills in
        // the missing dictionary. This check has to come first, because the other call changes the
        // shared record.
        Assert.Null(data.GetBuildingLianDan(3)!.HarvestItemDic);
        Assert.NotNull(data.GetLianDanData(3)!.HarvestItemDic);
        data.ClearBuildingProduction();
        data.ClearBuildingLianDanData();
        Assert.Empty(data.BuildingProductionDic);
        Assert.Empty(data.BuildingLianDanDataDic);
    }

    /// <summary>
    /// Each promotion moves up one rank, and FengZhu, the top one, stays where it is.
    /// </summary>
    [Theory]
    [InlineData(ZhiWuType.ZaYi, ZhiWuType.WaiMen)]
    [InlineData(ZhiWuType.ZhangLao, ZhiWuType.FengZhu)]
    [InlineData(ZhiWuType.FengZhu, ZhiWuType.FengZhu)]
    public void UpZhiWu_stops_at_the_top_rank(ZhiWuType from, ZhiWuType to)
    {
        using var game = new TestGame();
        game.Data.CharacterData.ZhiWu = from;
        game.Data.UpZhiWu();
        Assert.Equal(to, game.Data.CharacterData.ZhiWu);
    }

    [Fact]
    public void SetXuanShangTask_puts_the_task_under_its_index()
    {
        using var game = new TestGame();
        var first = new XuanShangTask { TaskID = 1, Index = 4 };
        var second = new XuanShangTask { TaskID = 2, Index = 4 };
        game.Data.SetXuanShangTask(first);
        game.Data.SetXuanShangTask(second);
        // Both tasks have Index 4, so the second replaces the first, and TaskID plays no part in
        // the key.
        Assert.Same(second, Assert.Single(game.Data.GetXuanShangTaiData().ShowTaskList!).Value);
    }
}
