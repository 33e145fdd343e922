/*
 * Locates the repository from the test binaries' folder, once, when the class is first used.
 */
namespace Yunzhou.Game.Tests;

/// <summary>Folders of the repository the tests run from.</summary>
public static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    static string FindRoot()
    {
        // Climbs parent by parent until a folder holds the solution file, so the build output's
        // depth does not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Yunzhou.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the repository root (Yunzhou.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
