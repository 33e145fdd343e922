namespace Yunzhou.ArtGen.Core;

public static class RepoRoot
{
    /// <summary>The repository folder: the first parent (of the working folder, then of the
    /// program) that holds tools/ArtGen/ArtGen.csproj.</summary>
    public static string Find()
    {
        foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "tools", "ArtGen", "ArtGen.csproj"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("Run the generator inside the repository (tools/ArtGen/ArtGen.csproj not found above the working folder).");
    }
}
