using System.Text.RegularExpressions;

namespace Yunzhou.ArtGen.Atlas;

/// <summary>
/// Which pictures share an atlas: those drawn together. The UI kit is one group, the item icons, skill icons and
/// quality frames one each; in the world every creature, bullet and effect has its own group of animation frames
/// ("duzhu_attack_0" and "duzhu_walk_3" are both "duzhu"), so a battle loads the atlases of what fights in it.
/// </summary>
public static partial class AtlasGroups
{
    static readonly (string Folder, string? Name)[] Sources =
    [
        ("UI/Kit", "kit"), ("UI/Icon", "icons"), ("UI/SkillIcon", "skillicons"), ("UI/Quality", "quality"),
        ("Sprites/Monster", null), ("Sprites/Bullet", null), ("Sprites/FX", null), ("Sprites/Pickup", "pickups"),
    ];

    /// <summary>Groups by name, each with its asset paths (no extension), in a fixed order.</summary>
    public static SortedDictionary<string, List<string>> Find(string assets)
    {
        var groups = new SortedDictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var (folder, name) in Sources)
        {
            string dir = Path.Combine(assets, folder);
            if (!Directory.Exists(dir)) continue;
            foreach (string file in Directory.EnumerateFiles(dir, "*.png", SearchOption.TopDirectoryOnly).Order(StringComparer.Ordinal))
            {
                string stem = Path.GetFileNameWithoutExtension(file);
                string group = name ?? Family(stem);
                if (!groups.TryGetValue(group, out var list)) groups[group] = list = new List<string>();
                list.Add($"{folder}/{stem}");
            }
        }
        return groups;
    }

    /// <summary>"bullet_chongfeng_fly_0" → "bullet_chongfeng": the name without its clip and frame.</summary>
    static string Family(string stem)
    {
        var m = ClipFrame().Match(stem);
        return m.Success ? stem[..m.Index] : stem;
    }

    [GeneratedRegex("_[a-z]+_[0-9]+$")]
    private static partial Regex ClipFrame();
}
