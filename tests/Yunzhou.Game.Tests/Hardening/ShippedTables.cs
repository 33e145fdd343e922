/*
 * Gives a test its own copy of the shipped tables and scenes, to be broken without touching the
 * repository. The constructor fills a temporary folder, the editing methods read a table from
 * disk, change it and write it back, Restore undoes the damage table by table, and Dispose deletes
 * the folder.
 */
using System.Text.Json.Nodes;

namespace Yunzhou.Game.Tests;

/// <summary>A temporary assets folder holding a copy of the shipped tables and scenes (no art or sounds), with helpers
/// to break one thing at a time.</summary>
public sealed class ShippedTables : IDisposable
{
    public ShippedTables()
    {
        // The fresh Guid keeps tests that run side by side out of each other's folders.
        Root = Path.Combine(Path.GetTempPath(), "yunzhou-tables-" + Guid.NewGuid().ToString("N"));
        // Restore copies into this folder, so it has to exist first.
        Directory.CreateDirectory(Path.Combine(Root, "ResConfig"));
        foreach (var table in ConfigTables.LoadOrder) Restore(Path.GetFileName(table.Path));
        string scenes = Path.Combine(Root, "Scenes");
        Directory.CreateDirectory(scenes);
        foreach (var file in Directory.GetFiles(Path.Combine(RepoPaths.Assets, "Scenes"), "*.json"))
            File.Copy(file, Path.Combine(scenes, Path.GetFileName(file)));
    }

    public string Root { get; }

    public string FileOf(string table) => Path.Combine(Root, "ResConfig", table + ".json");

    /// <summary>
    /// Parsed from disk on each call, so changes to the returned array count only once passed to
    /// Write.
    /// </summary>
    public JsonArray Rows(string table) => JsonNode.Parse(File.ReadAllText(FileOf(table)))!.AsArray();

    /// <summary>
    /// Returns this same instance, so edits can be chained to the constructor inside a using
    /// declaration.
    /// </summary>
    public ShippedTables Write(string table, JsonArray rows)
    {
        File.WriteAllText(FileOf(table), rows.ToJsonString());
        return this;
    }

    public ShippedTables WriteText(string table, string text)
    {
        File.WriteAllText(FileOf(table), text);
        return this;
    }

    /// <summary>Changes one row with <paramref name="edit"/>.</summary>
    public ShippedTables Edit(string table, int row, Action<JsonObject> edit)
    {
        var rows = Rows(table);
        edit(rows[row]!.AsObject());
        return Write(table, rows);
    }

    /// <summary>
    /// A null value writes a JSON null; the field itself stays in the row.
    /// </summary>
    public ShippedTables Set(string table, int row, string field, JsonNode? value) => Edit(table, row, r => r[field] = value);

    public ShippedTables RemoveRows(string table, Func<JsonObject, bool> which)
    {
        var rows = Rows(table);
        // The matches are gathered first, because removing rows while enumerating the array would
        // throw.
        foreach (var r in rows.Where(r => which(r!.AsObject())).ToList()) rows.Remove(r);
        return Write(table, rows);
    }

    public ShippedTables Restore(string table)
    {
        // Overwriting lets one method both fill the new folder and undo a later fault.
        File.Copy(Path.Combine(RepoPaths.Assets, "ResConfig", table + ".json"), FileOf(table), overwrite: true);
        return this;
    }

    public void Dispose()
    {
        // A file still in use leaves the folder behind instead of failing the test.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
