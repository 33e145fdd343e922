/*
 * Pins the arithmetic behind the drop and brewing chances shown to the player. PickChance covers
 * the weighted pick of one entry, GroupChance whether a drop group yields at all, DropChance joins
 * both over the rows of a drop table, and Percent turns the result into text. One test compares
 * PickChance with the game's own RandomWeight over every possible draw, so a change to the pick
 * has to be matched in the odds.
 */
namespace Yunzhou.Game.Tests;

public class WeightedOddsTests
{
    // The pick draws a in [0, total) and takes the first entry whose running sum reaches a: the first entry wins one
    // draw more than its weight, the last one fewer.
    [Theory]
    [InlineData(new[] { 85, 15 }, 0, 0.86)]
    [InlineData(new[] { 85, 15 }, 1, 0.14)]
    [InlineData(new[] { 50, 30, 20 }, 0, 0.51)]
    [InlineData(new[] { 50, 30, 20 }, 1, 0.30)]
    [InlineData(new[] { 50, 30, 20 }, 2, 0.19)]
    [InlineData(new[] { 100 }, 0, 1.0)]
    [InlineData(new[] { 0, 10 }, 0, 0.1)]
    [InlineData(new[] { 1, 1 }, 1, 0.0)]
    [InlineData(new[] { 0, 0 }, 0, 1.0)]
    [InlineData(new[] { 0, 0 }, 1, 0.0)]
    public void A_pick_chance_counts_the_draws_the_entry_really_wins(int[] weights, int index, double chance) =>
        Assert.Equal(chance, WeightedOdds.PickChance(weights, index), 9);

    [Fact]
    public void The_pick_chances_match_the_game_s_own_pick_over_every_draw()
    {
        using var game = new TestGame();
        var weights = new List<int> { 7, 0, 3, 5 };
        var wins = new int[weights.Count];
        // The weights add up to 15, so a runs through every draw from 0 to 14. The running sums 7,
        // 7, 10 and 15 give the entries 8, 0, 3 and 4 wins.
        for (int a = 0; a < 15; a++)
        {
            // A fresh scripted generator for each turn makes the pick draw exactly a.
            game.Data.NewRollGenerator = _ => new ScriptedRandom(a);
            wins[game.Data.RandomWeight(weights)]++;
        }
        for (int i = 0; i < weights.Count; i++) Assert.Equal(wins[i] / 15.0, WeightedOdds.PickChance(weights, i), 9);
    }

    /// <summary>
    /// Seed 0 still yields once in 10001, and seed 10000 yields every time.
    /// </summary>
    [Theory]
    [InlineData(10000, 1.0)]
    [InlineData(3500, 3501 / 10001.0)]
    [InlineData(0, 1 / 10001.0)]
    public void A_group_yields_with_its_seed_plus_one_in_10001(int seed, double chance) =>
        Assert.Equal(chance, WeightedOdds.GroupChance(seed), 12);

    [Fact]
    public void A_drop_chance_joins_the_groups_that_can_give_the_item()
    {
        RandomCfg Row(int group, int seed, int item, int weight) =>
            new() { ID = "T", Group = group, GroupSeed = seed, ItemID = item, Num = 1, Probability = weight };
        var rows = new List<RandomCfg>
        {
            Row(1, 10000, 1, 50), Row(1, 10000, 2, 50),
            Row(2, 5000, 2, 100),
            Row(3, 10000, 3, 100),
        };
        // Group 1 is certain to yield, and the first of two weights of 50 wins 51 draws in 100.
        Assert.Equal(0.51, WeightedOdds.DropChance(rows, 1), 9);
        // Item 2 sits in two groups, so its chance is one minus that of missing in both: 1 - 0.51
        // * 5000 / 10001, about 0.745.
        double second = 1 - (1 - 0.49) * (1 - 5001 / 10001.0);
        Assert.Equal(second, WeightedOdds.DropChance(rows, 2), 9);
        Assert.Equal(1.0, WeightedOdds.DropChance(rows, 3), 9);
        Assert.Equal(0.0, WeightedOdds.DropChance(rows, 4), 9);
    }

    /// <summary>
    /// A tiny chance reads "&lt;0.1%" and not "0%", which is kept for a chance of exactly zero.
    /// </summary>
    [Theory]
    [InlineData(0.14, "14%")]
    [InlineData(801 / 10001.0, "8%")]
    [InlineData(0.0123, "1.2%")]
    [InlineData(0.00001, "<0.1%")]
    [InlineData(1.0, "100%")]
    [InlineData(0.0, "0%")]
    public void A_chance_reads_as_a_short_percent(double chance, string text) =>
        Assert.Equal(text, WeightedOdds.Percent(chance));
}
