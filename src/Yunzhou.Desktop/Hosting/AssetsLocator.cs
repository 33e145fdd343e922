namespace Yunzhou.Desktop.Hosting;

/// <summary>Finds the assets folder: the one given, else the nearest "assets" folder above the game or the current folder.</summary>
public static class AssetsLocator
{
    public static string Find(string? requested)
    {
        if (requested != null) return Path.GetFullPath(requested);
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets");
                if (Directory.Exists(candidate)) return candidate;
            }
        }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
