/*
 * Drives BuildingSys against a headless game, from the ruins a dwelling starts with to finished
 * upgrades and collected harvests. Each test starts its own HomeGame, picks a building record,
 * brings the backpack to a known count and starts work through the system. Time passes only as the
 * tests set the world clock, and a tick then moves records whose time is up to their next stage. A
 * tap, FinishUpBuilding or CollectAll takes the result. Records are shared with the running game,
 * so a reference fetched early shows later changes.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>The life of a dwelling building: ruins on entry, repairs and upgrades with their clock, production
/// runs from the paid start to the harvest in the backpack, and what the ledger learns from them.</summary>
public class BuildingWorkTests
{
    const int LingShi = 10010001, LingCao = 10030001, LingMu = 10040001, LingKuang = 10050001;

    /// <summary>
    /// Looked up at each use, so a test that has just built its HomeGame reaches the instance
    /// current at that moment.
    /// </summary>
    static BuildingSys Sys => BuildingSys.Instance;

    /// <summary>
    /// Jumps the clock first and ticks second, since the tick judges elapsed time by the clock. No
    /// frame runs here, so the whole jump is settled in a single tick.
    /// </summary>
    static void Advance(HomeGame game, double seconds)
    {
        game.World.Clock.Set(game.World.Clock.Now.AddSeconds(seconds));
        Sys.TickBuildings();
    }

    /// <summary>Puts the avatar just in front of the object, as walking there would; the camera follows.</summary>
    static void LookAt(HomeGame game, string path)
    {
        var at = game.Game.Find(path).Transform.Position;
        game.Avatar!.Transform.Position = new System.Numerics.Vector3(at.X, at.Y - 1.2f, 0);
        game.Host.RunFrames(3);
    }

    /// <summary>
    /// Hands out the live record at position 0. Tests hold on to it and read the stage and level
    /// again after a tick or a tap.
    /// </summary>
    static BuildingData Record(HomeGame game, BuildingType type) => game.Data.GetBuildingData(type, 0);

    [Theory]
    [InlineData(ZhiWuType.ZaYi, new[] { BuildingType.LingTian, BuildingType.LingTianCangKu, BuildingType.LingMuCangKu, BuildingType.LianDanFang, BuildingType.LinChang, BuildingType.CangKu })]
    [InlineData(ZhiWuType.WaiMen, new[] { BuildingType.LingTian, BuildingType.LingTianCangKu, BuildingType.LingMuCangKu, BuildingType.LianDanFang,
        BuildingType.LinChang, BuildingType.CangKu, BuildingType.KuangChang, BuildingType.LianQiGe, BuildingType.FuLuFang, BuildingType.BaGuaLu, BuildingType.QianJiGe })]
    public void Entering_a_dwelling_gives_every_building_without_a_record_a_ruin(ZhiWuType rank, BuildingType[] types)
    {
        using var game = new HomeGame();
        // The rank must be set before entry, because entering is what fills in the missing
        // buildings and the rank decides which ones.
        game.Data.CharacterData.ZhiWu = rank;
        // Four records exist before any dwelling is entered. Entry appends the ruins behind them,
        // which is why the loop below can skip four.
        Assert.Equal(4, game.Data.CharacterData.BuildingList!.Count);
        game.EnterDongFu();

        var list = game.Data.CharacterData.BuildingList!;
        Assert.Equal(types.OrderBy(t => t), list.Select(b => b.BuildingType).OrderBy(t => t));
        // An id alone does not single out a building, as two warehouses can share one. The pair of
        // id and type has to be unique.
        Assert.Equal(list.Count, list.Select(b => (b.Id, b.BuildingType)).Distinct().Count());
        foreach (var ruin in list.Skip(4))
        {
            Assert.Equal((0, BuildingStage.Lock, 0), (ruin.Level, ruin.BuildStage, ruin.Position));
            // Each ruin also has an object in the scene, named after its type, that carries the
            // record's id and wears a sprite ending in _fei.
            var item = game.Game.Find("**/Buildings/" + ruin.BuildingType).GetComponent<BuildingItem>()!;
            Assert.Equal(ruin.Id, item.BuildingDataID);
            Assert.EndsWith("_fei", item.Owner.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        }
        // A second entry finds the same records and adds none.
        game.EnterZongMen().EnterDongFu();
        Assert.Equal(types.Length, game.Data.CharacterData.BuildingList!.Count);
    }

    [Fact]
    public void A_repair_takes_its_cost_counts_down_on_its_own_and_is_taken_by_a_tap()
    {
        using var game = new HomeGame();
        game.Data.CharacterData.Level = 2; // the warehouse opens at realm level 2
        game.EnterDongFu();
        var cangKu = Record(game, BuildingType.CangKu);
        int stones = game.Data.GetItemNum(LingShi), wood = game.Data.GetItemNum(LingMu);
        var start = game.World.Clock.Now;

        Assert.True(Sys.TryStartUpBuilding(cangKu, isRepair: true));
        // The price is gone as soon as the repair starts: 80 stones and 30 wood.
        Assert.Equal((stones - 80, wood - 30), (game.Data.GetItemNum(LingShi), game.Data.GetItemNum(LingMu)));
        Assert.Equal((BuildingStage.Upgrading, start), (cangKu.BuildStage, cangKu.StartUpTime));
        Assert.False(Sys.TryStartUpBuilding(cangKu, isRepair: true)); // a running repair is not paid twice
        Assert.Equal(stones - 80, game.Data.GetItemNum(LingShi));

        Advance(game, 15.9); // 15 s: the count-down shows 0 for its last second
        Assert.Equal(BuildingStage.Upgrading, cangKu.BuildStage);
        // Together with the jump before it, 16.1 s have now passed, just beyond the sixteenth
        // second that ends the repair.
        Advance(game, 0.2);
        Assert.Equal(BuildingStage.UpgradeOver, cangKu.BuildStage);
        var item = game.Game.Find("**/Buildings/CangKu");
        Assert.True(item.Find(BuildingItem.UpgradeOverObjPath)!.ActiveSelf);
        Assert.True(Sys.AnythingReady());

        // The avatar has to stand by the building before the click, with the camera brought along.
        LookAt(game, "**/Buildings/CangKu");
        game.Host.Click("**/Buildings/CangKu");
        // Only the tap raises the level, here from 0 to 1. The clock alone leaves the repair at
        // UpgradeOver.
        Assert.Equal((1, BuildingStage.Unlock), (cangKu.Level, cangKu.BuildStage));
        Assert.Equal("cangku_1", item.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Contains("仓库修复完成", game.Notices);
        // The tap that takes the repair is used up by it and does not open the warehouse window as
        // well.
        Assert.False(Sys.CangKuWnd.Owner.ActiveSelf);
        Assert.False(Sys.AnythingReady());
    }

    [Fact]
    public void The_clock_runs_in_the_sect_grounds_too()
    {
        using var game = new HomeGame().EnterDongFu();
        var field = Record(game, BuildingType.LingTian);
        // SetItemNum adds its number to what is held and does not replace it, so this puts 100
        // wood on top of the starting stock.
        game.Data.SetItemNum(LingMu, 100);
        Assert.True(Sys.TryStartUpBuilding(field, isRepair: false));
        game.EnterZongMen();
        // The clock is moved without calling TickBuildings. The frames that follow must tick the
        // buildings by themselves, with the dwelling no longer the active scene.
        game.World.Clock.Set(game.World.Clock.Now.AddSeconds(61));
        game.Host.RunFrames(30);
        Assert.Equal(BuildingStage.UpgradeOver, field.BuildStage);
    }

    /// <summary>
    /// The first case has stones in plenty, so the stage alone refuses. In the second, 149 stones
    /// are too few, while the starting 200 with the same wood pay for this upgrade in other tests.
    /// </summary>
    [Theory]
    [InlineData(BuildingStage.Production, 10_000, "生产中，无法升级")]
    [InlineData(BuildingStage.Unlock, 149, "资源不足，无法升级")]
    public void A_refused_upgrade_says_why_and_takes_nothing(BuildingStage stage, int stones, string notice)
    {
        using var game = new HomeGame().EnterDongFu();
        var field = Record(game, BuildingType.LingTian);
        field.BuildStage = stage;
        // Adding the difference leaves exactly the wanted count: from 200 held and 149 wanted, -51
        // is added.
        game.Data.SetItemNum(LingShi, stones - game.Data.GetItemNum(LingShi));
        game.Data.SetItemNum(LingMu, 100);

        Assert.False(Sys.TryStartUpBuilding(field, isRepair: false));
        Assert.Equal([notice], game.Notices);
        // The wood is the 50 of the start plus the 100 added above, so a refusal that had taken
        // any would show.
        Assert.Equal((stones, 150), (game.Data.GetItemNum(LingShi), game.Data.GetItemNum(LingMu)));
        Assert.Equal(stage, field.BuildStage);
    }

    [Fact]
    public void An_upgrade_raises_the_level_and_the_profession_that_follows_it()
    {
        using var game = new HomeGame().EnterDongFu();
        var field = Record(game, BuildingType.LingTian);
        game.Data.SetItemNum(LingMu, 100);
        Assert.True(Sys.TryStartUpBuilding(field, isRepair: false));
        Advance(game, 61);
        // Takes the finished upgrade directly, without a tap. The 61 s before it have let the
        // count-down run out.
        Sys.FinishUpBuilding(field);

        Assert.Equal(2, field.Level);
        // The field's profession follows its building to level 2, and the task ledger reports the
        // same level. The other profession checked below stays at 1.
        Assert.Equal(2, game.Data.GetZongMenMessageData().ZhiYeDic![ZhiYeType.NongZhiFu].ZhiYeLevel);
        Assert.Equal(2, game.Data.GetTask(TaskType.NongZhiFuLevel, null));
        Assert.Equal(1, game.Data.GetTask(TaskType.LinZhiFuLevel, null));
        Assert.Contains("灵田已升至2级", game.Notices);
    }

    [Fact]
    public void A_run_takes_its_consumable_survives_the_sect_and_its_harvest_lands_in_the_backpack()
    {
        using var game = new HomeGame().EnterDongFu();
        var field = Record(game, BuildingType.LingTian);
        var cfg = ResSvc.Instance.GetCreateBuildingCfg(BuildingType.LingTian, 1)!;
        int starts = 0;
        // Counts the start events, so that one start can be shown to raise exactly one.
        game.World.Events.AddListener(EventSysType.StartProduction, () => starts++);
        int stones = game.Data.GetItemNum(LingShi);

        Assert.True(Sys.TryStartProduction(field, cfg, 0, new()));
        Assert.Equal(stones - 2, game.Data.GetItemNum(LingShi));
        Assert.Equal((BuildingStage.Production, 1), (field.BuildStage, starts));
        // The run is kept under the building's id, apart from the building record. The record only
        // notes in FunctionByIDDic that a production is going on.
        var run = game.Data.GetProductionData(field.Id)!;
        Assert.Equal((game.World.Clock.Now, 0), (run.StartProductionTime, run.ProductionPosition));
        Assert.True(field.FunctionByIDDic!.ContainsKey(FunctionType.Production));

        // Leaving before the time is up shows that the run lives in the data and the tick, not in
        // the objects of the dwelling scene.
        game.EnterZongMen();
        Advance(game, 29.5);
        // Option 0 lasts 30 s and nothing trickles in earlier: at 29.5 s the harvest is still
        // empty, at 30 s all 4 herbs are there.
        Assert.Empty(run.HarvestItemDic!);
        Advance(game, 0.5);
        Assert.Equal(4, run.HarvestItemDic![LingCao].Num);
        game.EnterDongFu();
        // The scene was loaded anew, so the ready mark has to be drawn from the stored run and not
        // from the moment it finished.
        Assert.True(game.Game.Find("**/Buildings/LingTian").Find(BuildingItem.ProductionObjPath)!.ActiveSelf);

        // Counted before the tap, since a ripe harvest stays in the run and reaches the backpack
        // only when taken.
        int herbs = game.Data.GetItemNum(LingCao);
        game.Host.Click("**/Buildings/LingTian");
        Assert.Equal(herbs + 4, game.Data.GetItemNum(LingCao));
        Assert.True(GameRoot.Instance.GetItemWnd.Owner.ActiveSelf);
        Assert.Contains(GameRoot.Instance.GetItemWnd.ShownItems!, i => i.ItemID == LingCao && i.Num == 4);
        Assert.Equal(BuildingStage.Unlock, field.BuildStage);
        // Taking the harvest removes every trace of the run: the stage returns to Unlock, and both
        // the run and its entry on the building are dropped.
        Assert.Null(game.Data.GetProductionData(field.Id));
        Assert.False(field.FunctionByIDDic!.ContainsKey(FunctionType.Production));
        // The ledger keeps two counts for one harvest: the runs, here 1, and the herbs gained,
        // here 4.
        Assert.Equal(1, game.Data.GetTask(TaskType.ZhongTianTimes, null));
        Assert.Equal(4, game.Data.GetTask(TaskType.GetLingCaoNum, null));
        Assert.False(Sys.ProductionWnd.Owner.ActiveSelf);
    }

    /// <summary>
    /// A finished upgrade that nobody has taken blocks production just as a running one does. The
    /// last case is one stone short of the price of 2.
    /// </summary>
    [Theory]
    [InlineData(BuildingStage.Upgrading, 10_000, "升级中，无法生产")]
    [InlineData(BuildingStage.UpgradeOver, 10_000, "升级中，无法生产")]
    [InlineData(BuildingStage.Unlock, 1, "资源不足")]
    public void A_refused_run_says_why_and_takes_nothing(BuildingStage stage, int stones, string notice)
    {
        using var game = new HomeGame().EnterDongFu();
        var field = Record(game, BuildingType.LingTian);
        field.BuildStage = stage;
        game.Data.SetItemNum(LingShi, stones - game.Data.GetItemNum(LingShi));
        Assert.False(Sys.TryStartProduction(field, ResSvc.Instance.GetCreateBuildingCfg(BuildingType.LingTian, 1)!, 0, new()));
        Assert.Equal([notice], game.Notices);
        Assert.Equal(stones, game.Data.GetItemNum(LingShi));
        // A refusal must leave no run behind, or a later tick could find one that was never paid
        // for.
        Assert.Null(game.Data.GetProductionData(field.Id));
    }

    [Fact]
    public void A_consumable_never_owned_is_not_enough_even_for_nothing()
    {
        using var game = new HomeGame().EnterDongFu();
        var mine = new BuildingData { Id = 50, BuildingType = BuildingType.KuangChang, Level = 1, BuildStage = BuildingStage.Unlock };
        // Consume is read as id and number, here zero of an item the backpack has no entry for.
        // The missing entry alone refuses the run, although nothing would be taken.
        var cfg = new CreateBuildingCfg { Type = 3, Level = 1, Consume = "10099999_0", ProductionTime = "30", Production = "10050001_2" };
        Assert.False(Sys.TryStartProduction(mine, cfg, 0, new()));
        Assert.Equal(["资源不足"], game.Notices);
    }

    /// <summary>
    /// Chances of 100 and 0 make the random roll certain, so each case has one possible outcome.
    /// The chances pair with the specialties by position: "0;100" yields only the second.
    /// </summary>
    [Theory]
    [InlineData("100;0", 100, new[] { 10080001 })]
    [InlineData("0;100", 20, new[] { 10080002 })]
    [InlineData("0;0", 20, new int[0])]
    public void A_harvest_is_units_times_the_amount_and_each_specialty_by_its_chance(string chances, int seconds, int[] specialties)
    {
        using var game = new HomeGame().EnterDongFu();
        var mine = new BuildingData { Id = 50, BuildingType = BuildingType.KuangChang, Level = 1, BuildStage = BuildingStage.Production };
        game.Data.CharacterData.BuildingList!.Add(mine);
        var cfg = new CreateBuildingCfg
        {
            Type = 3, Level = 1, ProductionTime = $"{seconds}", Production = "10050001_2",
            SpecialtyProduction = "10080001_1;10080002_3", SpecialtyProbability = chances,
        };
        var run = new ProductionData { Id = 50, HarvestItemDic = new() };
        // The run is registered as well as passed in, so that the empty case can check it has been
        // removed from the data.
        game.Data.SetBuildingProduction(50, run);

        // Rolled directly, with no clock involved: the length of the run comes from the
        // configuration's ProductionTime.
        Sys.RollHarvest(mine, run, cfg);

        // Whole units only, as the integer division drops the rest. A run shorter than one unit
        // gives no ore.
        int units = seconds / Sys.ProductionTime;
        var expected = new Dictionary<int, int>();
        if (units > 0) expected[LingKuang] = units * 2;
        // A specialty is not multiplied by the units. It comes once in its own number, so
        // 10080002_3 adds 3 however long the run was.
        foreach (var s in specialties) expected[s] = s == 10080002 ? 3 : 1;
        if (expected.Count == 0)
        {
            // Nothing came of it: the run simply ends.
            Assert.Equal(BuildingStage.Unlock, mine.BuildStage);
            Assert.Null(game.Data.GetProductionData(50));
        }
        else Assert.Equal(expected, run.HarvestItemDic!.ToDictionary(p => p.Key, p => p.Value.Num));
    }

    [Fact]
    public void The_one_tap_harvest_takes_everything_ready_in_one_reward_window()
    {
        using var game = new HomeGame().EnterDongFu();
        var field = Record(game, BuildingType.LingTian);
        var cfg = ResSvc.Instance.GetCreateBuildingCfg(BuildingType.LingTian, 1)!;
        // Option 1 is the 60 s run, twice as long as option 0, and so brings 8 herbs where that
        // one brings 4.
        Assert.True(Sys.TryStartProduction(field, cfg, 1, new()));
        var mine = new BuildingData { Id = 50, BuildingType = BuildingType.KuangChang, Level = 1, BuildStage = BuildingStage.Production, FunctionByIDDic = new() { [FunctionType.Production] = 50 } };
        game.Data.CharacterData.BuildingList!.Add(mine);
        // The mine's harvest is already filled in, which makes it ready without waiting. It holds
        // herbs too, so that the same item comes from two buildings.
        game.Data.SetBuildingProduction(50, new ProductionData { Id = 50, HarvestItemDic = new() { [LingCao] = new ItemData { ItemID = LingCao, Num = 5 }, [LingKuang] = new ItemData { ItemID = LingKuang, Num = 2 } } });
        var store = Record(game, BuildingType.LingMuCangKu);
        store.BuildStage = BuildingStage.UpgradeOver;
        Advance(game, 60);
        // Read after the wait and before collecting, so the difference is what CollectAll alone
        // has brought.
        int herbs = game.Data.GetItemNum(LingCao);

        Sys.CollectAll();

        var shown = GameRoot.Instance.GetItemWnd.ShownItems!;
        // The same item from different buildings is merged into one entry: 8 from the field and 5
        // from the mine show as 13.
        Assert.Equal(8 + 5, shown.Single(i => i.ItemID == LingCao).Num);
        Assert.Equal(2, shown.Single(i => i.ItemID == LingKuang).Num);
        Assert.Equal(herbs + 13, game.Data.GetItemNum(LingCao));
        // Finished upgrades are taken in the same sweep as harvests, so the warehouse goes from
        // level 1 to 2.
        Assert.Equal((2, BuildingStage.Unlock), (store.Level, store.BuildStage));
        Assert.Equal(1, Record(game, BuildingType.LingTianCangKu).Level); // its twin of the same id is untouched
        Assert.All(new[] { field, mine }, b => Assert.Equal(BuildingStage.Unlock, b.BuildStage));
        Assert.False(Sys.AnythingReady());
        Assert.Equal(1, game.Data.GetTask(TaskType.CaiKuangTimes, null));
        Assert.Equal(2, game.Data.GetTask(TaskType.GetKuangShiNum, null));
    }

    [Fact]
    public void Each_warehouse_is_written_back_at_its_own_type_and_position()
    {
        using var game = new HomeGame();
        var list = game.Data.CharacterData.BuildingList!;
        var wood = new BuildingData { Id = 2, BuildingType = BuildingType.LingMuCangKu, Level = 3 };
        game.Data.SetBuildingData(wood);
        // The passed object itself takes the place of the old record in the list. Type and
        // position find the slot, and the other warehouse in front of it is left alone.
        Assert.Same(wood, list[2]);
        Assert.Equal(BuildingType.LingTianCangKu, list[1].BuildingType);
    }

    /// <summary>
    /// Options are parted by semicolons and the numbers within one by underscores: position 1 of
    /// "30_5;60_2" is the group "60_2", which lasts 60 s. A position past the last option, or an
    /// empty text, gives 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("30;60;100", 0, 30)]
    [InlineData("30;60;100", 2, 100)]
    [InlineData("30_5;60_2", 1, 60)]
    [InlineData("30;60", 2, 0)]
    [InlineData("", 0, 0)]
    public void An_option_lasts_the_first_number_of_its_group(string times, int position, int seconds) =>
        Assert.Equal(seconds, BuildingSys.OptionSeconds(new CreateBuildingCfg { ProductionTime = times }, position));
}
