/*
 * Follows dropped items from the fighter's controller to the player's stock. CreateItem lays
 * pick-ups under the map's award group, Drops reads back those still in play, and the tests then
 * walk the player through them or end the battle. While the battle runs, collected units gather in
 * GetItemDataDic; GameOver moves them, with whatever still lies on the ground, into the lasting
 * game data.
 */
using System.Numerics;

namespace Yunzhou.Game.Tests;

/// <summary>What monsters drop: one pick-up per unit, flying to the player once touched, counted into the haul, and
/// picked up at the end if still lying.</summary>
public class BattleDropTests
{
    const int WolfTooth = 10070002, Stones = StartingState.LingShiItemId;

    static List<BattleAwardItem> Drops(BattleGame game)
    {
        var list = new List<BattleAwardItem>();
        // Asks for inactive children too, so the filter below alone decides what counts as in
        // play.
        game.Battle.BattleMapMgr!.AwardItemGroup!.GetComponentsInChildren(list, true);
        // Collected pick-ups go back to the battle's pool, switched off: only the ones in play count.
        return list.Where(d => !d.IsDestroyed && !d.Owner.IsDestroyed && d.Owner.ActiveInHierarchy).ToList();
    }

    /// <summary>
    /// Without skills the wolf cannot strike the player, so it serves purely as a place to drop
    /// items from.
    /// </summary>
    static EntityMonster Wolf(BattleGame game, Vector2 at)
    {
        var wolf = game.Spawn(101, at);
        wolf.SkillDataList.Clear();
        return wolf;
    }

    [Fact]
    public void An_entry_of_three_drops_three_pick_ups_around_the_fighter_and_an_empty_list_none()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        // About 8.5 units from the player, too far for the new pick-ups to be touched before they
        // are examined.
        var far = game.Player.Position + new Vector2(6, 6);
        var wolf = Wolf(game, far);
        wolf.Controller!.CreateItem([]);
        Assert.Empty(Drops(game));
        wolf.Controller.CreateItem([new ItemData { ItemID = WolfTooth, Num = 3 }, new ItemData { ItemID = Stones, Num = 1 }]);
        var drops = Drops(game);
        // An entry's Num becomes that many separate pick-ups, laid in the order of the entries:
        // three teeth, then the stone.
        Assert.Equal([WolfTooth, WolfTooth, WolfTooth, Stones], drops.Select(d => d.ItemID));
        foreach (var d in drops)
        {
            var off = new Vector2(d.Transform.Position.X, d.Transform.Position.Y) - far;
            // Each axis is shifted by either -1 or 0 from the fighter, which leaves four possible
            // spots; several pick-ups may share one, so only membership is checked.
            Assert.Contains(MathF.Round(off.X, 3), new[] { -1f, 0f });
            Assert.Contains(MathF.Round(off.Y, 3), new[] { -1f, 0f });
        }
    }

    [Fact]
    public void A_touched_pick_up_follows_the_player_and_is_counted_once()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        // Manual skills keep the player from attacking the wolf, which at 8.5 units lies within
        // the ten that wake the automatic mode; a kill would add drops of its own.
        foreach (var s in game.Player.SkillDataList) s.IsYiJian = true;
        var wolf = Wolf(game, game.Player.Position + new Vector2(6, 6));
        wolf.Controller!.CreateItem([new ItemData { ItemID = WolfTooth, Num = 2 }]);
        var drops = Drops(game);
        // Both lie ahead on the path walked below, the second 0.3 to the side, so being touched
        // does not require passing exactly over a pick-up.
        drops[0].Transform.Position = new Vector3(game.Player.Position + new Vector2(1.5f, 0), 0);
        drops[1].Transform.Position = new Vector3(game.Player.Position + new Vector2(2.5f, 0.3f), 0);
        game.Host.RunSeconds(0.5f);
        Assert.Equal(2, Drops(game).Count); // they wait where they fell
        game.Steer(Vector2.UnitX); // walks through them
        game.Host.RunSeconds(1.5f);
        game.Steer(Vector2.Zero);
        // Gives a pick-up that is still in flight time to arrive before the count.
        game.Host.RunSeconds(0.5f);
        Assert.Empty(Drops(game));
        Assert.Equal(2, game.Battle.GetItemDataDic[WolfTooth].Num);
    }

    [Fact]
    public void Pick_ups_still_lying_at_the_end_are_collected_and_one_arriving_after_is_not_added()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        var wolf = Wolf(game, game.Player.Position + new Vector2(7, 7));
        wolf.Controller!.CreateItem([new ItemData { ItemID = WolfTooth, Num = 3 }]);
        game.Battle.GameOver(false);
        game.Host.RunFrames(1);
        Assert.Equal(3, game.Data.GetItemNum(WolfTooth));
        // A defeat pays no award, so the result list holds just the three teeth gathered from the
        // ground, merged into a single entry.
        Assert.Equal(3, game.Data.BattleGetDataList!.Single().Num);
        Assert.Empty(Drops(game));

        // Something that reaches the player after the end (it was already written back) adds nothing.
        wolf.Controller.CreateItem([new ItemData { ItemID = WolfTooth, Num = 1 }]);
        var late = Drops(game).Single();
        // Setting the target by hand sends the pick-up flying as if it had been touched, without
        // having to walk the player 9.9 units.
        late.Player = game.Player.Controller!.Owner;
        game.Host.RunSeconds(1);
        Assert.Equal(3, game.Data.GetItemNum(WolfTooth));
    }
}
