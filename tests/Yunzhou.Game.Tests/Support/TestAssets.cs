namespace Yunzhou.Game.Tests;

/// <summary>A temporary assets folder with every table present (an empty array unless a test gives rows).</summary>
public sealed class TestAssets : IDisposable
{
    public TestAssets()
    {
        Root = Path.Combine(Path.GetTempPath(), "yunzhou-assets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "ResConfig"));
        foreach (var table in ConfigTables.LoadOrder) Table(table.Name, "[]");
        // Every task type recorded, starting at 0, unless a test says otherwise.
        Table("TaskEnumCfg", "[" + string.Join(",", Enum.GetValues<TaskType>().Select(t => $"{{\"ID\":{(int)t},\"InitCount\":0,\"NeedRecord\":true}}")) + "]");
        Table("XuanShangTaiCfg", """[{"Level":1,"GetTaskNum":3,"OngoingTaskNum":2}]""");
    }

    public string Root { get; }

    /// <summary>Writes the table's file; <paramref name="name"/> is the file name without extension ("BulidingPlotCfg").</summary>
    public TestAssets Table(string name, string json)
    {
        var table = ConfigTables.LoadOrder.FirstOrDefault(t => t.Name == name || Path.GetFileName(t.Path) == name);
        string file = table != null ? table.File : $"ResConfig/{name}.json";
        File.WriteAllText(Path.Combine(Root, file), json);
        return this;
    }

    public TestAssets File_(string relativePath, string content = "")
    {
        string full = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, content);
        return this;
    }

    public TestAssets Remove(string name)
    {
        var table = ConfigTables.LoadOrder.First(t => t.Name == name);
        File.Delete(Path.Combine(Root, table.File));
        return this;
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
