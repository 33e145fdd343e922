/*
 * Covers how fighters choose and release skills, pick targets and approach a foe. Targets are
 * placed at measured distances from the player; then a test either asks the entity directly,
 * through ReleaseSkillLogic, ReleaseSkill or GetSkillTarget, or lets frames run and looks at the
 * outcome. Two flags on the skill data steer the setup: IsSkillCD marks a skill as cooling down,
 * and IsYiJian leaves it to manual release, so the player does not act on its own while time
 * passes.
 */
using System.Numerics;

namespace Yunzhou.Game.Tests;

/// <summary>The player's automatic mode, manual releases and cool-downs, and target picks, on a quiet map with
/// wolves that have no skills of their own (they stand and take it).</summary>
public class BattleEntityTests
{
    /// <summary>
    /// The large default of hit points keeps the target alive through any hits the player lands
    /// during a test.
    /// </summary>
    static EntityMonster Dummy(BattleGame game, Vector2 at, float hp = 10_000)
    {
        var m = game.Spawn(101, at);
        m.SkillDataList.Clear();
        m.DamageUnit.CurrentHp = hp;
        return m;
    }

    static Vector2 Near(BattleGame game, float distance) => game.Player.Position + new Vector2(distance, 0);

    [Fact]
    public void With_no_monster_within_ten_units_the_player_releases_nothing_not_even_on_itself()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        Dummy(game, game.Player.Position + new Vector2(4.3f, 9.5f)); // 10.4 away
        game.Host.RunSeconds(2);
        Assert.All(game.Player.SkillDataList, s => Assert.False(s.IsSkillCD));
    }

    /// <summary>
    /// The last means last in SkillDataList, not the highest ID: 9 wins the first row although 14
    /// is ready as well. At distance 5 with 9 cooling, skill 8 is passed over for lack of reach and
    /// 6 is taken.
    /// </summary>
    [Theory]
    [InlineData(2f, new int[0], 9)]         // every skill has something in range: the last one wins
    [InlineData(2f, new[] { 9 }, 8)]        // the last is cooling down
    [InlineData(5f, new[] { 9 }, 6)]        // out of reach of the sword ring
    [InlineData(5f, new[] { 9, 6, 1 }, 14)] // the heal always finds the player near itself
    [InlineData(5f, new[] { 9, 6, 1, 14 }, 10)]
    public void The_automatic_choice_is_the_last_ready_skill_with_something_in_range(float distance, int[] cooling, int expected)
    {
        using var game = new BattleGame().Enter(1).Quiet();
        Dummy(game, Near(game, distance));
        // Writes the flag for the whole list, clearing it where the ID is not named, so the row
        // alone decides which skills are ready.
        foreach (var s in game.Player.SkillDataList) s.IsSkillCD = cooling.Contains(s.SkillCfg.ID);
        Assert.Equal(expected, game.Player.ReleaseSkillLogic()!.SkillCfg.ID);
    }

    [Fact]
    public void A_release_refused_while_attacking_starts_no_cool_down()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        foreach (var s in game.Player.SkillDataList) s.IsYiJian = true; // all manual: the automatic mode keeps out
        Dummy(game, Near(game, 2));
        // The argument is a position in SkillDataList, not a skill ID: 0 belongs to the entry
        // checked below, and 7 is past the end.
        Assert.True(game.Player.ReleaseSkill(6)); // 万剑归宗 holds the player 0.8 s
        Assert.False(game.Player.ReleaseSkill(0));
        Assert.False(game.Player.SkillDataList[0].IsSkillCD);
        Assert.False(game.Player.ReleaseSkill(6)); // cooling down
        Assert.False(game.Player.ReleaseSkill(7)); // no such skill
        // Outlasts the 0.8 s hold; the earlier refusal left skill 0 ready, so it can go off now.
        game.Host.RunSeconds(1);
        Assert.True(game.Player.ReleaseSkill(0));
        Assert.True(game.Player.SkillDataList[0].IsSkillCD);
    }

    [Fact]
    public void A_cool_down_ends_in_the_first_frame_past_its_length_and_counts_down_in_tenths_below_a_second()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        foreach (var s in game.Player.SkillDataList) s.IsYiJian = true;
        Dummy(game, Near(game, 2));
        var slash = game.Player.SkillDataList[0]; // 0.8 s
        Assert.True(game.Player.ReleaseSkill(0));
        // Frames are a sixtieth of a second, so 12 of them take 0.2 s off the 0.8 s and leave 0.6.
        game.Host.RunFrames(12);
        Assert.True(slash.IsSkillCD);
        Assert.Equal(0.6f, slash.SkillsCount, 3);
        // The cool-down would end around frame 48; the checks at 47 and 50 stand on either side of
        // it, clear of rounding in the summed frame times.
        game.Host.RunFrames(35); // 47 frames: 0.783 s
        Assert.True(slash.IsSkillCD);
        game.Host.RunFrames(3);  // 50 frames: 0.833 s
        Assert.False(slash.IsSkillCD);
    }

    [Theory]
    [InlineData(GetTargetType.DisMin, 0)]
    [InlineData(GetTargetType.DisMax, 2)]
    [InlineData(GetTargetType.HpMin, 1)]
    [InlineData(GetTargetType.HpMax, 2)]
    [InlineData(GetTargetType.None, -1)]
    public void A_bullet_picks_among_the_foes_in_its_range_by_its_rule(GetTargetType rule, int expected)
    {
        using var game = new BattleGame().Enter(1).Quiet();
        var foes = new[] { Dummy(game, Near(game, 1), hp: 50), Dummy(game, Near(game, 2), hp: 20), Dummy(game, Near(game, 3), hp: 90) };
        // With 1 hit point this one would win the HpMin row if the range were ignored, and at 3.6
        // it would win the DisMax row too.
        Dummy(game, Near(game, -3.6f), hp: 1); // out of the range of 3.5
        var picked = game.Player.GetSkillTarget(game.Player.Position, SkillTargetType.Enemy, rule, 3.5f);
        Assert.Equal(expected < 0 ? null : foes[expected], picked);
        // A teammate search by the player can return the player itself, while the Random target
        // type finds nobody even at range 10.
        Assert.Equal(game.Player, game.Player.GetSkillTarget(game.Player.Position, SkillTargetType.Teammate, GetTargetType.DisMin, 1));
        Assert.Null(game.Player.GetSkillTarget(game.Player.Position, SkillTargetType.Random, GetTargetType.DisMin, 10));
    }

    [Fact]
    public void A_monster_walks_up_to_its_reach_then_strikes_and_idles_when_its_foe_is_out_of_sight()
    {
        using var game = new BattleGame().Enter(1).Quiet();
        foreach (var s in game.Player.SkillDataList) s.IsYiJian = true;
        // Enough points to survive the wolf, which keeps its skills here because it is spawned
        // without Dummy.
        game.Player.DamageUnit.CurrentHp = 100_000;
        var wolf = game.Spawn(101, Near(game, 4));
        game.Host.RunSeconds(1.1f);
        Assert.Equal(AniState.Move, wolf.CurrentAniState);
        game.Host.RunSeconds(3);
        Assert.True(Vector2.Distance(wolf.Position, game.Player.Position) < 2);
        Assert.True(game.Player.DamageUnit.CurrentHp < 100_000);
        // 10.4 units from where the player stands now, so this wolf has no foe in sight and must
        // neither walk nor strike.
        var far = game.Spawn(101, game.Player.Position + new Vector2(4.3f, 9.5f));
        game.Host.RunSeconds(1.1f);
        Assert.Equal(AniState.Idle, far.CurrentAniState);
        Assert.False(far.Controller!.IsMove);
    }
}
