/*
 * Checks how queued damage and healing reach a fighter and what follows: hit points, death, the
 * kill count and the floating numbers. Two tests call the static formula and the number formatter
 * directly; the others push DamageInfo entries into DamageMgr, where nothing happens until
 * RunFrames lets the battle work through them in order. Every battle test starts its own
 * BattleGame and disposes it, so no state carries over between tests.
 */
using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

/// <summary>The hit queue of a quiet map: one far-off wolf (85 hit points, defence 3) and the player (attack 30).</summary>
public class BattleDamageTests
{
    static readonly Vector2 FarOff = new(4.4f, 10.6f); // beyond both the player's and the wolf's sight

    /// <summary>
    /// The amount is a percentage added to the attack before the defence comes off: 50 with attack
    /// 30 gives 30 * 1.5 = 45, less 4 is 41, and 100 with attack 54 gives 108 - 13 = 95.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 4, 26)]
    [InlineData(50, 30, 4, 41)]
    [InlineData(100, 54, 13, 95)]
    [InlineData(0, 10, 50, 1)] // a defence above the attack still costs a point, it never heals
    public void A_hit_costs_the_scaled_attack_less_the_defence_and_at_least_one(float amount, int attack, int defense, float expected) =>
        Assert.Equal(expected, DamageMgr.HitDamage(amount, attack, defense), 3);

    /// <summary>
    /// Whole numbers show no decimals and a fraction keeps its tenth, so 77.79998 must be rounded
    /// to 77.8 rather than cut to 77.7; the sign of a negative amount stays.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12.5")]
    [InlineData(30f, "30")]
    [InlineData(-4f, "-4")]
    [InlineData(77.79998f, "77.8")]
    public void A_floating_number_shows_the_amount_without_float_noise(float amount, string shown) =>
        Assert.Equal(shown, Controller.DamageNumber(amount));

    [Fact]
    public void Two_hits_in_a_frame_both_land_in_order_and_the_first_kills()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        var wolf = game.Spawn(101, FarOff);
        // Attack 30 with 200 percent added is 90, less defence 3 is 87, which alone exceeds the
        // wolf's 85 points.
        game.Battle.DamageMgr.PushDamageInfo(new DamageInfo(game.Player, wolf, BulletEffect.ReduceHp, 200)); // 87
        game.Battle.DamageMgr.PushDamageInfo(new DamageInfo(game.Player, wolf, BulletEffect.ReduceHp, 0));   // 27
        game.Host.RunFrames(1);
        // The second hit still comes off a fighter that is already dead, so the points go down to
        // -29 instead of stopping at zero, while the kill below counts once.
        Assert.Equal(85 - 87 - 27, wolf.DamageUnit.CurrentHp, 3);
        Assert.Equal(AniState.Die, wolf.CurrentAniState);
        Assert.Equal(1, game.Battle.KillMonsterCount);
        // Death takes the wolf out of the battle's lookup, yet its controller remains readable,
        // which the next check of both visible numbers relies on.
        Assert.Null(game.Battle.GetEntity(wolf.Controller!.Owner));
        Assert.Equal(2, wolf.Controller.DamageTextDic.Count(kv => kv.Value && kv.Key.ActiveSelf));
        Assert.Equal(0, game.Battle.DamageMgr.Pending);
    }

    [Fact]
    public void Exactly_zero_kills_and_a_heal_may_go_above_the_maximum()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        var wolf = game.Spawn(101, FarOff);
        var other = game.Spawn(101, FarOff - Vector2.UnitX);
        // Matches the plain hit exactly, 30 - 3 = 27, so the wolf lands on zero and not below it.
        wolf.DamageUnit.CurrentHp = 27;
        game.Battle.DamageMgr.PushDamageInfo(new DamageInfo(game.Player, wolf, BulletEffect.ReduceHp, 0));
        game.Battle.DamageMgr.PushDamageInfo(new DamageInfo(other, other, BulletEffect.AddHp, 40));
        game.Host.RunFrames(1);
        Assert.Equal(AniState.Die, wolf.CurrentAniState);
        // A heal adds its amount as it stands, with no attack or defence involved: 85 + 40 = 125,
        // above the starting 85, while the bar's value is held at 1.
        Assert.Equal(125, other.DamageUnit.CurrentHp, 3);
        Assert.Equal(1f, other.Controller!.Hp!.Value, 3); // the bar shows full
        Assert.Contains(other.Controller.DamageTextDic.Keys, t => t.GetComponent<RichText>()!.Value == "<color=#00dc32>40</color>");
    }

    [Fact]
    public void Floating_numbers_are_pooled_per_fighter_and_reused_once_hidden()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        var wolf = game.Spawn(101, FarOff);
        wolf.DamageUnit.CurrentHp = 10_000;
        // Runs a frame per hit, so the second number is requested while the first is still on show
        // and needs an entry of its own.
        void Hit() { game.Battle.DamageMgr.PushDamageInfo(new DamageInfo(game.Player, wolf, BulletEffect.ReduceHp, 0)); game.Host.RunFrames(1); }
        Hit();
        Hit();
        Assert.Equal(2, wolf.Controller!.DamageTextDic.Count);
        Assert.Equal("<color=#ff0000>27</color>", wolf.Controller.DamageTextDic.Keys.First().GetComponent<RichText>()!.Value);
        // Long enough for both numbers to be switched off; they stay in the dictionary, and the
        // third hit must take one of them instead of adding a third entry.
        game.Host.RunSeconds(0.8f);
        Assert.All(wolf.Controller.DamageTextDic.Keys, t => Assert.False(t.ActiveSelf));
        Hit();
        Assert.Equal(2, wolf.Controller.DamageTextDic.Count);
    }

    [Fact]
    public void Queued_hits_still_land_after_the_battle_is_over_and_the_end_comes_once()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        var wolf = game.Spawn(101, FarOff);
        game.Battle.GameOver(true);
        // Read after GameOver, so the victory award is already included and a second payment
        // caused by the later deaths would show up as a difference.
        int stones = game.Data.GetItemNum(StartingState.LingShiItemId);
        game.Battle.DamageMgr.PushDamageInfo(new DamageInfo(game.Player, wolf, BulletEffect.ReduceHp, 500));
        game.Battle.DamageMgr.PushDamageInfo(new DamageInfo(wolf, game.Player, BulletEffect.ReduceHp, 5000));
        game.Host.RunFrames(1);
        Assert.Equal(AniState.Die, wolf.CurrentAniState);
        Assert.Equal(1, game.Battle.KillMonsterCount);
        Assert.Equal(AniState.Die, game.Player.CurrentAniState);
        Assert.True(game.Data.IsWin); // dying after the victory changes nothing
        Assert.Equal(stones, game.Data.GetItemNum(StartingState.LingShiItemId));
    }
}
