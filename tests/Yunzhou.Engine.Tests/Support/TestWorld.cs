using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests;

/// <summary>A headless world over its own temporary assets and config folders, with the log collected.</summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld()
    {
        Assets = Directory.CreateTempSubdirectory("yunzhou-assets-").FullName;
        Host = new HeadlessHost(Assets);
        World.Log.AddSink((level, line) => Lines.Add((level, line)));
    }

    public string Assets { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public List<(LogLevel Level, string Line)> Lines { get; } = new();

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Line);
    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Line);

    /// <summary>Writes a file under the assets folder (folders made as needed) and returns its full path.</summary>
    public string WriteAsset(string relativePath, string text) => WriteAsset(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    public string WriteAsset(string relativePath, byte[] bytes)
    {
        var full = Path.Combine(Assets, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return full;
    }

    public void Frames(int n = 1) => Host.RunFrames(n);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Assets, true); } catch (IOException) { }
    }
}
