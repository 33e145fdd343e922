/*
 * Covers the codex window: what an entry shows before and after it is seen, what marks it as seen,
 * and that the marks survive a save. Tests open the window through the home screen, read the page
 * from Shown, and change the marks by giving items, brewing, entering a map or calling MarkSeen.
 * Shown and the children of EntryList are in the same order, which is how a test gets from an
 * entry to its picture or tap target.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

public class CodexTests
{
    const int JuQiDan = 11010101, JuQiRecipe = 1001, YeLang = 101;

    static TuJianWnd Open(HomeGame game)
    {
        ItemSourceTests.Tap(game, game.MainWnd.Ui.TuJianButton.Owner);
        var wnd = MainSys.Instance.TuJianWnd;
        Assert.True(wnd.Owner.ActiveSelf);
        return wnd;
    }

    /// <summary>
    /// Looks only at the page on show, so the test must switch tabs first. Single also fails when
    /// an id is missing or listed twice.
    /// </summary>
    static CodexEntry Entry(TuJianWnd wnd, int id) => wnd.Shown.Single(e => e.Id == id);

    static int Seen(TuJianWnd wnd) => wnd.Shown.Count(e => e.Seen);

    /// <summary>
    /// The entry's position in Shown is used as the child index of its row, so the id must be on
    /// the current page.
    /// </summary>
    static Image Picture(TuJianWnd wnd, int id)
    {
        int index = wnd.Shown.ToList().FindIndex(e => e.Id == id);
        return wnd.Ui.EntryList.Transform.GetChild(index).Owner.GetComponentsInChildrenList<Image>().Single(i => i.Owner.Name == "Picture");
    }

    [Fact]
    public void An_item_is_outlined_with_its_first_source_until_held_then_shown_and_counted_for_good()
    {
        using var game = new HomeGame().EnterDongFu();
        var wnd = Open(game);
        Assert.Equal(CodexTab.Items, wnd.Tab);
        var before = Entry(wnd, JuQiDan);
        Assert.False(before.Seen);
        Assert.Equal("获取：炼丹房炼制聚气丹（每炉86%）", before.Line);
        Assert.Equal(TuJianWnd.OutlineTint, Picture(wnd, JuQiDan).Color);
        // The starting count is read, not written down, because a new character already holds some
        // items.
        int seen = Seen(wnd);
        Assert.Equal($"已收集 {seen}/{ResSvc.Instance.ItemCfg.Length}", wnd.Ui.CountText.Value);
        // What the new character starts with is already collected.
        Assert.True(Entry(wnd, StartingState.LingShiItemId).Seen);

        // Null is the expected answer to both calls. Three given and three taken leave the bag as
        // it was, so the mark has to come from having held the item, not from holding it now.
        Assert.Null(DevCommands.GiveItem(JuQiDan, 3));
        Assert.Null(DevCommands.GiveItem(JuQiDan, -3)); // eaten: still seen
        // The page is shown again before its entry, picture and count are read.
        wnd.ShowTab(CodexTab.Items);
        var after = Entry(wnd, JuQiDan);
        Assert.True(after.Seen);
        Assert.StartsWith("练气期修士服用", after.Line);
        Assert.Equal(Color.White, Picture(wnd, JuQiDan).Color);
        Assert.Equal($"已收集 {seen + 1}/{ResSvc.Instance.ItemCfg.Length}", wnd.Ui.CountText.Value);
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void A_tap_on_a_seen_item_opens_its_details_and_an_outlined_one_opens_nothing()
    {
        using var game = new HomeGame().EnterDongFu();
        var wnd = Open(game);
        // A new character has both kinds of entry on the items page, so either search finds an
        // index.
        int outlined = wnd.Shown.ToList().FindIndex(e => !e.Seen);
        ItemSourceTests.Tap(game, wnd.Ui.EntryList.Transform.GetChild(outlined).Owner);
        Assert.False(GameRoot.Instance.TipWnd.Owner.ActiveSelf);

        int seen = wnd.Shown.ToList().FindIndex(e => e.Seen);
        ItemSourceTests.Tap(game, wnd.Ui.EntryList.Transform.GetChild(seen).Owner);
        Assert.True(GameRoot.Instance.TipWnd.Ui.ItemPanel.ActiveInHierarchy);
        Assert.Equal(wnd.Shown[seen].Id, GameRoot.Instance.TipWnd.ShownItemID);
    }

    [Fact]
    public void The_other_pages_show_grade_and_maps_product_and_materials_introduction_and_award()
    {
        using var game = new HomeGame().EnterDongFu();
        var wnd = Open(game);
        // One id is marked on each page before that page is opened; the unmarked neighbours then
        // show the hint text.
        game.Data.MarkSeen(CodexTab.Monsters, YeLang);
        game.Data.MarkSeen(CodexTab.Recipes, JuQiRecipe);
        game.Data.MarkSeen(CodexTab.Maps, 1);

        ItemSourceTests.Tap(game, wnd.Ui.MonstersToggle.Owner);
        Assert.Equal(CodexTab.Monsters, wnd.Tab);
        Assert.Equal("普通　练气1层　出没：青云山麓", Entry(wnd, YeLang).Line);
        Assert.Contains(wnd.Shown, e => !e.Seen && e.Line.StartsWith("出没于"));
        // A total of exactly 1 also shows that reaching the home screen records no monster by
        // itself.
        Assert.Equal($"已收集 1/{ResSvc.Instance.MonsterCfgs.Count()}", wnd.Ui.CountText.Value);

        ItemSourceTests.Tap(game, wnd.Ui.RecipesToggle.Owner);
        Assert.Equal("产出：聚气丹、上品聚气丹　材料：灵草×15、灵木×3", Entry(wnd, JuQiRecipe).Line);
        // Recipe 1002 was not marked, so its line tells how to collect it instead of its product
        // and materials.
        Assert.StartsWith("在炼丹房炼制一炉后收录", Entry(wnd, 1002).Line);

        ItemSourceTests.Tap(game, wnd.Ui.MapsToggle.Owner);
        Assert.StartsWith("山脚下的密林里", Entry(wnd, 1).Line);
        // A seen map's line opens with its introduction and closes with its award, while unseen
        // map 2 shows only where to enter and the suggested level.
        Assert.EndsWith("奖励：灵石×150、聚气丹×3", Entry(wnd, 1).Line);
        Assert.Equal("从历练进入（建议练气三层以上）", Entry(wnd, 2).Line);
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void Entering_a_map_records_the_map_and_the_monsters_met_there()
    {
        using var battle = new BattleGame().Enter(1);
        // The frames give the cages time to let monsters out. The loop below would pass with no
        // monsters at all, so the NotEmpty check is what proves some were met.
        battle.Host.RunFrames(30);
        Assert.True(battle.Data.IsSeen(CodexTab.Maps, 1));
        foreach (var m in battle.Monsters.OfType<EntityMonster>())
            Assert.True(battle.Data.IsSeen(CodexTab.Monsters, m.MonsterCfg.ID));
        Assert.NotEmpty(battle.Data.CodexData.Monsters);
        Assert.False(battle.Data.IsSeen(CodexTab.Maps, 2));
    }

    [Fact]
    public void A_brew_records_its_recipe()
    {
        using var game = new HomeGame().EnterDongFu();
        var recipe = ResSvc.Instance.Row<LianDanCfg>(JuQiRecipe);
        // Each pair is an item id and a count, which stocks what one batch consumes.
        foreach (var pair in StringTools.SplitString(recipe.Consume)) game.Data.SetItemNum(pair[0], pair[1]);
        Assert.False(game.Data.IsSeen(CodexTab.Recipes, JuQiRecipe));
        Assert.True(LianDanBrewing.Brew(recipe, 1));
        Assert.True(game.Data.IsSeen(CodexTab.Recipes, JuQiRecipe));
    }

    [Fact]
    public void What_was_seen_comes_back_from_the_save()
    {
        using var game = new HomeGame().EnterDongFu();
        // Given and taken again, so the restored mark cannot be inferred from the bag's contents.
        Assert.Null(DevCommands.GiveItem(JuQiDan, 1));
        Assert.Null(DevCommands.GiveItem(JuQiDan, -1));
        game.Data.MarkSeen(CodexTab.Monsters, YeLang);
        game.Data.MarkSeen(CodexTab.Recipes, JuQiRecipe);
        game.Data.MarkSeen(CodexTab.Maps, 1);

        // The data goes through the save's text form and back, so a mark lost in writing or in
        // parsing would show.
        var text = SaveCodec.ToText(SaveCodec.Capture(game.Data, DateTime.UnixEpoch, faulted: false, new SavedPlace()));
        var back = SaveCodec.Restore(SaveCodec.Parse(text));
        Assert.True(back.IsSeen(CodexTab.Items, JuQiDan));
        Assert.True(back.IsSeen(CodexTab.Monsters, YeLang));
        Assert.True(back.IsSeen(CodexTab.Recipes, JuQiRecipe));
        Assert.True(back.IsSeen(CodexTab.Maps, 1));
        // A map never marked must stay unseen, or a restore that marked everything would pass.
        Assert.False(back.IsSeen(CodexTab.Maps, 2));
    }

    [Fact]
    public void The_committed_codex_script_opens_the_codex_headless()
    {
        // Locals declared with using are disposed in reverse order, so the game closes before its
        // preferences folder goes.
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        CommittedScript.RunsThrough(game, "codex.txt");
        Assert.Empty(game.Errors);
    }
}
