namespace Yunzhou.E2E.Support;

/// <summary>The play scripts committed under scripts/, found above the test's folder.</summary>
public static class CommittedScript
{
    public static string PathOf(string fileName)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var script = Path.Combine(dir.FullName, "scripts", fileName);
            if (File.Exists(script)) return script;
        }
        throw new FileNotFoundException($"scripts/{fileName} was not found above " + AppContext.BaseDirectory);
    }
}
