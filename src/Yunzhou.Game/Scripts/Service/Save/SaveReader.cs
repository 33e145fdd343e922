using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Reads one save file all the way: the file, its format, its records, and the consistency of the state.</summary>
public static class SaveReader
{
    /// <summary>Null when the file loads (with the document and a detached state filled from it), else why not.</summary>
    public static string? TryRead(string path, ResSvc res, out SaveFile file, out DataSvc state)
    {
        file = null!;
        state = null!;
        try
        {
            file = SaveCodec.Parse(File.ReadAllText(path));
            state = SaveCodec.Restore(file);
            return SaveValidator.Check(state, res);
        }
        catch (SaveCorruptException e) { return e.Message; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return $"cannot be read ({e.Message})"; }
    }

    /// <summary>Null when the data folder holds a save the game would continue from; else why not (every file's reason).</summary>
    public static string? WhyNotLoadable(World world, ResSvc res)
    {
        var store = new SaveStore(world.DataFolder, world.Log);
        var candidates = store.Candidates();
        if (candidates.Count == 0) return $"there is no save in {store.Folder}";
        var reasons = new List<string>();
        foreach (var path in candidates)
        {
            var why = TryRead(path, res, out _, out _);
            if (why == null) return null;
            reasons.Add($"{Path.GetFileName(path)}: {why}");
        }
        return "no save loads: " + string.Join("; ", reasons);
    }
}
