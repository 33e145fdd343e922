using System.Text.RegularExpressions;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Every place the tables say an item comes from: the buildings that produce it (and their specialties), the
/// recipes that brew it, the maps whose monsters drop it (with the real chance of a kill), the maps that award it,
/// and the bounties and achievements that pay it. Maps are read once for the monsters their cages hold.
/// </summary>
public sealed partial class ItemSourceFinder
{
    readonly ResSvc res;
    readonly Func<string, string?> loadText;
    Dictionary<int, List<int>>? monstersByMap;

    public ItemSourceFinder(ResSvc res, Func<string, string?> loadText)
    {
        this.res = res;
        this.loadText = loadText;
    }

    public static ItemSourceFinder For(World world) => new(ResSvc.Instance, world.Assets.LoadText);

    public List<ItemSource> Find(int itemId)
    {
        var found = new List<ItemSource>();
        AddBuildings(itemId, found);
        AddRecipes(itemId, found);
        AddMaps(itemId, found);
        foreach (var task in res.Rows<XuanShangTaskCfg>())
            if (Pays(task.Award, itemId))
                found.Add(new ItemSource(ItemSourceKind.Bounty, task.ID, "悬赏：" + task.TaskIntroduce, -1));
        foreach (var step in res.Rows<ChengJiuCfg>())
            if (Pays(step.Award, itemId))
                found.Add(new ItemSource(ItemSourceKind.Achievement, step.ID, "成就：" + step.Tip + "（" + step.Introduce + "）", -1));
        return found;
    }

    /// <summary>The monsters a map's cages hold, in cage order, each once.</summary>
    public IReadOnlyList<int> MonstersOf(int mapId)
    {
        monstersByMap ??= ReadMaps();
        return monstersByMap.TryGetValue(mapId, out var list) ? list : [];
    }

    /// <summary>What a map's monsters drop (currencies left out), each with its best chance over the map's
    /// monsters for one kill, best first, at most <paramref name="count"/>.</summary>
    public List<(int ItemId, double Chance)> MapDrops(int mapId, int count)
    {
        var best = new Dictionary<int, double>();
        foreach (int monsterId in MonstersOf(mapId))
        {
            var rows = res.FindRow<MonsterCfg>(monsterId)?.DropID is { } dropId ? res.GetRandomCfgs(dropId) : [];
            foreach (int item in rows.Select(r => r.ItemID).Distinct())
            {
                if (res.GetItemCfg(item)?.Type == (int)ItemType.HuoBi) continue;
                double p = WeightedOdds.DropChance(rows, item);
                if (p > best.GetValueOrDefault(item)) best[item] = p;
            }
        }
        return best.OrderByDescending(kv => kv.Value).Take(count).Select(kv => (kv.Key, kv.Value)).ToList();
    }

    void AddBuildings(int itemId, List<ItemSource> found)
    {
        // The lowest level of each building type that yields the item, as a product or as a specialty.
        var seen = new HashSet<(int, bool)>();
        foreach (var row in res.Rows<CreateBuildingCfg>().OrderBy(r => r.Level))
        {
            if (Pays(row.Production, itemId) && seen.Add((row.Type, false)))
                found.Add(new ItemSource(ItemSourceKind.Building, row.Type, $"{row.BuildingName}生产（{row.Level}级起）", -1));
            var specialties = StringTools.SplitString(row.SpecialtyProduction);
            var chances = StringTools.GetStringListByString(row.SpecialtyProbability);
            for (int i = 0; i < specialties.Count; i++)
            {
                if (specialties[i][0] != itemId || !seen.Add((row.Type, true))) continue;
                int chance = i < chances.Count && int.TryParse(chances[i], out var c) ? c : 0;
                double p = Math.Clamp(chance / 100.0, 0, 1);
                found.Add(new ItemSource(ItemSourceKind.Building, row.Type,
                    $"{row.BuildingName}特产（{row.Level}级起，每次收获{WeightedOdds.Percent(p)}）", p));
            }
        }
    }

    void AddRecipes(int itemId, List<ItemSource> found)
    {
        foreach (var recipe in res.Rows<LianDanCfg>())
        {
            var products = StringTools.SplitString(recipe.Production);
            var weights = products.Select(p => p.Length > 1 ? p[1] : 1).ToList();
            double p = 0;
            for (int i = 0; i < products.Count; i++)
                if (products[i][0] == itemId) p += WeightedOdds.PickChance(weights, i);
            if (p <= 0) continue;
            found.Add(new ItemSource(ItemSourceKind.Recipe, recipe.ID,
                $"炼丹房炼制{recipe.Name}（每炉{WeightedOdds.Percent(p)}）", p));
        }
    }

    void AddMaps(int itemId, List<ItemSource> found)
    {
        foreach (var map in res.Rows<MapCfg>())
        {
            if (Pays(map.Award, itemId))
                found.Add(new ItemSource(ItemSourceKind.MapAward, map.ID, $"{map.Name}通关奖励", -1));
            foreach (int monsterId in MonstersOf(map.ID))
            {
                var monster = res.FindRow<MonsterCfg>(monsterId);
                if (monster?.DropID == null) continue;
                double p = WeightedOdds.DropChance(res.GetRandomCfgs(monster.DropID), itemId);
                if (p <= 0) continue;
                found.Add(new ItemSource(ItemSourceKind.Monster, map.ID,
                    $"{map.Name}·{monster.Name}掉落（每只{WeightedOdds.Percent(p)}）", p));
            }
        }
    }

    /// <summary>True when the list-string of items and counts names the item.</summary>
    static bool Pays(string? list, int itemId)
    {
        foreach (var pair in StringTools.SplitString(list))
            if (pair.Length > 0 && pair[0] == itemId) return true;
        return false;
    }

    Dictionary<int, List<int>> ReadMaps()
    {
        var maps = new Dictionary<int, List<int>>();
        foreach (var map in res.Rows<MapCfg>())
        {
            var list = new List<int>();
            var text = map.SceneName == null ? null : loadText("Scenes/" + map.SceneName);
            if (text != null)
                foreach (Match m in MonsterField().Matches(text))
                    if (int.TryParse(m.Groups[1].Value, out int id) && !list.Contains(id)) list.Add(id);
            maps[map.ID] = list;
        }
        return maps;
    }

    [GeneratedRegex("\"MonsterID\"\\s*:\\s*(\\d+)")]
    private static partial Regex MonsterField();
}
