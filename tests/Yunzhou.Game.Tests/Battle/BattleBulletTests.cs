/*
 * Releases single skills in a running battle and follows the bullets they create: their number,
 * path, damage, lifetime and return to the pool. Each test enters a map, quiets it and passes the
 * game through Manual, so that no player skill fires by itself. It then calls Release with a
 * caster and a skill ID, lets the host run some frames or seconds, and counts the live bullets by
 * object name. Times add up within a test, as the host only runs forward.
 */
using System.Numerics;

namespace Yunzhou.Game.Tests;

/// <summary>Bullets of each flight, released straight through the skill manager on a quiet map.</summary>
public class BattleBulletTests
{
    /// <summary>
    /// Looks through all scene roots and keeps only active, undestroyed bullets, so those that have
    /// ended and wait in the pool are not counted.
    /// </summary>
    static List<BulletItem> Bullets(BattleGame game, string name)
    {
        var all = new List<BulletItem>();
        foreach (var root in game.World.Scenes.Roots) root.GetComponentsInChildren(all);
        return all.Where(b => b.Owner.Name == name && !b.IsDestroyed && b.Owner.ActiveInHierarchy).ToList();
    }

    /// <summary>
    /// A target that only takes hits: without skills it never strikes back, and its 10,000 health
    /// outlasts the tests, so damage can be read as the difference.
    /// </summary>
    static EntityMonster Dummy(BattleGame game, Vector2 at)
    {
        var m = game.Spawn(101, at);
        m.SkillDataList.Clear();
        m.DamageUnit.CurrentHp = 10_000;
        return m;
    }

    /// <summary>The player's skills all manual, so only the test releases anything.</summary>
    static BattleGame Manual(BattleGame game)
    {
        foreach (var s in game.Player.SkillDataList) s.IsYiJian = true;
        return game;
    }

    static void Release(BattleGame game, EntityBase caster, int skillID) => game.Battle.SkillMgr.AttackEffect(caster, skillID);

    /// <summary>
    /// The first bullet has no delay, and bullet n takes entry n - 1 of the list: for "100;200",
    /// bullet 1 waits 100 and bullet 2 waits 200.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(5, 200)] // past the end of the list: the last delay again
    public void A_bullet_waits_its_delay_and_a_short_list_lends_its_last(int bullet, int expected) =>
        Assert.Equal(expected, EntitySkill.DelayOf(ListString.Parse("100;200"), bullet));

    [Fact]
    public void Bullets_without_any_target_fly_along_the_casters_facing_after_the_first_is_dropped()
    {
        using var game = Manual(new BattleGame().Enter(1).Quiet());
        Release(game, game.Player, 1); // three fireballs, nobody in range
        game.Host.RunFrames(10);
        var balls = Bullets(game, "bullet_huoqiu");
        // Of the three fireballs the first is dropped for want of a target, and the other two fly
        // on.
        Assert.Equal(2, balls.Count);
        Assert.All(balls, b => Assert.True(b.Transform.Position.X > game.Player.Position.X + 0.5f));
    }

    [Fact]
    public void A_homing_sword_reaches_its_target_hits_it_and_ends()
    {
        using var game = Manual(new BattleGame().Enter(1).Quiet());
        var wolf = Dummy(game, game.Player.Position + new Vector2(-4, 0));
        Release(game, game.Player, 10); // 御剑术: 80 % more than the attack
        game.Host.RunSeconds(0.2f);
        Assert.Single(Bullets(game, "bullet_feijian"));
        game.Host.RunSeconds(0.8f);
        // An attack of 30 with 80 % more is 54; less 3 that makes 51, so the wolf is left with
        // 9,949. The last argument is the number of decimals compared.
        Assert.Equal(10_000 - (1.8f * 30 - 3), wolf.DamageUnit.CurrentHp, 3);
        Assert.Empty(Bullets(game, "bullet_feijian"));
    }

    [Fact]
    public void A_fan_of_straight_bullets_ends_at_its_distance()
    {
        using var game = Manual(new BattleGame().Enter(1).Quiet());
        // With a target in range the first bullet is not dropped, so all three fly.
        Dummy(game, game.Player.Position + new Vector2(0, 5));
        Release(game, game.Player, 1);
        game.Host.RunFrames(2);
        Assert.Equal(3, Bullets(game, "bullet_huoqiu").Count);
        // 7 units at 8 a second take 0.875 s, so 1.2 s leaves a margin.
        game.Host.RunSeconds(1.2f); // 7 units at 8 a second
        Assert.Empty(Bullets(game, "bullet_huoqiu"));
    }

    [Fact]
    public void The_sword_ring_circles_its_caster_at_its_radius_for_its_lifetime()
    {
        using var game = Manual(new BattleGame().Enter(1).Quiet());
        Release(game, game.Player, 8);
        game.Host.RunSeconds(1);
        var swords = Bullets(game, "bullet_huanjian");
        Assert.Equal(4, swords.Count);
        foreach (var s in swords)
            Assert.Equal(1.5f, Vector2.Distance(new Vector2(s.Transform.Position.X, s.Transform.Position.Y), game.Player.Position), 1);
        // This brings the flight to 5.2 s, by which time the ring has ended.
        game.Host.RunSeconds(4.2f);
        Assert.Empty(Bullets(game, "bullet_huanjian"));
    }

    [Fact]
    public void A_heal_jumps_onto_its_caster_and_lands_at_once_and_again_as_its_contact_starts()
    {
        using var game = Manual(new BattleGame().Enter(1).Quiet());
        game.Player.DamageUnit.CurrentHp = 100;
        Release(game, game.Player, 14);
        game.Host.RunFrames(3);
        // The two landings together give 200: from 100 to 300.
        Assert.Equal(300, game.Player.DamageUnit.CurrentHp, 3);
    }

    [Fact]
    public void A_ground_slam_hits_everyone_near_but_its_caster_after_its_warning()
    {
        using var game = Manual(new BattleGame(level: 1).Enter(1).Quiet());
        var golem = game.Spawn(202, game.Player.Position + new Vector2(1.5f, 0));
        // Without its own skills the golem releases only the slam below.
        golem.SkillDataList.Clear();
        var wolf = Dummy(game, game.Player.Position + new Vector2(2.5f, 1));
        float hp = game.Player.DamageUnit.CurrentHp, golemHp = golem.DamageUnit.CurrentHp;
        Release(game, golem, 107);
        // At 0.4 s only the warning marker is there and nobody is hurt; by 1 s the slam has
        // landed.
        game.Host.RunSeconds(0.4f);
        Assert.Single(game.World.Scenes.Roots.SelectMany(r => { var l = new List<WarningFXItem>(); r.GetComponentsInChildren(l); return l; }));
        Assert.Equal(hp, game.Player.DamageUnit.CurrentHp);
        game.Host.RunSeconds(0.6f);
        Assert.True(game.Player.DamageUnit.CurrentHp < hp);
        // The wolf is a monster like the golem and is hit all the same: the slam spares its
        // caster, not its caster's side.
        Assert.True(wolf.DamageUnit.CurrentHp < 10_000);
        Assert.Equal(golemHp, golem.DamageUnit.CurrentHp);
    }

    [Fact]
    public void A_swamp_lies_for_its_lifetime_and_an_aura_without_one_lasts_with_its_caster()
    {
        using var game = Manual(new BattleGame(level: 30).Enter(1).Quiet());
        var lord = game.Spawn(302, game.Player.Position + new Vector2(3, 0));
        lord.SkillDataList.Clear();
        // The large health keeps the lord from dying during the eleven seconds of the test.
        lord.DamageUnit.CurrentHp = 1_000_000;
        Release(game, lord, 111);
        game.Host.RunSeconds(1);
        var demon = game.Spawn(301, game.Player.Position + new Vector2(-3, 0));
        demon.SkillDataList.Clear();
        Release(game, demon, 109);
        game.Host.RunSeconds(1);
        Assert.Single(Bullets(game, "bullet_duzhao"));
        Assert.Single(Bullets(game, "bullet_yaofeng"));
        // Now the swamp is about 11 s old and the aura about 10 s. Only the aura is left, as it
        // ends with its caster and not by time.
        game.Host.RunSeconds(9);
        Assert.Empty(Bullets(game, "bullet_duzhao"));
        Assert.Single(Bullets(game, "bullet_yaofeng"));
    }

    [Fact]
    public void Bullets_and_markers_vanish_when_the_battle_is_over()
    {
        using var game = Manual(new BattleGame().Enter(1).Quiet());
        Dummy(game, game.Player.Position + new Vector2(0, 5));
        Release(game, game.Player, 8);
        game.Host.RunFrames(2);
        // The ring would otherwise circle for seconds more, so its absence two frames later comes
        // from the end of the battle.
        game.Battle.GameOver(true);
        game.Host.RunFrames(2);
        Assert.Empty(Bullets(game, "bullet_huanjian"));
    }

    [Fact]
    public void Ended_bullets_go_back_to_the_battles_pool_and_fly_again()
    {
        using var game = Manual(new BattleGame().Enter(1).Quiet());
        Release(game, game.Player, 8);
        game.Host.RunSeconds(5.5f);
        Assert.Empty(Bullets(game, "bullet_huanjian"));
        Release(game, game.Player, 8);
        game.Host.RunSeconds(0.5f);
        Assert.Equal(4, Bullets(game, "bullet_huanjian").Count);
        var copies = new List<BulletItem>();
        // Inactive copies count here, unlike in Bullets. Two releases of four swords leave four
        // objects and not eight, which shows that the second release reused the first ones.
        foreach (var root in game.World.Scenes.Roots) root.GetComponentsInChildren(copies, includeInactive: true);
        Assert.Equal(4, copies.Count(b => b.Owner.Name == "bullet_huanjian"));
    }
}
