/*
 * Checks where the game says an item comes from, at what chance, and how the player gets there
 * from the item details. The finder tests compare ItemSourceFinder's answers with values known
 * from the shipped tables, while the window tests open the details, the portal list or the
 * backpack and follow a source by tapping its button. Tap turns a UI object's centre into a real
 * pointer press and release, and the hint tests use it too. The services are static, so each test
 * creates its game before using them.
 */
using Yunzhou.Engine.Scripting;
namespace Yunzhou.Game.Tests;

public class ItemSourceTests
{
    /// <summary>
    /// Item ids as the shipped tables hold them; changing those tables can break the expectations
    /// built on them.
    /// </summary>
    const int JuQiDan = 11010101, ShangPinJuQiDan = 11010102, LingCao = 10030001, YaoDan = 10070001, ZhuGuo = 10080001;

    // Sources of the shipped tables: kind, target, the text the details list, and the chance of one try.
    public static TheoryData<int, ItemSourceKind, int, string, double> Sources => new()
    {
        { JuQiDan, ItemSourceKind.Recipe, 1001, "炼丹房炼制聚气丹（每炉86%）", 0.86 },
        { ShangPinJuQiDan, ItemSourceKind.Recipe, 1001, "炼丹房炼制聚气丹（每炉14%）", 0.14 },
        { JuQiDan, ItemSourceKind.MapAward, 1, "青云山麓通关奖励", -1 },
        { JuQiDan, ItemSourceKind.Monster, 1, "青云山麓·野狼掉落（每只8%）", 801 / 10001.0 },
        { JuQiDan, ItemSourceKind.Monster, 1, "青云山麓·毒蛛掉落（每只10%）", 1001 / 10001.0 },
        { YaoDan, ItemSourceKind.Monster, 1, "青云山麓·野狼掉落（每只10%）", 3501 / 10001.0 * 0.29 },
        { LingCao, ItemSourceKind.Building, (int)BuildingType.LingTian, "灵田生产（1级起）", -1 },
        { ZhuGuo, ItemSourceKind.Building, (int)BuildingType.LingTian, "灵田特产（1级起，每次收获20%）", 0.2 },
        { LingCao, ItemSourceKind.Bounty, 0, "悬赏：", -1 },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void The_finder_lists_what_the_tables_say_with_the_real_chance(int item, ItemSourceKind kind, int target, string text, double chance)
    {
        using var game = new HomeGame();
        var found = ItemSourceFinder.For(game.World).Find(item);
        // The bounty row is a negative case: its target, text and chance are not compared, only
        // the absence of any bounty source.
        if (kind == ItemSourceKind.Bounty)
        {
            // No bounty pays herbs; a bounty that asks for them is no source.
            Assert.DoesNotContain(found, s => s.Kind == ItemSourceKind.Bounty);
            return;
        }
        // Exactly one source may match, so a source listed twice fails as surely as a missing one.
        var source = Assert.Single(found, s => s.Kind == kind && s.TargetId == target && s.Text == text);
        // A chance of -1 marks a source without odds, whose text shows no percentage. For the
        // others the text is a rounding of the value: 3501 / 10001 * 0.29 is about 0.1015 and
        // reads 10%.
        Assert.Equal(chance, source.Chance, 9);
    }

    [Fact]
    public void The_committed_item_details_script_shows_where_juqidan_comes_from_headless()
    {
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        var output = new StringWriter();
        var runner = new ScriptRunner(new HeadlessScriptHost(game.Host), output);
        GameScriptVerbs.AddTo(runner.Verbs);
        var result = runner.RunFile(Path.Combine(RepoPaths.Root, "scripts", "item-details.txt"));
        Assert.True(result.Passed, output.ToString());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// An item without any source passes only if GetItemType gives it a text to show instead.
    /// </summary>
    [Fact]
    public void Every_item_of_the_tables_has_a_source_or_a_written_way()
    {
        using var game = new HomeGame();
        var finder = ItemSourceFinder.For(game.World);
        foreach (var item in ResSvc.Instance.ItemCfg)
            Assert.True(finder.Find(item.ID).Count > 0 || !string.IsNullOrEmpty(item.GetItemType), $"{item.Name} has no source");
    }

    [Theory]
    [InlineData(1001, "（实际上品率14%）")]
    [InlineData(1002, "（实际上品率14%）")]
    public void A_recipe_says_the_real_chance_of_its_better_pill(int recipe, string line) =>
        Assert.Equal(line, BrewOdds.SuperiorLine(Recipe(recipe)));

    [Fact]
    public void A_map_lists_its_best_drops_without_stones_best_first()
    {
        using var game = new HomeGame();
        // Asks for the three best drops of map 1.
        var drops = ItemSourceFinder.For(game.World).MapDrops(1, 3);
        Assert.Equal(3, drops.Count);
        Assert.DoesNotContain(drops, d => d.ItemId == StartingState.LingShiItemId);
        // OrderByDescending is stable, so drops of equal chance keep their places and the
        // comparison fails only where a chance rises along the list.
        Assert.Equal(drops.OrderByDescending(d => d.Chance).ToList(), drops);
        // 毒蛛 drops 妖丹 more often than 野狼: the map shows the better of the two.
        Assert.Equal(4001 / 10001.0 * 0.29, drops.Single(d => d.ItemId == YaoDan).Chance, 9);
    }

    [Fact]
    public void The_portal_list_shows_each_map_s_drops_with_their_chances()
    {
        using var game = new HomeGame().EnterDongFu();
        BuildingSys.Instance.SetChuanSongZhenWndStage(true);
        // The entry is found by its MapID, so the test does not depend on the order of the list.
        var entry = BuildingSys.Instance.ChuanSongZhenWnd.Ui.Content.GetComponentsInChildrenList<ShenYuanDongKuItem>().First(e => e.MapID == 1);
        Assert.Equal("掉落：蛛丝28%、狼牙25%", entry.DropText.Value);
    }

    [Fact]
    public void The_maps_read_their_monsters_from_their_cages()
    {
        using var game = new HomeGame();
        var finder = ItemSourceFinder.For(game.World);
        // The ids are compared in order, so the finder must return them in this sequence as well.
        Assert.Equal([101, 102], finder.MonstersOf(1));
        Assert.Equal([105, 202], finder.MonstersOf(4));
        // A map id without monsters gives an empty list and no exception.
        Assert.Empty(finder.MonstersOf(99));
    }

    [Fact]
    public void A_tap_on_a_backpack_cell_opens_its_details_and_a_drop_leads_to_the_battle_menu()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.SetItemNum(JuQiDan, 3);
        game.Host.Click("**/MainWnd/**/KnapsackButton");
        var cell = MainSys.Instance.KnapsackWnd.Ui.ContentObj.GetComponentsInChildrenList<ItemGroup>().First(c => c.ItemID == JuQiDan);
        Tap(game, cell.ClickButton.Owner);

        var tip = GameRoot.Instance.TipWnd;
        Assert.True(tip.Ui.ItemPanel.ActiveInHierarchy);
        Assert.Equal(JuQiDan, tip.ShownItemID);
        Assert.Equal("聚气丹", tip.Ui.ItemNameText.Value);
        Assert.Equal("持有：3", tip.Ui.HeldText.Value);
        Assert.Contains("修为+150", tip.Ui.EffectText.Value);
        Assert.Contains("饱食度+10", tip.Ui.EffectText.Value);
        Assert.Contains(tip.ShownSources, s => s.Kind == ItemSourceKind.Recipe);

        // A source's place in ShownSources is also the index of its button in SourceButtons, so
        // the two must stay in step. Were no monster listed, FindIndex would give -1 and the next
        // line would fail.
        int row = tip.ShownSources.ToList().FindIndex(s => s.Kind == ItemSourceKind.Monster);
        Tap(game, tip.Ui.SourceButtons[row].Owner);
        // Following the source has to close both the details and the backpack before the battle
        // group counts as reached.
        Assert.False(tip.Owner.ActiveSelf);
        Assert.False(MainSys.Instance.KnapsackWnd.Owner.ActiveSelf);
        Assert.True(game.MainWnd.Ui.BattleGroup.ActiveSelf);
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void A_recipe_source_opens_the_alchemy_house_and_the_close_button_closes_the_details()
    {
        using var game = new HomeGame().EnterDongFu();
        var tip = GameRoot.Instance.TipWnd;
        tip.ShowItem(JuQiDan);
        Tap(game, tip.Ui.ItemCloseButton.Owner);
        Assert.False(tip.Owner.ActiveSelf);

        tip.ShowItem(JuQiDan);
        int row = tip.ShownSources.ToList().FindIndex(s => s.Kind == ItemSourceKind.Recipe);
        Tap(game, tip.Ui.SourceButtons[row].Owner);
        Assert.False(tip.Owner.ActiveSelf);
        var house = game.Data.CharacterData.BuildingList!.Find(b => b.BuildingType == BuildingType.LianDanFang)!;
        // A house at level 0 is still to be repaired, so the same source then leads to the repair
        // window and not to the furnace.
        if (house.Level == 0) Assert.True(BuildingSys.Instance.RepairBuildingWnd.Owner.ActiveSelf);
        else Assert.True(BuildingSys.Instance.LianDanFangWnd.Owner.ActiveSelf);
    }

    /// <summary>
    /// The game is created only to have the tables loaded and is disposed on return; callers read
    /// nothing but the row.
    /// </summary>
    static LianDanCfg Recipe(int id)
    {
        using var game = new HomeGame();
        return ResSvc.Instance.GetLianDanCfg(id);
    }

    /// <summary>Presses and releases the pointer on the centre of a laid-out UI object, a frame each.</summary>
    internal static void Tap(HomeGame game, SceneObject obj)
    {
        // A window opened just before may not be laid out yet, and its centre would then be wrong.
        game.World.UI.UpdateLayout();
        var centre = obj.RectTransform!.ReferenceRect.Center;
        // The centre is in the UI's reference units while the pointer moves in window units, so it
        // is converted for the current screen.
        game.Host.MovePointer(Yunzhou.Engine.UI.ScreenFit.For(game.World.Platform).ReferenceToWindow(centre));
        game.Host.PointerDown();
        // The frame between press and release lets the UI see the button held down before it goes
        // up.
        game.Host.RunFrames(1);
        game.Host.PointerUp();
        game.Host.RunFrames(1);
    }
}
