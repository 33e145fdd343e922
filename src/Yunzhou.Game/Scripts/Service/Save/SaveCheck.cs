using System.Text.Json;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Whether the world's data folder holds a save that the game can continue from.</summary>
public static class SaveCheck
{
    public static string SavePath(World world) => Path.Combine(world.DataFolder, "saves", "save.json");

    /// <summary>Null when a save is there and reads; else why not.</summary>
    public static string? WhyNotLoadable(World world)
    {
        var path = SavePath(world);
        if (!File.Exists(path)) return $"there is no save at {path}";
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            return null;
        }
        catch (JsonException e) { return $"the save at {path} does not read: {e.Message}"; }
    }
}
