/*
 * Checks where a click on a building leads. Most tests skip the scene and broadcast
 * BuildingOnClick with a record id; the handler finds the record, remembers it as
 * ClickBuildingData and then opens a window, shows a notice or hands something out. Sect buildings
 * have no record and go by type through ZongMenBuildingOnClickHandle. Two tests click real scene
 * objects to show that they reach the same handlers.
 */
using Yunzhou.Engine.Scripting;
namespace Yunzhou.Game.Tests;

public class BuildingRouterTests
{
    /// <summary>
    /// The last two are not building windows: Finishes takes a completed repair or upgrade, and
    /// Harvests hands out waiting items through the item window.
    /// </summary>
    public enum Opens { Nothing, Repair, Production, CangKu, LianDanFang, NotOpenNotice, Finishes, Harvests }

    /// <summary>Level, stage, type, whether a harvest waits → what the click does.</summary>
    public static TheoryData<int, BuildingStage, BuildingType, bool, Opens> Clicks => new()
    {
        { 0, BuildingStage.Lock, BuildingType.LingTian, false, Opens.Repair },
        { 0, BuildingStage.Upgrading, BuildingType.LianDanFang, false, Opens.Repair },
        { 0, BuildingStage.UpgradeOver, BuildingType.LingTian, false, Opens.Finishes },
        { 2, BuildingStage.UpgradeOver, BuildingType.LingTian, false, Opens.Finishes },
        { 1, BuildingStage.Unlock, BuildingType.LingTian, false, Opens.Production },
        { 1, BuildingStage.Upgrading, BuildingType.FuLuFang, false, Opens.Production },
        { 1, BuildingStage.Production, BuildingType.LinChang, false, Opens.Production },
        { 1, BuildingStage.Production, BuildingType.LinChang, true, Opens.Harvests },
        { 1, BuildingStage.Unlock, BuildingType.CangKu, false, Opens.CangKu },
        { 1, BuildingStage.Unlock, BuildingType.LianDanFang, false, Opens.LianDanFang },
        { 1, BuildingStage.Unlock, BuildingType.BaGuaLu, false, Opens.NotOpenNotice },
        { 1, BuildingStage.Unlock, BuildingType.QianJiGe, false, Opens.Nothing },
        { 1, BuildingStage.Unlock, BuildingType.LingMuCangKu, false, Opens.Nothing },
    };

    /// <summary>
    /// A finished upgrade is taken first, at any level. Otherwise level 0 leads to the repair
    /// window whatever the type, even while the repair is running. From level 1 the type decides,
    /// and the stage matters only where a harvest is waiting.
    /// </summary>
    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_click_opens_the_window_of_level_stage_and_type(int level, BuildingStage stage, BuildingType type, bool harvestWaits, Opens opens)
    {
        using var game = new HomeGame();
        // The test brings its own record under id 40, so type, level and stage can be combined
        // freely without entering the dwelling.
        var record = new BuildingData { Id = 40, BuildingType = type, Level = level, BuildStage = stage };
        if (harvestWaits)
        {
            // The function entry and the production data share id 40; the click reaches the
            // harvest through that link.
            record.FunctionByIDDic = new() { [FunctionType.Production] = 1 };
            game.Data.SetBuildingProduction(40, new ProductionData { Id = 40, HarvestItemDic = new() { [10030001] = new ItemData { ItemID = 10030001, Num = 4 } } });
        }
        game.Data.CharacterData.BuildingList!.Add(record);

        game.World.Events.Broadcast(EventSysType.BuildingOnClick, 40);

        Assert.Same(record, game.Data.ClickBuildingData);
        var sys = BuildingSys.Instance;
        // Every window is compared, not just the expected one, so a click that opens two fails.
        Assert.Equal(opens == Opens.Repair, sys.RepairBuildingWnd.Owner.ActiveSelf);
        Assert.Equal(opens == Opens.Production, sys.ProductionWnd.Owner.ActiveSelf);
        Assert.Equal(opens == Opens.CangKu, sys.CangKuWnd.Owner.ActiveSelf);
        Assert.Equal(opens == Opens.LianDanFang, sys.LianDanFangWnd.Owner.ActiveSelf);
        // Finishing at level 0 is worded as a repair, and above that as a raise to the new level:
        // a record at level 2 announces level 3. The other outcomes must stay silent.
        string[] notices = opens switch
        {
            Opens.NotOpenNotice => ["功能暂未开放"],
            Opens.Finishes => [level == 0 ? "灵田修复完成" : $"灵田已升至{level + 1}级"],
            _ => [],
        };
        Assert.Equal(notices, game.Notices);
        // A finished raise or a waiting harvest is taken by the tap itself (nothing else could take it).
        Assert.Equal(opens == Opens.Finishes ? level + 1 : level, record.Level);
        Assert.Equal(opens == Opens.Harvests, GameRoot.Instance.GetItemWnd.Owner.ActiveSelf);
        // Taking the result also returns the building to Unlock, so a second tap would find
        // nothing left to take.
        if (opens is Opens.Finishes or Opens.Harvests) Assert.Equal(BuildingStage.Unlock, record.BuildStage);
        // The stock must equal the 4 waiting units, so handing them out twice would fail.
        if (opens == Opens.Harvests) Assert.Equal(4, game.Data.GetItemNum(10030001));
    }

    [Fact]
    public void Of_two_records_with_one_id_the_click_takes_the_last()
    {
        using var game = new HomeGame();
        var last = new BuildingData { Id = 1, BuildingType = BuildingType.CangKu, Level = 1, BuildStage = BuildingStage.Unlock };
        // The new record is appended behind the spirit field that already has id 1. Taking the
        // first match would open the production window, which the last assertion rules out.
        game.Data.CharacterData.BuildingList!.Add(last);
        game.World.Events.Broadcast(EventSysType.BuildingOnClick, 1);
        Assert.Same(last, game.Data.ClickBuildingData);
        Assert.True(BuildingSys.Instance.CangKuWnd.Owner.ActiveSelf);
        Assert.False(BuildingSys.Instance.ProductionWnd.Owner.ActiveSelf);
    }

    [Fact]
    public void A_furnace_with_pills_waiting_opens_the_alchemy_window_where_they_are_taken()
    {
        using var game = new HomeGame();
        // Pills hang on the LianDan function, not on Production. The tap therefore does not hand
        // them out as it does a field's harvest; it only opens the alchemy window.
        var house = new BuildingData { Id = 41, BuildingType = BuildingType.LianDanFang, Level = 1, BuildStage = BuildingStage.Production,
            FunctionByIDDic = new() { [FunctionType.LianDan] = 41 } };
        game.Data.CharacterData.BuildingList!.Add(house);
        game.Data.SetBuildingLianDan(41, new LianDanData { Id = 41, HarvestItemDic = new() { [11010101] = new ItemData { ItemID = 11010101, Num = 2 } } });
        game.World.Events.Broadcast(EventSysType.BuildingOnClick, 41);
        Assert.True(BuildingSys.Instance.LianDanFangWnd.Owner.ActiveSelf);
        Assert.False(GameRoot.Instance.GetItemWnd.Owner.ActiveSelf);
    }

    [Fact]
    public void An_unknown_id_is_ignored_with_a_log_line()
    {
        using var game = new HomeGame();
        // The earlier click target is kept to show that an unknown id does not clear or replace
        // it.
        var before = game.Data.ClickBuildingData;
        game.World.Events.Broadcast(EventSysType.BuildingOnClick, 777);
        Assert.Same(before, game.Data.ClickBuildingData);
        Assert.False(BuildingSys.Instance.RepairBuildingWnd.Owner.ActiveSelf);
        Assert.Contains(game.Game.LogLines, l => l.Contains("no building with id 777"));
    }

    /// <summary>
    /// The flags say whether the hall window or the bounty board opens. With neither, the type is
    /// still remembered and the player gets the not-open notice.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.ZongMenDaDian, true, false)]
    [InlineData(BuildingType.WaiMenDaDian, true, false)]
    [InlineData(BuildingType.XianFengDaDian, true, false)]
    [InlineData(BuildingType.XuanShangTai, false, true)]
    [InlineData(BuildingType.FangShi, false, false)]
    [InlineData(BuildingType.WuDaoTang, false, false)]
    public void A_sect_building_is_remembered_then_opens_its_window(BuildingType type, bool hall, bool board)
    {
        using var game = new HomeGame();
        BuildingSys.Instance.ZongMenBuildingOnClickHandle(type);
        Assert.Equal(type, game.Data.ClickZongMenBuilding);
        Assert.Equal(hall, BuildingSys.Instance.DaDianWnd.Owner.ActiveSelf);
        Assert.Equal(board, BuildingSys.Instance.XuanShangTaiWnd.Owner.ActiveSelf);
        // A building without a function yet says so.
        Assert.Equal(hall || board ? [] : ["功能暂未开放"], game.Notices);
    }

    [Fact]
    public void Clicking_the_spirit_field_in_the_dwelling_opens_its_production_window()
    {
        using var game = new HomeGame().EnterDongFu();
        // This goes through the scene object itself, so it also covers the link from the drawn
        // building to the id in its event.
        game.Host.Click("**/Buildings/LingTian");
        Assert.Equal(1, game.Data.ClickBuildingData!.Id);
        Assert.True(BuildingSys.Instance.ProductionWnd.Owner.ActiveSelf);
    }

    [Fact]
    public void Clicking_a_hall_of_the_sect_grounds_opens_the_hall_window()
    {
        // The sect grounds are entered from the dwelling, and their buildings exist in the scene
        // only after that.
        using var game = new HomeGame().EnterDongFu().EnterZongMen();
        game.Host.Click("**/Buildings/WaiMenDaDian");
        Assert.Equal(BuildingType.WaiMenDaDian, game.Data.ClickZongMenBuilding);
        Assert.True(BuildingSys.Instance.DaDianWnd.Owner.ActiveSelf);
    }
}
