/*
 * Maps a scene to its look in two steps: ForScene picks a Theme from the scene id or, failing
 * that, from characters in the map name, and Ground and Props turn a Theme into colours and prop
 * names. SceneProps.Draw calls Ground itself and has a case for the names listed in Props. These
 * are plain lookups with no stored state.
 */
using SkiaSharp;

namespace Yunzhou.ArtGen.Painters.Scenes;

public enum Theme { Dwelling, DwellingPoor, Sect, Story, Forest, Road, Cave, Ghost, Blood }

/// <summary>What a scene looks like: ground colours and the props that dress it.</summary>
public static class Themes
{
    /// <summary>
    /// Four exact scene ids win over the map name. After that the tests run in order and the first
    /// hit decides, so a name holding both 古 and 洞 becomes Cave, not Road. A name with none of the
    /// characters is Forest.
    /// </summary>
    public static Theme ForScene(string scene, string mapName)
    {
        if (scene == "DongFu_ZaYi") return Theme.Dwelling;
        if (scene == "DongFu_ZaYiTest") return Theme.DwellingPoor;
        if (scene == "ZongMen_WaiMen") return Theme.Sect;
        if (scene == "X0") return Theme.Story;
        string n = mapName;
        if (n.Contains('血') || n.Contains('煞') || n.Contains('魔')) return Theme.Blood;
        if (n.Contains('鬼') || n.Contains('冥') || n.Contains('幽')) return Theme.Ghost;
        if (n.Contains('洞') || n.Contains('窟') || n.Contains('渊')) return Theme.Cave;
        if (n.Contains('道') || n.Contains('霞') || n.Contains('古') || n.Contains('荒')) return Theme.Road;
        return Theme.Forest;
    }

    /// <summary>
    /// Blood has no arm of its own and falls to the last one, as would a Theme value added without
    /// an arm here.
    /// </summary>
    public static (SKColor Base, SKColor Dark, SKColor Light) Ground(Theme t) => t switch
    {
        Theme.Dwelling => (new SKColor(0x86, 0xAC, 0x62), new SKColor(0x5E, 0x86, 0x48), new SKColor(0xA8, 0xC8, 0x7A)),
        Theme.DwellingPoor => (new SKColor(0xA8, 0x90, 0x66), new SKColor(0x84, 0x6C, 0x4C), new SKColor(0xC4, 0xAE, 0x84)),
        Theme.Sect => (new SKColor(0xB4, 0xB0, 0xA4), new SKColor(0x8A, 0x86, 0x7C), new SKColor(0xD0, 0xCC, 0xC0)),
        Theme.Story => (new SKColor(0xB4, 0xC0, 0xA2), new SKColor(0x94, 0xA4, 0x86), new SKColor(0xD2, 0xD8, 0xC4)),
        Theme.Forest => (new SKColor(0x72, 0x9C, 0x58), new SKColor(0x4E, 0x78, 0x40), new SKColor(0x98, 0xBC, 0x70)),
        Theme.Road => (new SKColor(0xBC, 0x9C, 0x72), new SKColor(0x96, 0x78, 0x54), new SKColor(0xD8, 0xBC, 0x90)),
        Theme.Cave => (new SKColor(0x52, 0x4C, 0x48), new SKColor(0x36, 0x32, 0x30), new SKColor(0x6E, 0x68, 0x60)),
        Theme.Ghost => (new SKColor(0x44, 0x44, 0x5C), new SKColor(0x2C, 0x2C, 0x40), new SKColor(0x60, 0x62, 0x7C)),
        _ => (new SKColor(0x56, 0x2C, 0x2A), new SKColor(0x3A, 0x1C, 0x1C), new SKColor(0x74, 0x3C, 0x36)),
    };

    /// <summary>
    /// Each name needs a case in SceneProps.Draw, and an entry in Size unless 160 by 128 suits it.
    /// The last arm serves Blood.
    /// </summary>
    public static string[] Props(Theme t) => t switch
    {
        Theme.Dwelling => new[] { "rock", "pine", "bamboo", "stone_lantern", "bush", "flowers", "fence", "pond" },
        Theme.DwellingPoor => new[] { "rock", "bush", "fence", "dead_tree", "grass" },
        Theme.Sect => new[] { "stone_lantern", "pillar", "archway", "incense_burner", "banner", "pine", "bush" },
        Theme.Story => new[] { "pine", "rock", "bush", "grass" },
        Theme.Forest => new[] { "rock", "pine", "bush", "grass", "log" },
        Theme.Road => new[] { "milestone", "dead_tree", "ruined_pillar", "rock", "bush" },
        Theme.Cave => new[] { "stalagmite", "crystal", "bones", "torch", "rock" },
        Theme.Ghost => new[] { "tombstone", "dead_tree", "ghost_lantern", "bones", "rock" },
        _ => new[] { "blood_crystal", "skull_pile", "altar", "spikes", "rock" },
    };
}
