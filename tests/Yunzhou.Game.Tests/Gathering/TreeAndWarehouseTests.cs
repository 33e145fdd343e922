/*
 * Covers felling trees, picking up wood, unloading at the warehouses and the doorway of the
 * alchemy house. RipeTreeWithGame waits for a tree to ripen and stands the avatar beside it, which
 * starts the chopping game; each accepted KanShuHandle call is then one stroke. Goods pass through
 * three counts: carried (GetPlayerGetItemCount), unloaded but not banked (GetShouJiItemCount) and
 * banked (GetItemNum). The tests follow units from one count to the next, so most of them depend
 * on how much time has run.
 */
using System.Numerics;

namespace Yunzhou.Game.Tests;

public class TreeAndWarehouseTests
{
    const int Herbs = StartingState.LingCaoItemId, Wood = StartingState.LingMuItemId;

    /// <summary>
    /// Lets tree 0 reach its ripe stage 3 before the avatar comes near, then stands 0.9 to its
    /// side, where the chopping game and the axe button must appear.
    /// </summary>
    static LingShuItem RipeTreeWithGame(GatheringWorld w)
    {
        var tree = w.Tree(0);
        w.Run(5.1f);
        Assert.True(tree.IsChengShu);
        Assert.Equal(3, tree.JieDuan);
        w.StandAt(new Vector2(tree.Transform.Position.X + 0.9f, tree.Transform.Position.Y));
        Assert.True(tree.IsGameActice);
        Assert.True(tree.GameObj!.ActiveSelf);
        Assert.True(w.Home.MainWnd.Ui.KanShuButton.Owner.ActiveInHierarchy);
        return tree;
    }

    [Fact]
    public void A_ripe_tree_runs_the_game_strokes_cool_down_and_five_weak_strokes_fell_it_into_wood_that_flies_to_the_avatar()
    {
        using var w = new GatheringWorld();
        w.Data.AddTask(TaskType.FaMuTimes, null);
        var tree = RipeTreeWithGame(w);
        // Keep the marker out of the sweet spot: every stroke is a weak one.
        tree.CriticalAreaObj!.Transform.LocalScale = new Vector3(1, 0.0001f, 1);
        tree.MoveSpeed = 0;

        Assert.Equal("Stage3", tree.Ani!.CurrentState!.Name);
        Assert.True(tree.KanShuHandle());
        // The number in brackets is the cool-down left, in seconds.
        Assert.Equal("挥斧(0.5)", w.Home.MainWnd.Ui.KanShuText.Value);
        Assert.False(tree.KanShuHandle()); // the axe is still cooling down
        w.Home.Host.RunFrames(2);
        Assert.Equal("Hit", tree.Ani.CurrentState!.Name); // the tree shakes and settles back
        w.Run(0.4f);
        Assert.Equal("Stage3", tree.Ani.CurrentState!.Name);
        // Together with the 0.4 s above this passes the 0.5 s cool-down.
        w.Run(0.2f);
        Assert.Equal("挥斧", w.Home.MainWnd.Ui.KanShuText.Value); // the axe is ready again
        // A weak stroke takes 20 of the 100 points, so the bar shrinks to 0.8 of its width.
        Assert.Equal(80, tree.CurrentHp);
        Assert.Equal(0.8f, tree.HpObj!.Transform.LocalScale.X, 3);
        // Four more strokes of 20 bring the 80 points to 0; the 0.55 s before each outlasts the
        // cool-down, so none is refused.
        for (int i = 0; i < 4; i++)
        {
            w.Run(0.55f);
            Assert.True(tree.KanShuHandle());
        }
        Assert.False(w.Home.MainWnd.Ui.KanShuButton.Owner.ActiveInHierarchy);
        w.Run(0.2f);
        // A felled tree starts over: stage 0, the game hidden and full health for the next round.
        Assert.Equal(0, tree.JieDuan);
        Assert.Equal("Stage0", tree.Ani.CurrentState!.Name);
        Assert.False(tree.GameObj!.ActiveSelf);
        Assert.Equal(100, tree.CurrentHp);
        Assert.Equal(1, w.Data.GetTask(TaskType.FaMuTimes, null));

        // Gives the pieces time to reach the avatar. Their number varies from one felling to the
        // next, so only the range is checked.
        w.Run(3);
        int carried = w.Data.GetPlayerGetItemCount(BaseResType.LingMu);
        Assert.InRange(carried, LingShuItem.MinPieces, LingShuItem.MaxPieces);
    }

    [Fact]
    public void Leaving_the_dwelling_at_a_tree_takes_the_axe_button_away()
    {
        using var w = new GatheringWorld();
        RipeTreeWithGame(w);
        w.Home.EnterZongMen();
        Assert.False(w.Home.MainWnd.Ui.KanShuButton.Owner.ActiveInHierarchy);
        w.Home.EnterDongFu();
        // Coming back must not bring the button up again, since the avatar is no longer at a tree.
        Assert.False(w.Home.MainWnd.Ui.KanShuButton.Owner.ActiveInHierarchy);
    }

    /// <summary>
    /// A centre of 0.75 and a height of 0.3 span 0.6 to 0.9. A marker at 0.75 lies inside and costs
    /// 50 points; 0.9 on the edge and 0.2 below cost the weak 20.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0.75f, 0.3f, 50)]
    [InlineData(0.9f, 0.75f, 0.3f, 20)] // exactly at the edge: not inside
    [InlineData(0.2f, 0.75f, 0.3f, 20)]
    public void A_stroke_inside_the_sweet_spot_hits_harder(float marker, float centre, float height, int damage)
    {
        using var w = new GatheringWorld();
        var tree = RipeTreeWithGame(w);
        // The marker must not move on from the place set below.
        tree.MoveSpeed = 0;
        tree.MoveObj!.Transform.LocalPosition = new Vector3(0, marker, 0);
        tree.CriticalAreaObj!.Transform.LocalPosition = new Vector3(0, centre, 0);
        tree.CriticalAreaObj.Transform.LocalScale = new Vector3(1, height, 1);
        tree.KanShuHandle();
        Assert.Equal(100 - damage, tree.CurrentHp);
    }

    [Fact]
    public void Wood_that_finds_the_avatar_full_lies_where_it_is_and_is_picked_up_once_there_is_room()
    {
        using var w = new GatheringWorld();
        var tree = RipeTreeWithGame(w);
        w.Data.SetPlayerGetItemCount(BaseResType.LingMu, BuildingSys.BaseResCarryLimit);
        // Ends the game as won without any strokes, so the pieces drop at once.
        tree.GameWin();
        w.Run(3);
        var pieces = Pieces(w);
        Assert.NotEmpty(pieces);
        // A piece that cannot be taken must not keep the component that moves it.
        Assert.All(pieces, p => Assert.Null(p.Owner.GetComponent<DOMove>()));

        w.StepAway();
        // Vector3 is a value type, so this keeps the old place to compare with after a second.
        var lying = pieces[0].Transform.Position;
        w.Run(1);
        Assert.Equal(lying, pieces[0].Transform.Position);
        // Empties the load, so there is room for each piece.
        w.Data.SetPlayerGetItemCount(BaseResType.LingMu, -BuildingSys.BaseResCarryLimit);
        int n = pieces.Count;
        foreach (var p in pieces) w.StandOn(p.Owner);
        // Each piece is worth one unit.
        Assert.Equal(n, w.Data.GetPlayerGetItemCount(BaseResType.LingMu));
        Assert.Empty(Pieces(w));
    }

    /// <summary>
    /// Loose pieces are roots of the scene and not children of the tree; destroyed ones are
    /// skipped, as they no longer count as lying there.
    /// </summary>
    static List<LingMuItem> Pieces(GatheringWorld w)
    {
        var list = new List<LingMuItem>();
        foreach (var root in w.World.Scenes.Roots)
            if (!root.IsDestroyed && root.GetComponent<LingMuItem>() is { } piece) list.Add(piece);
        return list;
    }

    [Fact]
    public void Three_herbs_unload_a_unit_at_a_time_and_bank_when_the_last_one_is_in()
    {
        using var w = new GatheringWorld();
        w.Data.AddTask(TaskType.GetLingCaoNum, null);
        for (int i = 0; i < 3; i++) BuildingSys.Instance.ChangeBaseResCount(1, BaseResType.LingCao);
        var cangKu = w.CangKu("LingTianCangKu");
        Assert.Equal("0/500", cangKu.CapacityText!.Value);

        w.StandInDoor("LingTianCangKu", 2);
        // Two frames in the doorway are too short to bank anything; 0.3 s later the three units
        // are in and the avatar's herb display is gone.
        Assert.Equal(0, w.Data.GetItemNum(Herbs));
        w.Run(0.3f);
        Assert.Equal(3, w.Data.GetItemNum(Herbs));
        Assert.Equal(0, w.Data.GetPlayerGetItemCount(BaseResType.LingCao));
        Assert.False(w.Home.AvatarController.LingCaoItemObj!.ActiveSelf);
        Assert.Equal("3/500", cangKu.CapacityText.Value);
        Assert.Equal(3, w.Data.GetTask(TaskType.GetLingCaoNum, null));
    }

    [Fact]
    public void Leaving_a_warehouse_halfway_banks_what_was_unloaded_and_keeps_the_rest_carried()
    {
        using var w = new GatheringWorld();
        w.Data.SetPlayerGetItemCount(BaseResType.LingMu, 40);
        w.StandInDoor("LingMuCangKu", 2);
        w.Run(0.5f);
        w.StepAway();
        // The inventory starts with 50 wood, so the rest is what this visit banked.
        int banked = w.Data.GetItemNum(Wood) - 50;
        // How many units go in during half a second depends on the frames, so the exact checks are
        // on the sums: what is not banked is still carried, and nothing is left in between.
        Assert.InRange(banked, 5, 12);
        Assert.Equal(40 - banked, w.Data.GetPlayerGetItemCount(BaseResType.LingMu));
        Assert.Equal(0, w.Data.GetShouJiItemCount(BaseResType.LingMu));
    }

    [Fact]
    public void Wood_set_aside_for_a_plot_drops_off_the_warehouse_counter_before_it_leaves_the_inventory()
    {
        using var w = new GatheringWorld();
        var cangKu = w.CangKu("LingMuCangKu");
        Assert.Equal("50/300", cangKu.CapacityText!.Value);
        w.Data.SetItemNum(StartingState.LingShiItemId, -150); // stones run out first: the wood is set aside next
        w.StandOn(w.Plot(1).Owner);
        w.Run(1.05f);
        // The 50 stones go first at about one a frame, so 60 frames reach into the wood.
        w.Home.Host.RunFrames(60);
        Assert.Equal(50, w.Data.GetItemNum(Wood));
        // The inventory still holds all 50, but the counter leaves out what is set aside.
        Assert.Equal((50 - w.Data.GetLockAddItem(Wood)) + "/300", cangKu.CapacityText.Value);
    }

    [Fact]
    public void Standing_half_a_second_in_the_alchemy_house_opens_the_furnace_once_per_visit()
    {
        using var w = new GatheringWorld();
        var furnace = BuildingSys.Instance.LianDanFangWnd;
        w.StandInDoor("LianDanFang", 3);
        // The three frames and 0.3 s stay below the half second; the 0.4 s after them pass it.
        w.Run(0.3f);
        Assert.False(furnace.Owner.ActiveSelf);
        w.Run(0.4f);
        Assert.True(furnace.Owner.ActiveSelf);
        furnace.SetWndState(false);
        // Staying in the doorway after closing the window must not open it again; only leaving and
        // coming back starts a new wait.
        w.Run(1);
        Assert.False(furnace.Owner.ActiveSelf);
        w.StepAway();
        w.StandInDoor("LianDanFang", 3);
        w.Run(0.7f);
        Assert.True(furnace.Owner.ActiveSelf);
    }
}
