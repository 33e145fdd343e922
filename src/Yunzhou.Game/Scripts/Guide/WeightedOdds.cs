namespace Yunzhou.Game;

/// <summary>
/// The real odds of the game's draws, as the player should be told them. A weighted pick draws a in [0, total)
/// and takes the first entry whose running sum reaches a, so the first entry wins one draw more than its weight
/// and the last one draw fewer; a drop group yields with chance (GroupSeed + 1) / 10001.
/// </summary>
public static class WeightedOdds
{
    /// <summary>The chance that a weighted pick over <paramref name="weights"/> lands on <paramref name="index"/>.</summary>
    public static double PickChance(IReadOnlyList<int> weights, int index)
    {
        long total = 0;
        foreach (int w in weights) total += w;
        if (index < 0 || index >= weights.Count) return 0;
        if (total <= 0) return index == 0 ? 1 : 0;
        long before = 0;
        for (int i = 0; i < index; i++) before += weights[i];
        // Draws a in [0, total): entry i wins a in (before, before + w], entry 0 also wins a = 0.
        long low = index == 0 ? 0 : before + 1;
        long high = Math.Min(before + weights[index], total - 1);
        return high < low ? 0 : (double)(high - low + 1) / total;
    }

    /// <summary>The chance that a group of a drop table yields at all.</summary>
    public static double GroupChance(int groupSeed) => Math.Clamp((groupSeed + 1) / 10001.0, 0, 1);

    /// <summary>The chance that one roll of the drop table <paramref name="rows"/> gives <paramref name="itemId"/>
    /// (each group yields at most one item; groups roll on their own).</summary>
    public static double DropChance(IReadOnlyList<RandomCfg> rows, int itemId)
    {
        double none = 1;
        foreach (var group in rows.GroupBy(r => r.Group))
        {
            var members = group.ToList();
            var weights = members.Select(m => m.Probability).ToList();
            double inGroup = 0;
            for (int i = 0; i < members.Count; i++)
                if (members[i].ItemID == itemId) inGroup += PickChance(weights, i);
            none *= 1 - GroupChance(members[0].GroupSeed) * inGroup;
        }
        return 1 - none;
    }

    /// <summary>A chance as the player reads it: "14%", "0.8%", "<0.1%".</summary>
    public static string Percent(double chance)
    {
        double p = chance * 100;
        if (p >= 99.95) return "100%";
        if (p > 0 && p < 0.1) return "<0.1%";
        return (p >= 10 ? Math.Round(p).ToString(System.Globalization.CultureInfo.InvariantCulture)
            : Math.Round(p, 1).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture)) + "%";
    }
}
