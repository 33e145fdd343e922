/*
 * Checks the paths from NeededPaths against the disk, prints the absent ones and a summary, and
 * returns 0 when nothing is missing or 1 otherwise, which suits a process exit code.
 */
namespace Yunzhou.ArtGen.Core;

/// <summary>Lists every needed path that has no file under assets/.</summary>
public static class Verifier
{
    public static int Run(string assetsRoot, GameTables tables)
    {
        var needed = NeededPaths.All(tables);
        var missing = needed.Where(p => !File.Exists(Path.Combine(assetsRoot, p))).ToList();
        foreach (string m in missing) Console.WriteLine($"missing: assets/{m}");
        Console.WriteLine(missing.Count == 0
            ? $"verify: all {needed.Count} needed files are present"
            : $"verify: {missing.Count} of {needed.Count} needed files are missing");
        return missing.Count == 0 ? 0 : 1;
    }
}
