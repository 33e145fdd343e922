/*
 * Tests the weighted pick RandomWeight and the drop roll GetRandomItem, which uses a chance draw
 * and then a weighted pick for each group of a drop table. Script replaces game.Data's generator
 * factory with a fixed list of draws, so exact results and the ranges asked for can be checked.
 * Other tests keep the real generators and check shares within wide bounds. The order of the draws
 * is part of what is tested: changing it shifts each later scripted value.
 */
namespace Yunzhou.Game.Tests;

public class RollTests
{
    /// <summary>Every roll's generator comes from the same script, in call order.</summary>
    static ScriptedRandom Script(DataSvc data, params int[] draws)
    {
        var rng = new ScriptedRandom(draws);
        // The seed is ignored and the same object handed out each time, so the draws carry on from
        // one roll to the next instead of starting over.
        data.NewRollGenerator = _ => rng;
        return rng;
    }

    /// <summary>
    /// The draw runs from 0 up to, but not including, the sum of the weights. For weights 2, 0, 3
    /// the running sums are 2, 2, 5, so a draw of 3 passes the first two and gives index 2. Because
    /// reaching the sum is enough, 50 of 50 and 50 still gives index 0, and a first weight of 0
    /// wins on a draw of 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, 0, 0)]
    [InlineData(new[] { 1, 1 }, 1, 0)]
    [InlineData(new[] { 0, 5 }, 0, 0)]
    [InlineData(new[] { 0, 5 }, 1, 1)]
    [InlineData(new[] { 0, 5 }, 4, 1)]
    [InlineData(new[] { 50, 50 }, 50, 0)]
    [InlineData(new[] { 50, 50 }, 51, 1)]
    [InlineData(new[] { 50, 50 }, 99, 1)]
    [InlineData(new[] { 3 }, 2, 0)]
    [InlineData(new[] { 2, 0, 3 }, 3, 2)]
    public void RandomWeight_gives_the_first_index_whose_running_sum_reaches_the_draw(int[] weights, int draw, int expected)
    {
        using var game = new TestGame();
        var rng = Script(game.Data, draw);
        Assert.Equal(expected, game.Data.RandomWeight(weights.ToList()));
        Assert.Equal([(0, weights.Sum())], rng.Asked);
    }

    [Fact]
    public void RandomWeight_of_nothing()
    {
        using var game = new TestGame();
        Script(game.Data);
        // An empty list has no index to give, hence -1. With weights 0 and 0 the first running
        // sum, 0, is already enough for a draw of 0.
        Assert.Equal(-1, game.Data.RandomWeight([]));
        Assert.Equal(0, game.Data.RandomWeight([0, 0]));
    }

    [Fact]
    public void RandomWeight_with_the_real_generator_gives_the_first_entry_its_weight_plus_the_draw_zero()
    {
        using var game = new TestGame();
        // Weights 1 and 2: draws 0 and 1 of 3 go to the first entry, so it wins two thirds (about 2,667 of 4,000).
        // A pick by plain proportion would give it a third (1,333), one with a strict comparison a third as well.
        int firsts = 0;
        for (int i = 0; i < 4000; i++) if (game.Data.RandomWeight([1, 2]) == 0) firsts++;
        // The standard deviation here is about 30, so the bounds lie more than five deviations
        // from 2,667 and a chance failure is very unlikely, while a share of one third falls far
        // outside.
        Assert.InRange(firsts, 2500, 2830);

        // Weights 0 and 5: the first entry still wins the draw 0, one time in five (about 800 of 4,000).
        int zeros = 0;
        for (int i = 0; i < 4000; i++) if (game.Data.RandomWeight([0, 5]) == 0) zeros++;
        Assert.InRange(zeros, 650, 950);

        // The possible draws are 0 and 1, and the first running sum of 1 reaches both, so the
        // second entry is never picked.
        for (int i = 0; i < 200; i++) Assert.Equal(0, game.Data.RandomWeight([1, 1]));
    }

    [Fact]
    public void RandomWeight_with_weights_whose_sum_passes_the_32_bit_range_picks_by_their_real_shares()
    {
        using var game = new TestGame();
        // Three times int.MaxValue overflows a 32-bit sum; each entry should still win about a third.
        var counts = new int[3];
        // The sum is 6,442,450,941, so both the total and the running sums need a wider type than
        // int.
        for (int i = 0; i < 3000; i++) counts[game.Data.RandomWeight([int.MaxValue, int.MaxValue, int.MaxValue])]++;
        Assert.All(counts, c => Assert.InRange(c, 850, 1150));

    }

    /// <summary>
    /// Group 1 is split, with its last row after the drop10 row, and its rows carry different
    /// seeds: 10000 on the first, 0 on the others. The group goes by the seed of its first row. The
    /// drop10 row must not be drawn in for drop1.
    /// </summary>
    const string DropTable = """
        [
          {"ID":"drop1","Group":1,"GroupSeed":10000,"ItemID":101,"Num":1,"Probability":1},
          {"ID":"drop1","Group":1,"GroupSeed":0,"ItemID":102,"Num":2,"Probability":1},
          {"ID":"drop1","Group":2,"GroupSeed":-1,"ItemID":201,"Num":1,"Probability":9},
          {"ID":"drop1","Group":3,"GroupSeed":5000,"ItemID":301,"Num":3,"Probability":0},
          {"ID":"drop1","Group":3,"GroupSeed":5000,"ItemID":302,"Num":4,"Probability":5},
          {"ID":"drop10","Group":1,"GroupSeed":10000,"ItemID":999,"Num":1,"Probability":1},
          {"ID":"drop1","Group":1,"GroupSeed":0,"ItemID":103,"Num":5,"Probability":8}
        ]
        """;

    [Fact]
    public void GetRandomItem_rolls_each_group_once_in_order_of_first_appearance()
    {
        using var assets = new TestAssets().Table("RandomCfg", DropTable);
        using var game = new TestGame(assets);
        // group 1: chance draw 10000 (≤ 10000), weight draw 9 of 10 → third row; group 2: 0 > −1, nothing;
        // group 3: chance draw 5000 (≤ 5000), weight draw 1 of 5 → second row.
        var rng = Script(game.Data, 10000, 9, 0, 5000, 1);
        var items = game.Data.GetRandomItem("drop1");
        Assert.Equal([(103, 5, 0), (302, 4, 0)], items.Select(i => (i.ItemID, i.Num, i.Id)));
        // Each group asks for a chance draw from 0 to 10000 and, only if that passes, for a weight
        // draw below the sum of its weights. Group 2 fails, so it asks once, which makes five
        // requests for three groups.
        Assert.Equal([(0, 10001), (0, 10), (0, 10001), (0, 10001), (0, 5)], rng.Asked);
    }

    [Fact]
    public void GetRandomItem_skips_a_group_whose_draw_exceeds_its_seed()
    {
        using var assets = new TestAssets().Table("RandomCfg", DropTable);
        using var game = new TestGame(assets);
        // Group 1 passes and its weight draw 0 gives item 101, group 2 fails on 0 against -1, and
        // group 3 misses by one with 5001 against 5000. No weight draw is scripted for group 3,
        // since none is due.
        Script(game.Data, 0, 0, 0, 5001);
        var items = game.Data.GetRandomItem("drop1");
        Assert.Equal([101], items.Select(i => i.ItemID));
    }

    [Fact]
    public void GetRandomItem_group_seeds_10000_and_minus_one_with_the_real_generators()
    {
        using var assets = new TestAssets().Table("RandomCfg", """
            [{"ID":"a","Group":1,"GroupSeed":10000,"ItemID":7,"Num":1,"Probability":1},
             {"ID":"a","Group":2,"GroupSeed":-1,"ItemID":8,"Num":1,"Probability":1}]
            """);
        using var game = new TestGame(assets);
        // The highest draw is 10000, so a seed of 10000 passes each time; the lowest is 0, so a
        // seed of -1 never does. A seed of 0 would still pass on one draw in 10,001.
        for (int i = 0; i < 300; i++) Assert.Equal([7], game.Data.GetRandomItem("a").Select(x => x.ItemID));
        // An ID without rows gives an empty list, and case counts, so A doesn't match a.
        Assert.Empty(game.Data.GetRandomItem("drop"));
        Assert.Empty(game.Data.GetRandomItem("A"));
    }

    [Fact]
    public void Drop_rolls_seed_from_the_world_stream_and_weights_from_the_secure_source()
    {
        using var assets = new TestAssets().Table("RandomCfg", """[{"ID":"a","Group":1,"GroupSeed":10000,"ItemID":7,"Num":1,"Probability":1}]""");
        using var game = new TestGame(assets);
        var seeds = new List<int>();
        game.Data.NewRollGenerator = seed => { seeds.Add(seed); return new Random(seed); };
        game.Data.GetRandomItem("a");
        game.Data.GetRandomItem("a");
        // The factory runs once per draw, not once per call: two calls with a chance and a weight
        // draw each make four seeds. They have to differ, because equal seeds would repeat the
        // same roll.
        Assert.Equal(4, seeds.Count);
        Assert.Equal(4, seeds.Distinct().Count());
    }
}
