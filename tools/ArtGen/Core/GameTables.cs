/*
 * Loads a fixed set of JSON tables once, in the constructor, and serves their rows in file order.
 * Read checks the shape of each file and wraps its records as rows, and Names reduces one field of
 * a table to its distinct values. A missing file counts as an empty table and is listed in
 * Missing, while a malformed one stops construction with an exception.
 */
using System.Text.Json;

namespace Yunzhou.ArtGen.Core;

/// <summary>The configuration tables that name sprites, read from assets/ResConfig.</summary>
public sealed class GameTables
{
    private readonly Dictionary<string, List<TableRow>> tables = new(StringComparer.Ordinal);

    public static readonly string[] Needed =
    {
        "ItemCfg", "BuildingCfg", "CharacterCfg", "SkillCfg", "SkillBulletCfg", "MonsterCfg", "MapCfg",
    };

    public GameTables(string assetsRoot)
    {
        foreach (string name in Needed)
        {
            string file = Path.Combine(assetsRoot, "ResConfig", name + ".json");
            if (File.Exists(file))
            {
                tables[name] = Read(name, file);
                continue;
            }
            tables[name] = new List<TableRow>();
            Missing.Add(name);
        }
    }

    /// <summary>Tables not found under assets/ResConfig (their names then need no pictures).</summary>
    public List<string> Missing { get; } = new();

    /// <summary>
    /// Throws KeyNotFoundException for a table outside Needed; a needed table whose file is absent
    /// gives an empty list.
    /// </summary>
    public IReadOnlyList<TableRow> this[string table] => tables[table];

    private static List<TableRow> Read(string table, string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        if (doc.RootElement.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException($"{file}: the table must be a JSON array of records");
        var rows = new List<TableRow>();
        int i = 0;
        foreach (var element in doc.RootElement.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"{file}: row {i + 1} is not a JSON object");
            // The document is disposed when this method returns, which would invalidate its
            // elements, so each row keeps a clone. Row indexes start at 0, though the error above
            // counts from 1.
            rows.Add(new TableRow(table, i++, element.Clone()));
        }
        return rows;
    }

    /// <summary>Distinct non-empty values of a name field, each with the first row that uses it, in table order.</summary>
    public List<(string Name, TableRow Row)> Names(string table, string field)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var list = new List<(string, TableRow)>();
        foreach (var row in tables[table])
        {
            string name = row.Str(field).Trim();
            // Names are compared after trimming and with case kept, so "a " and "a" are one name
            // but "A" is another.
            if (name.Length == 0 || !seen.Add(name)) continue;
            if (name.IndexOfAny(new[] { '/', '\\', ':' }) >= 0 || name.Contains(".."))
                throw new InvalidDataException($"{row}: field {field} \"{name}\" is not a plain resource name");
            list.Add((name, row));
        }
        return list;
    }
}
