using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Where table texts come from: "ResConfig/ItemCfg" is the file ResConfig/ItemCfg.json under the assets folder.</summary>
public static class ConfigText
{
    /// <summary>The table's text through the world's assets, or null when the file does not exist.</summary>
    public static string? Read(World world, ConfigTableInfo table) => world.Assets.LoadText(table.Path);

    /// <summary>The table's text straight from a folder (the data check runs without a world).</summary>
    public static string? Read(string assetsRoot, ConfigTableInfo table)
    {
        string file = System.IO.Path.Combine(assetsRoot, table.File);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
