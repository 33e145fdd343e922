using System.Buffers.Binary;

namespace Yunzhou.Game;

/// <summary>Drop rolls and weighted picks. Each roll makes its own generator; a drop roll seeds it from the world's
/// random stream, a weighted pick from the secure source.</summary>
public partial class DataSvc
{
    /// <summary>Makes the generator of one roll from its seed; tests put a scripted generator here.</summary>
    public Func<int, Random> NewRollGenerator { get; set; } = static seed => new Random(seed);

    /// <summary>Rolls a drop table once: each group yields with chance (GroupSeed + 1) / 10001 one row picked by
    /// weight. At most one item per group, in the order the groups first appear.</summary>
    public List<ItemData> GetRandomItem(string randomID)
    {
        var result = new List<ItemData>();
        var rows = ResSvc.Instance.GetRandomCfgs(randomID);
        if (rows.Count == 0) return result;

        var groups = new List<List<RandomCfg>>();
        var byGroup = new Dictionary<int, List<RandomCfg>>();
        foreach (var row in rows)
        {
            if (!byGroup.TryGetValue(row.Group, out var members))
            {
                byGroup.Add(row.Group, members = new List<RandomCfg>());
                groups.Add(members);
            }
            members.Add(row);
        }

        var rng = NewRollGenerator(World.Random.Range(int.MinValue, int.MaxValue));
        var weights = new List<int>();
        foreach (var members in groups)
        {
            int g = rng.Next(0, 10001);
            if (g > members[0].GroupSeed) continue;
            weights.Clear();
            foreach (var m in members) weights.Add(m.Probability);
            var picked = members[RandomWeight(weights)];
            result.Add(new ItemData { ItemID = picked.ItemID, Num = picked.Num });
        }
        return result;
    }

    /// <summary>An index picked with the entries as weights: a draw a in [0, total) goes to the first index whose
    /// running sum is ≥ a. So the first entry also wins the draw 0 and the last wins one draw fewer than its weight.
    /// Sums are kept in 64 bits, so large weights keep their real shares. An empty list gives −1.</summary>
    public int RandomWeight(List<int> randomList)
    {
        if (randomList.Count == 0) return -1;
        long total = 0;
        foreach (int w in randomList) total += w;
        long a = 0;
        if (total > 0)
        {
            var rng = NewRollGenerator(GetRandomSeed());
            a = total <= int.MaxValue ? rng.Next(0, (int)total) : rng.NextInt64(0, total);
        }
        long sum = 0;
        for (int i = 0; i < randomList.Count; i++)
        {
            sum += randomList[i];
            if (sum >= a) return i;
        }
        return randomList.Count - 1;
    }

    /// <summary>Four bytes of the secure source as a little-endian signed integer.</summary>
    int GetRandomSeed()
    {
        Span<byte> bytes = stackalloc byte[4];
        World.SecureRandom.Fill(bytes);
        return BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }
}
