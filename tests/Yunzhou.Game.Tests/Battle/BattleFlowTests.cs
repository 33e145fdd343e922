/*
 * Plays whole battles to their end and checks what they leave behind in the game data, the task
 * tip and the result window. Kill queues lethal hits and runs a frame, so several deaths fall into
 * one pass; other tests move the player with Steer, let time run, or call GameOver directly. The
 * objective is met by kills, time or lit mechanisms, and the end then writes haul and award to
 * game.Data. Amounts are read beforehand where the player may already own some, and compared as
 * differences.
 */
using Yunzhou.Engine.Scripting;
using System.Numerics;

namespace Yunzhou.Game.Tests;

/// <summary>Objectives, the one end of a battle, what it writes back, the cages, the car and the way home.</summary>
public class BattleFlowTests
{
    const int Stones = StartingState.LingShiItemId, WolfTooth = 10070002, QiPill = 11010101;

    /// <summary>
    /// Queues all hits before the one frame that works through them, which lets a test have several
    /// fighters die together. The amount of 100,000 percent multiplies the attack about a
    /// thousandfold, and passing the player itself is how a defeat is staged.
    /// </summary>
    static void Kill(BattleGame game, params EntityBase[] who)
    {
        foreach (var e in who) game.Battle.DamageMgr.PushDamageInfo(new DamageInfo(game.Player, e, BulletEffect.ReduceHp, 100_000));
        game.Host.RunFrames(1);
    }

    /// <summary>
    /// The shift to the left keeps several monsters from being spawned on one spot.
    /// </summary>
    static EntityMonster Far(BattleGame game, int id, float dx = 0) => game.Spawn(id, new Vector2(4.4f - dx, 10.6f));

    [Fact]
    public void Two_deaths_in_one_pass_win_the_kill_objective_once_and_pay_the_award_once()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        // Reports kills without any fighter dying, bringing the count to one short of the 12
        // needed.
        for (int i = 0; i < 11; i++) game.Battle.KillMonster(ResSvc.Instance.GetMonsterCfg(101));
        Assert.Equal("任务目标：击杀 11 / 12个敌人", game.TaskTip);
        int stones = game.Data.GetItemNum(Stones);
        Kill(game, Far(game, 101), Far(game, 102, 1));
        Assert.True(game.Battle.IsGameOver && game.Data.IsWin);
        // The twelfth kill wins and the thirteenth, in the same pass, is still counted; the stones
        // below show that it does not pay the 150 a second time.
        Assert.Equal(13, game.Battle.KillMonsterCount);
        Assert.Equal(stones + 150, game.Data.GetItemNum(Stones));
        Assert.Equal(3, game.Data.GetItemNum(QiPill));
        Assert.Equal([(Stones, 150), (QiPill, 3)], game.Data.BattleGetDataList!.Select(i => (i.ItemID, i.Num)));
        Assert.False(BattleSys.Instance.PlayerCtrlWnd.Owner.ActiveSelf);
        Assert.True(game.GameOverWnd.Owner.ActiveSelf);
    }

    [Fact]
    public void The_kill_of_one_kind_counts_only_that_kind_read_as_monster_id_then_count()
    {
        using var game = new BattleGame(level: 30).Enter(3).Quiet();
        Assert.Equal("任务目标：击杀 1个黑风妖王", game.TaskTip);
        // Two kills of other kinds would already satisfy a count of one if the kind were ignored,
        // so the battle must still be running here.
        Kill(game, Far(game, 103), Far(game, 104, 1));
        Assert.False(game.Battle.IsGameOver);
        Kill(game, Far(game, 301));
        Assert.True(game.Data.IsWin);
        Assert.Equal(1, game.Battle.KillMonsterIDDic[301]);
    }

    [Fact]
    public void Defeat_pays_only_what_was_picked_up_and_shows_the_defeat_mark()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        // Two separate pick-ups of one item must add up to a single total of 3 in the data and a
        // single row in the window.
        BattleSys.Instance.GetItem(new ItemData { ItemID = WolfTooth, Num = 1 });
        BattleSys.Instance.GetItem(new ItemData { ItemID = WolfTooth, Num = 2 });
        Kill(game, game.Player);
        Assert.True(game.Battle.IsGameOver);
        Assert.False(game.Data.IsWin);
        Assert.Equal(3, game.Data.GetItemNum(WolfTooth));
        Assert.Equal(0, game.Data.GetItemNum(QiPill));
        Assert.True(game.GameOverWnd.Ui.FailImage.Owner.ActiveSelf);
        Assert.False(game.GameOverWnd.Ui.SuccessImage.Owner.ActiveSelf);
        // Rows that are switched off are not part of what the player sees, so they are left out of
        // the count.
        var rows = game.GameOverWnd.Ui.GetItemGroupContent.Transform.Children.Where(c => c.Owner.ActiveSelf).ToList();
        Assert.Equal(WolfTooth, Assert.Single(rows).Owner.GetComponent<ItemGroup>()!.ItemID);
    }

    [Fact]
    public void A_picked_up_item_that_is_also_the_award_is_one_row_with_the_sum()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        BattleSys.Instance.GetItem(new ItemData { ItemID = Stones, Num = 7 });
        game.Battle.GameOver(true);
        // Haul and award merge by item ID: 7 picked up + 150 awarded = 157, which leaves two
        // entries, the stones and the pills.
        Assert.Equal(157, game.Data.BattleGetDataList!.Single(i => i.ItemID == Stones).Num);
        Assert.Equal(2, game.Data.BattleGetDataList!.Count);
    }

    [Fact]
    public void Survival_counts_the_seconds_down_in_the_tip_and_wins_when_they_are_up()
    {
        using var game = new BattleGame(level: 30).Enter(4).Quiet();
        Assert.StartsWith("任务目标：生存 2分", game.TaskTip);
        // Just past the first whole second of the 120, so the tip shows 119 left.
        game.Host.RunSeconds(1.05f);
        Assert.Equal("任务目标：生存 " + StringTools.FormatTime(119), game.TaskTip);
        // Brings the time to 118.55 s, still short of two minutes; the 2 s after that carry it to
        // 120.55 and past the end.
        game.Host.RunSeconds(117.5f);
        Assert.False(game.Battle.IsGameOver);
        game.Host.RunSeconds(2);
        Assert.True(game.Data.IsWin);
    }

    [Fact]
    public void The_car_rolls_only_while_the_player_pushes_it_and_never_back()
    {
        using var game = new BattleGame(level: 30).Enter(2).Quiet();
        // Roots without a car yield null, so the search goes on until one holds it.
        var car = game.World.Scenes.Roots.Select(r => r.GetComponentInChildren<CarItem>()).First(c => c != null)!;
        float start = car.Transform.Position.Y;
        game.Host.RunSeconds(1);
        Assert.Equal(start, car.Transform.Position.Y);
        game.Steer(Vector2.UnitY);
        game.Host.RunSeconds(2);
        float pushed = car.Transform.Position.Y;
        Assert.True(pushed > start + 2);
        game.Steer(-Vector2.UnitY);
        game.Host.RunSeconds(1);
        game.Steer(Vector2.Zero);
        game.Host.RunSeconds(1);
        float left = car.Transform.Position.Y;
        // The car may gain up to one unit after the reading, but a value below it would mean that
        // it followed the player back. The second standing still then shows that it has come to
        // rest.
        Assert.InRange(left, pushed, pushed + 1);
        game.Host.RunSeconds(1);
        Assert.Equal(left, car.Transform.Position.Y);
        Assert.Equal(BattleObjective.ProtectCarTip, game.TaskTip);
    }

    [Fact]
    public void A_cage_keeps_to_its_most_alive_and_its_total_and_stops_with_the_battle()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        foreach (var s in game.Player.SkillDataList) s.IsYiJian = true;
        var cage = game.Cages[0];
        // Limits and interval are set before Init starts the cage: one alive at a time, three in
        // total, one second between attempts.
        cage.MaxCount = 1;
        cage.MaxCreatTimes = 3;
        cage.CreatMonsterTime = 1;
        cage.Transform.Position = new Vector3(4, 10, 0);
        cage.Init(game.Battle);
        // Time for two intervals, yet a single monster, because the first still fills the one
        // living place.
        game.Host.RunSeconds(2.5f);
        Assert.Single(cage.MonsterList);
        // The list holds scene objects rather than entities, hence the lookup; the death must also
        // clear the entry, or the cage would stay full and send no successor.
        Kill(game, game.Battle.GetEntity(cage.MonsterList[0])!);
        Assert.Empty(cage.MonsterList);
        game.Host.RunSeconds(1);
        Assert.Single(cage.MonsterList);
        Assert.Equal(2, cage.Spawned);
        game.Battle.GameOver(true);
        // Emptying the map frees the living place, and 2 of 3 spawns are used, so neither limit
        // holds the cage back: just the finished battle does.
        Kill(game, game.Monsters.ToArray());
        game.Host.RunSeconds(2);
        Assert.Equal(2, cage.Spawned);

        var empty = game.Cages[1];
        empty.MaxCreatTimes = 0;
        empty.Init(game.Battle);
        game.Host.RunSeconds(1);
        Assert.Equal(0, empty.Spawned);
    }

    [Fact]
    public void Lighting_every_mechanism_wins_a_mechanism_map()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        var map = game.Battle.BattleMapMgr!;
        var group = map.Owner.CreateChild("Mechanisms");
        var lamp = game.World.Assets.Instantiate(BattleMapTemplates.Mechanism, group.Transform)!;
        lamp.Transform.Position = new Vector3(game.Player.Position, 0);
        var second = game.World.Assets.Instantiate(BattleMapTemplates.Mechanism, group.Transform)!;
        second.Transform.Position = new Vector3(game.Player.Position + new Vector2(0, -3), 0);
        // The group has to be assigned, with both lamps already in it, before map.Init runs again.
        // The objective is swapped afterwards, since this map normally asks for kills.
        map.MechanismObj = group;
        map.Init(game.Battle);
        game.Battle.Objective = new BattleObjective(SuccessConditionType.ActionMechanism, 0, 0);
        // Standing on the first lamp for two seconds lights it; the second, 3 units below, is
        // still dark, so one of two must not win.
        game.Host.RunSeconds(2);
        Assert.True(lamp.GetComponent<MechanismItem>()!.IsLit);
        Assert.False(game.Battle.IsGameOver);
        game.Steer(-Vector2.UnitY);
        game.Host.RunSeconds(1.5f);
        game.Steer(Vector2.Zero);
        // The walk down has brought the player to the second lamp, and this is the time spent
        // standing there to light it.
        game.Host.RunSeconds(2);
        Assert.True(game.Data.IsWin);
    }

    [Fact]
    public void Kills_of_every_monster_and_of_elites_and_bosses_go_into_the_ledger()
    {
        using var game = new BattleGame(level: 30).Enter(3).Quiet();
        // A negative answer from GetTask is taken as zero, so that the sums below start from a
        // real count.
        int kills = Math.Max(0, game.Data.GetTask(TaskType.KillMonster, null));
        int ranked = Math.Max(0, game.Data.GetTask(TaskType.KillPinJieMonster, null));
        Kill(game, Far(game, 103), Far(game, 201, 1), Far(game, 301, 2));
        Assert.Equal(kills + 3, game.Data.GetTask(TaskType.KillMonster, null));
        // Of the three, 201 and 301 are ranked while 103 is ordinary, so this entry rises by 2 and
        // the general one by 3.
        Assert.Equal(ranked + 2, game.Data.GetTask(TaskType.KillPinJieMonster, null));
    }

    [Fact]
    public void Leaving_the_result_releases_the_battle_and_the_dwelling_avatar_walks_again()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        game.Battle.GameOver(true);
        game.Host.Click("**/GameOverWnd/**/CloseButton");
        // The way home loads a scene, so the battle's objects and the avatar can be checked only
        // once that has finished.
        game.Home.RunUntilLoaded();
        Assert.Null(BattleSys.Instance.BattlerMgr);
        Assert.Null(game.World.Find(RootBuilder.RootName + "/" + BattlerMgr.RootName));
        Assert.Equal("DongFu_ZaYiTest", game.World.Scenes.ActiveSceneName);
        var start = game.Home.Avatar!.Transform.Position;
        // Movement showing in the position proves that the dwelling takes steering input again
        // after the battle.
        BuildingSys.Instance.SetMoveDir(Vector2.UnitX);
        game.Host.RunSeconds(0.5f);
        Assert.True(game.Home.Avatar.Transform.Position.X > start.X + 0.3f);
    }

    [Fact]
    public void A_dead_monster_drops_one_pick_up_per_unit_and_those_the_player_touches_fly_into_the_haul()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        foreach (var s in game.Player.SkillDataList) s.IsYiJian = true;
        Kill(game, Far(game, 101)); // the wolf's first group always yields 2, 3 or 5 spirit stones
        var drops = new List<BattleAwardItem>();
        // Collects active pick-ups of every kind, not just stones; the list keeps its references,
        // so the same objects can be checked after they return to the pool.
        game.Battle.BattleMapMgr!.AwardItemGroup!.GetComponentsInChildren(drops);
        Assert.InRange(drops.Count(d => d.ItemID == Stones), 2, 5);
        // Puts them on the player instead of walking there; touching and flying in then happen
        // during the following second.
        foreach (var d in drops) d.Transform.Position = new Vector3(game.Player.Position, 0);
        game.Host.RunSeconds(1);
        int units = drops.Count;
        // Summed over all kinds, because the wolf may drop other items beside the stones and each
        // pick-up is worth one unit.
        Assert.Equal(units, game.Battle.GetItemDataDic.Values.Sum(i => i.Num));
        Assert.All(drops, d => Assert.False(d.Owner.ActiveSelf)); // back in the pool
    }
}
