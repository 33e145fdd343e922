/*
 * Walks the avatar onto places in the dwelling and checks the windows this opens. StepOnto moves
 * the physics body and runs frames so that the contact is noticed, and Entries reads the rows of
 * the opened list. From there the tests compare the rows with the map configuration, start a
 * battle through one, or close the list with a tap in the corner.
 */
using System.Numerics;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>The portals, the abyss entrance and the blessed ground of the dwelling, and the map lists they open.</summary>
public class PortalTests
{
    /// <summary>
    /// Looks under Places in each root first and falls back to a search of the whole tree. A name
    /// found nowhere makes First throw, which fails the test at once.
    /// </summary>
    static SceneObject Place(HomeGame game, string name) =>
        game.World.Scenes.Roots.Select(r => r.Find("Places/" + name) ?? FindDeep(r, name)).First(o => o != null)!;

    /// <summary>
    /// Depth first, the object itself before its children, so the first match in tree order wins.
    /// Null means the name is not in this tree.
    /// </summary>
    static SceneObject? FindDeep(SceneObject root, string name)
    {
        if (root.Name == name) return root;
        foreach (var c in root.Transform.Children)
            if (FindDeep(c.Owner, name) is { } hit) return hit;
        return null;
    }

    static List<ShenYuanDongKuItem> Entries(WindowRoot wnd)
    {
        var list = new List<ShenYuanDongKuItem>();
        // The true includes inactive objects, so rows that are hidden are listed as well.
        wnd.Owner.GetComponentsInChildren(list, true);
        return list;
    }

    /// <summary>Puts the avatar on the place and lets the physics see the contact.</summary>
    static void StepOnto(HomeGame game, SceneObject place)
    {
        game.AvatarBody.Position = new Vector2(place.Transform.Position.X, place.Transform.Position.Y + 0.6f);
        game.Host.RunFrames(3);
    }

    /// <summary>A tap near the top-left corner of the screen, outside every framed window.</summary>
    static void TapCorner(HomeGame game)
    {
        // Input coordinates count y downwards, so 200 lies near the top of the 960 pixel high
        // screen.
        game.Host.MovePointer(new Vector2(20, 200));
        game.Host.PointerDown();
        game.Host.RunFrames(1);
        game.Host.PointerUp();
        game.Host.RunFrames(1);
    }

    /// <summary>
    /// Moves the body to the origin, off the place it stood on, and lets the physics notice that
    /// the contact has ended.
    /// </summary>
    static void StepAway(HomeGame game)
    {
        game.AvatarBody.Position = new Vector2(0, 0);
        game.Host.RunFrames(3);
    }

    /// <summary>
    /// Both portals open the same window with the same two maps, while the abyss has a window of
    /// its own.
    /// </summary>
    [Theory]
    [InlineData("ChuanSongZhen_0", new[] { 1, 2 })]
    [InlineData("ChuanSongZhen_1", new[] { 1, 2 })]
    [InlineData("ShenYuan", new[] { 3, 4, 5 })]
    public void Stepping_onto_a_portal_or_the_abyss_lists_its_maps_with_name_introduction_and_award(string place, int[] maps)
    {
        using var game = new HomeGame().EnterDongFu();
        StepOnto(game, Place(game, place));
        WindowRoot wnd = place == "ShenYuan" ? BuildingSys.Instance.ShenYuanDongKuWnd : BuildingSys.Instance.ChuanSongZhenWnd;
        Assert.True(wnd.Owner.ActiveSelf);
        var entries = Entries(wnd);
        Assert.Equal(maps, entries.Select(e => e.MapID));
        foreach (var entry in entries)
        {
            var cfg = ResSvc.Instance.GetMapCfg(entry.MapID);
            Assert.Equal(cfg.Name, entry.MapName.Value);
            Assert.Equal(cfg.Introduce, entry.IntroduceText.Value);
            // The award text splits into pairs of item and number, so [0][0] and [1][0] are the
            // items of the first two pairs.
            var award = StringTools.SplitString(cfg.Award);
            Assert.Equal(award[0][0], entry.ItemGroup1.ItemID);
            Assert.Equal(award[1][0], entry.ItemGroup2.ItemID); // every shipped map pays two or more: the first two show
            Assert.True(entry.ItemGroup2.Owner.ActiveSelf);
        }

        // Stepping off leaves the list open; the veil closes it.
        StepAway(game);
        Assert.True(wnd.Owner.ActiveSelf);
        TapCorner(game);
        Assert.False(wnd.Owner.ActiveSelf);
    }

    [Fact]
    public void An_entry_starts_its_battle_and_closes_the_list_and_the_main_window()
    {
        using var game = new HomeGame().EnterDongFu();
        StepOnto(game, Place(game, "ChuanSongZhen_0"));
        // The row is named after its map, so the click on item 2 must record map 2 and load Map_2.
        game.Host.Click("**/ChuanSongZhenWnd/**/ShenYuanDongKuItem2/EnterButton");
        Assert.Equal(2, game.Data.MapID);
        Assert.False(BuildingSys.Instance.ChuanSongZhenWnd.Owner.ActiveSelf);
        Assert.False(game.MainWnd.Owner.ActiveSelf);
        game.RunUntilLoaded();
        Assert.Equal("Map_2", game.World.Scenes.ActiveSceneName);
        Assert.Empty(game.Notices);
    }

    [Fact]
    public void A_map_of_one_award_pair_hides_the_second_cell_and_one_without_award_hides_both()
    {
        using var game = new HomeGame().EnterDongFu();
        var cfg = ResSvc.Instance.GetMapCfg(1);
        // The configuration object is the one the window reads, so the test edits it in place and
        // puts the old award back in the finally block, even when an assertion fails.
        var award = cfg.Award;
        try
        {
            cfg.Award = "10010001_150";
            BuildingSys.Instance.SetChuanSongZhenWndStage(true);
            // The row is fetched once and read again after the second opening, which relies on the
            // window filling its existing rows anew.
            var entry = Entries(BuildingSys.Instance.ChuanSongZhenWnd)[0];
            Assert.True(entry.ItemGroup1.Owner.ActiveSelf);
            Assert.False(entry.ItemGroup2.Owner.ActiveSelf);

            cfg.Award = "";
            BuildingSys.Instance.SetChuanSongZhenWndStage(true); // opening again draws the list afresh
            Assert.False(entry.ItemGroup1.Owner.ActiveSelf);
            Assert.False(entry.ItemGroup2.Owner.ActiveSelf);
            Assert.Equal(cfg.Name, entry.MapName.Value);
        }
        finally { cfg.Award = award; }
    }

    [Fact]
    public void The_blessed_ground_opens_the_cultivation_window()
    {
        using var game = new HomeGame().EnterDongFu();
        // Contact alone opens the window here, with no tap needed.
        StepOnto(game, Place(game, "FuDi"));
        Assert.True(XiuXingSys.Instance.XiuXingWnd.Owner.ActiveSelf);
    }

    [Fact]
    public void A_tap_outside_the_battle_menu_closes_it()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Host.Click("**/MainWnd/**/EnterBattleButton");
        Assert.True(game.MainWnd.Ui.BattleGroup.ActiveSelf);
        // The corner lies outside the menu, so this tap closes it without choosing a battle.
        TapCorner(game);
        Assert.False(game.MainWnd.Ui.BattleGroup.ActiveSelf);
    }
}
